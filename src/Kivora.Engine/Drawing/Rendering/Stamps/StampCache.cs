using SkiaSharp;

namespace Kivora.Engine;

/// <summary>The stamps that were drawn lately, shared by all graphics that look the same.</summary>
internal sealed class StampCache(Brushes brushes) : IDisposable
{
    private const long ByteBudget = 48 << 20;
    private const double IdleSeconds = 10;

    private readonly Dictionary<object, Stamp> stamps = [];
    private long bytes;
    private double now;
    private double nextSweep;

    /// <summary>Whether this frame will end by letting go of the stamps that have long been neither used nor held.</summary>
    public bool IsSweepDue => now >= nextSweep;

    public Stamp Get<TLook>(in StampKey<TLook> key)
        where TLook : struct, ILook
    {
        if (stamps.TryGetValue(key, out var stamp))
            return stamp;

        stamps[key] = stamp = Paint(key);
        bytes += stamp.Bytes;
        return stamp;
    }

    public void MarkUsed(Stamp stamp) => stamp.LastUse = now;

    public void BeginFrame(double realTime) => now = realTime;

    public void EndFrame()
    {
        if (IsSweepDue)
        {
            nextSweep = now + 1;
            ReleaseUnusedSince(now - IdleSeconds, sparesHeld: true);
        }

        if (bytes > ByteBudget)
            ReleaseUnusedSince(now - 1);
        if (bytes > 2 * ByteBudget)
            ReleaseUnusedSince(now);
    }

    public void Dispose() => ReleaseUnusedSince(double.MaxValue);

    private Stamp Paint<TLook>(StampKey<TLook> key)
        where TLook : struct, ILook
    {
        return new Stamp(Surfaces.Paint(Math.Abs(key.Width), Math.Abs(key.Height), PaintLook), key.Width, key.Height);

        void PaintLook(SKCanvas canvas)
        {
            canvas.Translate(Math.Max(-key.Width, 0), Math.Max(-key.Height, 0));
            canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
            key.Look.Paint(canvas, SKRect.Create(key.Size.X, key.Size.Y), brushes, alpha: 1, isKept: true);
        }
    }

    private void ReleaseUnusedSince(double time, bool sparesHeld = false)
    {
        foreach (var (key, stamp) in stamps)
        {
            var isSpared = sparesHeld && stamp.IsHeld;
            stamp.IsHeld = false;
            if (isSpared || stamp.LastUse >= time)
                continue;

            bytes -= stamp.Bytes;
            stamp.Release();
            stamps.Remove(key);
        }
    }
}
