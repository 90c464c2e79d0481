namespace Kivora.Packer;

/// <summary>The last steps of every clip: cutting silence, closing a loop, and bringing it to the common loudness.</summary>
static class Mastering
{
    /// <summary>-16 dB of full scale.</summary>
    const float CommonLoudness = 0.158f;

    /// <summary>-3 dB, which leaves room for the overshoot of lossy encoding.</summary>
    const float HighestPeak = 0.7f;

    const double LoudnessWindowSeconds = 0.2;
    const float AudibleShareOfPeak = 0.008f;
    const double LeadInSeconds = 0.02;
    const double FadeOutSeconds = 0.04;

    /// <summary>The level of the loudest fifth of a second, weighted as the ear weighs bass and treble.</summary>
    public static float Loudness(Wave wave)
    {
        var heard = wave.Samples.ToArray();
        Biquad.HighPass(hertz: 80, wave.SampleRate).Apply(heard);
        Biquad.HighShelf(hertz: 1700, decibels: 4, wave.SampleRate).Apply(heard);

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

    /// <summary>A sound too spiky to reach the common loudness without clipping stays quieter.</summary>
    public static Wave Level(Wave wave, float gain = 1)
    {
        var levelled = wave with { Samples = new float[wave.Samples.Length] };
        levelled.Add(wave, gain * Math.Min(CommonLoudness / Loudness(wave), HighestPeak / wave.Peak));
        return levelled;
    }

    /// <summary>Leaves a moment before the first audible sample, and adds one where there is none.</summary>
    public static Wave TrimStart(Wave wave)
    {
        var start = Array.FindIndex(wave.Samples, IsAudibleIn(wave)) - wave.CountOf(LeadInSeconds);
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
