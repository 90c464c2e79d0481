using System.Diagnostics;

namespace Kivora.Playtest;

/// <summary>Packs all content into a scratch folder with a cache of its own: first empty, then with nothing changed.</summary>
internal sealed class PackBench : Benchmark
{
    private const double ColdBudgetSeconds = 45;
    private const double WarmBudgetSeconds = 2;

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
            string[] pack = ["--artifacts", scratch.FullName];
            return
            [
                new("coldPackSeconds", SecondsFor(scratch, pack), ColdBudgetSeconds),
                new("warmPackSeconds", SecondsFor(scratch, pack), WarmBudgetSeconds),
            ];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static double SecondsFor(DirectoryInfo scratch, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Packer, .. arguments]) { RedirectStandardOutput = true };
        start.Environment["KIVORA_CACHE"] = Path.Combine(scratch.FullName, "cache");
        var clock = Stopwatch.StartNew();
        using var packer = Process.Start(start)!;
        packer.StandardOutput.ReadToEnd();
        packer.WaitForExit();
        return packer.ExitCode == 0 ? clock.Elapsed.TotalSeconds : throw new PlaytestException("The pack failed.");
    }
}
