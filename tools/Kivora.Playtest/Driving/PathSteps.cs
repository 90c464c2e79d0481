namespace Kivora.Playtest;

/// <summary>Steps along the daily path, as a child takes them.</summary>
public static class PathSteps
{
    /// <summary>The path that is on show.</summary>
    public static PathController Path(this Driver driver) => driver.WaitFor<PathController>();

    /// <summary>Taps the current level's stone once the pointer is there.</summary>
    public static void TapLevel(this Driver driver)
    {
        var path = driver.Path();
        driver.WaitUntil(() => path.currentPathLevel.isSelected, what: "the pointer to reach the next level");
        driver.Tap(PathLevel.NameOf(path.Position.currentPath) + "/Tile");
    }

    /// <summary>Starts whichever game the current level offers.</summary>
    public static BaseGameSceneController StartLevel(this Driver driver)
    {
        driver.TapLevel();
        driver.WaitFor<GameIntroController>();
        driver.Tap("Play");
        return driver.WaitFor<BaseGameSceneController>();
    }

    /// <summary>Plays the current level well, and leaves through the game's summary.</summary>
    public static void PlayLevel(this Driver driver) => driver.FinishGame(driver.StartLevel());

    public static void FinishGame(this Driver driver, BaseGameSceneController game)
    {
        var gameId = driver.World.Root.Find<GameOpening>()!.Game.gameId;
        driver.WithoutShots(() => GamePlayer.For(gameId).PlayToEnd(driver, game, PlayStyle.Right));
        driver.WaitUntil(() => !game.IsAlive || driver.CanTap("Continue"), what: "the game's summary");
        if (game.IsAlive)
            driver.Tap("Continue");
        driver.WaitUntil(() => !game.IsAlive, what: "the game to close");
    }

    /// <summary>Goes through what follows a day's last level: the puzzle piece, the chest and the day's summary.</summary>
    public static void CollectRewards(this Driver driver)
    {
        driver.Watch<PuzzleScreenController>("puzzle", seconds: 3);
        driver.Watch<StoreAward>("chest", seconds: 9);
        var summary = driver.WaitFor<DailySummary>();
        driver.PressOn("summary");
        driver.PressOn("skills");
        driver.WaitUntil(() => !summary.IsAlive, what: "the day's summary to close");
    }

    /// <summary>Moves the calendar on, and waits for the path to notice.</summary>
    public static void SleepUntilTomorrow(this Driver driver)
    {
        driver.Host.Clock.Advance(TimeSpan.FromDays(1));
        driver.WaitUntil(
            () => KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData.canContinue,
            what: "the next day to open"
        );
    }

    /// <summary>Lets a screen that plays by itself run, and pictures it some seconds in.</summary>
    private static void Watch<T>(this Driver driver, string label, float seconds)
        where T : Component
    {
        driver.WaitFor<T>();
        driver.Wait(seconds);
        driver.Shot(label);
    }

    private static void PressOn(this Driver driver, string label)
    {
        driver.WaitUntil(() => driver.CanTap("Continue"), what: "a way on");
        driver.Wait(1);
        driver.Shot(label);
        driver.Tap("Continue");
        driver.Wait(1);
    }
}
