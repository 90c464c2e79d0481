using System.Diagnostics;
using Spectre.Console;

namespace Kivora.Packer;

/// <summary>Packs the checkout's content, or some of its bundles.</summary>
static class PackCommand
{
    /// <summary>A bundle above this takes long to fetch on a slow line, and is said to be so.</summary>
    const long LargestBundleBytes = 3 << 20;

    public static async Task RunAsync(string[] bundles, string? artifacts = null)
    {
        var clock = Stopwatch.StartNew();
        var tree = new SourceTree(Workshop.FindRepository());
        var output = Path.GetFullPath(Path.Combine(artifacts ?? Path.Combine(tree.Root, "artifacts"), "content"));
        var freshness = new Freshness(
            [.. tree.Roots(), Workshop.ToolFolderOf(tree.Root), AppContext.BaseDirectory],
            output
        );
        if (bundles.Length == 0 && freshness.IsFresh)
            return;

        // Pictures fill one thread for each core; the answers of the sound workers must not queue behind them.
        ThreadPool.SetMinThreads(2 * Environment.ProcessorCount, Environment.ProcessorCount);

        using var tools = Toolset.Open();
        var plan = ContentPlan.Read(tree, tools, Generator.Compiled());
        if (
            bundles.FirstOrDefault(name => !plan.Files.OfType<Bundle>().Any(bundle => bundle.AnswersTo(name))) is
            { } unknown
        )
            throw new SourceException(unknown, "there is no such bundle");

        var written = await WithProgressBar(progress =>
            new PackRun(plan, tools.Workshop.Cache, output)
            {
                Progress = progress,
                Only = file => bundles.Length == 0 || (file is Bundle bundle && bundles.Any(bundle.AnswersTo)),
            }.RunAsync()
        );
        if (bundles.Length == 0)
            freshness.Record();
        if (written.Count == 0)
            return;

        ReportSizes(plan, output);
        Console.WriteLine($"Packed {written.Count} content files in {clock.Elapsed.TotalSeconds:0.0} s.");
    }

    /// <summary>Says how large each bundle is, and all of them, and which are too large to fetch quickly.</summary>
    static void ReportSizes(ContentPlan plan, string output)
    {
        // Packing some bundles alone leaves the others unwritten in a fresh checkout.
        var sizes = plan
            .Files.OfType<Bundle>()
            .Select(bundle => (bundle.Path, File: new FileInfo(Path.Combine(output, bundle.Path))))
            .Where(bundle => bundle.File.Exists)
            .Select(bundle => (bundle.Path, Bytes: bundle.File.Length))
            .OrderBy(bundle => bundle.Path, StringComparer.Ordinal)
            .ToList();
        foreach (var (path, bytes) in sizes)
        {
            var warning = bytes > LargestBundleBytes ? $"  larger than {Megabytes(LargestBundleBytes)}" : "";
            Console.WriteLine($"{path, -48} {Megabytes(bytes), 9}{warning}");
        }

        Console.WriteLine($"{"all bundles", -48} {Megabytes(sizes.Sum(bundle => bundle.Bytes)), 9}");
        foreach (var (path, bytes) in sizes.Where(bundle => bundle.Bytes > LargestBundleBytes))
            Console.Error.WriteLine(
                $"warning: {path} is {Megabytes(bytes)}, more than {Megabytes(LargestBundleBytes)}"
            );
    }

    static string Megabytes(long bytes) => FormattableString.Invariant($"{bytes / (1024.0 * 1024):0.00} MB");

    // Inside a build the output is a log, where the bar becomes a line every so often.
    static Task<T> WithProgressBar<T>(Func<Action<double>, Task<T>> work) =>
        AnsiConsole
            .Progress()
            .AutoClear(true)
            .StartAsync(context =>
            {
                var bar = new Lazy<ProgressTask>(() => context.AddTask("Making assets", maxValue: 1));
                return work(share => bar.Value.Value = Math.Max(bar.Value.Value, share));
            });
}
