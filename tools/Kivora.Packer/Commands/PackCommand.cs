using System.Diagnostics;

namespace Kivora.Packer;

/// <summary>Packs the checkout's content, or some of its bundles.</summary>
static class PackCommand
{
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

        IReadOnlyList<string> written;
        using (var progress = new PackProgress(Console.Out))
        {
            written = await new PackRun(plan, tools.Workshop.Cache, output)
            {
                Progress = progress.Report,
                Only = file => bundles.Length == 0 || (file is Bundle bundle && bundles.Any(bundle.AnswersTo)),
            }.RunAsync();
        }
        if (bundles.Length == 0)
            freshness.Record();
        if (written.Count == 0)
            return;

        ReportSizes(plan, output);
        Console.WriteLine($"Packed {written.Count} content files in {clock.Elapsed.TotalSeconds:0.0} s.");
    }

    /// <summary>Says how large each bundle is, and all of them; the packer's tests hold each to its size.</summary>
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
            Console.WriteLine($"{path, -48} {Megabytes(bytes), 9}");

        Console.WriteLine($"{"all bundles", -48} {Megabytes(sizes.Sum(bundle => bundle.Bytes)), 9}");
    }

    static string Megabytes(long bytes) => FormattableString.Invariant($"{bytes / (1024.0 * 1024):0.00} MB");
}
