using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// The distance and angle from a wheel's middle of each pixel in a square about it, kept so that a wheel of rays which
/// turns or pulses where it stands need not work them out again in every frame.
/// </summary>
internal sealed unsafe class WheelGeometry
{
    private readonly float[] distances;
    private readonly float[] angles;
    private readonly int side;

    private WheelGeometry(Vector2 middle, SKRectI square)
    {
        (Middle, Square, side) = (middle, square, square.Width);

        // Whole blocks of eight are read, so a row may be read a block past its end.
        distances = GC.AllocateUninitializedArray<float>(side * side + Ink.BlockPixels, pinned: true);
        angles = GC.AllocateUninitializedArray<float>(side * side + Ink.BlockPixels, pinned: true);
        var steps = Vector256.CreateSequence(0f, 1f);
        fixed (
            float* distance = distances,
                angle = angles
        )
        {
            for (var y = 0; y < side; y++)
            {
                var dy = Vector256.Create(square.Top + y + 0.5f - middle.Y);
                for (var x = 0; x < side; x += Ink.BlockPixels)
                {
                    var dx = Vector256.Create(square.Left + x + 0.5f - middle.X) + steps;
                    var at = y * side + x;
                    Vector256.Sqrt(dx * dx + dy * dy).Store(distance + at);
                    RayWheel.Angle(dy, dx).Store(angle + at);
                }
            }
        }
    }

    public Vector2 Middle { get; }

    /// <summary>The pixels for which it is kept.</summary>
    public SKRectI Square { get; }

    /// <summary>What is kept for a wheel that lies where it did: that, or one worked out anew if it reaches further.</summary>
    public static WheelGeometry For(WheelGeometry? kept, Vector2 middle, SKRectI covered)
    {
        if (kept is not null && kept.Middle == middle && kept.Square.Contains(covered))
            return kept;

        // A side of whole blocks, with room for a wheel that swells a little.
        var reach = Math.Max(covered.Width, covered.Height) / 2 + 8;
        var side = (2 * reach + Ink.BlockPixels - 1) / Ink.BlockPixels * Ink.BlockPixels;
        var (left, top) = ((int)MathF.Floor(middle.X) - side / 2, (int)MathF.Floor(middle.Y) - side / 2);
        return new WheelGeometry(middle, SKRectI.Create(left, top, side, side));
    }

    /// <summary>Where the distances and angles of a row begin, from a pixel on.</summary>
    public (IntPtr Distances, IntPtr Angles) Row(int y, int x)
    {
        var at = (y - Square.Top) * side + x - Square.Left;
        fixed (
            float* distance = distances,
                angle = angles
        )
            return ((IntPtr)(distance + at), (IntPtr)(angle + at));
    }
}

/// <summary>Where a wheel of rays last stood, and what was kept of its pixels there.</summary>
internal struct WheelMemory
{
    public Vector2 Middle;
    public WheelGeometry? Geometry;
}
