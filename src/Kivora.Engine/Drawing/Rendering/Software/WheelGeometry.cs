using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// The distance and angle from a wheel's middle of each pixel in a rectangle about it, kept so that a wheel of rays which
/// turns or pulses where it stands need not work them out again in every frame. A row is worked out when it is first
/// read, so that a wheel that comes to rest costs no more in that frame than in the one before.
/// </summary>
internal sealed unsafe class WheelGeometry
{
    /// <summary>Pixels around what a wheel covers, so that one that swells a little keeps what is kept.</summary>
    private const int Room = 8;

    /// <summary>
    /// The largest distances and angles let go of, for the next wheel: each screen of rays brings one of its own, and
    /// they came to megabytes on the large object heap for each, which brought on full collections.
    /// </summary>
    private static (float[] Distances, float[] Angles)? spare;
    private static readonly Lock spareLock = new();

    private readonly float[] distances;
    private readonly float[] angles;
    private readonly bool[] isRowReady;
    private readonly int width;

    private WheelGeometry(Vector2 middle, SKRectI area)
    {
        (Middle, Area) = (middle, area);
        width = (area.Width + Ink.BlockPixels - 1) / Ink.BlockPixels * Ink.BlockPixels;

        // Whole blocks of eight are read, so a row may be read a block past its end.
        var length = width * area.Height + Ink.BlockPixels;
        (distances, angles) = TakeSpare(length) ?? (Allocate(length), Allocate(length));
        isRowReady = new bool[area.Height];
    }

    public Vector2 Middle { get; }

    /// <summary>The pixels for which it is kept.</summary>
    public SKRectI Area { get; }

    /// <summary>
    /// What is kept for a wheel that lies where it did: that, or one made anew for the part of it that lies within
    /// <paramref name="bounds"/>, the pixels that can be drawn on, if it reaches further.
    /// </summary>
    public static WheelGeometry For(WheelGeometry? kept, Vector2 middle, SKRectI covered, SKRectI bounds)
    {
        var needed = SKRectI.Intersect(covered, bounds);
        var isSameMiddle = kept is not null && kept.Middle == middle;
        if (isSameMiddle && kept!.Area.Contains(needed))
            return kept;

        // A wheel that has outgrown what was kept for it, as one that swells into sight does, is likely to grow on:
        // what is kept for all it can reach is worked out once, row by row as the wheel comes to each.
        var area = isSameMiddle ? bounds : SKRectI.Intersect(SKRectI.Inflate(covered, Room, Room), bounds);
        GiveBack(kept);
        return new WheelGeometry(middle, area.IsEmpty ? SKRectI.Create(area.Left, area.Top, 1, 1) : area);
    }

    /// <summary>Lets the next wheel have what was kept for one that is gone or has outgrown it.</summary>
    public static void GiveBack(WheelGeometry? geometry)
    {
        if (geometry is null)
            return;
        lock (spareLock)
        {
            if (spare is not { } kept || kept.Distances.Length < geometry.distances.Length)
                spare = (geometry.distances, geometry.angles);
        }
    }

    private static (float[], float[])? TakeSpare(int length)
    {
        lock (spareLock)
        {
            if (spare is not { } kept || kept.Distances.Length < length)
                return null;
            spare = null;
            return kept;
        }
    }

    private static float[] Allocate(int length) => GC.AllocateUninitializedArray<float>(length, pinned: true);

    /// <summary>Where the distances and angles of a row begin, from a pixel on; the row is worked out if need be.</summary>
    public (IntPtr Distances, IntPtr Angles) Row(int y, int x)
    {
        var row = y - Area.Top;
        fixed (
            float* distance = distances,
                angle = angles
        )
        {
            if (!isRowReady[row])
            {
                WorkOut(row, distance + row * width, angle + row * width);
                isRowReady[row] = true;
            }

            var at = row * width + x - Area.Left;
            return ((IntPtr)(distance + at), (IntPtr)(angle + at));
        }
    }

    private void WorkOut(int row, float* distance, float* angle)
    {
        var steps = Vector256.CreateSequence(0f, 1f);
        var dy = Vector256.Create(Area.Top + row + 0.5f - Middle.Y);
        for (var x = 0; x < width; x += Ink.BlockPixels)
        {
            var dx = Vector256.Create(Area.Left + x + 0.5f - Middle.X) + steps;
            Vector256.Sqrt(dx * dx + dy * dy).Store(distance + x);
            RayWheel.Angle(dy, dx).Store(angle + x);
        }
    }
}

/// <summary>Where a wheel of rays last stood, what was kept of its pixels there, and how the last frame drew it.</summary>
[NotCloned]
internal struct WheelMemory
{
    public Vector2 Middle;
    public WheelGeometry? Geometry;

    /// <summary>The world frame that drew it last, and the middle that it drew it about.</summary>
    public long Frame;

    public Vector2 DrawnMiddle;
}
