/*
 * Follows a child through the packages tab: choosing a grade, opening a package, starting a game,
 * and what happens when the service omits something, refuses or cannot be reached. The constructor
 * brings the app to its menu over a line that records each call and can replace or spoil answers.
 * A test therefore prepares the line or restocks the packages before the step that uses them, then
 * checks the screen and the recorded requests. Disposal raises any problem the driver has
 * collected, so an otherwise passing test can still fail there.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests.Progress;

public sealed class CatalogueTests : IDisposable
{
    private readonly FaultyLine line = new();
    private readonly Driver driver;

    public CatalogueTests()
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild() }));
        driver.WaitForMenu();
    }

    private static GamesConfigData FirstGame => KRConfigManager.instance.GetGameConfigInfo(1)!;

    public void Dispose()
    {
        // The driver is closed first so that problems recorded while it shuts down are raised too.
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void BrowsingAGradeListsItsPackagesUntilTheTabIsLeft()
    {
        // Packages 1 and 3 share a grade, but the third has no games. It must stay hidden, which
        // is why the first grade lists only package 1.
        Stock(("is1stGrade", 2), ("is3rdGrade", 2), ("is1stGrade", 0));
        driver.OpenTab(MenuTab.Packages);
        Assert.Equal([1], Listed());

        driver.Tap("Grades");
        driver.Tap("Grade3");
        Assert.Equal([2], Listed());

        driver.OpenTab(MenuTab.Path);
        driver.OpenTab(MenuTab.Packages);
        Assert.Equal([1], Listed());
        // One request so far: neither looking at another grade nor coming back to the tab asks for
        // the levels again. Changing the child's own grade below does, which makes two.
        Assert.Single(Sent("getUserGameLevelList"));

        KRProfileViewModel.instance.ChangeSkills(true, true, true, true, Grade.Grade3);
        Assert.Equal([2], Listed());
        Assert.True(driver.Sees("Grade 3 games"));
        Assert.Equal(2, Sent("getUserGameLevelList").Count);
    }

    [Fact]
    public void TheLastOfManyPackagesAndGamesCanBeReached()
    {
        Stock([.. Enumerable.Repeat(("is1stGrade", 15), 11)]);
        driver.OpenTab(MenuTab.Packages);
        driver.Wait(1);
        // Package 11 lies below the visible part of the list, so the wheel has to bring it in
        // before its cell is tapped.
        driver.Wheel(driver.WaitFor<RecyclingList>(), notches: -10);
        driver.Wait(2);
        driver.Tap(PackagesCell.NameOf(11));
        driver.Wait(2);

        var games = driver.WaitFor<PackageDetail>().Node.FindAll<GamesItem>().ToList();
        Assert.Equal(15, games.Count);
        driver.Tap(games[^1]);
        driver.WaitFor<GameIntroController>();
    }

    [Fact]
    public void AGameMissingFromTheReplyDoesNotKeepAnotherChildsLevel()
    {
        // Plants a level that the reply does not mention. The gauge must then read 0, which shows
        // that levels are reset before a reply is applied, not merely overwritten where an id
        // matches.
        FirstGame.userLevel = 7;
        line.Answers["getUserGameLevelList"] = """{"gameLevelList": [{"id": 9999, "userLevel": 3}]}""";
        OpenPackage();
        driver.Wait(1.5f);
        Assert.Equal(0, driver.Find(GamesItem.NameOf(1)).Get<GamesItem>().Gauge);
    }

    [Fact]
    public void FailedLevelsLeaveNoOverlay()
    {
        line.Spoils = ("getUserGameLevelList", FaultyLine.Fault.NoServer);
        driver.OpenTab(MenuTab.Packages);
        driver.WaitFor<ErrorUserReportAlert>();
        Assert.Null(driver.World.Root.Find<SceneIndicator>());
    }

    [Fact]
    public void AReplyWithoutAGameOpensNothingAndFreesTheShelves()
    {
        OpenPackage();
        line.Spoils = ("getTrainingGame", FaultyLine.Fault.Refusal);
        driver.Tap(GamesItem.NameOf(1));
        driver.Wait(1);
        Assert.Null(driver.World.Root.Find<GameIntroController>());

        // The second tap on the same game proves that the refused request left no lock on the
        // shelves.
        line.Spoils = null;
        driver.Tap(GamesItem.NameOf(1));
        driver.WaitFor<GameIntroController>();
    }

    [Fact]
    public void PlayingAgainStartsTheNewLevelAndTheNextRequestNamesTheGameBefore()
    {
        OpenPackage();
        driver.Tap(GamesItem.NameOf(1));
        driver.Tap("Play");
        var first = driver.WaitFor<BaseGameSceneController>();
        GamePlayer.For(1).PlayToEnd(driver, first, PlayStyle.Right);
        driver.WaitUntil(() => driver.CanTap("PlayAgain"));
        driver.Tap("PlayAgain");
        // Wait until the first game is gone; otherwise the next search for a game scene could
        // return the old one.
        driver.WaitUntil(() => !first.IsAlive);
        driver.FinishGame(driver.WaitFor<BaseGameSceneController>());
        driver.Tap(GamesItem.NameOf(1));
        driver.WaitFor<GameIntroController>();

        Assert.Equal([(1, 0), (2, 0)], Sent("writeScore").Select(body => (body["level"].Int, body["from"].Int)));
        // Three rounds were begun or offered but only two requests were sent, because playing
        // again takes the next level without asking. The first request has no game before it and
        // sends -1; the second names game 1.
        Assert.Equal([-1, 1], Sent("getTrainingGame").Select(body => body["beforeGameId"].Int));
        Assert.True(KRProfileViewModel.instance.Profile.preferencesData.isPerformanceReportReady);
    }

    /// <summary>Replaces the packages by ones numbered from 1, each for one grade and with so many games.</summary>
    private static void Stock(params (string Flag, int Games)[] packages)
    {
        var config = KRConfigManager.instance;
        // Read before the packages are replaced below, since the icon comes from the list that is
        // about to go.
        var icon = config.packagesConfig.packagesConfigList[0].iconURL;
        var entries = packages.Select(
            (package, i) =>
                $$"""{"ID": {{i + 1}}, "{{package.Flag}}": true, "iconURL": "{{icon}}", "name": {"en": "Toys"} }"""
        );
        config.packagesConfig = new(LenientJson.Parse($$"""{"packages": [{{string.Join(',', entries)}}]}"""), icon);
        // Pairs by position, which relies on the parsed list keeping the order of the entries.
        // Each package is filled with the same game repeated, so only the number of games differs.
        foreach (var (stocked, package) in config.packagesConfig.packagesConfigList.Zip(packages))
            stocked.packagesGames.AddRange(Enumerable.Repeat(FirstGame, package.Games));
    }

    private void OpenPackage()
    {
        driver.OpenTab(MenuTab.Packages);
        driver.Tap(PackagesCell.NameOf(FirstGame.packageId));
    }

    /// <summary>
    /// Reports which of the ids 1 to 3 can really be tapped, so a package that exists but is hidden
    /// or covered does not count. The wait gives the list time to settle after a change.
    /// </summary>
    private List<int> Listed()
    {
        driver.Wait(1);
        return [.. Enumerable.Range(1, 3).Where(id => driver.CanTap(PackagesCell.NameOf(id)))];
    }

    private List<LenientJson> Sent(string name) =>
        [.. line.Calls.Where(call => call.Name == name).Select(call => call.Body)];
}
