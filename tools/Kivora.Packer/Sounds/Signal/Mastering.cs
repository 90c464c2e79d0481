namespace Kivora.Packer;

/// <summary>The last steps of every clip: cutting silence, closing a loop, and bringing it to the common loudness.</summary>
static class Mastering
{
    /// <summary>-16 dB of full scale.</summary>
    public const float CommonLoudness = 0.158f;

    /// <summary>-3 dB, which leaves room for the overshoot of lossy encoding.</summary>
    const float HighestPeak = 0.7f;

    const double LoudnessWindowSeconds = 0.2;
    const double LimiterAttackSeconds = 0.002;
    const double LimiterReleaseSeconds = 0.06;
    const float AudibleShareOfPeak = 0.008f;

    /// <summary>Before the voice, which must not lose the breath of its first sound.</summary>
    const double LeadInSeconds = 0.02;
    const double FadeOutSeconds = 0.04;

    /// <summary>The level of the loudest fifth of a second, weighted as the ear weighs bass and treble.</summary>
    public static float Loudness(Wave wave)
    {
        var heard = Weighted(wave);
        var window = wave.CountOf(LoudnessWindowSeconds);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    /// <summary>The samples as the ear weighs them: little bass, a little more treble.</summary>
    public static float[] Weighted(Wave wave)
    {
        var heard = wave.Samples.ToArray();
        Biquad
            .HighPass(hertz: 80, wave.SampleRate)
            .Apply(heard, Biquad.HighShelf(hertz: 1700, decibels: 4, wave.SampleRate));
        return heard;
    }

    /// <summary>
    /// Brings a sound to the common loudness. Peaks that would then pass the highest are held down, by at most
    /// <paramref name="mostLimiting"/> times; a sound spikier than that stays quieter rather than clip.
    /// </summary>
    public static Wave Level(Wave wave, float gain = 1, float mostLimiting = 1)
    {
        var ceiling = gain * HighestPeak;
        var loud = gain * CommonLoudness / Loudness(wave);
        var scale = loud / Math.Max(1, loud * wave.Peak / ceiling / mostLimiting);
        var levelled = wave with { Samples = new float[wave.Samples.Length] };
        levelled.Add(wave, scale);
        if (mostLimiting > 1)
            Limit(levelled, ceiling);
        return levelled;
    }

    /// <summary>Lowers the gain smoothly around each peak above the ceiling: quickly before it, slowly after it.</summary>
    static void Limit(Wave wave, float ceiling)
    {
        var samples = wave.Samples;
        var gains = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            gains[i] = Math.Min(1, ceiling / Math.Max(Math.Abs(samples[i]), 1e-9f));

        var attack = 1f / wave.CountOf(LimiterAttackSeconds);
        var release = 1f / wave.CountOf(LimiterReleaseSeconds);
        for (var i = samples.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        for (var i = 1; i < samples.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + release);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gains[i];
    }

    /// <summary>Leaves a moment before the first audible sample, and adds one where there is none.</summary>
    public static Wave TrimStart(Wave wave, double leadIn = LeadInSeconds)
    {
        var start = Array.FindIndex(wave.Samples, IsAudibleIn(wave)) - wave.CountOf(leadIn);
        return wave with { Samples = start >= 0 ? wave.Samples[start..] : [.. new float[-start], .. wave.Samples] };
    }

    public static Wave TrimEnd(Wave wave)
    {
        var last = Array.FindLastIndex(wave.Samples, IsAudibleIn(wave));
        var trimmed = wave with
        {
            Samples = wave.Samples[..Math.Min(wave.Samples.Length, last + wave.CountOf(FadeOutSeconds))],
        };
        FadeOut(trimmed, FadeOutSeconds);
        return trimmed;
    }

    public static void FadeOut(Wave wave, double seconds)
    {
        var count = wave.CountOf(seconds);
        for (var i = 0; i < Math.Min(count, wave.Samples.Length); i++)
            wave.Samples[^(i + 1)] *= MathF.Pow((float)i / count, 2);
    }

    /// <summary>Lays what rings on past the end over the beginning, where it would sound on the second time round.</summary>
    public static Wave FoldIntoLoop(Wave wave, double seconds)
    {
        var loop = new float[wave.CountOf(seconds)];
        for (var i = 0; i < wave.Samples.Length; i++)
            loop[i % loop.Length] += wave.Samples[i];
        return wave with { Samples = loop };
    }

    static Predicate<float> IsAudibleIn(Wave wave)
    {
        var threshold = wave.Peak * AudibleShareOfPeak;
        return sample => Math.Abs(sample) > threshold;
    }
}
