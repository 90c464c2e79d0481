/*
 * Walks a seeded child through the configured paths in id order, then one level into the round
 * that follows. Travel checks that a path starts without stars, WalkPath goes through its days and
 * rewards, and CheckStamp then looks for its stamp. Only a day's last level is played on screen;
 * the ones before it go through the service, so the app has to fetch the profile before the
 * journey can go on.
 */
namespace Kivora.Playtest;

public sealed class AllPathsJourney : Journey
{
    public override string Description =>
        "Every path is walked to its end and past the last; each day's last level and its rewards are played on screen.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.WaitForMenu();
        var pathCount = KRConfigManager.instance.pathConfig.pathConfigList.Count;
        // Path ids must run from 1 to the number of configured paths without a gap.
        for (var id = 1; id <= pathCount; id++)
        {
            driver.Check(driver.Path().Position is { Stars.Count: 0 } start && start.pathId == id, $"path {id} begins");
            WalkPath(driver, KRAssetBundleManager.instance.GetCurrentPathInfo()!);
            CheckStamp(driver, id);
        }

        var beyond = driver.Path().Position;
        // The index is copied before the level is played, because beyond is read again afterwards:
        // the last check needs the app to move that same object on by one.
        var firstIndex = beyond.currentPath;
        driver.Check(beyond.pathId == 1 && firstIndex > 1, "after the last path the first scenery returns");
        driver.PlayLevel();
        driver.Wait(3);
        driver.Shot("second round");
        driver.Check(beyond.currentPath == firstIndex + 1, "the levels count on");
    }

    private static void WalkPath(Driver driver, PathInfo info)
    {
        foreach (var (day, reward) in info.rewardIds.Index())
        {
            SkipToLastLevelOfDay(driver);
            driver.Check(IsLocked(driver, reward), $"item {reward} is locked before its day is done");
            // Held from before the level, because finishing the last day replaces the path and the
            // wait below watches this one go.
            var path = driver.Path();
            // Days count from 0 here, so with a dayCount of 3 the last day is 2.
            var isLastDay = day + 1 == info.dayCount;
            if (isLastDay)
                driver.Shot($"path {info.pathId}");
            driver.PlayLevel();
            driver.WithoutShots(driver.CollectRewards);
            driver.Check(!IsLocked(driver, reward), $"the day has unlocked item {reward}");
            if (isLastDay)
                driver.WaitUntil(() => !path.IsAlive, what: "the next path");
            driver.SleepUntilTomorrow();
        }
    }

    /// <summary>Plays nine levels through the service's calls, and has the app fetch the profile and show it.</summary>
    private static void SkipToLastLevelOfDay(Driver driver)
    {
        var guest = driver.Host.Guest!;
        // From level 11, with ten levels a day, this gives 11 + 10 - 1 = 20: levels 11 to 19 are
        // skipped and 20 is left to play.
        var lastLevel = driver.Path().Position.currentPath + PathPosition.LevelsADay - 1;
        guest.WalkTo(lastLevel, endOfDay: () => { });
        KRProfileViewModel.instance.GetProfile(guest.UserId);
        driver.WaitUntil(() => driver.Path().Position.currentPath == lastLevel, what: $"level {lastLevel}");
        driver.Wait(1.2f);
    }

    /// <summary>
    /// Asks the service, not the screen; Single throws if the item is missing or listed twice.
    /// </summary>
    private static bool IsLocked(Driver driver, int itemId) =>
        driver
            .Host.Guest!.Call("getStoreItemList")["storeItemList"]
            .List(item => (Id: item["id"].Int, Status: item["status"].Int))
            .Single(item => item.Id == itemId)
            .Status == (int)KRConstants.ItemStatus.Locked;

    private static void CheckStamp(Driver driver, int pathId)
    {
        var (models, hasStamps) = (KRModelsManager.instance, false);
        models.FetchStamps(driver.Path(), () => hasStamps = true);
        driver.WaitUntil(() => hasStamps, what: "the stamps");
        driver.Check(
            models.GetStamps().Contains(pathId) && models.GetStampForPathId(pathId) is not null,
            $"the stamp of path {pathId} is earned"
        );
    }
}
