namespace Kivora.Playtest;

/// <summary>How many milliseconds each frame of a stretch took.</summary>
internal sealed class FrameTimes(string name)
{
    private readonly List<double> times = [];

    public string Name => name;
    public int Count => times.Count;
    public double Median => Percentile(50);
    public double P99 => Percentile(99);
    public double Longest => times.Max();

    public void Add(double milliseconds) => times.Add(milliseconds);

    public override string ToString() =>
        $"  {name, -30} {Count, 6} frames  median {Median, 5:0.0}  99th {P99, 5:0.0}  longest {Longest, 6:0.0} ms";

    private double Percentile(int percent) => times.Order().ElementAt(Count * percent / 100);
}
