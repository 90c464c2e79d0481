using System.Runtime.InteropServices;

namespace Kivora.Playtest;

/// <summary>
/// Plays each game once, then a hundred games more, and reads the resident memory, that of the service and the driver
/// included.
/// </summary>
/// <remarks>
/// A game's code, its types and their statics come into memory the first time that it is played, and stay as long as
/// the program runs; what a hundred games leave behind after that is what piles up. Growth is read after a collection
/// and after the C allocator has handed back the pages that it holds free: pixels of stamps and pictures come and go in
/// its heaps, whose holes stay resident until they are reused, and what is held free at the one reading and the other
/// differs by as much as 10 MB either way, where what stays in use grows by about one. What is still in use, ours or
/// Skia's, is read whole, so a picture kept for each game played shows.
/// </remarks>
internal sealed class MemoryBench : Benchmark
{
    private const int FirstGames = 10;
    private const int AllGames = 100;
    private const double PeakBudgetMb = 350;
    private const double GrowthBudgetMb = 10;

    /// <summary>Five frames a second still show every picture, and take minutes where all frames would take half an hour.</summary>
    private const int FramesForOneShown = 12;

    public override bool OpensWindow => true;

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        using var window = new TimedWindow(options) { Stride = FramesForOneShown };
        var everyGameOnce = Math.Max(options.Games.Count, FirstGames);
        var peak = 0.0;
        List<double> collected = [];
        window.Run(
            new SeededChild { PathIndex = 2 },
            driver =>
            {
                var rounds = new GameRounds(driver);
                for (var played = 1; played <= everyGameOnce + AllGames; played++)
                {
                    // Both readings of growth follow the same game, so that they differ only by what has piled up.
                    var isRead = played == everyGameOnce || played == everyGameOnce + AllGames;
                    rounds.Offer(options.Games[(isRead ? 0 : played) % options.Games.Count]);
                    var scene = rounds.PressPlay();
                    rounds.PlayUntilSummary(scene);
                    rounds.Leave(scene);
                    if (played == FirstGames)
                        peak = Environment.WorkingSet / Megabyte;
                    if (isRead)
                        collected.Add(Read(played));
                }
            }
        );
        return
        [
            new("peakMemoryMb", peak, PeakBudgetMb),
            new("memoryGrowthMb", collected[^1] - collected[0], GrowthBudgetMb),
        ];
    }

    private const double Megabyte = 1 << 20;

    /// <summary>
    /// Growth is read after a collection and a trim of the C allocator's heaps, since the garbage of the moment and the
    /// memory held free vary by more than may pile up.
    /// </summary>
    private static double Read(int played)
    {
        var resident = Environment.WorkingSet / Megabyte;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var (collected, objects) = (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(false) / Megabyte);
        _ = TrimHeaps(0);
        var trimmed = Environment.WorkingSet / Megabyte;
        Console.Error.WriteLine(
            $"  after {played} games {resident:0} MB resident; collected {collected:0} MB, {objects:0.0} MB of it "
                + $"objects; trimmed {trimmed:0} MB; {System.Runtime.JitInfo.GetCompiledMethodCount():N0} methods compiled"
        );
        return trimmed;
    }

    /// <summary>Hands the pages that the C allocator holds free, in every heap of every thread, back to the system.</summary>
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint keptAtTop);
}
