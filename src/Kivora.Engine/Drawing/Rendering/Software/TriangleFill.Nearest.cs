using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kivora.Engine;

// Triangles that hide one another pixel by pixel: each pixel keeps the nearest of those that cover it, whatever the
// order in which they come. A translucent triangle is blended over what it does not lie behind, and hides nothing.
internal static unsafe partial class TriangleFill
{
    /// <summary>
    /// Fills each three points with each three colours (Skia's, unpremultiplied) where they lie nearer than what is
    /// drawn there, within the depths' clip.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FillNearest(
        PixelGrid target,
        DepthBuffer depths,
        ReadOnlySpan<SKPoint> corners,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<float> nearness,
        bool isTranslucent
    )
    {
        if (depths.Clip.IsEmpty)
            return;

        var isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var at = (corners[i], corners[i + 1], corners[i + 2]);
            var values = (
                Values(colors[i], nearness[i]),
                Values(colors[i + 1], nearness[i + 1]),
                Values(colors[i + 2], nearness[i + 2])
            );
            NearestTriangle(target, depths, at, values, isTranslucent);
        }

        // The channels in the order in which they lie in a pixel from its high bits down, then alpha and nearness.
        (Vector4, float) Values(SKColor color, float near) =>
            (
                isBlueFirst
                    ? new Vector4(color.Red, color.Green, color.Blue, color.Alpha)
                    : new Vector4(color.Blue, color.Green, color.Red, color.Alpha),
                near
            );
    }

    private static void NearestTriangle(
        PixelGrid target,
        DepthBuffer depths,
        (SKPoint, SKPoint, SKPoint) at,
        ((Vector4 Ink, float Near), (Vector4 Ink, float Near), (Vector4 Ink, float Near)) values,
        bool isTranslucent
    )
    {
        var (a, b, c) = at;
        var doubleArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (!(MathF.Abs(doubleArea) > 1e-6f))
            return;

        var clip = depths.Clip;
        var top = Math.Max(clip.Top, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 0.5f));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - 0.5f));
        if (top >= bottom)
            return;

        var (va, vb, vc) = values;
        var inkPlane = Plane.Through(at, (va.Ink, vb.Ink, vc.Ink), doubleArea);
        var nearPlane = Plane.Through(
            at,
            (new Vector4(va.Near), new Vector4(vb.Near), new Vector4(vc.Near)),
            doubleArea
        );
        var (ab, bc, ca) = (new Edge(a, b), new Edge(b, c), new Edge(c, a));
        var nearness = depths.Nearness;
        for (var y = top; y < bottom; y++)
        {
            var middle = y + 0.5f;
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            ab.Cross(middle, ref left, ref right);
            bc.Cross(middle, ref left, ref right);
            ca.Cross(middle, ref left, ref right);
            var first = Math.Max(clip.Left, (int)MathF.Ceiling(left - 0.5f));
            var end = Math.Min(clip.Right, (int)MathF.Ceiling(right - 0.5f));
            if (first >= end)
                continue;

            var row = target.Row(y);
            var index = depths.IndexOf(first, y);
            var ink = inkPlane.At(first + 0.5f, middle);
            var near = nearPlane.At(first + 0.5f, middle).X;
            if (isTranslucent)
            {
                for (var x = first; x < end; x++, index++, ink += inkPlane.PerX, near += nearPlane.PerX.X)
                {
                    if (near > nearness[index])
                        row[x] = Blend(row[x], Vector4.Clamp(ink, Vector4.Zero, new Vector4(byte.MaxValue)));
                }

                continue;
            }

            // Opaque pixels step their channels in fixed point, as the plain fill does.
            var (high, middleChannel, low) = Fixed(ink);
            var (highStep, middleStep, lowStep) = Fixed(inkPlane.PerX);
            var nearStep = nearPlane.PerX.X;
            for (var x = first; x < end; x++, index++)
            {
                if (near > nearness[index])
                {
                    nearness[index] = near;
                    row[x] = 0xFF000000u | Byte(high) << 16 | Byte(middleChannel) << 8 | Byte(low);
                }

                (high, middleChannel, low, near) = (
                    high + highStep,
                    middleChannel + middleStep,
                    low + lowStep,
                    near + nearStep
                );
            }
        }
    }

    private static (int, int, int) Fixed(Vector4 channels) =>
        ((int)(channels.X * One), (int)(channels.Y * One), (int)(channels.Z * One));

    /// <summary>A fixed-point channel as a byte, kept within one where rounding at a triangle's edge overshoots.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Byte(int channel) => (uint)Math.Clamp(channel >> FractionBits, 0, byte.MaxValue);

    /// <summary>An unpremultiplied colour laid over a premultiplied pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Blend(uint pixel, Vector4 ink)
    {
        var cover = ink.W / byte.MaxValue;
        var below = new Vector4(pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF, pixel >> 24);
        var mixed = new Vector4(ink.X, ink.Y, ink.Z, byte.MaxValue) * cover + below * (1 - cover) + new Vector4(0.5f);
        return (uint)mixed.W << 24 | (uint)mixed.X << 16 | (uint)mixed.Y << 8 | (uint)mixed.Z;
    }

    /// <summary>Values that change evenly across a triangle on the screen: each at a pixel, and its change from one to the next.</summary>
    private readonly record struct Plane(Vector4 PerX, Vector4 PerY, Vector4 AtOrigin)
    {
        public static Plane Through(
            (SKPoint, SKPoint, SKPoint) at,
            (Vector4, Vector4, Vector4) values,
            float doubleArea
        )
        {
            var (a, b, c) = at;
            var (va, vb, vc) = values;
            var perX = ((vb - va) * (c.Y - a.Y) - (vc - va) * (b.Y - a.Y)) / doubleArea;
            var perY = ((vc - va) * (b.X - a.X) - (vb - va) * (c.X - a.X)) / doubleArea;
            return new Plane(perX, perY, va - perX * a.X - perY * a.Y);
        }

        public Vector4 At(float x, float y) => AtOrigin + PerX * x + PerY * y;
    }
}
