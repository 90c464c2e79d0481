/*
 * Fill clips to the target, turns each corner colour into a pixel value and hands the corners over
 * three at a time. Triangle then walks the rows, letting three Edge values narrow down where each
 * row starts and ends. A triangle of one colour has its rows filled flat; otherwise a Slopes
 * value, worked out once per triangle, blends each row in fixed point. Pixels are written through
 * raw pointers, so everything relies on the clip having been cut to the target's bounds first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Fills opaque triangles straight onto pixels, their colours blended from corner to corner, as Skia fills them: a
/// pixel belongs to a triangle when its centre lies inside. Skia's own blending costs many times more without a
/// graphics card.
/// </summary>
internal static unsafe partial class TriangleFill
{
    /// <summary>
    /// Channels are whole numbers with 16 fraction bits: level 1 is 65536, and a right shift by 16
    /// gives the level back.
    /// </summary>
    private const int FractionBits = 16;
    private const float One = 1 << FractionBits;
    private const int Lanes = 8;

    /// <summary>Fills each three points with each three colours (Skia's, unpremultiplied), within the clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(PixelGrid target, SKRectI clip, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKColor> colors)
    {
        // The row pointers used later have no bounds checks, so this cut is what keeps writes
        // within the target.
        clip.Intersect(target.Bounds);
        if (clip.IsEmpty)
            return;

        var isBlueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        // One or two points left over at the end are ignored. There must be a colour for each
        // point used, or the indexing throws.
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            Triangle(
                target,
                clip,
                (corners[i], corners[i + 1], corners[i + 2]),
                (Pixel(colors[i]), Pixel(colors[i + 1]), Pixel(colors[i + 2]))
            );
        }

        // Alpha is forced to 255, and the channels are put in the platform's order here. Later
        // code goes by bit position alone, so on a red-first platform what it calls red holds
        // blue.
        uint Pixel(SKColor color) =>
            isBlueFirst
                ? (uint)color | 0xFF000000
                : 0xFF000000u | (uint)color.Blue << 16 | (uint)color.Green << 8 | color.Red;
    }

    private static void Triangle(PixelGrid target, SKRectI clip, (SKPoint, SKPoint, SKPoint) at, (uint, uint, uint) ink)
    {
        var (a, b, c) = at;
        // The sign tells which way round the corners go, and both ways are accepted. The negated
        // comparison below also turns away NaN, which would pass a plain "too small" test.
        var doubleArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (!(MathF.Abs(doubleArea) > 1e-6f))
            return;

        // The first row is the one whose centre is at or below the highest corner, and the end row
        // is left out. Corners from 2.5 to 4.5 give rows 2 and 3, so triangles that meet at 4.5 do
        // not both fill row 4.
        var top = Math.Max(clip.Top, (int)MathF.Ceiling(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) - 0.5f));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) - 0.5f));
        if (top >= bottom)
            return;

        var isPlain = ink.Item1 == ink.Item2 && ink.Item2 == ink.Item3;
        var slopes = isPlain ? default : new Slopes(at, ink, doubleArea);
        var (ab, bc, ca) = (new Edge(a, b), new Edge(b, c), new Edge(c, a));
        for (var y = top; y < bottom; y++)
        {
            var middle = y + 0.5f;
            // Each row kept above has corners on both sides of its centre, so exactly two sides
            // cross it and replace both infinities.
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            ab.Cross(middle, ref left, ref right);
            bc.Cross(middle, ref left, ref right);
            ca.Cross(middle, ref left, ref right);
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

    /// <summary>A side of a triangle, which widens a row's span to where it crosses the row, if it does.</summary>
    private readonly struct Edge(SKPoint from, SKPoint to)
    {
        /// <summary>
        /// A level side divides by zero here. The result goes unused in Cross, which returns early
        /// when both ends are on the same side of the row.
        /// </summary>
        private readonly float perRow = (to.X - from.X) / (to.Y - from.Y);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Cross(float y, ref float left, ref float right)
        {
            if ((from.Y <= y) == (to.Y <= y))
                return;

            var x = from.X + (y - from.Y) * perRow;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }

        /// <summary>Where it crosses a row that it crosses.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float At(float y) => from.X + (y - from.Y) * perRow;
    }

    /// <summary>How each channel changes across a triangle, as a plane through its corners' values.</summary>
    private readonly struct Slopes
    {
        /// <summary>
        /// This is 0x00FFFFFF, level 255 with a full fraction: the largest value that still shifts
        /// down to 255.
        /// </summary>
        private const int Highest = (byte.MaxValue << FractionBits) | ((1 << FractionBits) - 1);

        private readonly Vector3 perX;
        private readonly Vector3 perY;
        private readonly Vector3 atOrigin;
        private readonly (int Red, int Green, int Blue) stride;
        private readonly Vector256<int> redLanes;
        private readonly Vector256<int> greenLanes;
        private readonly Vector256<int> blueLanes;

        public Slopes((SKPoint, SKPoint, SKPoint) at, (uint, uint, uint) ink, float doubleArea)
        {
            var (a, b, c) = at;
            var (va, vb, vc) = (Channels(ink.Item1), Channels(ink.Item2), Channels(ink.Item3));
            // With corners (0,0), (4,0), (0,4) and levels 0, 200, 0, the doubled area is 16 and
            // perX is 200 * 4 / 16 = 50 levels a pixel.
            perX = ((vb - va) * (c.Y - a.Y) - (vc - va) * (b.Y - a.Y)) / doubleArea;
            perY = ((vc - va) * (b.X - a.X) - (vb - va) * (c.X - a.X)) / doubleArea;
            // The added half makes the later shift, which cuts the fraction off, round to the
            // nearest level.
            atOrigin = va - perX * a.X - perY * a.Y + new Vector3(0.5f);
            stride = Fixed(perX);
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            (redLanes, greenLanes, blueLanes) = (
                lanes * Vector256.Create(stride.Red),
                lanes * Vector256.Create(stride.Green),
                lanes * Vector256.Create(stride.Blue)
            );
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Blend(uint* row, int x, int count, float y)
        {
            var (red, green, blue) = Fixed(atOrigin + perX * (x + 0.5f) + perY * y);
            var step = stride;

            // Pixel centres inside the triangle lie between its corners' values, but for rounding at the very ends.
            var last = count - 1;
            // Values change evenly along a row, so if both ends are in range, all between them are
            // too.
            if (
                !IsChannel(red, red + last * step.Red)
                || !IsChannel(green, green + last * step.Green)
                || !IsChannel(blue, blue + last * step.Blue)
            )
            {
                (red, step.Red) = Within(red, step.Red, last);
                (green, step.Green) = Within(green, step.Green, last);
                (blue, step.Blue) = Within(blue, step.Blue, last);
            }

            var i = 0;
            // The lanes were built from the unclamped stride, so a row whose step was changed
            // takes the loop below. At least eight pixels are needed, or the last block would
            // begin before the row.
            if (Vector256.IsHardwareAccelerated && count >= Lanes && step == stride)
            {
                var (reds, greens, blues) = (
                    Vector256.Create(red) + redLanes,
                    Vector256.Create(green) + greenLanes,
                    Vector256.Create(blue) + blueLanes
                );
                var (redStep, greenStep, blueStep) = (
                    Vector256.Create(step.Red * Lanes),
                    Vector256.Create(step.Green * Lanes),
                    Vector256.Create(step.Blue * Lanes)
                );
                for (; i + Lanes <= count; i += Lanes)
                {
                    Pixels(reds, greens, blues).Store(row + i);
                    (reds, greens, blues) = (reds + redStep, greens + greenStep, blues + blueStep);
                }

                // The last few pixels come with the block that ends at the row's end, which rewrites some alike.
                if (i < count)
                {
                    // This is negative: for 13 pixels, i is 8 and back is -3, so the block covers
                    // pixels 5 to 12. Whole-number steps make the rewritten 5 to 7 come out
                    // identical.
                    var back = Vector256.Create(count - Lanes - i);
                    Pixels(
                            reds + back * Vector256.Create(step.Red),
                            greens + back * Vector256.Create(step.Green),
                            blues + back * Vector256.Create(step.Blue)
                        )
                        .Store(row + count - Lanes);
                }

                return;
            }

            for (; i < count; i++)
            {
                row[i] =
                    0xFF000000u
                    | (uint)(red >> FractionBits) << 16
                    | (uint)(green >> FractionBits) << 8
                    | (uint)(blue >> FractionBits);
                (red, green, blue) = (red + step.Red, green + step.Green, blue + step.Blue);
            }
        }

        /// <summary>
        /// Each value must lie between 0 and Highest, or its bits would spill into the neighbouring
        /// channel. Shifting down and up again clears the fraction.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Vector256<uint> Pixels(Vector256<int> reds, Vector256<int> greens, Vector256<int> blues) =>
            (
                Vector256.Create(unchecked((int)0xFF000000))
                | reds >>> FractionBits << 16
                | greens >>> FractionBits << 8
                | blues >>> FractionBits
            ).AsUInt32();

        /// <summary>
        /// A negative number becomes a huge unsigned one, so a single comparison checks both
        /// limits.
        /// </summary>
        private static bool IsChannel(int first, int last) => (uint)first <= Highest && (uint)last <= Highest;

        /// <summary>A start and a step that keep a row's values within a channel from its first pixel to its last.</summary>
        private static (int, int) Within(int first, int step, int last)
        {
            var start = Math.Clamp(first, 0, Highest);
            var end = Math.Clamp(first + last * step, 0, Highest);
            // Dividing cuts towards zero, so the last pixel cannot pass the clamped end. A start
            // of -100 with step 50 and last 3 becomes 0 with step 16, ending at 48 of 50.
            return (start, last > 0 ? (end - start) / last : 0);
        }

        private static (int Red, int Green, int Blue) Fixed(Vector3 channels) =>
            ((int)(channels.X * One), (int)(channels.Y * One), (int)(channels.Z * One));

        private static Vector3 Channels(uint pixel) => new(pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF);
    }
}
