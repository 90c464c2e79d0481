using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kivora.Engine;

/// <summary>
/// Smooths the stair-steps along the edges of depth-tested triangles: where the depth jumps from one pixel to the next,
/// as on a figure's outline or where one part passes in front of another, each pixel is blended with its eight
/// neighbours, the nearer four counting twice as much as the corners, so that a stair-step fades over three pixels.
/// Flat areas and what lies away from any edge are left as they are.
/// </summary>
internal static unsafe class SoftEdges
{
    /// <summary>Nearer by more than this share of its depth, a neighbour lies across an edge.</summary>
    private const float Jump = 0.04f;

    private static readonly ThreadLocal<Blended> Kept = new(() => new Blended());

    /// <summary>Blends the pixels on edges within the depths' clip, one pixel in from its border.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Smooth(PixelGrid target, DepthBuffer depths)
    {
        var clip = depths.Clip;
        if (clip.Width < 3 || clip.Height < 3)
            return;

        // A row's blended pixels are laid only once the next row has been worked out, so that every blend reads the
        // pixels as they were before this pass.
        var width = clip.Width;
        var kept = Kept.Value!;
        kept.Hold(width);
        var (waiting, worked) = (kept.Earlier, kept.Later);
        var waitingCount = 0;

        var (near, drawn) = (depths.Nearness, depths.Drawn);
        var lanes = Vector<float>.Count;
        var jump = new Vector<float>(Jump);
        for (var y = clip.Top + 1; y < clip.Bottom - 1; y++)
        {
            var above = target.Row(y - 1) + clip.Left;
            var row = target.Row(y) + clip.Left;
            var below = target.Row(y + 1) + clip.Left;
            var start = depths.IndexOf(clip.Left, y);
            var upper = near.AsSpan(start - width, width);
            var line = near.AsSpan(start, width);
            var lower = near.AsSpan(start + width, width);

            // Away from what was drawn in this row and the two beside it, every depth is the empty one.
            var (from, to) = Reach(drawn[y - clip.Top - 1], drawn[y - clip.Top], drawn[y - clip.Top + 1]);
            var x = Math.Max(1, from - clip.Left);
            var end = Math.Min(width - 1, to - clip.Left);
            var count = 0;
            for (; x < end && x + lanes < width; x += lanes)
            {
                // A run of pixels with no edge in it, as most are, is passed over at once.
                var middle = new Vector<float>(line[x..]);
                var edge =
                    Across(middle, new Vector<float>(line[(x - 1)..]), jump)
                    | Across(middle, new Vector<float>(line[(x + 1)..]), jump)
                    | Across(middle, new Vector<float>(upper[x..]), jump)
                    | Across(middle, new Vector<float>(lower[x..]), jump);
                if (edge == Vector<int>.Zero)
                    continue;

                for (var marked = Marked(edge); marked != 0; marked &= marked - 1)
                {
                    var at = x + BitOperations.TrailingZeroCount(marked);
                    worked[count++] = (at, Blend(row, above, below, at));
                }
            }

            for (; x < end; x++)
            {
                var middle = line[x];
                if (
                    IsAcross(middle, line[x - 1])
                    || IsAcross(middle, line[x + 1])
                    || IsAcross(middle, upper[x])
                    || IsAcross(middle, lower[x])
                )
                    worked[count++] = (x, Blend(row, above, below, x));
            }

            Lay(above, waiting, waitingCount);
            (waiting, worked, waitingCount) = (worked, waiting, count);
        }

        Lay(target.Row(clip.Bottom - 2) + clip.Left, waiting, waitingCount);
    }

    /// <summary>The columns where a row's pixels may lie on an edge: beside or under what it and its neighbours drew.</summary>
    private static (int From, int To) Reach(
        (int First, int End) above,
        (int First, int End) row,
        (int First, int End) below
    ) =>
        (
            Math.Min(Math.Min(above.First, below.First), row.First == int.MaxValue ? int.MaxValue : row.First - 1),
            Math.Max(Math.Max(above.End, below.End), row.End == int.MinValue ? int.MinValue : row.End + 1)
        );

    private static void Lay(uint* row, (int X, uint Pixel)[] blended, int count)
    {
        foreach (var (x, pixel) in blended.AsSpan(0, count))
            row[x] = pixel;
    }

    private static bool IsAcross(float a, float b) => MathF.Abs(a - b) > Jump * MathF.Max(a, b);

    // The processor's own larger of two differs only for zeros of either sign and for what is not a number, where the
    // comparison comes out alike.
    private static Vector<int> Across(Vector<float> a, Vector<float> b, Vector<float> jump) =>
        Vector.GreaterThan(Vector.Abs(a - b), jump * Vector.MaxNative(a, b));

    /// <summary>A bit for each lane that is set, from the lowest lane up.</summary>
    private static uint Marked(Vector<int> lanes)
    {
        if (Vector<int>.Count == Vector256<int>.Count)
            return Vector256.ExtractMostSignificantBits(lanes.AsVector256());
        if (Vector<int>.Count == Vector128<int>.Count)
            return Vector128.ExtractMostSignificantBits(lanes.AsVector128());

        var marked = 0u;
        for (var lane = 0; lane < Vector<int>.Count; lane++)
            marked |= lanes[lane] != 0 ? 1u << lane : 0;
        return marked;
    }

    private static uint Blend(uint* row, uint* above, uint* below, int x)
    {
        // Two channels at a time in sixteen-bit lanes, which the sum of sixteen shares of a byte cannot overflow.
        const uint lanes = 0x00FF00FF;
        var (even, odd) = (0u, 0u);
        Add(row[x], 4);
        Add(row[x - 1], 2);
        Add(row[x + 1], 2);
        Add(above[x], 2);
        Add(below[x], 2);
        Add(above[x - 1], 1);
        Add(above[x + 1], 1);
        Add(below[x - 1], 1);
        Add(below[x + 1], 1);
        const uint rounding = 0x00080008;
        return ((even + rounding) >> 4 & lanes) | ((odd + rounding) >> 4 & lanes) << 8;

        void Add(uint pixel, uint share)
        {
            even += share * (pixel & lanes);
            odd += share * (pixel >> 8 & lanes);
        }
    }

    /// <summary>Two rows' worth of blended pixels, kept from one pass to the next.</summary>
    private sealed class Blended
    {
        public (int X, uint Pixel)[] Earlier { get; private set; } = [];
        public (int X, uint Pixel)[] Later { get; private set; } = [];

        public void Hold(int width)
        {
            if (Earlier.Length < width)
                (Earlier, Later) = (new (int, uint)[width], new (int, uint)[width]);
        }
    }
}
