using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Stretches an opaque picture over a larger one, blending the four nearest pixels of each as a linear filter does:
/// each row of the target blends two rows of the source, which are blended once for the whole row and then along
/// it. Skia's own stretch of a video's frame to the screen took 10 ms; this takes under one.
/// </summary>
internal static unsafe class FrameStretch
{
    /// <summary>A blend's weight is so many parts of 256.</summary>
    private const int WeightBits = 8;

    private const uint Whole = 1 << WeightBits;

    private static readonly int Lanes = Vector256<uint>.Count;
    private const uint EvenBytes = 0x00FF00FF;

    /// <summary>Rows and tables of up to this many pixels are kept on the stack.</summary>
    private const int MostOnStack = 2048;

    public static void Stretch(SKBitmap source, SKBitmap target)
    {
        using var from = source.PeekPixels();
        using var to = target.PeekPixels();

        // Skia tells each size through a call of its own, so they are read once.
        var (width, height, wide, tall) = (from.Width, from.Height, to.Width, to.Height);
        var fromPixels = (byte*)from.GetPixels();
        var toPixels = (byte*)to.GetPixels();
        var (fromRow, toRow) = (from.RowBytes, to.RowBytes);
        var onStack = wide <= MostOnStack && width <= MostOnStack;
        Span<int> lefts = onStack ? stackalloc int[wide] : new int[wide];
        Span<int> rights = onStack ? stackalloc int[wide] : new int[wide];
        Span<uint> shares = onStack ? stackalloc uint[wide] : new uint[wide];
        Span<uint> row = onStack ? stackalloc uint[width] : new uint[width];
        for (var x = 0; x < wide; x++)
        {
            var (left, share) = Place(x, width, wide);
            (lefts[x], rights[x], shares[x]) = (left, Math.Min(left + 1, width - 1), (uint)share);
        }

        fixed (
            int* left = lefts,
                right = rights
        )
        fixed (
            uint* share = shares,
                blended = row
        )
        {
            for (var y = 0; y < tall; y++)
            {
                var (upper, weight) = Place(y, height, tall);
                var lower = Math.Min(upper + 1, height - 1);
                BlendRows(
                    (uint*)(fromPixels + upper * (long)fromRow),
                    (uint*)(fromPixels + lower * (long)fromRow),
                    (uint)weight,
                    blended,
                    width
                );
                BlendAlong(blended, width, left, right, share, (uint*)(toPixels + y * (long)toRow), wide);
            }
        }
    }

    private static (int Index, int Weight) Place(int index, int sourceSize, int targetSize)
    {
        var at = Math.Max((index + 0.5) * sourceSize / targetSize - 0.5, 0);
        var before = Math.Min((int)at, sourceSize - 1);
        return (before, (int)Math.Round((at - before) * Whole));
    }

    private static void BlendRows(uint* upper, uint* lower, uint weight, uint* into, int width)
    {
        if (weight == 0 || upper == lower)
        {
            new Span<uint>(upper, width).CopyTo(new Span<uint>(into, width));
            return;
        }

        var x = 0;
        for (var share = Vector256.Create(weight); x + Lanes <= width; x += Lanes)
            Blend(Vector256.Load(upper + x), Vector256.Load(lower + x), share).Store(into + x);
        for (; x < width; x++)
            into[x] = Blend(upper[x], lower[x], weight);
    }

    private static void BlendAlong(uint* row, int width, int* left, int* right, uint* share, uint* into, int wide)
    {
        var x = 0;
        if (Avx2.IsSupported)
        {
            for (; x + Lanes <= wide; x += Lanes)
            {
                var (lefts, rights) = (Vector256.Load(left + x), Vector256.Load(right + x));
                Vector256<uint> first,
                    second;
                var from = left[x];
                if (right[x + Lanes - 1] - from < Lanes && from + Lanes <= width)
                {
                    // Stretched, eight pixels come from eight or fewer side by side: one load, shuffled, serves them.
                    var near = Vector256.Load(row + from);
                    var start = Vector256.Create(from);
                    first = Avx2.PermuteVar8x32(near, (lefts - start).AsUInt32());
                    second = Avx2.PermuteVar8x32(near, (rights - start).AsUInt32());
                }
                else
                {
                    first = Avx2.GatherVector256(row, lefts, sizeof(uint));
                    second = Avx2.GatherVector256(row, rights, sizeof(uint));
                }

                Blend(first, second, Vector256.Load(share + x)).Store(into + x);
            }
        }

        for (; x < wide; x++)
            into[x] = Blend(row[left[x]], row[right[x]], share[x]);
    }

    /// <summary>Two pixels blended, two of their four bytes at a time.</summary>
    private static uint Blend(uint first, uint second, uint weight)
    {
        var keep = Whole - weight;
        var even = ((first & EvenBytes) * keep + (second & EvenBytes) * weight) >> WeightBits;
        var odd = ((first >> 8) & EvenBytes) * keep + ((second >> 8) & EvenBytes) * weight;
        return (even & EvenBytes) | (odd & ~EvenBytes);
    }

    /// <summary>Eight pixels blended with eight others, each by its own weight.</summary>
    private static Vector256<uint> Blend(Vector256<uint> first, Vector256<uint> second, Vector256<uint> weight)
    {
        var (even, keep) = (Vector256.Create(EvenBytes), Vector256.Create(Whole) - weight);
        var low = Vector256.ShiftRightLogical((first & even) * keep + (second & even) * weight, WeightBits);
        var high = Vector256.ShiftRightLogical(first, 8) & even;
        var odd = high * keep + (Vector256.ShiftRightLogical(second, 8) & even) * weight;
        return (low & even) | (odd & ~even);
    }
}
