/*
 * Keeps the frames' durations in the order they came and works the statistics out of the whole
 * list at each reading, so those need at least one frame.
 */
namespace Kivora.Playtest;

/// <summary>How many milliseconds each frame of a stretch took, and what the longest cost.</summary>
internal sealed class FrameTimes(string name)
{
    private readonly List<double> times = [];
    private FrameCost? longestCost;

    public string Name => name;
    public int Count => times.Count;
    public double Median => Percentile(50);
    public double P99 => Percentile(99);
    public double Longest => times.Max();

    public void Add(double milliseconds, FrameCost? cost = null)
    {
        // Compared before the time is stored; the count is tested first because Max throws on an
        // empty list.
        if (cost is not null && (times.Count == 0 || milliseconds > Longest))
            longestCost = cost;
        times.Add(milliseconds);
    }

    public override string ToString() =>
        $"  {name, -30} {Count, 6} frames  median {Median, 5:0.0}  99th {P99, 5:0.0}  longest {Longest, 6:0.0} ms"
        + (longestCost is { } cost ? $" ({cost})" : "");

    /// <summary>
    /// The rank is rounded down: of 250 frames the 99th percentile is index 247.
    /// </summary>
    private double Percentile(int percent) => times.Order().ElementAt(Count * percent / 100);
}
