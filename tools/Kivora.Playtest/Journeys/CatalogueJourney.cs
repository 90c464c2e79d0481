/*
 * Plays one game from its package instead of from the path, and checks that its level rises from 1
 * to 2 while the path stays where it was. OpenPackage returns the game's item, which CheckLevel
 * reads before and after Play. The app is then restarted and the package opened anew, so the last
 * check reads a level that outlived the first run.
 */
namespace Kivora.Playtest;

public sealed class CatalogueJourney : Journey
{
    private const int GameId = 1;

    public override string Description => "A game is played from its package, and its new level shows there.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.WaitForMenu();
        driver.OpenTab(MenuTab.Packages);
        driver.Wait(1);
        driver.Shot("shelves");
        driver.TakeTour();
        BrowseAnotherGrade(driver);

        var item = OpenPackage(driver);
        driver.Shot("package");
        CheckLevel(driver, item, 1);
        Play(driver, item);
        driver.Shot("next level");
        CheckLevel(driver, item, 2);

        var progress = KRProfileViewModel.instance.Profile.profileGameData;
        driver.Check(progress.gold > 0, "the game has paid gold");
        // Gold is shared with the path, but a game played from a package must leave the path's
        // index at 1.
        driver.Check(progress.profileCurrentPathData.currentIndex == 1, "the path has not moved");
        driver.Back();
        // The old item has to be gone before the restart, after which OpenPackage finds a new one.
        driver.WaitUntil(() => !item.IsAlive, what: "the package to close");

        driver.Restart();
        driver.WaitForMenu();
        driver.OpenTab(MenuTab.Packages);
        CheckLevel(driver, OpenPackage(driver), 2);
    }

    private static void BrowseAnotherGrade(Driver driver)
    {
        driver.Tap("Grades");
        driver.Wait(0.5f);
        driver.Shot("grades");
        driver.Tap(nameof(Grade.Grade3));
        driver.WaitFor(Texts.Get("k3rdGradePackages"));
    }

    private static GamesItem OpenPackage(Driver driver)
    {
        driver.Tap(PackagesCell.NameOf(KRConfigManager.instance.GetGameConfigInfo(GameId)!.packageId));
        driver.Wait(1.5f);
        return driver.Find(GamesItem.NameOf(GameId)).Get<GamesItem>();
    }

    private static void Play(Driver driver, GamesItem item)
    {
        driver.Tap(item);
        driver.Wait(1.5f);
        driver.Shot("card");
        driver.Tap("Play");
        driver.FinishGame(driver.WaitFor<BaseGameSceneController>());
        driver.Wait(1.5f);
    }

    /// <summary>
    /// The gauge is a fraction of the game's highest level: with 10 levels, level 2 needs a gauge
    /// of about 0.2. The tolerance absorbs float rounding, and a missing label compares as null,
    /// which fails the check.
    /// </summary>
    private static void CheckLevel(Driver driver, GamesItem item, int level)
    {
        var levels = KRConfigManager.instance.GetGameInfo(GameId)!.maxLevel;
        driver.Check(
            Math.Abs(item.Gauge * levels - level) < 0.01f
                && item.Node.FindByName("Level")?.Find<Text>()?.Value == $"{level}",
            $"the game's ring shows level {level}"
        );
    }
}
