using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A look painted once at the very size at which it shows, so that drawing it is a plain copy.</summary>
internal sealed class Stamp(SKImage pixels)
{
    /// <summary>Null once the cache has let it go.</summary>
    public SKImage? Pixels { get; private set; } = pixels;

    public long Bytes { get; } = 4L * pixels.Width * pixels.Height;
    public long LastFrame { get; set; }

    public void Release()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}

/// <summary>What a stamp shows: a look of a size in screen units, on so many pixels (negative where mirrored).</summary>
internal readonly record struct StampKey<TLook>(TLook Look, Vector2 Size, int Width, int Height)
    where TLook : struct, ILook;

/// <summary>What a graphic remembers between frames: how it looked last, for how many frames, and on which stamp.</summary>
[NotCloned]
internal struct StampMemory<TLook>
    where TLook : struct, ILook
{
    public StampKey<TLook> Key;
    public int SteadyFrames;
    public Stamp? Stamp;
}
