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

    private static readonly ThreadLocal<uint[]> Rows = new(() => []);

    /// <summary>Blends the pixels on edges within the depths' clip, one pixel in from its border.</summary>
    public static void Smooth(PixelGrid target, DepthBuffer depths)
    {
        var clip = depths.Clip;
        if (clip.Width < 3 || clip.Height < 3)
            return;

        // The row above as it was before this pass, so that blended pixels do not blend again into the next row.
        var width = clip.Width;
        var rows = Rows.Value!;
        if (rows.Length < 2 * width)
            Rows.Value = rows = new uint[2 * width];
        var above = rows.AsSpan(0, width);
        var current = rows.AsSpan(width, width);
        new ReadOnlySpan<uint>(target.Row(clip.Top) + clip.Left, width).CopyTo(above);

        var near = depths.Nearness;
        for (var y = clip.Top + 1; y < clip.Bottom - 1; y++)
        {
            var row = target.Row(y) + clip.Left;
            new ReadOnlySpan<uint>(row, width).CopyTo(current);
            var below = target.Row(y + 1) + clip.Left;
            var start = depths.IndexOf(clip.Left, y);
            var upper = near.AsSpan(start - width, width);
            var line = near.AsSpan(start, width);
            var lower = near.AsSpan(start + width, width);
            var x = 1;
            var lanes = Vector<float>.Count;
            var jump = new Vector<float>(Jump);
            for (; x + lanes < width; x += lanes)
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

                for (var lane = 0; lane < lanes; lane++)
                {
                    if (edge[lane] != 0)
                        row[x + lane] = Blend(current, above, below, x + lane);
                }
            }

            for (; x < width - 1; x++)
            {
                var middle = line[x];
                if (
                    IsAcross(middle, line[x - 1])
                    || IsAcross(middle, line[x + 1])
                    || IsAcross(middle, upper[x])
                    || IsAcross(middle, lower[x])
                )
                    row[x] = Blend(current, above, below, x);
            }

            // This row as it was is the next one's row above.
            var swapped = above;
            above = current;
            current = swapped;
        }
    }

    private static bool IsAcross(float a, float b) => MathF.Abs(a - b) > Jump * MathF.Max(a, b);

    private static Vector<int> Across(Vector<float> a, Vector<float> b, Vector<float> jump) =>
        Vector.GreaterThan(Vector.Abs(a - b), jump * Vector.Max(a, b));

    private static uint Blend(Span<uint> row, Span<uint> above, uint* below, int x)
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
}
