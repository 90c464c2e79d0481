using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// A frame's samples as <see cref="JpegFrameDecoder"/> decodes them, a plane of brightness and two of colour, and how
/// they are stretched into the pixels of a picture of any size as large as the frame or larger: the whole picture, or
/// only the rows and columns of it that a screen's changed parts show, straight onto the screen's pixels.
/// </summary>
internal sealed unsafe class JpegPlanes
{
    /// <summary>Samples of brightness, then of the blue and the red colour, eight by eight for each block.</summary>
    internal readonly byte[][] Samples =
    [
        [],
        [],
        [],
    ];

    private float[] brightRow = [],
        blueRow = [],
        redRow = [];

    /// <summary>For each pixel across, the sample to its left in each plane and how far it lies toward the next.</summary>
    private int[] lumaLeft = [],
        chromaLeft = [];
    private float[] lumaShare = [],
        chromaShare = [];

    /// <summary>
    /// For each eight pixels across from the picture's left edge, the samples that serve them at once, and then for the
    /// last eight of a row.
    /// </summary>
    private Group[] groups = [];

    /// <summary>For each row of the picture, the rows of samples above it in each plane and how far it lies below them.</summary>
    private (int Luma, float LumaShare, int Chroma, float ChromaShare)[] rows = [];

    /// <summary>The picture's size for which the places along and down were last worked out.</summary>
    private (int Wide, int Tall) placed;

    /// <summary>The frame's size in pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>How many brightness samples there are across and down for each colour sample: 1 or 2.</summary>
    private int across,
        down;
    private int mcusAcross;

    /// <summary>Makes room for a frame's samples, keeping the planes of an earlier frame where they are large enough.</summary>
    internal void Prepare(int width, int height, int lumaAcross, int lumaDown, int blocksAcross, int blocksDown)
    {
        if ((width, height, lumaAcross, lumaDown) != (Width, Height, across, down))
            placed = default;
        (Width, Height, across, down, mcusAcross) = (width, height, lumaAcross, lumaDown, blocksAcross);
        var chromaBytes = blocksAcross * blocksDown * 64;
        if (Samples[0].Length < chromaBytes * lumaAcross * lumaDown)
            Samples[0] = new byte[chromaBytes * lumaAcross * lumaDown];
        if (Samples[1].Length < chromaBytes)
            (Samples[1], Samples[2]) = (new byte[chromaBytes], new byte[chromaBytes]);
    }

    /// <summary>
    /// The planes stretched over a picture of <paramref name="wide"/> by <paramref name="tall"/> pixels, whose top left
    /// corner lies at <paramref name="corner"/> of <paramref name="target"/>, as a linear filter does, each colour
    /// sample standing at the middle of the pixels that it covers, and turned into pixels; only the pixels of
    /// <paramref name="part"/>, in the target's own places, which must lie within the picture.
    /// </summary>
    public void Draw(PixelGrid target, SKPointI corner, SKRectI part, int wide, int tall, bool isBgra)
    {
        var lumaStride = mcusAcross * 8 * across;
        var chromaStride = mcusAcross * 8;
        if (brightRow.Length < lumaStride + 8)
            brightRow = new float[lumaStride + 8];
        if (blueRow.Length < chromaStride + 8)
            (blueRow, redRow) = (new float[chromaStride + 8], new float[chromaStride + 8]);
        if (placed != (wide, tall))
            Place(wide, tall);

        fixed (
            byte* luma = Samples[0],
                blue = Samples[1],
                red = Samples[2]
        )
        fixed (
            float* brightness = brightRow,
                blues = blueRow,
                reds = redRow
        )
        fixed (Group* eights = groups)
        {
            var planes = new Rows(brightness, blues, reds, Width, (Width + across - 1) / across);
            var (first, last) = (part.Left - corner.X, part.Right - corner.X);
            // Pixels before the first whole eight and after the last are worked out one at a time.
            var (firstEight, lastEight) = (Math.Min((first + 7) / 8, last / 8), last / 8);
            var (height, chromaHeight) = (Height, (Height + down - 1) / down);
            for (var row = part.Top; row < part.Bottom; row++)
            {
                var (upper, share, chromaUpper, chromaDown) = rows[row - corner.Y];
                BlendRows(
                    luma + upper * lumaStride,
                    luma + Math.Min(upper + 1, height - 1) * lumaStride,
                    share,
                    0,
                    brightness,
                    planes.Width
                );
                var chromaLower = Math.Min(chromaUpper + 1, chromaHeight - 1);
                BlendRows(
                    blue + chromaUpper * chromaStride,
                    blue + chromaLower * chromaStride,
                    chromaDown,
                    128,
                    blues,
                    planes.ChromaWidth
                );
                BlendRows(
                    red + chromaUpper * chromaStride,
                    red + chromaLower * chromaStride,
                    chromaDown,
                    128,
                    reds,
                    planes.ChromaWidth
                );
                var into = target.Row(row) + corner.X;
                OneByOne(planes, first, firstEight * 8, into, isBgra);
                if (isBgra)
                    ByEights<Bgra>(planes, eights + firstEight, lastEight - firstEight, into + firstEight * 8);
                else
                    ByEights<Rgba>(planes, eights + firstEight, lastEight - firstEight, into + firstEight * 8);
                var rest = Math.Max(first, lastEight * 8);
                if (rest < last && last == wide && wide - 8 >= first)
                {
                    // The row's last pixels, after its last whole eight, are the last eight's, some of them again.
                    if (isBgra)
                        ByEights<Bgra>(planes, eights + wide / 8, 1, into + wide - 8);
                    else
                        ByEights<Rgba>(planes, eights + wide / 8, 1, into + wide - 8);
                }
                else
                {
                    OneByOne(planes, rest, last, into, isBgra);
                }
            }
        }
    }

