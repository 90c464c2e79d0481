namespace Kivora.Playtest;

/// <summary>Keeps where the monkey has been and what it did last, and adds that to each problem.</summary>
internal sealed class MonkeyDiary(Driver driver)
{
    private const int DeedsKept = 12;

    private readonly Queue<string> deeds = new();
    private readonly SortedSet<string> reached = new(StringComparer.Ordinal);
    private int explained;

    public IEnumerable<string> Reached => reached;

    /// <summary>Notes what is about to be done, with the time and the open layers.</summary>
    public void Note(string deed)
    {
        ExplainNewProblems();
        var layers = Layers.Of(driver.World);
        deeds.Enqueue($"  {TimeSpan.FromSeconds(driver.Seconds):h\\:mm\\:ss\\.ff} [{Layers.Describe(layers)}] {deed}");
        if (deeds.Count > DeedsKept)
            deeds.Dequeue();

        foreach (var name in layers.Select(Layers.NameOf).Where(reached.Add))
            driver.Shot(name);
    }

    public void ExplainNewProblems()
    {
        if (driver.Problems.All.Count == explained)
            return;

        driver.Problems.Add(string.Join(Environment.NewLine, ["That came after:", .. deeds]));
        explained = driver.Problems.All.Count;
        driver.Shot("problem");
    }
}
