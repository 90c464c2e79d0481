/*
 * Plays a child's whole first day on the path and the first level of the second. The tour and the
 * first game's card are opened and closed before the ten levels are played in order. The pointer
 * then stays on level 10 until the rewards are collected, after which the stars on screen are
 * compared with the service's profile. Tapping a level now brings up the countdown to midnight,
 * and only after the night does the journey play on.
 */
namespace Kivora.Playtest;

public sealed class FirstDayJourney : Journey
{
    public override string Description =>
        "Ten games from the path, the day's rewards and the wait; a day later the path opens again.";

    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.WaitForMenu(keepsTour: true);
        driver.Wait(4);
        driver.Shot("tour");
        driver.Tap("FirstLevel");
        driver.WaitFor<PreGameIntroController>();
        var card = driver.WaitFor<GameIntroController>();
        driver.Wait(3);
        driver.Shot("first game");
        driver.Tap("Close");
        // The card must be gone before the parchment beneath it can be tapped.
        driver.WaitUntil(() => !card.IsAlive);
        driver.Shot("first level");
        ReadParchment(driver, day: 1);
        for (var level = 1; level <= PathPosition.LevelsADay; level++)
        {
            // Checked before each play, so a level that fails to move the pointer is noticed at
            // the next one.
            driver.Check(driver.Path().Position.currentPath == level, $"the child stands on level {level}");
            driver.PlayLevel();
            if (level == PathPosition.LevelsADay / 2)
            {
                driver.Wait(3);
                driver.Shot("half way");
            }
        }

        driver.Check(driver.Path().Position.currentPath == 10, "the pointer waits for the rewards");
        driver.CollectRewards();
        driver.Wait(3);
        driver.Shot("day done");
        CheckTotals(driver);

        driver.TapLevel();
        var panel = driver.WaitFor<DailyExercisesFinished>();
        driver.Wait(1.5f);
        driver.Shot("come tomorrow");
        CheckCountdown(driver);
        driver.Tap("Close");
        driver.WaitUntil(() => !panel.IsAlive);

        driver.SleepUntilTomorrow();
        ReadParchment(driver, day: 2);
        driver.PlayLevel();
        driver.Wait(3);
        driver.Shot("second day");
        // Day one ends with the pointer on 11, and one more level makes it 12.
        driver.Check(driver.Path().Position.currentPath == 12, "the second day's first level is played");
    }

    private static void ReadParchment(Driver driver, int day)
    {
        // Single throws unless exactly one parchment has this day's id.
        driver.Tap(driver.Path().Node.FindAll<Parchment>().Single(parchment => parchment.parchmentId == day));
        var scroll = driver.WaitFor<InformationController>();
        driver.Wait(3);
        driver.Shot($"parchment {day}");
        driver.Tap("Close");
        driver.WaitUntil(() => !scroll.IsAlive);
    }

    // The service and the clock on the screen each drop a fraction of a second, and the clock ticks once a second.
    private static void CheckCountdown(Driver driver)
    {
        // Whole seconds until midnight by the host's clock: at 18:00:00.5 there are 21599.5 left,
        // cut to 21599.
        var left = (long)(TimeSpan.FromDays(1) - driver.Host.Clock.GetLocalNow().TimeOfDay).TotalSeconds;
        driver.Check(
            Enumerable.Range(-2, 5).Any(slack => driver.Sees(Countdown.Format(left + slack))),
            "the clock counts down to midnight"
        );
    }

    private static void CheckTotals(Driver driver)
    {
        var stored = new ProfileGameData(driver.Host.Guest!.Call("getProfile")["profileGameData"]);
        var shown = driver.Path().paths.Take(PathPosition.LevelsADay).Select(level => level.starCount);
        // SequenceEqual compares the length as well, so the service must hold exactly as many star
        // counts as the day has levels.
        driver.Check(shown.SequenceEqual(stored.profileCurrentPathData.starHistory), "the stones show the stars won");
        // The index is 11 because collecting the rewards has moved the child on from level 10.
        driver.Check(stored is { gem: 1, profileCurrentPathData.currentIndex: 11 }, "the service has counted one day");
    }
}
