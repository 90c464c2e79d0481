namespace Kivora.Packer;

/// <summary>The figures by which a clip is judged: where it starts, how loud it is, and how its ends meet.</summary>
static class Levels
{
    /// <summary>A clip has begun once a sample reaches a hundredth of its peak.</summary>
    const float HeardShareOfPeak = 0.01f;

    const double SeamWindowSeconds = 0.2;

    /// <summary>-50 dB of full scale: quieter than this, the end of a clip is only waiting.</summary>
    const float SilentLevel = 0.00316f;

    const double SilenceWindowSeconds = 0.02;

    /// <summary>Long enough to hold a click whole, short enough not to take in the notes beside it.</summary>
    const double ClickWindowSeconds = 0.01;

    /// <summary>Above this the edge of a click stands out from the notes.</summary>
    const double ClickHertz = 5000;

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
        var median = UsualDecibels(heard, window);
        var (before, after) = (
            WindowDecibels(heard, heard.Length - window, window) - median,
            WindowDecibels(heard, 0, window) - median
        );
        return Math.Abs(before) > Math.Abs(after) ? before : after;
    }

    /// <summary>
    /// A loop's usual level, the median of its fifths of a second, beside the common loudness at its gain: a loop of
    /// rare loud cracks over a quiet bed is levelled by the cracks, or held down by its peaks, and then plays quieter
    /// than the others.
    /// </summary>
    public static double UsualDecibels(Wave loop, float gain)
    {
        var heard = Mastering.Weighted(loop);
        var window = Math.Min(loop.CountOf(SeamWindowSeconds), heard.Length);
        return UsualDecibels(heard, window) - Decibels(gain * Mastering.CommonLoudness);
    }

    /// <summary>
    /// The time after the last fiftieth of a second that is heard at all, which only holds up whatever waits for the
    /// clip to end.
    /// </summary>
    public static double TrailSeconds(Wave wave)
    {
        var samples = wave.Samples;
        var window = Math.Min(wave.CountOf(SilenceWindowSeconds), samples.Length);
        var silentEnergy = (double)SilentLevel * SilentLevel * window;
        double energy = 0;
        for (var i = samples.Length - 1; i >= 0; i--)
        {
            energy += samples[i] * samples[i];
            if (i + window < samples.Length)
                energy -= samples[i + window] * samples[i + window];
            if (energy >= silentEnergy)
                return (samples.Length - i) / (double)wave.SampleRate;
        }
        return wave.Seconds;
    }

    /// <summary>
    /// How the treble across a loop's join ranks among the treble of all the same short stretches round the loop, from
    /// 0 (the least) to 1 (the most): a step or a cut-off note at the join clicks there every time round.
    /// </summary>
    public static double JoinClickRank(Wave loop)
    {
        // Filtered twice round, so that the filter has settled by the second time, which is the one kept.
        var length = loop.Samples.Length;
        var twice = new float[2 * length];
        loop.Samples.CopyTo(twice, 0);
        loop.Samples.CopyTo(twice, length);
        Biquad.HighPass(ClickHertz, loop.SampleRate).Apply(twice);
        var treble = twice[length..];

        var window = loop.CountOf(ClickWindowSeconds);
        var count = treble.Length / window;
        var join = WindowDecibels(treble, treble.Length - window / 2, window);
        var quieter = Enumerable
            .Range(1, count - 1)
            .Count(index => WindowDecibels(treble, index * window - window / 2, window) < join);
        return quieter / (double)(count - 1);
    }

    static double UsualDecibels(float[] heard, int window)
    {
        var hop = Math.Max(1, window / 2);
        var levels = Enumerable
            .Range(0, heard.Length / hop)
            .Select(step => WindowDecibels(heard, step * hop, window))
            .Order()
            .ToList();
        return levels[levels.Count / 2];
    }

    /// <summary>The level of so many samples from a start, going round past the end.</summary>
    static double WindowDecibels(float[] samples, int start, int window)
    {
        double energy = 0;
        for (var i = 0; i < window; i++)
        {
            var sample = samples[(start + i) % samples.Length];
            energy += sample * sample;
        }
        return Decibels(Math.Sqrt(energy / window));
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
