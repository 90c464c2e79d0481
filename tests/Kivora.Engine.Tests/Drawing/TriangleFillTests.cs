using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed unsafe class TriangleFillTests
{
    private const int Size = 96;

    /// <summary>
    /// Random triangles that cross one another in depth and reach past the clip, against each pixel worked out on its
    /// own: which triangle's plane lies nearest at the pixel's centre, and its colours there.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachPixelShowsTheNearestOpaqueTriangleThatHoldsItsCentreInItsColoursThere(int seed)
    {
        var random = new Random(seed);
        const int count = 60;
        var corners = new SKPoint[3 * count];
        var colors = new SKColor[3 * count];
        var nearness = new float[3 * count];
        for (var i = 0; i < corners.Length; i++)
        {
            var middle = i % 3 == 0 ? new SKPoint(Next(-10, Size + 10), Next(-10, Size + 10)) : corners[i - i % 3];
            corners[i] = new SKPoint(middle.X + Next(-30, 30), middle.Y + Next(-30, 30));
            colors[i] = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
            nearness[i] = Next(0.2f, 1);
        }

        var clip = new SKRectI(8, 6, 88, 80);
        var pixels = new uint[Size * Size];
        var depths = new float[clip.Width * clip.Height];
        fixed (uint* at = pixels)
            TriangleFill.FillNearest(
                new PixelGrid(at, Size, Size),
                new DepthBuffer(depths, clip),
                corners,
                colors,
                nearness,
                false
            );

        var (covered, unlike) = (0, 0);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var pixel = pixels[y * Size + x];
                var expected = clip.Contains(x, y) ? Nearest(x + 0.5, y + 0.5) : null;
                covered += expected is null ? 0 : 1;
                if (expected is not { } color)
                    unlike += pixel == 0 ? 0 : 1;
                else
                    unlike += pixel >> 24 == 0xFF && IsNear(Channels(pixel), color) ? 0 : 1;
            }
        }

        Assert.InRange(covered, Size * Size / 4, clip.Width * clip.Height);
        Assert.InRange(unlike, 0, covered / 500);

        float Next(float least, float most) => least + (float)random.NextDouble() * (most - least);

        (double R, double G, double B)? Nearest(double x, double y)
        {
            (double R, double G, double B)? best = null;
            var bestNear = 0.0;
            for (var t = 0; t < count; t++)
            {
                var (a, b, c) = (corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]);
                var area = Cross(a, b, c.X, c.Y);
                var (wa, wb, wc) = (Cross(b, c, x, y) / area, Cross(c, a, x, y) / area, Cross(a, b, x, y) / area);
                if (wa < 0 || wb < 0 || wc < 0)
                    continue;

                var near = wa * nearness[3 * t] + wb * nearness[3 * t + 1] + wc * nearness[3 * t + 2];
                if (near <= bestNear)
                    continue;

                bestNear = near;
                var (ka, kb, kc) = (colors[3 * t], colors[3 * t + 1], colors[3 * t + 2]);
                best = (
                    wa * ka.Red + wb * kb.Red + wc * kc.Red,
                    wa * ka.Green + wb * kb.Green + wc * kc.Green,
                    wa * ka.Blue + wb * kb.Blue + wc * kc.Blue
                );
            }

            return best;
        }
    }

    /// <summary>
    /// Random translucent triangles over an opaque ground, against each pixel worked out on its own: each triangle that
    /// holds its centre lays its colour there in turn, by its alpha, with every channel in its place.
    /// </summary>
    [Fact]
    public void TranslucentTrianglesAreLaidInTurnOverWhatLiesBelowThem()
    {
        var random = new Random(6);
        const int count = 30;
        var corners = new SKPoint[3 * count];
        var colors = new SKColor[3 * count];
        for (var i = 0; i < corners.Length; i++)
        {
            var middle = i % 3 == 0 ? new SKPoint(random.Next(Size), random.Next(Size)) : corners[i - i % 3];
            corners[i] = new SKPoint(
                middle.X + (float)random.NextDouble() * 60 - 30,
                middle.Y + (float)random.NextDouble() * 60 - 30
            );
            colors[i] = new SKColor(
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(256),
                (byte)random.Next(40, 220)
            );
        }

        const uint ground = 0xFF3080C0;
        var pixels = new uint[Size * Size];
        Array.Fill(pixels, ground);
        var clip = SKRectI.Create(Size, Size);
        fixed (uint* at = pixels)
            TriangleFill.FillNearest(
                new PixelGrid(at, Size, Size),
                new DepthBuffer(new float[Size * Size], clip),
                corners,
                colors,
                Enumerable.Repeat(0.5f, 3 * count).ToArray(),
                true
            );

        var (laid, unlike) = (0, 0);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // The ground's channels from its high bits down, and the drawn pixel's alike.
                var expected = new[] { ground >> 16 & 0xFF, ground >> 8 & 0xFF, ground & 0xFF }
                    .Select(c => (double)c)
                    .ToArray();
                var isLaid = false;
                for (var t = 0; t < count; t++)
                {
                    var (a, b, c) = (corners[3 * t], corners[3 * t + 1], corners[3 * t + 2]);
                    var area = Cross(a, b, c.X, c.Y);
                    var (wa, wb, wc) = (
                        Cross(b, c, x + 0.5, y + 0.5) / area,
                        Cross(c, a, x + 0.5, y + 0.5) / area,
                        Cross(a, b, x + 0.5, y + 0.5) / area
                    );
                    if (wa < 0 || wb < 0 || wc < 0)
                        continue;

                    isLaid = true;
                    var (ka, kb, kc) = (colors[3 * t], colors[3 * t + 1], colors[3 * t + 2]);
                    var cover = (wa * ka.Alpha + wb * kb.Alpha + wc * kc.Alpha) / 255;
                    var ink = Platform(
                        wa * ka.Red + wb * kb.Red + wc * kc.Red,
                        wa * ka.Green + wb * kb.Green + wc * kc.Green,
                        wa * ka.Blue + wb * kb.Blue + wc * kc.Blue
                    );
                    for (var k = 0; k < 3; k++)
                        expected[k] = ink[k] * cover + expected[k] * (1 - cover);
                }

                var pixel = pixels[y * Size + x];
                laid += isLaid ? 1 : 0;
                var drawn = new[] { pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF };
                unlike +=
                    pixel >> 24 == 0xFF && Enumerable.Range(0, 3).All(k => Math.Abs(drawn[k] - expected[k]) <= 2)
                        ? 0
                        : 1;
            }
        }

        Assert.InRange(laid, Size * Size / 4, Size * Size);
        Assert.InRange(unlike, 0, laid / 500);

        // The ink's channels in the order in which the pixel holds them from its high bits down.
        static double[] Platform(double red, double green, double blue) =>
            SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? [red, green, blue] : [blue, green, red];
    }

    /// <summary>
    /// Random triangles that leave rows and columns of the clip empty, their edges smoothed, against each pixel worked
    /// out on its own from the pixels and depths as they were filled: blended with its eight neighbours where the depth
    /// jumps to one of the four beside it, as it was elsewhere.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void EdgesAreBlendedWhereverTheDepthJumpsAndNowhereElse(int seed)
    {
        var random = new Random(seed);
        const int count = 12;
        var corners = new SKPoint[3 * count];
        var colors = new SKColor[3 * count];
        var nearness = new float[3 * count];
        for (var i = 0; i < corners.Length; i++)
        {
            // Small triangles in the upper left and the lower right, so that whole rows and columns lie empty between.
            var middle =
                i % 3 != 0 ? corners[i - i % 3]
                : i % 2 == 0 ? new SKPoint(24, 20)
                : new SKPoint(70, 66);
            corners[i] = new SKPoint(middle.X + Next(-20, 20), middle.Y + Next(-20, 20));
            colors[i] = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
            nearness[i] = Next(0.2f, 1);
        }

        var clip = new SKRectI(4, 3, 92, 90);
        var pixels = new uint[Size * Size];
        Array.Fill(pixels, 0xFF204060u);
        var depths = new float[clip.Width * clip.Height];
        var buffer = new DepthBuffer(depths, clip);
        fixed (uint* at = pixels)
            TriangleFill.FillNearest(new PixelGrid(at, Size, Size), buffer, corners, colors, nearness, false);
        var filled = (uint[])pixels.Clone();
        fixed (uint* at = pixels)
            SoftEdges.Smooth(new PixelGrid(at, Size, Size), buffer);

        var blended = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var isEdge =
                    x > clip.Left
                    && x < clip.Right - 1
                    && y > clip.Top
                    && y < clip.Bottom - 1
                    && (Jumps(x - 1, y) || Jumps(x + 1, y) || Jumps(x, y - 1) || Jumps(x, y + 1));
                blended += isEdge ? 1 : 0;
                Assert.Equal(isEdge ? Blend(x, y) : filled[y * Size + x], pixels[y * Size + x]);

                bool Jumps(int u, int v)
                {
                    var (near, other) = (Depth(x, y), Depth(u, v));
                    return MathF.Abs(near - other) > 0.04f * MathF.Max(near, other);
                }
            }
        }

        Assert.InRange(blended, 100, Size * Size / 4);

        float Next(float least, float most) => least + (float)random.NextDouble() * (most - least);

        float Depth(int x, int y) => depths[(y - clip.Top) * clip.Width + x - clip.Left];

        uint Blend(int x, int y)
        {
            var result = 0u;
            for (var shift = 0; shift < 32; shift += 8)
            {
                var sum = 0u;
                for (var v = -1; v <= 1; v++)
                {
                    for (var u = -1; u <= 1; u++)
                        sum += (uint)(
                            (4 >> (Math.Abs(u) + Math.Abs(v))) * (filled[(y + v) * Size + x + u] >> shift & 0xFF)
                        );
                }

                result |= (sum + 8) >> 4 << shift;
            }

            return result;
        }
    }

    /// <summary>
    /// Runs of every length up to a few eights, beside the end of the clip's row or far from it, across depths that
    /// they pass in front of and behind, with channels that reach past a byte: eight at a time they draw the same pixels
    /// and depths as one at a time, and leave those beside the run as they were.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void ARunDrawnEightPixelsAtATimeMatchesOneDrawnPixelByPixel(int seed)
    {
        const int margin = 8;
        var random = new Random(seed);
        var (nearer, behind) = (0, 0);
        for (var count = 1; count <= 35; count++)
        {
            foreach (var beyond in new[] { 0, 3, 20 })
            {
                var width = margin + count + beyond;
                var (first, perX) = (
                    new Vector4(Next(-40, 290), Next(-40, 290), Next(0, 255), Next(0.3f, 0.7f)),
                    new Vector4(Next(-12, 12), Next(-12, 12), Next(-3, 3), Next(-0.02f, 0.02f))
                );
                var ground = Enumerable.Range(0, width).Select(_ => (uint)random.Next()).ToArray();

                // Drawn depths that rise across the row, so that the run passes from behind them to in front.
                var drawn = Enumerable
                    .Range(0, width)
                    .Select(x => 0.4f + 0.01f * (x - margin) * Next(0, 1.5f))
                    .ToArray();
                var (pixels, depths) = (ground.ToArray(), drawn.ToArray());
                var (expectedPixels, expectedDepths) = (ground.ToArray(), drawn.ToArray());
                fixed (
                    uint* row = pixels,
                        expectedRow = expectedPixels
                )
                fixed (
                    float* depth = depths,
                        expectedDepth = expectedDepths
                )
                {
                    TriangleFill.OpaqueRun(row + margin, depth + margin, count, count + beyond, first, perX);
                    TriangleFill.OpaqueRunByPixel(expectedRow + margin, expectedDepth + margin, count, first, perX);
                }

                Assert.Equal(expectedPixels, pixels);
                Assert.Equal(expectedDepths, depths);
                Assert.Equal(ground.AsSpan(0, margin), pixels.AsSpan(0, margin));
                Assert.Equal(ground.AsSpan(margin + count), pixels.AsSpan(margin + count));
                for (var x = margin; x < margin + count; x++)
                    (nearer, behind) = pixels[x] != ground[x] ? (nearer + 1, behind) : (nearer, behind + 1);
            }
        }

        Assert.InRange(nearer, 500, int.MaxValue);
        Assert.InRange(behind, 500, int.MaxValue);

        float Next(float least, float most) => least + (float)random.NextDouble() * (most - least);
    }

    /// <summary>Twice the area from a side to a point, positive on the side on which the triangle lies.</summary>
    private static double Cross(SKPoint from, SKPoint to, double x, double y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static (int R, int G, int B) Channels(uint pixel) =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? ((int)(pixel >> 16 & 0xFF), (int)(pixel >> 8 & 0xFF), (int)(pixel & 0xFF))
            : ((int)(pixel & 0xFF), (int)(pixel >> 8 & 0xFF), (int)(pixel >> 16 & 0xFF));

    private static bool IsNear((int R, int G, int B) drawn, (double R, double G, double B) color) =>
        Math.Abs(drawn.R - color.R) <= 1.5 && Math.Abs(drawn.G - color.G) <= 1.5 && Math.Abs(drawn.B - color.B) <= 1.5;
}
