namespace Kivora.Playtest;

/// <summary>Finds the way from wherever the app stands to the bare menu or the launch buttons, as a person would.</summary>
internal sealed class WayHome(Driver driver, MonkeyDiary diary, RandomSource random)
{
    private const float Patience = 240;
    private const float SecondsAStep = 0.7f;
    private const float DragSeconds = 0.4f;

    /// <summary>Longer than any gap between two screens that follow each other by themselves.</summary>
    private const float RestSeconds = 2.5f;

    /// <summary>Parts of the names of the buttons that lead out, best first.</summary>
    private static readonly string[] WaysOut = ["Exit", "Close", "Continue", "Back"];

    private int steps;

    private bool IsHome => IsAtMenu || driver.CanTap("Register");

    public bool IsAtMenu =>
        driver.World.Root.Find<MenuSceneController>() is { } menu
        && menu.Node.Children[^1] == menu.topBar.Node
        && driver.CanTap(menu.tabBar.tabItems[0]);

    /// <summary>Ends the run if there is no way.</summary>
    public void Go()
    {
        var deadline = driver.Seconds + Patience;
        while (!IsHome || !StaysHome())
        {
            diary.Note("look for the way out");
            if (driver.Seconds > deadline)
                throw new PlaytestException($"There is no way out of {Layers.Describe(Layers.Of(driver.World))}.");
            TryAWayOut();
            driver.Wait(SecondsAStep);
        }

        if (IsAtMenu)
            Soundness.CheckMenu(driver);
    }

    private bool StaysHome()
    {
        driver.Wait(RestSeconds);
        return IsHome;
    }

    // The buttons, the back key and anything else take turns, so that no one of them has to work everywhere. Anything
    // else is now a tap and now a drag of one thing onto another, as a guided first question that cannot be left asks.
    private void TryAWayOut()
    {
        var targets = Target.All(driver.World, random);
        var waysOut = WaysOut
            .SelectMany(word =>
                targets.Where(target => target.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            )
            .ToList();
        var turn = steps++ % 6;
        if (turn < 2 && waysOut.Count > 0)
            driver.Tap(waysOut[0].Point);
        else if (turn is 2 or 4)
            Soundness.PressBack(driver);
        else if (targets.Count > 1 && turn == 5)
            driver.Swipe(random.Pick(targets).Point, random.Pick(targets).Point, DragSeconds);
        else if (targets.Count > 0)
            driver.Tap(random.Pick(targets).Point);

        if (driver.World.Lifetime.IsQuitRequested)
            driver.Restart();
    }
}
