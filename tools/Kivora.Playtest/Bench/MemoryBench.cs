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
        List<double> resident = [];
        window.Run(
            new SeededChild { PathIndex = 2 },
            driver =>
            {
                var rounds = new GameRounds(driver);
                for (var played = 1; played <= AllGames; played++)
                {
                    // Every run of ten ends on the same game, so that the readings differ only by what has piled up.
                    var isTenth = played % FirstGames == 0;
                    rounds.Offer(options.Games[(isTenth ? 0 : played) % options.Games.Count]);
                    var scene = rounds.PressPlay();
                    rounds.PlayUntilSummary(scene);
                    rounds.Leave(scene);
                    if (isTenth)
                        resident.Add(Read(played));
                }
            }
        );
        return
        [
            new("peakMemoryMb", resident[0], PeakBudgetMb),
            new("memoryGrowthMb", resident[^1] - resident[0], GrowthBudgetMb),
        ];
    }

    private static double Read(int played)
    {
        const double megabyte = 1 << 20;
        var (resident, managed) = (
            Environment.WorkingSet / megabyte,
            GC.GetGCMemoryInfo().TotalCommittedBytes / megabyte
        );
        Console.Error.WriteLine($"  after {played, 3} games  {resident:0} MB resident, {managed:0} MB of it managed");
        return resident;
    }
}
