namespace Kivora.Games.Tests;

/// <summary>Compares pictures as they show on a white card.</summary>
public static class Pixels
{
    /// <summary>The samples along a side: about the pixels of the smallest piece in a window of half the screen's size.</summary>
    private const int Side = 64;

    /// <summary>How far red, green or blue must lie apart for the eye to tell at once.</summary>
    private const float PlainStep = 0.2f;

    public static Color[] Of(Sprite picture) => Of(picture, Anchor.Center, turn: 0, isFlipped: false);

    /// <summary>The picture as it shows at a size, one sample for each pixel across.</summary>
    public static Color[] Of(Sprite picture, int pixels) =>
        [
            .. Enumerable
                .Range(0, pixels * pixels)
                .Select(i => OnCard(picture.ColorAt(new Vector2(i % pixels + 0.5f, i / pixels + 0.5f) / pixels))),
        ];

    /// <summary>Samples a square about a point of the picture, after flipping it left to right and then turning it there.</summary>
    public static Color[] Of(Sprite picture, Vector2 pivot, float turn, bool isFlipped)
    {
        var back =
            Matrix3x2.CreateRotation(float.DegreesToRadians(-turn)) * Matrix3x2.CreateScale(isFlipped ? -1 : 1, 1);
        var samples = new Color[Side * Side];
        for (var i = 0; i < samples.Length; i++)
        {
            var point = Vector2.Transform(PointOf(i) - Anchor.Center, back) + pivot;
            var color = point is { X: >= 0 and < 1, Y: >= 0 and < 1 } ? picture.ColorAt(point) : Color.Clear;
            samples[i] = OnCard(color);
        }
        return samples;
    }

    /// <summary>How far across and up a shown picture's opaque pixels reach on the screen.</summary>
    public static (float Width, float Height) DrawnSpan(Image image)
    {
        var drawn = Enumerable
            .Range(0, Side * Side)
            .Select(PointOf)
            .Where(point => image.Sprite!.ColorAt(point).A > 0.5f)
            .ToList();
        var (low, high) = (drawn.Aggregate(Vector2.Min), drawn.Aggregate(Vector2.Max));
        var span = high - low + new Vector2(1f / Side);
        var rect = image.Node.WorldRect;
        return (span.X * rect.Width, span.Y * rect.Height);
    }

    /// <summary>Checks that each shown picture's opaque pixels reach at least so many pixels across, one way or the other.</summary>
    public static void AssertEachDrawnAcross(IEnumerable<Image> images, float pixels) =>
        Assert.All(
            images,
            image =>
            {
                var (width, height) = DrawnSpan(image);
                Assert.True(
                    Math.Max(width, height) >= pixels,
                    $"{image.Sprite!.Name} drawn {width:0} x {height:0} px across"
                );
            }
        );

    /// <summary>The drawing's centre of gravity, through which any axis of symmetry must pass.</summary>
    public static Vector2 CenterOf(Sprite picture)
    {
        var drawn = Enumerable
            .Range(0, Side * Side)
            .Select(PointOf)
            .Where(point => picture.ColorAt(point).A > 0.5f)
            .ToList();
        return drawn.Aggregate(Vector2.Add) / drawn.Count;
    }

    /// <summary>The share of the square, from 0 to 1, in which the two differ plainly.</summary>
    public static float Difference(Color[] first, Color[] second) =>
        (float)first.Zip(second, AreFarApart).Count(differs => differs) / first.Length;

    /// <summary>
    /// The width and height of the largest patch of touching pixels in which two square pictures differ plainly:
    /// what the eye has to find.
    /// </summary>
    public static (int Width, int Height) LargestDifference(Color[] first, Color[] second)
    {
        var side = (int)Math.Sqrt(first.Length);
        var differs = first.Zip(second, AreFarApart).ToArray();
        var largest = (Count: 0, Width: 0, Height: 0);
        for (var start = 0; start < differs.Length; start++)
        {
            if (!differs[start])
                continue;
            var (count, left, right, top, bottom) = (0, side, 0, side, 0);
            var todo = new Stack<int>([start]);
            differs[start] = false;
            while (todo.TryPop(out var at))
            {
                var (x, y) = (at % side, at / side);
                (count, left, right, top, bottom) = (
                    count + 1,
                    Math.Min(left, x),
                    Math.Max(right, x),
                    Math.Min(top, y),
                    Math.Max(bottom, y)
                );
                foreach (var (nx, ny) in Neighbours(x, y))
                    if (nx >= 0 && nx < side && ny >= 0 && ny < side && differs[ny * side + nx])
                    {
                        differs[ny * side + nx] = false;
                        todo.Push(ny * side + nx);
                    }
            }
            if (count > largest.Count)
                largest = (count, right - left + 1, bottom - top + 1);
        }
        return (largest.Width, largest.Height);
    }

    private static IEnumerable<(int, int)> Neighbours(int x, int y) =>
        from dx in new[] { -1, 0, 1 }
        from dy in new[] { -1, 0, 1 }
        where dx != 0 || dy != 0
        select (x + dx, y + dy);

    private static Color OnCard(Color color) => Color.Lerp(Color.White, color.WithAlpha(1), color.A);

    private static Vector2 PointOf(int sample) => new Vector2(sample % Side + 0.5f, sample / Side + 0.5f) / Side;

    private static bool AreFarApart(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))) > PlainStep;
}
