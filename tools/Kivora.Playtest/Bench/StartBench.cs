/*
 * Launches the program five times in turn, each on a newly opened screen but all on one temporary
 * data folder, so the later starts find whatever the earlier ones left there. TimeStart polls the
 * screen until a picture shows, waits until five seconds have passed, reads the memory and ends
 * the program. Measure takes the median of each set of samples and holds it against its budget. It
 * depends on Linux, for the /proc files and the kill command.
 */
using System.Diagnostics;

namespace Kivora.Playtest;

/// <summary>
/// Starts the built desktop program five times on one data folder, waits for a picture on the screen, and reads the
/// memory that the program holds five seconds after its start, once the launch screen stands.
/// </summary>
internal sealed class StartBench : Benchmark
{
    /// <summary>
    /// Odd, so that the sorted samples have one in the middle: 5 / 2 gives index 2, the third.
    /// </summary>
    private const int Starts = 5;
    private const double BudgetMs = 1000;
    private const double ResidentBudgetMb = 250;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ResidentRead = TimeSpan.FromSeconds(5);

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        var data = Directory.CreateTempSubdirectory("kivora-bench-");
        try
        {
            // ToList runs the starts once, here; a lazy sequence would launch the program again
            // for each later reading of it.
            var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(data.FullName)).ToList();
            Console.Error.WriteLine(
                $"  starts: {string.Join(", ", starts.Select(start => Math.Ceiling(start.Ms)))} ms"
            );
            Console.Error.WriteLine(
                $"  resident at 5 s: {string.Join(", ", starts.Select(start => start.ResidentMb))} MB"
            );
            return
            [
                new("firstFrameMs", starts.Select(start => start.Ms).Order().ElementAt(Starts / 2), BudgetMs),
                new(
                    "residentAtFiveSecondsMb",
                    starts.Select(start => start.ResidentMb).Order().ElementAt(Starts / 2),
                    ResidentBudgetMb
                ),
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static (double Ms, double ResidentMb) TimeStart(string dataDirectory)
    {
        using var screen = DesktopProgram.OpenScreen();
        var watch = Stopwatch.StartNew();
        using var program = DesktopProgram.Start(screen, dataDirectory);
        while (screen.IsBlank() && !program.HasExited && watch.Elapsed < Patience)
            Thread.Sleep(1);

        var (milliseconds, hasDrawn) = (watch.Elapsed.TotalMilliseconds, !screen.IsBlank());
        if (ResidentRead > watch.Elapsed)
            Thread.Sleep(ResidentRead - watch.Elapsed);
        var resident = program.HasExited ? 0 : ResidentMb(program.Id);
        using var close = Process.Start("kill", ["-TERM", $"{program.Id}"]);
        // The next start uses the same folder and Measure deletes it at the end, so the program
        // must be gone first.
        program.WaitForExit();
        return hasDrawn ? (milliseconds, resident) : throw new PlaytestException("The program drew no frame.");
    }

    /// <summary>The resident memory of a process as the system counts it (VmRSS), in whole megabytes.</summary>
    private static double ResidentMb(int process)
    {
        const double kilobytesAMegabyte = 1024;
        // A line such as "VmRSS: 204800 kB" holds its number at index 1 once the padding is
        // dropped; 204800 / 1024 gives 200.
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmRSS:"));
        return Math.Round(long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / kilobytesAMegabyte);
    }
}
