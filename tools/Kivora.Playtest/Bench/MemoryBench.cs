namespace Kivora.Playtest;

/// <summary>Plays a hundred games in a row and reads the resident memory, that of the service and the driver included.</summary>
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
        List<(double Resident, double Collected)> readings = [];
        window.Run(
            new SeededChild { PathIndex = 2 },
            driver =>
            {
                var rounds = new GameRounds(driver);
                for (var played = 1; played <= AllGames; played++)
                {
                    // Both readings follow the same game, so that they differ only by what has piled up.
                    var isRead = played is FirstGames or AllGames;
                    rounds.Offer(options.Games[(isRead ? 0 : played) % options.Games.Count]);
                    var scene = rounds.PressPlay();
                    rounds.PlayUntilSummary(scene);
                    rounds.Leave(scene);
                    if (isRead)
                        readings.Add(Read(played));
                }
            }
        );
        return
        [
            new("peakMemoryMb", readings[0].Resident, PeakBudgetMb),
            new("memoryGrowthMb", readings[^1].Collected - readings[0].Collected, GrowthBudgetMb),
        ];
    }

    /// <summary>Growth is read after a collection, since the garbage of the moment varies by more than may pile up.</summary>
    private static (double Resident, double Collected) Read(int played)
    {
        const double megabyte = 1 << 20;
        var resident = Environment.WorkingSet / megabyte;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var (collected, objects) = (Environment.WorkingSet / megabyte, GC.GetTotalMemory(false) / megabyte);
        Console.Error.WriteLine(
            $"  after {played} games {resident:0} MB resident; collected {collected:0} MB, {objects:0.0} MB of it objects"
        );
        return (resident, collected);
    }
}
