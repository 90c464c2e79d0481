using System.Diagnostics;

namespace Kivora.Playtest;

/// <summary>Starts the built desktop program five times on one data folder, and waits for a picture on the screen.</summary>
internal sealed class StartBench : Benchmark
{
    private const int Starts = 5;
    private const double BudgetMs = 1000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan StayOpen = TimeSpan.FromSeconds(1);

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        var data = Directory.CreateTempSubdirectory("kivora-bench-");
        try
        {
            var times = Enumerable.Range(0, Starts).Select(_ => TimeStart(data.FullName)).ToList();
            Console.Error.WriteLine($"  starts: {string.Join(", ", times.Select(Math.Ceiling))} ms");
            return [new("firstFrameMs", times.Order().ElementAt(Starts / 2), BudgetMs)];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double TimeStart(string dataDirectory)
    {
        using var screen = DesktopProgram.OpenScreen();
        var watch = Stopwatch.StartNew();
        using var program = DesktopProgram.Start(screen, dataDirectory);
        while (screen.IsBlank() && !program.HasExited && watch.Elapsed < Patience)
            Thread.Sleep(1);

        var (milliseconds, hasDrawn) = (watch.Elapsed.TotalMilliseconds, !screen.IsBlank());
        Thread.Sleep(StayOpen);
        using var close = Process.Start("kill", ["-TERM", $"{program.Id}"]);
        program.WaitForExit();
        return hasDrawn ? milliseconds : throw new PlaytestException("The program drew no frame.");
    }
}