    /// <summary>Works out, for a picture of the given size, where each of its columns and rows falls among the samples.</summary>
    private void Place(int wide, int tall)
    {
        var (width, height) = (Width, Height);
        var (chromaWidth, chromaHeight) = ((width + across - 1) / across, (height + down - 1) / down);
        if (lumaLeft.Length < wide)
            (lumaLeft, chromaLeft, lumaShare, chromaShare) = (
                new int[wide],
                new int[wide],
                new float[wide],
                new float[wide]
            );
        for (var x = 0; x < wide; x++)
        {
            (lumaLeft[x], lumaShare[x]) = Place(x, width, wide);
            (chromaLeft[x], chromaShare[x]) = Place(x, (double)width / across, wide, chromaWidth);
        }

        // After the whole eights from the left edge, the last eight pixels of a row, where the row ends between two.
        var eights = wide / 8;
        if (groups.Length < eights + 1)
            groups = new Group[eights + 1];
        for (var g = 0; g <= eights && wide >= 8; g++)
        {
            var at = g < eights ? g * 8 : wide - 8;
            groups[g] = new Group(
                Group.Serving(lumaLeft.AsSpan(at, 8), width),
                Group.Serving(chromaLeft.AsSpan(at, 8), chromaWidth),
                Vector256.Create(lumaShare.AsSpan(at, 8)),
                Vector256.Create(chromaShare.AsSpan(at, 8))
            );
        }

        if (rows.Length < tall)
            rows = new (int, float, int, float)[tall];
        for (var y = 0; y < tall; y++)
        {
            var (upper, share) = Place(y, height, tall);
            var (chromaUpper, chromaDown) = Place(y, (double)height / down, tall, chromaHeight);
            rows[y] = (upper, share, chromaUpper, chromaDown);
        }

        placed = (wide, tall);
    }

    /// <summary>A row of each plane, blended down to the row of the picture being drawn, about zero for the colours.</summary>
    private readonly struct Rows(float* brightness, float* blue, float* red, int width, int chromaWidth)
    {
        public readonly float* Brightness = brightness;
        public readonly float* Blue = blue;
        public readonly float* Red = red;
        public readonly int Width = width;
        public readonly int ChromaWidth = chromaWidth;
    }

    /// <summary>
    /// Where eight pixels side by side take their samples in a plane: within eight samples from <see cref="From"/> on,
    /// loaded at once, each pixel's sample to its left at <see cref="Left"/> among them, and the next one after it; or,
    /// where the picture shrinks there, each pixel's own sample, gathered.
    /// </summary>
    private readonly struct Samples8(int from, Vector256<int> left, bool isNear, Vector256<int> right)
    {
        public readonly Vector256<int> Left = left;
        public readonly Vector256<int> Right = right;
        public readonly int From = from;
        public readonly bool IsNear = isNear;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (Vector256<float> Left, Vector256<float> Right) Of(float* row)
        {
            if (IsNear)
            {
                var near = Vector256.Load(row + From);
                return (Avx2.PermuteVar8x32(near, Left), Avx2.PermuteVar8x32(near, Right));
            }

            return (Avx2.GatherVector256(row, Left, sizeof(float)), Avx2.GatherVector256(row, Right, sizeof(float)));
        }
    }

    private readonly struct Group(
        Samples8 luma,
        Samples8 chroma,
        Vector256<float> lumaShare,
        Vector256<float> chromaShare
    )
    {
        public readonly Samples8 Luma = luma;
        public readonly Samples8 Chroma = chroma;
        public readonly Vector256<float> LumaShare = lumaShare;
        public readonly Vector256<float> ChromaShare = chromaShare;

        public static Samples8 Serving(ReadOnlySpan<int> lefts, int count)
        {
            var from = lefts[0];
            var left = Vector256.Create(lefts);
            var right = Vector256.Min(left + Vector256<int>.One, Vector256.Create(count - 1));
            return lefts[7] + 1 - from < 8
                ? new Samples8(from, left - Vector256.Create(from), true, right - Vector256.Create(from))
                : new Samples8(from, left, false, right);
        }
    }

