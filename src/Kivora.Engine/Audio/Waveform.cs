using System.Runtime.CompilerServices;

namespace Kivora.Engine;

/// <summary>A decoded sound of one channel.</summary>
internal sealed record Waveform(float[] Samples, int SampleRate)
{
    private int ready = Samples.Length;

    public static Waveform Silence { get; } = new([], Mixer.SampleRate);

    /// <summary>The value between samples, on a cubic through the four nearest: straight lines make speech hiss.</summary>
    public float At(double position, bool wraps)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (Get(index - 1, wraps), Get(index, wraps), Get(index + 1, wraps), Get(index + 2, wraps));
        return Cubic(a, b, c, d, t);
    }

    /// <summary>
    /// As <see cref="At"/>, where the four nearest samples lie among the first <paramref name="ready"/>, which a
    /// stream's samples stay once they are: the caller reads <see cref="Ready"/> once for many.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Within(double position, int ready, bool wraps)
    {
        var index = (int)position;
        if (index < 1 || index + 2 >= Math.Min(ready, Samples.Length))
            return At(position, wraps);
        var t = (float)(position - index);
        ref var first = ref Samples[index - 1];
        return Cubic(first, Unsafe.Add(ref first, 1), Unsafe.Add(ref first, 2), Unsafe.Add(ref first, 3), t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Cubic(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>How many samples are there to be heard; a stream raises it while it plays, and silence fills the rest.</summary>
    public int Ready
    {
        get => Volatile.Read(ref ready);
        set => Volatile.Write(ref ready, value);
    }

    private float Get(int index, bool wraps) =>
        (uint)index < (uint)Ready ? Samples[index]
        : wraps ? Samples[(index + Samples.Length) % Samples.Length]
        : 0;
}
