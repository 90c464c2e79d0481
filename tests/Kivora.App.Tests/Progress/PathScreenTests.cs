/*
 * Plays on the path map from a chosen level and checks what moves the child on, what is asked of
 * the service, and which windows appear over the menu. Every test begins with StartAt, which
 * creates the driver over a recording line, waits for the menu and returns the map. Answers are
 * replaced or spoiled after that, but before the step that requests them. ChooseInPauseMenu and
 * CountOf serve the tests that leave games or count requests. Disposal closes the driver and then
 * raises its collected problems.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests.Progress;

public sealed class PathScreenTests : IDisposable
{
    private readonly FaultyLine line = new();
    /// <summary>
    /// Empty until StartAt has run. Disposal uses it without a check, so a test has to call StartAt
    /// first.
    /// </summary>
    private Driver driver = null!;

    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void OnlyTheCurrentLevelAnswersAndTheMapStopsAtItsEnds()
    {
        var path = StartAt(level: 4);
        // The stones on both sides of the current level are tapped, and no game may be requested
        // for either.
        driver.Tap("Level3/Tile");
        driver.Tap("Level5/Tile");
        driver.Wait(1);
        Assert.Equal(0, CountOf("getTrainingGame"));

        // The pointer covers the current stone, so the tap goes to the pointer's own first child.
        driver.Tap(path.currentPathIndicator.Node.Children[0]);
        driver.WaitFor<GameIntroController>();
        driver.Tap("Close");
        driver.Wait(1.5f);

        var view = path.Node.Find<ScrollView>()!;
        driver.Press(new Vector2(40, 300));
        driver.MoveTo(new Vector2(40, 1600), seconds: 0.5f);
        // Checked while the finger still holds the map, since letting go could move it back. This
        // end does not give at all.
        Assert.Equal(0, view.VerticalPosition, precision: 3);
        driver.Release();

        view.VerticalPosition = 1;
        driver.Press(new Vector2(40, 1600));
        driver.MoveTo(new Vector2(40, 200), seconds: 0.5f);
        // The other end yields to the finger, but by no more than 5 percent of the scroll range;
        // the last digit leaves room for rounding.
        Assert.InRange(view.VerticalPosition, 1.01f, 1.0501f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(32)]
    public void ThePointerCoversNoStoneButItsOwn(int level)
    {
        // Two circles overlap when their centres are closer than the sum of their radii, here 156,
        // so each other stone must be farther from the sign than that.
        const float stoneAndHeadRadii = 82 + 74;
        var path = StartAt(level);
        var pointer = path.currentPathIndicator;

        foreach (var stone in path.paths)
        {
            pointer.MoveOnTo(stone, arrived: () => { });
            // Long enough for the pointer to arrive; measuring on the way would compare a position
            // between two stones.
            driver.Wait(2.8f);
            var others = path.paths.Where(other => other != stone);
            var nearest = others.Min(other => Vector2.Distance(other.Node.Position, pointer.Sign.Position));
            Assert.True(nearest > stoneAndHeadRadii, $"At {stone.Node.Name} it is {nearest} from another stone.");
        }
    }

    [Fact]
    public void RestartingOrLeavingAGameMovesNothingAndFinishingItMovesOneLevel()
    {
        var path = StartAt(level: 4);
        var first = driver.StartLevel();
        ChooseInPauseMenu(first, "Restart");
        ChooseInPauseMenu(driver.WaitFor<BaseGameSceneController>(), "Exit");
        // Restarting reuses the game already fetched, hence one request for two starts, and
        // leaving sends no score.
        Assert.Equal((4, 1, 0), (path.Position.currentPath, CountOf("getTrainingGame"), CountOf("writeScore")));

        driver.PlayLevel();
        driver.Wait(2.5f);
        Assert.Equal(["Level5"], path.paths.Where(level => level.isSelected).Select(level => level.Node.Name));
        // The list counts from 0, so index 3 is Level4, the one just played.
        Assert.InRange(path.paths[3].starCount, 1, 3);
    }

    [Fact]
    public void TheDayIsPassedEvenIfItsSummaryCannotBeFetched()
    {
        // Level 10 closes a day, which is when the summary is requested.
        var path = StartAt(level: 10);
        line.Spoils = ("getWorkoutSummary", FaultyLine.Fault.NoServer);

        driver.PlayLevel();
        driver.WaitFor<StoreAward>();
        // The award is already on screen while the child still stands on level 10. The step to 11
        // comes only later, so it has to be waited for.
        Assert.Equal(10, path.Position.currentPath);

        driver.WaitUntil(() => path.Position.currentPath == 11);
        Assert.Null(driver.World.Root.Find<SceneIndicator>());
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void ARatingIsAskedForAfterTheSummaryOnlyIfTheServiceWantsOne(string rate)
    {
        var path = StartAt(level: 10);
        driver.ConfigureAddresses();
        // The word is inserted without quotes and so arrives as a JSON boolean. The space after it
        // keeps the closing brace of the object apart from those of the interpolation.
        line.Answers["getWorkoutSummary"] = $$"""{"rate": {{rate}} }""";

        driver.PlayLevel();
        driver.CollectRewards();

        Assert.Equal(bool.Parse(rate), driver.World.Root.Find<RateUs>() is not null);
        // Holds in both cases: being asked for a rating must not affect the progress.
        Assert.Equal(11, path.Position.currentPath);
    }

    [Fact]
    public void ARefusedScoreEarnsNoReward()
    {
        var path = StartAt(level: 10);
        line.Spoils = ("writeScore", FaultyLine.Fault.Refusal);

        driver.PlayLevel();
        driver.Wait(3);

        Assert.Null(driver.World.Root.Find<PuzzleScreenController>());
        Assert.Equal(10, path.Position.currentPath);
    }

    [Fact]
    public void AClosedDayAsksForNoGameAndOpensByItselfAfterMidnight()
    {
        StartAt(level: 10);
        // Scores the day's last level at the host, behind the running app. The app learns that the
        // day is closed only by loading the profile again, hence the restart.
        driver.Host.Guest!.Score(70, pathIndex: 10);
        driver.Restart();
        driver.WaitForMenu();
        var profileCalls = CountOf("getProfile");

        driver.TapLevel();
        var panel = driver.WaitFor<DailyExercisesFinished>();
        driver.Wait(30);
        // Half a minute on the closed day must cause no traffic: no game is requested and the
        // profile is not polled.
        Assert.Equal((0, profileCalls), (CountOf("getTrainingGame"), CountOf("getProfile")));

        driver.SleepUntilTomorrow();
        driver.WaitUntil(() => !panel.IsAlive);
        driver.TapLevel();
        driver.WaitFor<PreGameIntroController>();
        // Exactly one further profile request after midnight is what opens the new day.
        Assert.Equal(profileCalls + 1, CountOf("getProfile"));
    }

    [Fact]
    public void TheBackKeyAsksOnceBeforeQuittingAndNotOverAGame()
    {
        StartAt(level: 4);
        driver.Back();
        // The second press must not stack another alert on the first, which the single match below
        // confirms.
        driver.Back();
        var alert = Assert.Single(driver.World.Root.FindAll<KRAlertWindow>());
        driver.Tap(Texts.Get("kContinue"));
        driver.WaitUntil(() => !alert.IsAlive);
        Assert.False(driver.World.Lifetime.IsQuitRequested);

        var game = driver.StartLevel();
        // Choosing from the pause menu presses the back key inside the game, so this also shows
        // that the key pauses there instead of asking to quit.
        ChooseInPauseMenu(game, "Exit");
        Assert.Null(driver.World.Root.Find<KRAlertWindow>());

        driver.Back();
        driver.Tap(Texts.Get("kClose"));
        Assert.True(driver.World.Lifetime.IsQuitRequested);
    }

    [Theory]
    [InlineData("""{"status": "SUCCESS"}""", Grade.Grade2)]
    [InlineData("""{"status": "FAIL"}""", Grade.NonSelected)]
    public void AChildWithoutAGradeIsAskedBeforeALinkIsFollowed(string reply, Grade kept)
    {
        StartAt(level: 4);
        var user = KRProfileViewModel.instance.Profile.profileUserData;
        user.gradeId = Grade.NonSelected;
        line.Answers["updateGrade"] = reply;
        // The link is set before the menu is entered again, because it is followed from there once
        // the grade question is answered.
        KRDirectionManager.instance.SetDeepLinkPage("Store");
        KRSceneManager.instance.GotoMenuScene();

        var tabs = driver.WaitForMenu().tabBar;
        driver.Tap(driver.WaitFor<GradeSelection>().Node.Find<SlabButton>()!.Node.Path);
        driver.Tap(nameof(Grade.Grade2));
        // Picking a grade is not enough; the tab changes only after saving.
        Assert.Equal(MenuTab.Path, tabs.selectedIndex);
        driver.Tap("Save");

        driver.WaitUntil(() => tabs.selectedIndex == MenuTab.Store);
        // A failed update leaves the grade unselected, yet the link is followed and used up either
        // way.
        Assert.Equal(kept, user.gradeId);
        Assert.False(KRDirectionManager.instance.NeedsDirection());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(301, false)]
    public void TheTourGreetsOnlyAChildOnTheVeryFirstLevel(int level, bool isGreeted)
    {
        StartAt(level);

        Assert.Equal(isGreeted, driver.World.Root.Find<IntroductionController>() is not null);
    }

    [Fact]
    public void ALinkCanOfferAGuestToConnectTheAccount()
    {
        StartAt(level: 4);
        KRDirectionManager.instance.SetDeepLinkPage(nameof(DirectionPage.ConnectAccount));
        KRSceneManager.instance.GotoMenuScene();

        Assert.Equal(MenuSceneController.Root, driver.WaitFor<ConnectAccountPopUp>().Node.Parent);
    }

    private PathController StartAt(int level)
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild { PathIndex = level } }));
        // The tour is kept because one test looks for its greeting right after the start.
        driver.WaitForMenu(keepsTour: true);
        return driver.Path();
    }

    private void ChooseInPauseMenu(BaseGameSceneController game, string choice)
    {
        // Some games let themselves be paused only after a first move or a guided start, as a child would make it.
        GamePlayer.For(game.Manager.ViewModel.GameId).PlayUntilPausable(driver, game);
        Assert.True(game.Hud.IsPauseButtonActive, $"Game {game.Manager.ViewModel.GameId} can be paused.");
        driver.Back();
        driver.Tap(choice);
        // Callers go on to look for a game scene or the map, so the old scene must be gone before
        // this returns.
        driver.WaitUntil(() => !game.IsAlive);
    }

    private int CountOf(string name) => line.Calls.Count(call => call.Name == name);
}