    /// <summary>The pixels of a row from eight at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ByEights<TOrder>(in Rows planes, Group* group, int count, uint* into)
        where TOrder : struct, IByteOrder
    {
        float* brightness = planes.Brightness,
            blue = planes.Blue,
            red = planes.Red;
        for (var end = group + count; group < end; group++, into += 8)
        {
            var (left, right) = group->Luma.Of(brightness);
            var b = Fma.MultiplyAdd(right - left, group->LumaShare, left);
            var (blueLeft, blueRight) = group->Chroma.Of(blue);
            var (redLeft, redRight) = group->Chroma.Of(red);
            var share = group->ChromaShare;
            var cb = Fma.MultiplyAdd(blueRight - blueLeft, share, blueLeft);
            var cr = Fma.MultiplyAdd(redRight - redLeft, share, redLeft);
            Pixels(b, cb, cr, TOrder.IsBgra).Store(into);
        }
    }

    /// <summary>The pixels of a row from <paramref name="first"/> to <paramref name="end"/>, one at a time.</summary>
    private void OneByOne(in Rows planes, int first, int end, uint* into, bool isBgra)
    {
        float* bright = planes.Brightness,
            blue = planes.Blue,
            red = planes.Red;
        var (width, chromaWidth) = (planes.Width, planes.ChromaWidth);
        for (var x = first; x < end; x++)
        {
            var (l, c) = (lumaLeft[x], chromaLeft[x]);
            var b = bright[l] + (bright[Math.Min(l + 1, width - 1)] - bright[l]) * lumaShare[x];
            var cb = blue[c] + (blue[Math.Min(c + 1, chromaWidth - 1)] - blue[c]) * chromaShare[x];
            var cr = red[c] + (red[Math.Min(c + 1, chromaWidth - 1)] - red[c]) * chromaShare[x];
            into[x] = Pixels(Vector256.Create(b), Vector256.Create(cb), Vector256.Create(cr), isBgra).ToScalar();
        }
    }

    private interface IByteOrder
    {
        static abstract bool IsBgra { get; }
    }

    private struct Bgra : IByteOrder
    {
        public static bool IsBgra => true;
    }

    private struct Rgba : IByteOrder
    {
        public static bool IsBgra => false;
    }

    private static (int Index, float Share) Place(int index, double sourceSize, int targetSize, int? count = null)
    {
        var last = (count ?? (int)sourceSize) - 1;
        var at = Math.Max((index + 0.5) * sourceSize / targetSize - 0.5, 0);
        var before = Math.Min((int)at, last);
        return (before, before == last ? 0 : (float)(at - before));
    }

    /// <summary>Two rows of samples blended into one of numbers, less <paramref name="middle"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlendRows(byte* upper, byte* lower, float down, float middle, float* into, int count)
    {
        var (share, less) = (Vector256.Create(down), Vector256.Create(middle));
        for (var x = 0; x < count; x += 8)
        {
            var above = Avx.ConvertToVector256Single(Avx2.ConvertToVector256Int32(upper + x)) - less;
            var below = Avx.ConvertToVector256Single(Avx2.ConvertToVector256Int32(lower + x)) - less;
            Fma.MultiplyAdd(below - above, share, above).Store(into + x);
        }
    }

    /// <summary>Eight opaque pixels of brightness and two colours about zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Pixels(
        Vector256<float> bright,
        Vector256<float> blue,
        Vector256<float> red,
        bool isBgra
    )
    {
        var r = Fma.MultiplyAdd(red, Vector256.Create(1.402f), bright);
        var g = Fma.MultiplyAdd(
            red,
            Vector256.Create(-0.714136f),
            Fma.MultiplyAdd(blue, Vector256.Create(-0.344136f), bright)
        );
        var b = Fma.MultiplyAdd(blue, Vector256.Create(1.772f), bright);
        var (zero, most) = (Vector256<int>.Zero, Vector256.Create(255));
        var (ri, gi, bi) = (
            Vector256.Min(Vector256.Max(Avx.ConvertToVector256Int32(r), zero), most).AsUInt32(),
            Vector256.Min(Vector256.Max(Avx.ConvertToVector256Int32(g), zero), most).AsUInt32(),
            Vector256.Min(Vector256.Max(Avx.ConvertToVector256Int32(b), zero), most).AsUInt32()
        );
        var (low, high) = isBgra ? (bi, ri) : (ri, bi);
        return low | Vector256.ShiftLeft(gi, 8) | Vector256.ShiftLeft(high, 16) | Vector256.Create(0xFF000000u);
    }
}
