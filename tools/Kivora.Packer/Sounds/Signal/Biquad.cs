using System.Runtime.CompilerServices;

namespace Kivora.Packer;

/// <summary>A second-order filter, made by mixing the three outputs of a state-variable core. It can be retuned while it runs.</summary>
sealed class Biquad(double lowGain, double bandGain, double highGain)
{
    static readonly double FlatQ = Math.Sqrt(0.5);

    double warp;
    double damping;
    double scale;
    double bandMemory;
    double lowMemory;

    public static Biquad HighPass(double hertz, int sampleRate) => new Biquad(0, 0, 1).Tune(hertz, FlatQ, sampleRate);

    /// <summary>Passes its centre unchanged; it must be tuned before use.</summary>
    public static Biquad BandPass() => new(0, 1, 0);

    public static Biquad HighShelf(double hertz, double decibels, int sampleRate)
    {
        var gain = Math.Pow(10, decibels / 20);
        return new Biquad(1, Math.Sqrt(gain), gain).Tune(hertz, FlatQ, sampleRate);
    }

    public Biquad Tune(double hertz, double q, int sampleRate)
    {
        const double highestShareOfRate = 0.45;
        warp = Math.Tan(Math.PI * Math.Min(hertz / sampleRate, highestShareOfRate));
        damping = 1 / q;
        scale = 1 / (1 + warp * (damping + warp));
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next(double input)
    {
        // In silence the memories would sink into subnormal numbers, on which processors are very slow.
        const double floor = 1e-18;
        var high = (input + floor - (damping + warp) * bandMemory - lowMemory) * scale;
        var band = warp * high + bandMemory;
        var low = warp * band + lowMemory;
        bandMemory = band + warp * high;
        lowMemory = low + warp * band;
        return lowGain * low + bandGain * damping * band + highGain * high;
    }

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample = (float)Next(sample);
    }

    /// <summary>
    /// This filter and then <paramref name="next"/>, sample by sample: the same as two passes, in about half the time,
    /// since each filter waits only on its own last sample and the processor runs the two side by side.
    /// </summary>
    public void Apply(Span<float> samples, Biquad next)
    {
        foreach (ref var sample in samples)
            sample = (float)next.Next((float)Next(sample));
    }
}
