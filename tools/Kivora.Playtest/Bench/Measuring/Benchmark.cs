namespace Kivora.Playtest;

/// <summary>Figures that are measured together. Writing a class is enough: GamesBench is found, and named games.</summary>
internal abstract class Benchmark
{
    /// <summary>The most that 99 of 100 frames may take, for update and drawing.</summary>
    protected const double FrameBudgetMs = 8;

    public static IReadOnlyList<Benchmark> All =>
        [
            .. typeof(Benchmark)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
                .Select(type => (Benchmark)Activator.CreateInstance(type)!)
                .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal),
        ];

    public string Name => GetType().Name.Replace("Bench", "").ToLowerInvariant();

    /// <summary>Whether it opens the program's window, for which it gets a display and a process of its own.</summary>
    public virtual bool OpensWindow => false;

    /// <summary>Measures; what explains the figures goes to the error stream.</summary>
    public abstract IReadOnlyList<Figure> Measure(BenchOptions options);
}
