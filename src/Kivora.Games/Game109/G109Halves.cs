using System.Numerics;

namespace Kivora.Games.Game109;

/// <summary>The whole shapes that the halves are cut from.</summary>
public enum G109Shape
{
    Circle = 1,
    Square = 2,
    Triangle = 3,
}

/// <summary>
/// The shape halves: each whole shape cut from top to bottom along a drawn line, into a left half (the parent) and a
/// right half (the child), drawn in one square picture each so that the two laid over each other make the whole. The
/// easy cuts differ plainly (straight, zigzag, a tab, a step); the hard ones are near-twins (two, three or four waves,
/// a shallow, middling or deep tab, five or six teeth). The app and the picture generator both read this file.
/// </summary>
public static class G109Halves
{
    /// <summary>How many points the outline of a half takes along each curve, from top to bottom.</summary>
    private const int Steps = 160;

    private const int CutSteps = 4 * Steps;

    /// <summary>The cuts of each difficulty, as offsets from the middle (in shares of the shape's half width) down it.</summary>
    private static readonly Func<double, double>[] EasyCuts =
    [
        _ => 0,
        Zigzag(2, 0.34),
        Tab(0.36, 0.64, 0.42),
        t => t < 0.5 ? -0.26 : 0.26,
    ];

    private static readonly Func<double, double>[] HardCuts =
    [
        Wave(2, 0.2),
        Wave(3, 0.2),
        Wave(4, 0.2),
        Tab(0.38, 0.62, 0.14),
        Tab(0.38, 0.62, 0.3),
        Tab(0.38, 0.62, 0.46),
        Zigzag(5, 0.2),
        Zigzag(6, 0.2),
    ];

    public static string Name(G109Shape shape) => shape.ToString().ToLowerInvariant();

    /// <summary>The cuts of a kind of board: one per pair, in order.</summary>
    public static int CutCount(bool isEasy) => (isEasy ? EasyCuts : HardCuts).Length;

    /// <summary>The picture of the left half of cut <paramref name="cut"/>: its last character says that it is the parent.</summary>
    public static string ParentName(G109Shape shape, bool isEasy, int cut) =>
        $"{Name(shape)}-{(isEasy ? "easy" : "hard")}-{cut + 1}-1";

    /// <summary>The partner of a half: its name with the last character made "2".</summary>
    public static string PartnerName(string parent) => parent[..^1] + "2";

    /// <summary>The parent pictures of a kind of board, in order.</summary>
    public static IReadOnlyList<string> Parents(G109Shape shape, bool isEasy) =>
        [.. Enumerable.Range(0, CutCount(isEasy)).Select(cut => ParentName(shape, isEasy, cut))];

    /// <summary>The child pictures of a kind of board, in the order of their parents.</summary>
    public static IReadOnlyList<string> Children(G109Shape shape, bool isEasy) =>
        [.. Parents(shape, isEasy).Select(PartnerName)];

    /// <summary>
    /// The outline of one half in a picture of side 1 (y down), its cut first from top to bottom, then the shape's own
    /// edge back up.
    /// </summary>
    public static IReadOnlyList<Vector2> Half(G109Shape shape, bool isEasy, int cut, bool isLeft)
    {
        var (top, bottom) = Span(shape);
        var outline = new List<Vector2>(Cut(shape, isEasy, cut));
        for (var step = Steps; step >= 0; step--)
        {
            var y = top + (bottom - top) * step / Steps;
            var (left, right) = Extent(shape, y);
            outline.Add(new((float)(isLeft ? left : right), (float)y));
        }
        return outline;
    }

    /// <summary>The line along which a shape is cut, from its top to its bottom, kept within the shape.</summary>
    public static IReadOnlyList<Vector2> Cut(G109Shape shape, bool isEasy, int cut)
    {
        var offset = (isEasy ? EasyCuts : HardCuts)[cut];
        var (top, bottom) = Span(shape);
        var reach = Extent(shape, (top + bottom) / 2 + (shape == G109Shape.Triangle ? (bottom - top) / 4 : 0));
        var halfWidth = (reach.Right - reach.Left) / 2;
        var points = new List<Vector2>();
        // Sampled so densely in height that the corners of tabs and steps stay square.
        for (var step = 0; step <= CutSteps; step++)
        {
            var t = (double)step / CutSteps;
            var y = top + (bottom - top) * t;
            var (left, right) = Extent(shape, y);
            // Near a point of the shape the cut narrows, so that it never leaves the shape.
            var room = Math.Clamp((right - left) / 2 / (0.55 * halfWidth), 0, 1);
            var x = 0.5 + offset(t) * halfWidth * room;
            points.Add(new((float)Math.Clamp(x, left, right), (float)y));
        }
        return points;
    }

    /// <summary>The area of a polygon.</summary>
    public static double Area(IReadOnlyList<Vector2> polygon)
    {
        var sum = 0.0;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
            sum += (double)polygon[j].X * polygon[i].Y - (double)polygon[i].X * polygon[j].Y;
        return Math.Abs(sum) / 2;
    }

    /// <summary>The area of the whole shape.</summary>
    public static double WholeArea(G109Shape shape) =>
        shape switch
        {
            G109Shape.Circle => Math.PI * CircleRadius * CircleRadius,
            G109Shape.Square => (SquareBottom - SquareTop) * (SquareBottom - SquareTop),
            _ => TriangleBase * (TriangleBottom - TriangleTop) / 2,
        };

    private const double CircleRadius = 0.45;
    private const double SquareTop = 0.08;
    private const double SquareBottom = 0.92;
    private const double TriangleTop = 0.06;
    private const double TriangleBottom = 0.9;
    private const double TriangleBase = 0.94;

    /// <summary>Where the shape begins and ends from top to bottom, in a picture of side 1 (y down).</summary>
    public static (double Top, double Bottom) Span(G109Shape shape) =>
        shape switch
        {
            G109Shape.Circle => (0.5 - CircleRadius, 0.5 + CircleRadius),
            G109Shape.Square => (SquareTop, SquareBottom),
            _ => (TriangleTop, TriangleBottom),
        };

    /// <summary>Where the shape begins and ends across, at a height.</summary>
    public static (double Left, double Right) Extent(G109Shape shape, double y)
    {
        var half = shape switch
        {
            G109Shape.Circle => Math.Sqrt(Math.Max(0, CircleRadius * CircleRadius - (y - 0.5) * (y - 0.5))),
            G109Shape.Square => (SquareBottom - SquareTop) / 2,
            _ => TriangleBase / 2 * (y - TriangleTop) / (TriangleBottom - TriangleTop),
        };
        return (0.5 - half, 0.5 + half);
    }

    private static Func<double, double> Wave(int crests, double depth) =>
        t => depth * Math.Sin(2 * Math.PI * crests * t);

    private static Func<double, double> Zigzag(int teeth, double depth) =>
        t =>
        {
            var phase = t * teeth % 1;
            return depth
                * (
                    phase < 0.25 ? 4 * phase
                    : phase < 0.75 ? 2 - 4 * phase
                    : 4 * phase - 4
                );
        };

    private static Func<double, double> Tab(double from, double to, double depth) =>
        t => t >= from && t < to ? depth : 0;
}
