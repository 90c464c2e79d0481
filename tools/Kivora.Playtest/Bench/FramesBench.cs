/*
 * Measures in the program's window how evenly frames come and how long games take to open. One run
 * downloads the games, scrolls the path and plays the games in turn. The steps share the window's
 * Shown callback: each sets its own handler to choose what counts, so a handler must be replaced
 * or cleared before another step's frames are shown.
 */
namespace Kivora.Playtest;

/// <summary>Scrolls the longest path from end to end, then opens and plays each game, and reports the worst.</summary>
internal sealed class FramesBench : Benchmark
{
    private const int FirstLevelOfLongestPath = 261;
    private const float UnitsScrolledAFrame = 20;
    private const double OpeningBudgetMs = 300;
    private const double LongestFrameBudgetMs = 33;
    private const double FrameMs = 1000.0 / PlaytestHost.FramesPerSecond;

    public override bool OpensWindow => true;

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        using var window = new TimedWindow(options);
        var path = new FrameTimes("path");
        List<(double OpeningMs, FrameTimes Frames)> games = [];
        window.Run(
            new SeededChild { PathIndex = FirstLevelOfLongestPath },
            driver =>
            {
                var rounds = new GameRounds(driver);
                rounds.Download(options.Games);
                ScrollThePath(window, driver, path);
                games.AddRange(options.Games.Select(game => Play(window, driver, rounds, game)));
            }
        );
        // The path counts towards the 99th percentile but not the longest frame. Max throws on an
        // empty list, so at least one game must be given.
        return
        [
            new("gameOpenMs", games.Max(game => game.OpeningMs), OpeningBudgetMs),
            new("frameP99Ms", Math.Max(path.P99, games.Max(game => game.Frames.P99)), FrameBudgetMs),
            new("frameMaxMs", games.Max(game => game.Frames.Longest), LongestFrameBudgetMs),
        ];
    }

    private static void ScrollThePath(TimedWindow window, Driver driver, FrameTimes frames)
    {
        var view = driver.Path().Node.Find<ScrollView>()!;
        window.Shown = (_, milliseconds) => frames.Add(milliseconds, window.LastFrame);
        // The position is a fraction of the range: a range of 1000 gives 50 steps, from 0 to 0.98.
        // A range of 0 skips the loop and so the division.
        for (var height = 0f; height < view.Range.Y; height += UnitsScrolledAFrame)
        {
            view.VerticalPosition = height / view.Range.Y;
            driver.WaitFrames();
        }

        window.Shown = null;
        Console.Error.WriteLine(frames);
    }

    private static (double, FrameTimes) Play(TimedWindow window, Driver driver, GameRounds rounds, PackedGame game)
    {
        rounds.Offer(game);
        var (scene, openingMs) = Open(window, driver, rounds);
        var frames = new FrameTimes($"game {game.Id}");
        // Replaces the handler that Open leaves set.
        window.Shown = (_, milliseconds) =>
        {
            if (scene.HasBegun && !GameRounds.ShowsSummary(scene))
                frames.Add(milliseconds, window.LastFrame);
        };
        rounds.PlayUntilSummary(scene);
        window.Shown = null;
        rounds.Leave(scene);
        Console.Error.WriteLine($"{frames}  opens in {openingMs:0} ms");
        return (openingMs, frames);
    }

    /// <summary>Adds up what delays the start screen beyond the animations: the loading, and frames that overrun.</summary>
    private static (BaseGameSceneController, double) Open(TimedWindow window, Driver driver, GameRounds rounds)
    {
        const float startScreenSlideSeconds = 0.6f;
        var (overrun, waitedBefore) = (0.0, window.Waited);
        // A frame 5 ms longer than FrameMs adds 5; one shown while a bundle loads adds a whole
        // FrameMs besides, even if it came on time.
        window.Shown = (_, milliseconds) =>
            overrun += Math.Max(milliseconds - FrameMs, 0) + (KRAssetBundleManager.instance.isInProgress ? FrameMs : 0);
        var scene = rounds.PressPlay();
        // Read before the wait below, so it covers only PressPlay, while overrun keeps growing
        // until the slide has passed.
        var loading = window.Waited - waitedBefore;
        driver.Wait(startScreenSlideSeconds);
        return (scene, loading + overrun);
    }
}
