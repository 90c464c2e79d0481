using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kivora.Playtest;

/// <summary>
/// Packs all content into a scratch folder with a cache of its own: first empty, then with nothing changed. Beside each
/// time it says the processor time that the packer and its helpers took, and the load of the machine, which on a
/// shared machine tell how far the time stands from a quiet one's.
/// </summary>
internal sealed class PackBench : Benchmark
{
    /// <summary>All the games that the app holds; their cold pack must leave a fresh clone's first build quick.</summary>
    private const int AllGames = 153;

    private const double ColdBudgetSeconds = 120;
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
            Pack(scratch, "find", "frog");
            string[] pack = ["--artifacts", Path.Combine(scratch.FullName, "all")];
            var cold = Pack(scratch, pack);
            var warm = Pack(scratch, pack);
            Console.Error.WriteLine(
                $"On {CoreCount} cores, all content of {PackedGame.All.Count} games took {cold} cold and {warm} warm."
            );
            return
            [
                new("coldPackSeconds", cold.Seconds),
                new($"coldPackSecondsAt{AllGames}Games", cold.Seconds, ColdBudgetSeconds),
                new("coldPackProcessorSeconds", cold.ProcessorSeconds),
                new("warmPackSeconds", warm.Seconds, WarmBudgetSeconds),
            ];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static int CoreCount =>
        File.Exists(Pinner) ? Math.Min(Cores, Environment.ProcessorCount) : Environment.ProcessorCount;

    private static Run Pack(DirectoryInfo scratch, params string[] arguments)
    {
        // The packer and its helpers get as many cores as the smallest machine has, however many this one has.
        string[] command = File.Exists(Pinner)
            ? [Pinner, "--cpu-list", $"0-{CoreCount - 1}", "dotnet", Packer, .. arguments]
            : ["dotnet", Packer, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        start.Environment["KIVORA_CACHE"] = Path.Combine(scratch.FullName, "cache");
        var (loadBefore, processorBefore) = (Load(), ChildrenProcessorSeconds());
        var clock = Stopwatch.StartNew();
        using var packer = Process.Start(start)!;
        packer.StandardOutput.ReadToEnd();
        packer.WaitForExit();
        return packer.ExitCode == 0
            ? new Run(clock.Elapsed.TotalSeconds, ChildrenProcessorSeconds() - processorBefore, loadBefore, Load())
            : throw new PlaytestException("The pack failed.");
    }

    /// <summary>The machine's load average over the last minute.</summary>
    private static double Load() =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>The processor time of every ended child process and of those that they waited for.</summary>
    private static double ChildrenProcessorSeconds()
    {
        const int children = -1;
        return GetUsage(children, out var usage) == 0
            ? usage.User.Seconds + usage.System.Seconds + (usage.User.Microseconds + usage.System.Microseconds) / 1e6
            : 0;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetUsage(int who, out Usage usage);

    /// <summary>The two times, and room for the fourteen counters after them, which nothing here reads.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 2 * 16 + 14 * 8)]
    private readonly record struct Usage(TimeValue User, TimeValue System);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeValue(long Seconds, long Microseconds);

    private sealed record Run(double Seconds, double ProcessorSeconds, double LoadBefore, double LoadAfter)
    {
        public override string ToString() =>
            FormattableString.Invariant(
                $"{Seconds:0.0} s ({ProcessorSeconds:0.0} s of processor time, load {LoadBefore:0.0} to {LoadAfter:0.0})"
            );
    }
}
