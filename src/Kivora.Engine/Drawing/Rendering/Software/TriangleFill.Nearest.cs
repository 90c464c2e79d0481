using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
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
        if (!isTranslucent)
        {
            fixed (float* nearest = depths.Nearness)
            {
                for (var i = 0; i + 2 < corners.Length; i += 3)
                {
                    OpaqueNearest(
                        target,
                        depths,
                        nearest,
                        (corners[i], corners[i + 1], corners[i + 2]),
                        (
                            Lanes(colors[i], nearness[i]),
                            Lanes(colors[i + 1], nearness[i + 1]),
                            Lanes(colors[i + 2], nearness[i + 2])
                        )
                    );
                }
            }

            return;
        }

        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var at = (corners[i], corners[i + 1], corners[i + 2]);
            var values = (
                Values(colors[i], nearness[i]),
                Values(colors[i + 1], nearness[i + 1]),
                Values(colors[i + 2], nearness[i + 2])
            );
            TranslucentNearest(target, depths, at, values);
        }

        // The channels in the order in which they lie in a pixel from its low bits up, then the nearness.
        Vector4 Lanes(SKColor color, float near) =>
            isBlueFirst
                ? new Vector4(color.Blue, color.Green, color.Red, near)
                : new Vector4(color.Red, color.Green, color.Blue, near);

        // The channels in the order in which they lie in a pixel from its high bits down, then alpha and nearness.
        (Vector4, float) Values(SKColor color, float near) =>
            (
                isBlueFirst
                    ? new Vector4(color.Red, color.Green, color.Blue, color.Alpha)
                    : new Vector4(color.Blue, color.Green, color.Red, color.Alpha),
                near
            );
    }

    /// <summary>
    /// An opaque triangle, row by row between the two sides that each row crosses, its channels and nearness stepped
    /// together from pixel to pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void OpaqueNearest(
        PixelGrid target,
        in DepthBuffer depths,
        float* nearest,
        (SKPoint, SKPoint, SKPoint) at,
        (Vector4, Vector4, Vector4) lanes
    )
    {
        var (a, b, c) = at;
        var doubleArea = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (!(MathF.Abs(doubleArea) > 1e-6f))
            return;

        var clip = depths.Clip;
        var (highest, lowest) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        var top = Math.Max(clip.Top, (int)MathF.Ceiling(highest - 0.5f));
        var bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(lowest - 0.5f));
        if (top >= bottom)
            return;

        // A row's ends lie on the side from the highest corner to the lowest, and on the side from the highest to the
        // middle one above the middle corner, or from the middle to the lowest below it.
        var (up, middleCorner, down) = ByHeight(a.Y, b.Y, c.Y);
        var across = Side(at, up, down);
        var (upper, lower) = (Side(at, up, middleCorner), Side(at, middleCorner, down));
        var middleY = Corner(at, middleCorner).Y;

        var plane = Plane.Through(at, lanes, doubleArea);
        for (var y = top; y < bottom; y++)
        {
            var middle = y + 0.5f;
            var (one, other) = (across.At(middle), (middle < middleY ? upper : lower).At(middle));
            var (left, right) = one < other ? (one, other) : (other, one);
            var first = Math.Max(clip.Left, (int)MathF.Ceiling(left - 0.5f));
            var end = Math.Min(clip.Right, (int)MathF.Ceiling(right - 0.5f));
            if (first >= end)
                continue;

            depths.Note(y, first, end);
            var row = target.Row(y) + first;
            var depth = nearest + (y - clip.Top) * clip.Width + (first - clip.Left);
            var values = plane.At(first + 0.5f, middle);
            var count = end - first;
            if (Vector256.IsHardwareAccelerated && clip.Width >= Vector256<float>.Count)
                OpaqueRun(row, depth, count, clip.Right - first, values, plane.PerX);
            else
                OpaqueRunByPixel(row, depth, count, values, plane.PerX);
        }
    }

    /// <summary>
    /// A row's run of <paramref name="count"/> pixels one at a time, each worked out from the values at the run's first
    /// pixel and their change from one pixel to the next, and drawn where it lies nearer than what is there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void OpaqueRunByPixel(uint* row, float* depth, int count, Vector4 first, Vector4 perX)
    {
        for (var x = 0; x < count; x++)
        {
            var pixel = first + perX * x;
            if (pixel.W > depth[x])
            {
                depth[x] = pixel.W;
                row[x] = Pixel(pixel.AsVector128());
            }
        }
    }

    /// <summary>
    /// The same run eight pixels at a time, to the same pixels and depths as one at a time. The last few come with
    /// eight that end at the run's end, or for a run shorter than eight with eight that lie within the clip's row, of
    /// which <paramref name="room"/> pixels lie from the run's first on, and eight or more in all; the pixels beside
    /// the run are left as they are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void OpaqueRun(uint* row, float* depth, int count, int room, Vector4 first, Vector4 perX)
    {
        var steps = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var x = 0;
        for (; x + Vector256<float>.Count <= count; x += Vector256<float>.Count)
            OpaqueEight(row, depth, x, Vector256<float>.AllBitsSet, first, perX);
        if (x == count)
            return;

        // Eight that end at the run's end rework some pixels of the run, which lie no nearer than they were drawn.
        var start =
            count >= Vector256<float>.Count
                ? count - Vector256<float>.Count
                : Math.Min(0, room - Vector256<float>.Count);
        var lanes = steps + Vector256.Create(start);
        var inRun =
            Vector256.GreaterThanOrEqual(lanes, Vector256<int>.Zero)
            & Vector256.LessThan(lanes, Vector256.Create(count));
        OpaqueEight(row, depth, start, inRun.AsSingle(), first, perX);
    }

    /// <summary>Eight pixels of a run from <paramref name="at"/> on, those of <paramref name="inRun"/> drawn where nearer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void OpaqueEight(
        uint* row,
        float* depth,
        int at,
        Vector256<float> inRun,
        Vector4 first,
        Vector4 perX
    )
    {
        var along = Vector256.ConvertToSingle(Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7) + Vector256.Create(at));
        var near = Vector256.Create(first.W) + Vector256.Create(perX.W) * along;
        var drawn = Vector256.Load(depth + at);
        var isNearer = Vector256.GreaterThan(near, drawn) & inRun;
        if (isNearer == Vector256<float>.Zero)
            return;

        Vector256.ConditionalSelect(isNearer, near, drawn).Store(depth + at);
        var most = Vector256.Create((int)byte.MaxValue);
        var pixels =
            Vector256.Create(0xFF000000u)
            | Channel(first.Z, perX.Z, along, most) << 16
            | Channel(first.Y, perX.Y, along, most) << 8
            | Channel(first.X, perX.X, along, most);
        Vector256.ConditionalSelect(isNearer.AsUInt32(), pixels, Vector256.Load(row + at)).Store(row + at);
    }

    /// <summary>A channel at eight pixels, rounded as a single pixel's is and kept within a byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Channel(float first, float perX, Vector256<float> along, Vector256<int> most)
    {
        var whole = Vector256.ConvertToInt32Native(Vector256.Create(first) + Vector256.Create(perX) * along);
        return Vector256.Min(Vector256.Max(whole, Vector256<int>.Zero), most).AsUInt32();
    }

    /// <summary>An opaque pixel of channels given from its low bits up, each kept within a byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pixel(Vector128<float> channels)
    {
        var whole = Vector128.ConvertToInt32Native(channels);
        if (Sse2.IsSupported)
        {
            var words = Sse2.PackSignedSaturate(whole, whole);
            return Sse2.PackUnsignedSaturate(words, words).AsUInt32().ToScalar() | 0xFF000000u;
        }

        var held = Vector128.Clamp(whole, Vector128<int>.Zero, Vector128.Create((int)byte.MaxValue));
        return 0xFF000000u | (uint)held[2] << 16 | (uint)held[1] << 8 | (uint)held[0];
    }

    /// <summary>The corners from the highest on the screen to the lowest, by their places in the triangle.</summary>
    private static (int, int, int) ByHeight(float a, float b, float c)
    {
        var (first, second) = b < a ? (1, 0) : (0, 1);
        var (top, next) = (MathF.Min(a, b), MathF.Max(a, b));
        if (!(c < next))
            return (first, second, 2);
        return c < top ? (2, first, second) : (first, 2, second);
    }

    private static SKPoint Corner((SKPoint, SKPoint, SKPoint) at, int corner) =>
        corner switch
        {
            0 => at.Item1,
            1 => at.Item2,
            _ => at.Item3,
        };

    /// <summary>The side between two corners, running as the triangle does, so that it crosses each row where it did.</summary>
    private static Edge Side((SKPoint, SKPoint, SKPoint) at, int one, int other) =>
        (one + 1) % 3 == other
            ? new Edge(Corner(at, one), Corner(at, other))
            : new Edge(Corner(at, other), Corner(at, one));

    /// <summary>A translucent triangle, blended over what it does not lie behind; it leaves the depths as they are.</summary>
    private static void TranslucentNearest(
        PixelGrid target,
        DepthBuffer depths,
        (SKPoint, SKPoint, SKPoint) at,
        ((Vector4 Ink, float Near), (Vector4 Ink, float Near), (Vector4 Ink, float Near)) values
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
            for (var x = first; x < end; x++, index++, ink += inkPlane.PerX, near += nearPlane.PerX.X)
            {
                if (near > nearness[index])
                    row[x] = Blend(row[x], Vector4.Clamp(ink, Vector4.Zero, new Vector4(byte.MaxValue)));
            }
        }
    }

    /// <summary>An unpremultiplied colour laid over a premultiplied pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Blend(uint pixel, Vector4 ink)
    {
        var cover = ink.W / byte.MaxValue;
        var mixed =
            new Vector4(ink.X, ink.Y, ink.Z, byte.MaxValue) * cover + Channels(pixel) * (1 - cover) + new Vector4(0.5f);
        if (!Sse2.IsSupported)
            return (uint)mixed.W << 24 | (uint)mixed.X << 16 | (uint)mixed.Y << 8 | (uint)mixed.Z;

        // Each channel lies within a byte, where cutting off its fraction is what a cast does.
        var whole = Vector128.Shuffle(
            Vector128.ConvertToInt32Native(mixed.AsVector128()),
            Vector128.Create(2, 1, 0, 3)
        );
        var words = Sse2.PackSignedSaturate(whole, whole);
        return Sse2.PackUnsignedSaturate(words, words).AsUInt32().ToScalar();
    }

    /// <summary>A pixel's channels from its high bits down, then its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Channels(uint pixel)
    {
        if (!Sse41.IsSupported)
            return new Vector4(pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF, pixel >> 24);

        var lanes = Sse41.ConvertToVector128Int32(Vector128.CreateScalarUnsafe(pixel).AsByte());
        return Vector128.ConvertToSingle(Vector128.Shuffle(lanes, Vector128.Create(2, 1, 0, 3))).AsVector4();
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
