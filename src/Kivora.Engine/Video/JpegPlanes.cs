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
    private int[] lumaLeft = [],
        chromaLeft = [];
    private float[] lumaShare = [],
        chromaShare = [];

    /// <summary>The width across which the places along a row were last worked out.</summary>
    private int placedWide;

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
        (Width, Height, across, down, mcusAcross, placedWide) = (width, height, lumaAcross, lumaDown, blocksAcross, 0);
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(PixelGrid target, SKPointI corner, SKRectI part, int wide, int tall, bool isBgra)
    {
        var (width, height) = (Width, Height);
        var (chromaWidth, chromaHeight) = ((width + across - 1) / across, (height + down - 1) / down);
        var lumaStride = mcusAcross * 8 * across;
        var chromaStride = mcusAcross * 8;
        if (lumaLeft.Length < wide + 8)
        {
            (lumaLeft, chromaLeft, lumaShare, chromaShare, placedWide) = (
                new int[wide + 8],
                new int[wide + 8],
                new float[wide + 8],
                new float[wide + 8],
                0
            );
        }

        if (brightRow.Length < lumaStride + 8)
            brightRow = new float[lumaStride + 8];
        if (blueRow.Length < chromaStride + 8)
            (blueRow, redRow) = (new float[chromaStride + 8], new float[chromaStride + 8]);
        if (placedWide != wide)
        {
            for (var x = 0; x < wide; x++)
            {
                (lumaLeft[x], lumaShare[x]) = Place(x, width, wide);
                (chromaLeft[x], chromaShare[x]) = Place(x, (double)width / across, wide, chromaWidth);
            }

            placedWide = wide;
        }

        var (first, last) = (part.Left - corner.X, part.Right - corner.X);
        fixed (
            byte* y0 = Samples[0],
                cb0 = Samples[1],
                cr0 = Samples[2]
        )
        fixed (
            float* bright = brightRow,
                blue = blueRow,
                red = redRow
        )
        fixed (
            int* lumaLefts = lumaLeft,
                chromaLefts = chromaLeft
        )
        fixed (
            float* lumaShares = lumaShare,
                chromaShares = chromaShare
        )
        {
            for (var row = part.Top; row < part.Bottom; row++)
            {
                var y = row - corner.Y;
                var (upper, share) = Place(y, height, tall);
                BlendRows(
                    y0 + upper * lumaStride,
                    y0 + Math.Min(upper + 1, height - 1) * lumaStride,
                    share,
                    0,
                    bright,
                    width
                );
                var (chromaUpper, chromaDown) = Place(y, (double)height / down, tall, chromaHeight);
                var chromaLower = Math.Min(chromaUpper + 1, chromaHeight - 1);
                BlendRows(
                    cb0 + chromaUpper * chromaStride,
                    cb0 + chromaLower * chromaStride,
                    chromaDown,
                    128,
                    blue,
                    chromaWidth
                );
                BlendRows(
                    cr0 + chromaUpper * chromaStride,
                    cr0 + chromaLower * chromaStride,
                    chromaDown,
                    128,
                    red,
                    chromaWidth
                );
                var into = target.Row(row) + corner.X;
                var x = first;
                for (; x + 8 <= last; x += 8)
                {
                    var b = Along(bright, width, lumaLefts + x, lumaShares + x);
                    var (cb, cr) = Along(blue, red, chromaWidth, chromaLefts + x, chromaShares + x);
                    Pixels(b, cb, cr, isBgra).Store(into + x);
                }

                for (; x < last; x++)
                {
                    var (l, c) = (lumaLefts[x], chromaLefts[x]);
                    var b = bright[l] + (bright[Math.Min(l + 1, width - 1)] - bright[l]) * lumaShares[x];
                    var cb = blue[c] + (blue[Math.Min(c + 1, chromaWidth - 1)] - blue[c]) * chromaShares[x];
                    var cr = red[c] + (red[Math.Min(c + 1, chromaWidth - 1)] - red[c]) * chromaShares[x];
                    into[x] = Pixels(Vector256.Create(b), Vector256.Create(cb), Vector256.Create(cr), isBgra)
                        .ToScalar();
                }
            }
        }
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

    /// <summary>
    /// Eight stretched samples of a row: eight or fewer side by side serve them, loaded at once and shuffled, unless the
    /// row shrinks there.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Along(float* row, int count, int* left, float* share)
    {
        var lefts = Vector256.Load(left);
        var rights = Vector256.Min(lefts + Vector256<int>.One, Vector256.Create(count - 1));
        var from = left[0];
        Vector256<float> first,
            second;
        if (left[7] + 1 - from < 8)
        {
            var near = Vector256.Load(row + from);
            var start = Vector256.Create(from);
            first = Avx2.PermuteVar8x32(near, lefts - start);
            second = Avx2.PermuteVar8x32(near, rights - start);
        }
        else
        {
            first = Avx2.GatherVector256(row, lefts, sizeof(float));
            second = Avx2.GatherVector256(row, rights, sizeof(float));
        }

        return Fma.MultiplyAdd(second - first, Vector256.Load(share), first);
    }

    /// <summary>Eight stretched samples of each of two rows of the same length, as <see cref="Along(float*, int, int*, float*)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float>, Vector256<float>) Along(
        float* one,
        float* two,
        int count,
        int* left,
        float* share
    )
    {
        var lefts = Vector256.Load(left);
        var rights = Vector256.Min(lefts + Vector256<int>.One, Vector256.Create(count - 1));
        var from = left[0];
        Vector256<float> firstOne,
            secondOne,
            firstTwo,
            secondTwo;
        if (left[7] + 1 - from < 8)
        {
            var start = Vector256.Create(from);
            var (onLeft, onRight) = (lefts - start, rights - start);
            var (nearOne, nearTwo) = (Vector256.Load(one + from), Vector256.Load(two + from));
            (firstOne, secondOne) = (Avx2.PermuteVar8x32(nearOne, onLeft), Avx2.PermuteVar8x32(nearOne, onRight));
            (firstTwo, secondTwo) = (Avx2.PermuteVar8x32(nearTwo, onLeft), Avx2.PermuteVar8x32(nearTwo, onRight));
        }
        else
        {
            (firstOne, secondOne) = (
                Avx2.GatherVector256(one, lefts, sizeof(float)),
                Avx2.GatherVector256(one, rights, sizeof(float))
            );
            (firstTwo, secondTwo) = (
                Avx2.GatherVector256(two, lefts, sizeof(float)),
                Avx2.GatherVector256(two, rights, sizeof(float))
            );
        }

        var shares = Vector256.Load(share);
        return (
            Fma.MultiplyAdd(secondOne - firstOne, shares, firstOne),
            Fma.MultiplyAdd(secondTwo - firstTwo, shares, firstTwo)
        );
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
