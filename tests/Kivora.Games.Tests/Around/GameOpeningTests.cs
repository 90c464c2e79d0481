/*
 * Follows a game from its card on the menu to its start, by the taps and waits of a Driver. A
 * GameOpening is attached to a menu layer on the main canvas, a test calls Open with the game and
 * level wanted, and each game that gets as far as starting lands in starts through the GameStarted
 * callback. An empty starts together with a menu without children therefore means that the card
 * was closed and nothing was launched.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class GameOpeningTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly List<GameStartData> starts = [];
    private readonly Node menu;
    private readonly GameOpening opening;

    public GameOpeningTests()
    {
        menu = KRSceneManager.instance.mainCanvas.Add(Ui.Layer("Menu").Tagged(Tags.MenuScene));
        opening = menu.Attach(new GameOpening { ErrorCode = ErrorCodes.GameFromPath, GameStarted = starts.Add });
    }

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TwoPressesOfPlayStartOneGameAtALevelThatItHas()
    {
        opening.Open(Clowns(level: 12));
        // Reached once beforehand, so the second press needs no search for a button that the first
        // may have taken away.
        var play = Driver.Reach(Driver.Find("Play"));
        // Level 12 was asked for and the card offers 10, the level that is then started.
        Assert.True(Driver.Sees("Level 10"));
        // The button for another game is shown only when Open is given showRefresh, as in the next
        // test.
        Assert.False(Driver.Sees("OtherGame"));

        Driver.Tap(play);
        Driver.Tap(play);
        Driver.Wait(2);

        Assert.Equal([(1, 10, -1)], starts.Select(start => (start.gameId, start.level, start.pathIndex)));
        Assert.Empty(menu.Children);
    }

    [Fact]
    public void AnotherGameTakesThePlaceOfTheOneOnTheCard()
    {
        // No game has this number, so the service has another to offer however few there are.
        const int unused = 49;
        // The unknown game gets reported as a problem that names its number, so it is announced
        // here.
        Driver.Problems.Expect($"{unused}");
        opening.Open(new GameTrainingModel { gameId = unused, packageId = 7 }, showRefresh: true);

        Driver.Tap("OtherGame");
        Driver.Wait(1);
        // Read before Play is tapped, as the card goes away when the game starts.
        var name = Driver.WaitFor("GameName").Get<Text>().Value;
        // The seeded child is the only one who has played: the service has no average, and the card shows none.
        Assert.Equal("–", Driver.Find("AverageScore").Get<Text>().Value);
        Driver.Tap("Play");
        Driver.Wait(2);

        // Which game the service offers is not fixed, so the name on the card is checked against
        // whichever one started.
        Assert.Equal(Texts.Get($"kGame{Assert.Single(starts).gameId}Name"), name);
        // The exchanged game keeps the package of the one it replaced.
        Assert.Equal(7, opening.Game.packageId);
    }

    [Fact]
    public void TheBackKeyClosesTheCardAndStartsNothing()
    {
        opening.Open(Clowns());
        Driver.Find("Play");

        Driver.Back();
        Driver.Wait(1);

        Assert.Empty(menu.Children);
        Assert.Empty(starts);
    }

    [Fact]
    public void TheGuideTurnsOnePageAtATimeAndLeadsBackToTheCardOrIntoTheGame()
    {
        opening.Open(Clowns());
        Driver.Tap("HowToPlay");
        var pager = Driver.WaitFor<HowToPllayController>().Node.Find<Pager>()!;
        var next = Driver.Reach(Driver.Find("NextPage"));
        Assert.False(Driver.Sees("PreviousPage"));

        Driver.Tap(next);
        Driver.Tap(next);
        Driver.Wait(1);
        // Two quick taps turn one page, not two: the second falls while the first is still
        // turning.
        Assert.Equal(1, pager.Page);
        Assert.True(Driver.Sees(KRAssetBundleManager.instance.GetCurrentGameLocalizationFile()["htp2"]));

        // The guide stands on its second page, so this is more swipes than there are pages left,
        // and the surplus must not go past the last one.
        for (var swipe = 0; swipe < pager.PageCount; swipe++)
        {
            Driver.Swipe(new Vector2(800, 1250), new Vector2(500, 1250));
            Driver.Wait(0.5f);
        }
        Assert.Equal(pager.PageCount - 1, pager.Page);
        Assert.False(Driver.Sees("NextPage"));

        Driver.Back();
        Driver.WaitFor<GameIntroController>();
        Driver.Tap("GameIntro/Panel/HowToPlay");
        Driver.WaitFor<HowToPllayController>();
        Driver.Wait(1);
        // Play in the guide starts the game directly, without going back to the card.
        Driver.Tap("Play");
        Driver.Wait(2);
        Assert.Single(starts);
    }

    [Fact]
    public void APageWithoutATextHasAnEmptyBubble()
    {
        opening.Open(Clowns());
        Driver.Tap("HowToPlay");
        // Removes the guide opened by the tap, so that BubbleText is found in the one made below,
        // which is told of nine pages.
        Driver.WaitFor<HowToPllayController>().Node.Destroy();
        Driver.Problems.Expect("G1htp-");

        var guide = Templates.Instantiate<HowToPllayController>("HowToPlay", menu);
        guide.SetData(new GameInfo(LenientJson.Parse("""{ "id": 1, "howToPlayImageCount": 9 }""")));
        Driver.Wait(1);
        var pager = guide.Node.Find<Pager>()!;
        var bubble = Driver.WaitFor("BubbleText").Get<Text>();
        // Shows that the bubble had a text, so the empty one at the end comes from turning the
        // page.
        Assert.NotEmpty(bubble.Value);
        // Pages count from 0, so this is the ninth, for which the game has no text.
        pager.TurnTo(8);
        Driver.Wait(1);

        Assert.Equal("", bubble.Value);
    }

    [Fact]
    public void AFailedDownloadCanBeTriedAgain()
    {
        var (config, urls) = (KRConfigManager.instance, KRConfigManager.instance.urlsConfig);
        // The old settings are held in urls and put back before the second try, so the retry has
        // to read the address anew for it to succeed.
        config.urlsConfig = new UrlsConfig(LenientJson.Parse("""{ "gameURL": "nowhere" }"""), urls.gameURL);
        Driver.Problems.Expect("GAME ASSET BUNDLE ERROR");
        opening.Open(Clowns(level: 3));

        Driver.Tap("Play");
        Assert.Equal("0008", Driver.WaitFor<ErrorUserReportAlert>().ErrorCode);
        config.urlsConfig = urls;
        Driver.Tap(Texts.Get("kTryAgain"));
        Driver.Wait(2);

        // The level chosen before the failure must survive it.
        Assert.Equal(3, Assert.Single(starts).level);
        Assert.Null(Driver.World.Root.Find<GameLoadingBarController>());
    }

    [Fact]
    public void ABundleThatAnotherScreenAskedForStartsNothing()
    {
        opening.Open(Clowns());

        // This is the very game on the card, yet only a press of Play may make the opening act on
        // a loaded bundle.
        KRAssetBundleManager.instance.LoadGameWithIdAndVersion(1, level: 1);
        Driver.Wait(1);

        Assert.Empty(starts);
    }

    [Fact]
    public void RestartingFromThePauseMenuOpensTheSameGameAnew()
    {
        opening.Open(Clowns(level: 2));
        Driver.Tap("Play");
        var game = Driver.WaitFor<BaseGameSceneController>();
        // Back is to bring up the pause menu, so the test first waits until the game lets itself
        // be paused.
        Driver.WaitUntil(() => game.Hud is { IsPauseButtonActive: true });

        Driver.Back();
        Driver.Tap("Restart");
        Driver.Wait(3);

        Assert.Equal([2, 2], starts.Select(start => start.level));
        // The second start must come from a new scene, not from the old one carried on.
        Assert.False(game.IsAlive);
    }

    [Fact]
    public void TheMachineKeepsItsBallsInAndHandsTheDrawnOneToTheCard()
    {
        opening.Open(Clowns(), drawsBall: true);
        var machine = Driver.WaitFor<PreGameIntroController>();
        var balls = machine.Node.FindAll<PNLBall>().ToList();
        var highest = 0f;
        for (var frame = 0; frame < 5 * PlaytestHost.FramesPerSecond; frame++)
        {
            Driver.WaitFrames();
            // Checked on each frame for five seconds, so a ball that slips out and comes back is
            // caught as well.
            Assert.All(balls, ball => Assert.InRange(ball.Node.AnchoredPosition.Length(), 0, 265));
            highest = Math.Max(highest, balls.Max(ball => ball.Node.AnchoredPosition.Y));
        }
        // Balls lying at the bottom would pass the check above; this shows that they are really
        // thrown about.
        Assert.True(highest > 200);
        Driver.Wait(0.9f);
        // Just before the card comes, the highest ball is the one being drawn. It is noted now
        // because the machine is destroyed when the card appears.
        var drawn = balls.MaxBy(ball => ball.Node.Position.Y)!;

        var card = Driver.WaitFor<GameIntroController>(limit: 0.8f);
        Driver.WaitFrames();

        Assert.False(machine.IsAlive);
        Assert.Equal(drawn.index, card.Node.Find<PNLBall>()!.index);
        Driver.Wait(3);
        // The icon must have stopped turning and stand upright.
        Assert.Equal(0, Driver.WaitFor("GameIcon").Angle);
        Assert.True(Driver.CanTap("Play"));
    }

    [Fact]
    public void ABallIsDrawnEvenIfAllHangAboveTheMiddle()
    {
        opening.Open(Clowns(), drawsBall: true);
        var balls = Driver.WaitFor<PreGameIntroController>().Node.FindAll<PNLBall>().ToList();
        Driver.Wait(4.5f);
        foreach (var (place, ball) in balls.Index())
        {
            // Static bodies stay where they are put. The sixth ball hangs at 40 and the others at
            // 120, so none is below the middle and the one nearest to it must be drawn.
            ball.Node.Get<Body2D>().Kind = BodyKind.Static;
            ball.Node.AnchoredPosition = new Vector2(0, place == 5 ? 40 : 120);
        }

        var card = Driver.WaitFor<GameIntroController>();
        Driver.WaitFrames();

        Assert.Equal(balls[5].index, card.Node.Find<PNLBall>()!.index);
    }

    private static GameTrainingModel Clowns(int level = 1) => new() { gameId = 1, level = level };
}
