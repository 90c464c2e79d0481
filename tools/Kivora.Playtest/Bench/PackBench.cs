using System.Diagnostics;

namespace Kivora.Playtest;

/// <summary>
/// Packs all content into a scratch folder with a cache of its own: first empty, then with nothing changed; then the
/// games alone from an empty cache again, which tells what the games to come will add.
/// </summary>
internal sealed class PackBench : Benchmark
{
    /// <summary>All the games that the app will hold; their cold pack must leave a fresh clone's first build quick.</summary>
    private const int AllGames = 153;

    private const double ColdBudgetSecondsAtAllGames = 120;
    private const double WarmBudgetSeconds = 2;

    /// <summary>The cores of the smallest machine that builds the project.</summary>
    private const int Cores = 8;

    private const string Pinner = "/usr/bin/taskset";

    private static readonly DirectoryInfo OwnFolder = new(AppContext.BaseDirectory);
    private static readonly string Packer = Path.Combine(
        OwnFolder.FullName,
        "../../Kivora.Packer",
        OwnFolder.Name,
        "Kivora.Packer.dll"
    );

    public override IReadOnlyList<Figure> Measure(BenchOptions options)
    {
        var scratch = Directory.CreateTempSubdirectory("kivora-pack-");
        try
        {
            // Any verb fetches the Node.js packages, and how long that takes is the network's affair.
            SecondsFor(scratch, "find", "frog");
            string[] pack = ["--artifacts", Path.Combine(scratch.FullName, "all")];
            var cold = SecondsFor(scratch, pack);
            var warm = SecondsFor(scratch, pack);
            Console.Error.WriteLine($"On {CoreCount} cores, all content took {cold:0.0} s cold and {warm:0.0} s warm.");

            // A game of those to come brings, on average, what a game of today brings.
            Directory.Delete(Path.Combine(scratch.FullName, "cache", "products"), recursive: true);
            var games = PackedGame.All;
            var gamesAlone = SecondsFor(
                scratch,
                [
                    "only",
                    .. games.Select(game => $"game_{game.Id}"),
                    "--artifacts",
                    Path.Combine(scratch.FullName, "games"),
                ]
            );
            var eachGame = Math.Max(0, gamesAlone - warm) / games.Count;
            Console.Error.WriteLine(
                $"On {CoreCount} cores, {games.Count} games alone took {gamesAlone:0.0} s cold, {eachGame:0.00} s a game."
            );
            return
            [
                new("coldPackSeconds", cold),
                new(
                    $"coldPackSecondsAt{AllGames}Games",
                    cold + eachGame * (AllGames - games.Count),
                    ColdBudgetSecondsAtAllGames
                ),
                new("warmPackSeconds", warm, WarmBudgetSeconds),
            ];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static int CoreCount =>
        File.Exists(Pinner) ? Math.Min(Cores, Environment.ProcessorCount) : Environment.ProcessorCount;

    private static double SecondsFor(DirectoryInfo scratch, params string[] arguments)
    {
        // The packer and its helpers get as many cores as the smallest machine has, however many this one has.
        string[] command = File.Exists(Pinner)
            ? [Pinner, "--cpu-list", $"0-{CoreCount - 1}", "dotnet", Packer, .. arguments]
            : ["dotnet", Packer, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment["KIVORA_CACHE"] = Path.Combine(scratch.FullName, "cache");
        var clock = Stopwatch.StartNew();
        using var packer = Process.Start(start)!;
        packer.StandardOutput.ReadToEnd();
        packer.WaitForExit();
        return packer.ExitCode == 0 ? clock.Elapsed.TotalSeconds : throw new PlaytestException("The pack failed.");
    }
}
