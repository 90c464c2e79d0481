namespace Kivora.Packer;

/// <summary>The figures by which a clip is judged: where it starts, how loud it is, and how its ends meet.</summary>
static class Levels
{
    /// <summary>A clip has begun once a sample reaches a hundredth of its peak.</summary>
    const float HeardShareOfPeak = 0.01f;

    const double SeamWindowSeconds = 0.2;

    /// <summary>Short enough to hear a gap of a breath, long enough to even out a single wave.</summary>
    const double StepWindowSeconds = 0.05;

    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    /// <summary>The time before the first sample that is heard.</summary>
    public static double LeadSeconds(Wave wave)
    {
        var threshold = wave.Peak * HeardShareOfPeak;
        var first = Array.FindIndex(wave.Samples, sample => Math.Abs(sample) >= threshold);
        return (first < 0 ? wave.Samples.Length : first) / (double)wave.SampleRate;
    }

    /// <summary>
    /// How far the level at the point where a loop starts again lies from its usual level: the fifth of a second on
    /// either side of the seam, whichever strays further, against the median of all fifths of a second round the loop.
    /// </summary>
    public static double SeamDecibels(Wave loop)
    {
        var heard = Mastering.Weighted(loop);
        var window = Math.Min(loop.CountOf(SeamWindowSeconds), heard.Length);
        var hop = Math.Max(1, window / 2);

        double LevelFrom(int start)
        {
            double energy = 0;
            for (var i = 0; i < window; i++)
            {
                var sample = heard[(start + i) % heard.Length];
                energy += sample * sample;
            }
            return Decibels(Math.Sqrt(energy / window));
        }

        var levels = Enumerable.Range(0, heard.Length / hop).Select(step => LevelFrom(step * hop)).Order().ToList();
        var median = levels[levels.Count / 2];
        var (before, after) = (LevelFrom(heard.Length - window) - median, LevelFrom(0) - median);
        return Math.Abs(before) > Math.Abs(after) ? before : after;
    }

    /// <summary>
    /// The change of level from the loop's last twentieth of a second into its first, beside the largest change between
    /// two neighbouring twentieths inside it, away from its ends; a loop whose notes all fall silent together at its end
    /// passes the median but drops into a gap there that nothing inside it has.
    /// </summary>
    public static (double Join, double Inside) JoinDecibels(Wave loop)
    {
        var heard = Mastering.Weighted(loop);
        var window = loop.CountOf(StepWindowSeconds);
        var count = heard.Length / window;
        if (count < 4)
            return (0, 0);

        double LevelFrom(int start)
        {
            double energy = 0;
            for (var i = start; i < start + window; i++)
                energy += heard[i] * heard[i];
            return Decibels(Math.Sqrt(energy / window));
        }

        var levels = Enumerable.Range(0, count).Select(index => LevelFrom(index * window)).ToList();
        var inside = levels[1..^1].Zip(levels[2..^1]).Max(pair => Math.Abs(pair.Second - pair.First));
        return (levels[0] - LevelFrom(heard.Length - window), inside);
    }
}
