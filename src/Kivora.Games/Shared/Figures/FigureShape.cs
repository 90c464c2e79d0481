namespace Kivora.Games.Shared;

/// <summary>The six figures whose sides are written on them, for the games on perimeters.</summary>
public enum FigureKind
{
    /// <summary>An isosceles triangle whose base is shorter than its legs. Labels: legs, base.</summary>
    NarrowIsosceles,

    /// <summary>Labels: the side.</summary>
    Equilateral,

    /// <summary>A triangle with three different sides. Labels: the largest, the middle, the smallest.</summary>
    Scalene,

    /// <summary>An isosceles triangle whose base is longer than its legs. Labels: legs, base.</summary>
    WideIsosceles,

    /// <summary>Labels: the long side, the short side.</summary>
    Rectangle,

    /// <summary>Labels: the side.</summary>
    Square,
}

/// <summary>One side of a figure, from one corner to the next, and which of the figure's lengths it has.</summary>
/// <param name="Slot">The place of its length among the figure's labels.</param>
/// <param name="IsLabelled">Whether its length is written beside it; sides of one length show alike ticks instead.</param>
public sealed record FigureSide(int From, int To, int Slot, bool IsLabelled);

/// <summary>
/// The outline of a figure in units about its middle, y up: its corners in turn, clockwise, and its sides. Each length
/// is written once, beside one side that has it; where several sides share it, each of them carries the same number of
/// small ticks, as a school book marks equal sides, so a child sees which length goes round the figure how often.
/// The packer draws the pictures and the games place the labels from this one outline.
/// </summary>
public sealed record FigureShape(FigureKind Kind, IReadOnlyList<Vector2> Corners, IReadOnlyList<FigureSide> Sides)
{
    /// <summary>The room round the outline in the picture, for its rim and shadow, in the outline's units.</summary>
    public const float Pad = 0.08f;

    /// <summary>The space between a label and the side that it names, in screen units.</summary>
    public const float LabelGap = 26;

    /// <summary>The number of lengths that the figure's labels give.</summary>
    public int SlotCount => Sides.Max(side => side.Slot) + 1;

    /// <summary>The half of the outline's width and height.</summary>
    public Vector2 HalfSize =>
        new(Corners.Max(corner => MathF.Abs(corner.X)), Corners.Max(corner => MathF.Abs(corner.Y)));

    /// <summary>The picture's size in units: the outline's box with the pad all round.</summary>
    public Vector2 PictureSize => 2 * HalfSize + new Vector2(2 * Pad);

    public Vector2 Midpoint(FigureSide side) => (Corners[side.From] + Corners[side.To]) / 2;

    /// <summary>The unit vector that points out of the figure, square to the side.</summary>
    public Vector2 Outward(FigureSide side)
    {
        var along = Corners[side.To] - Corners[side.From];
        // Clockwise corners with y up leave the inside on the right of each side.
        return Vector2.Normalize(new Vector2(-along.Y, along.X));
    }

    /// <summary>How many of the figure's sides have the same length as this one.</summary>
    public int Sharing(FigureSide side) => Sides.Count(other => other.Slot == side.Slot);

    /// <summary>The name of the figure's picture.</summary>
    public string Picture => "figure-" + Kind.ToString().ToLowerInvariant();

    public static FigureShape Of(FigureKind kind) => All[(int)kind];

    public static readonly IReadOnlyList<FigureShape> All =
    [
        Triangle(
            FigureKind.NarrowIsosceles,
            new(0, 0.5f),
            new(0.3f, -0.5f),
            new(-0.3f, -0.5f),
            (0, true),
            (1, true),
            (0, false)
        ),
        Triangle(
            FigureKind.Equilateral,
            new(0, 0.433f),
            new(0.5f, -0.433f),
            new(-0.5f, -0.433f),
            (0, false),
            (0, true),
            (0, false)
        ),
        Triangle(
            FigureKind.Scalene,
            new(-0.144f, 0.254f),
            new(0.5f, -0.254f),
            new(-0.5f, -0.254f),
            (1, true),
            (0, true),
            (2, true)
        ),
        Triangle(
            FigureKind.WideIsosceles,
            new(0, 0.27f),
            new(0.5f, -0.27f),
            new(-0.5f, -0.27f),
            (0, true),
            (1, true),
            (0, false)
        ),
        Quadrilateral(FigureKind.Rectangle, 0.5f, 0.29f, (0, false), (1, true), (0, true), (1, false)),
        Quadrilateral(FigureKind.Square, 0.4f, 0.4f, (0, false), (0, false), (0, true), (0, false)),
    ];

    private static FigureShape Triangle(
        FigureKind kind,
        Vector2 top,
        Vector2 right,
        Vector2 left,
        params (int Slot, bool IsLabelled)[] sides
    ) => new(kind, [top, right, left], SidesOf(sides));

    private static FigureShape Quadrilateral(
        FigureKind kind,
        float halfWidth,
        float halfHeight,
        params (int Slot, bool IsLabelled)[] sides
    ) =>
        new(
            kind,
            [
                new(-halfWidth, halfHeight),
                new(halfWidth, halfHeight),
                new(halfWidth, -halfHeight),
                new(-halfWidth, -halfHeight),
            ],
            SidesOf(sides)
        );

    private static FigureSide[] SidesOf((int Slot, bool IsLabelled)[] sides) =>
        [.. sides.Select((side, i) => new FigureSide(i, (i + 1) % sides.Length, side.Slot, side.IsLabelled))];
}
