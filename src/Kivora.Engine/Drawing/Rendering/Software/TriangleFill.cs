using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Fills opaque triangles straight onto pixels, their colours blended from corner to corner, as Skia fills them: a
/// pixel belongs to a triangle when its centre lies inside. Skia's own blending costs many times more without a
/// graphics card.
/// </summary>
internal static unsafe class TriangleFill
{
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;

    /// <summary>Fills each three points with each three colours (Skia's, unpremultiplied), within the clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(PixelGrid target, SKRectI clip, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKColor> colors)
    {
        clip.Intersect(target.Bounds);
        if (clip.IsEmpty)
            return;

        var isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            Triangle(
                target,
                clip,
                (corners[i], corners[i + 1], corners[i + 2]),
                (Pixel(colors[i]), Pixel(colors[i + 1]), Pixel(colors[i + 2]))
            );
        }

        uint Pixel(SKColor color) =>
            isBlueFirst
                ? (uint)color | 0xFF000000
                : 0xFF000000u | (uint)color.Blue << 16 | (uint)color.Green << 8 | color.Red;
    }

    private static void Triangle(PixelGrid target, SKRectI clip, (SKPoint, SKPoint, SKPoint) at, (uint, uint, uint) ink)
    {
        var (a, b, c) = at;
        var doubleArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (!(MathF.Abs(doubleArea) > 1e-6f))
            return;

        var top = Math.Max(clip.Top, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 0.5f));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - 0.5f));
        if (top >= bottom)
            return;

        var isPlain = ink.Item1 == ink.Item2 && ink.Item2 == ink.Item3;
        var slopes = isPlain ? default : new Slopes(at, ink, doubleArea);
        for (var y = top; y < bottom; y++)
        {
            var middle = y + 0.5f;
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            Cross(a, b, middle, ref left, ref right);
            Cross(b, c, middle, ref left, ref right);
            Cross(c, a, middle, ref left, ref right);
            var first = Math.Max(clip.Left, (int)MathF.Ceiling(left - 0.5f));
            var end = Math.Min(clip.Right, (int)MathF.Ceiling(right - 0.5f));
            if (first >= end)
                continue;

            var row = target.Row(y) + first;
            if (isPlain)
                new Span<uint>(row, end - first).Fill(ink.Item1);
            else
                slopes.Blend(row, first, end - first, middle);
        }
    }

    /// <summary>Widens a row's span to where an edge crosses it, if it does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Cross(SKPoint from, SKPoint to, float y, ref float left, ref float right)
    {
        if ((from.Y <= y) == (to.Y <= y))
            return;

        var x = from.X + (y - from.Y) * (to.X - from.X) / (to.Y - from.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }

    /// <summary>How each channel changes across a triangle, as a plane through its corners' values.</summary>
    private readonly struct Slopes
    {
        private readonly Vector3 perX;
        private readonly Vector3 perY;
        private readonly Vector3 atOrigin;

        public Slopes((SKPoint, SKPoint, SKPoint) at, (uint, uint, uint) ink, float doubleArea)
        {
            var (a, b, c) = at;
            var (va, vb, vc) = (Channels(ink.Item1), Channels(ink.Item2), Channels(ink.Item3));
            perX = ((vb - va) * (c.Y - a.Y) - (vc - va) * (b.Y - a.Y)) / doubleArea;
            perY = ((vc - va) * (b.X - a.X) - (vb - va) * (c.X - a.X)) / doubleArea;
            atOrigin = va - perX * a.X - perY * a.Y;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Blend(uint* row, int x, int count, float y)
        {
            var start = (atOrigin + perX * (x + 0.5f) + perY * y + new Vector3(0.5f)) * One;
            var step = perX * One;
            var (first, second, third) = ((int)start.X, (int)start.Y, (int)start.Z);
            var (firstStep, secondStep, thirdStep) = ((int)step.X, (int)step.Y, (int)step.Z);
            for (var i = 0; i < count; i++)
            {
                row[i] =
                    0xFF000000u
                    | (uint)Math.Clamp(first >> FractionBits, 0, 255) << 16
                    | (uint)Math.Clamp(second >> FractionBits, 0, 255) << 8
                    | (uint)Math.Clamp(third >> FractionBits, 0, 255);
                first += firstStep;
                second += secondStep;
                third += thirdStep;
            }
        }

        private static Vector3 Channels(uint pixel) => new(pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF);
    }
}
