namespace Kivora.Games.Game122;

/// <summary>The kinds of tangram piece; the two large and the two small triangles are alike.</summary>
public enum G122Kind
{
    Large,
    Small,
    Square,
    Medium,
    Parallelogram,
}

/// <summary>The place of one piece in a figure: its turn and the middle of its box, in units from the figure's middle.</summary>
/// <param name="Angle">The piece's turn counter-clockwise, in degrees, a quarter turn or more.</param>
public readonly record struct G122Slot(int Angle, float X, float Y)
{
    public Vector2 Place => new(X, Y);
}

/// <summary>A figure that the seven pieces lay without overlapping, its slots in the order of the pieces.</summary>
/// <param name="Width">The width of the figure, in units.</param>
/// <param name="Height">The height of the figure, in units.</param>
public sealed record G122Figure(string Name, int Width, int Height, G122Slot[] Slots);

/// <summary>
/// The seven pieces of the tangram and the figures that they make. A unit is the short side of a small triangle; the
/// two large triangles have sides of two units, and every figure covers eight square units.
/// </summary>
public static class G122Figures
{
    public const int PieceCount = 7;

    /// <summary>The figures of levels 1 to 17 come first, one each; the last level draws from the rest.</summary>
    public const int OwnFigures = 17;

    /// <summary>The kind of each piece, by its index: 0 and 3, and 1 and 4, are twins.</summary>
    public static readonly G122Kind[] Kinds =
    [
        G122Kind.Large,
        G122Kind.Small,
        G122Kind.Square,
        G122Kind.Large,
        G122Kind.Small,
        G122Kind.Medium,
        G122Kind.Parallelogram,
    ];

    /// <summary>The twin of a piece, or -1 for one that has none.</summary>
    public static int Twin(int piece) =>
        piece switch
        {
            0 => 3,
            3 => 0,
            1 => 4,
            4 => 1,
            _ => -1,
        };

    /// <summary>The outline of a kind unturned, about the middle of its box, in units with y upward.</summary>
    public static IReadOnlyList<Vector2> Outline(G122Kind kind) =>
        kind switch
        {
            G122Kind.Large => [new(-1, -1), new(1, -1), new(-1, 1)],
            G122Kind.Small => [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)],
            G122Kind.Square => [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)],
            G122Kind.Medium => [new(-1, -0.5f), new(1, -0.5f), new(0, 0.5f)],
            _ => [new(-1, -0.5f), new(0, -0.5f), new(1, 0.5f), new(0, 0.5f)],
        };

    /// <summary>
    /// The largest circle within a kind's outline unturned, in units: a triangle's incircle, and the circle about the
    /// middle of the square and the parallelogram that touches their nearest sides.
    /// </summary>
    public static (Vector2 Middle, float Radius) Inside(G122Kind kind)
    {
        var corners = Outline(kind);
        if (corners.Count == 3)
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var (ab, bc, ca) = (Vector2.Distance(a, b), Vector2.Distance(b, c), Vector2.Distance(c, a));
            var middle = (bc * a + ca * b + ab * c) / (ab + bc + ca);
            var twiceArea = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
            return (middle, twiceArea / (ab + bc + ca));
        }
        var nearest = corners
            .Select((corner, i) => (corner, next: corners[(i + 1) % corners.Count]))
            .Min(side =>
                MathF.Abs(Cross(side.next - side.corner, -side.corner)) / Vector2.Distance(side.corner, side.next)
            );
        return (Vector2.Zero, nearest);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The size of a kind's box unturned, in units.</summary>
    public static Vector2 Size(G122Kind kind) =>
        kind switch
        {
            G122Kind.Large => new(2, 2),
            G122Kind.Small or G122Kind.Square => new(1, 1),
            _ => new(2, 1),
        };

    /// <summary>The outline of a figure's slot, in units from the figure's middle.</summary>
    public static IEnumerable<Vector2> Placed(G122Figure figure, int slot)
    {
        var (place, turn) = (
            figure.Slots[slot],
            Matrix3x2.CreateRotation(float.DegreesToRadians(figure.Slots[slot].Angle))
        );
        return Outline(Kinds[slot]).Select(corner => Vector2.Transform(corner, turn) + place.Place);
    }

    public static readonly G122Figure[] All =
    [
        new(
            "house",
            4,
            4,
            [
                new(0, 0f, -1f),
                new(180, 0.5f, -1.5f),
                new(0, 0.5f, -0.5f),
                new(0, 1f, 1f),
                new(90, -0.5f, 1.5f),
                new(90, -0.5f, 0f),
                new(0, -1f, 0.5f),
            ]
        ),
        new(
            "tree",
            4,
            4,
            [
                new(90, -1f, 1f),
                new(0, -0.5f, -1.5f),
                new(0, 0.5f, -0.5f),
                new(0, 1f, 1f),
                new(0, 1.5f, -0.5f),
                new(90, -0.5f, -1f),
                new(0, -1f, -0.5f),
            ]
        ),
        new(
            "rocket",
            4,
            4,
            [
                new(90, -1f, -1f),
                new(270, -0.5f, -0.5f),
                new(0, -0.5f, 0.5f),
                new(0, 1f, -1f),
                new(180, 0.5f, 0.5f),
                new(0, 0f, 1.5f),
                new(90, 0.5f, 0f),
            ]
        ),
        new(
            "mountain",
            4,
            3,
            [
                new(90, -1f, 0.5f),
                new(0, -1.5f, -1f),
                new(0, 1.5f, -1f),
                new(0, 1f, 0.5f),
                new(90, 0.5f, -1f),
                new(180, -1f, -1f),
                new(0, 0f, -1f),
            ]
        ),
        new(
            "fish",
            5,
            3,
            [
                new(90, -1.5f, 0.5f),
                new(180, -2f, -1f),
                new(0, -1f, -1f),
                new(0, 0.5f, 0.5f),
                new(270, 0f, -1f),
                new(90, 2f, -0.5f),
                new(0, 0.5f, -1f),
            ]
        ),
        new(
            "boat",
            4,
            4,
            [
                new(270, 0f, -1f),
                new(180, -1.5f, -1.5f),
                new(0, 1.5f, -1.5f),
                new(0, 0f, 1f),
                new(90, 0.5f, -1.5f),
                new(0, 1f, -0.5f),
                new(0, 0f, -1.5f),
            ]
        ),
        new(
            "mushroom",
            4,
            3,
            [
                new(0, 0f, -0.5f),
                new(180, -1.5f, 0f),
                new(0, 0.5f, 1f),
                new(180, 0f, -0.5f),
                new(90, -0.5f, 1f),
                new(270, 1.5f, 0.5f),
                new(0, -1f, 1f),
            ]
        ),
        new(
            "heart",
            4,
            3,
            [
                new(0, 0f, -0.5f),
                new(0, 1.5f, 0f),
                new(0, -1.5f, 0f),
                new(180, 0f, -0.5f),
                new(90, 0.5f, 1f),
                new(0, -1f, 1f),
                new(90, 1.5f, 0.5f),
            ]
        ),
        new(
            "swan",
            4,
            4,
            [
                new(0, 0f, -1f),
                new(180, -1.5f, -1.5f),
                new(0, -0.5f, 0.5f),
                new(180, 0f, -1f),
                new(90, -0.5f, 1.5f),
                new(270, 1.5f, -1f),
                new(0, -1f, 1.5f),
            ]
        ),
        new(
            "cat face",
            4,
            3,
            [
                new(0, -1f, 0.5f),
                new(180, -1.5f, -1f),
                new(0, -0.5f, -1f),
                new(90, 1f, 0.5f),
                new(270, 0.5f, -1f),
                new(180, 0f, 0f),
                new(0, 1f, -1f),
            ]
        ),
        new(
            "giraffe",
            5,
            4,
            [
                new(180, 0.5f, -1f),
                new(0, 1f, -1.5f),
                new(0, -1f, -1.5f),
                new(0, -0.5f, 0f),
                new(0, 2f, -0.5f),
                new(90, -1f, 1f),
                new(0, -1.5f, 1.5f),
            ]
        ),
        new(
            "turtle",
            5,
            3,
            [
                new(90, -0.5f, 0.5f),
                new(0, -2f, -1f),
                new(0, 2f, -1f),
                new(0, 1.5f, 0.5f),
                new(270, -1f, 0f),
                new(90, -2f, -0.5f),
                new(0, -0.5f, 1f),
            ]
        ),
        new(
            "hat",
            4,
            3,
            [
                new(90, -1f, -0.5f),
                new(270, -1.5f, -1f),
                new(0, 1.5f, -1f),
                new(270, 0f, 0.5f),
                new(0, 0.5f, -1f),
                new(90, 0.5f, 0.5f),
                new(90, 0.5f, -0.5f),
            ]
        ),
        new(
            "whale",
            5,
            3,
            [
                new(0, -1.5f, -0.5f),
                new(180, -1f, -1f),
                new(0, 0f, -1f),
                new(0, 1.5f, -0.5f),
                new(180, 0f, 0f),
                new(0, -0.5f, 0f),
                new(90, -2f, 0.5f),
            ]
        ),
        new(
            "snail",
            5,
            3,
            [
                new(0, 1.5f, -0.5f),
                new(180, -2f, -1f),
                new(0, -1f, -1f),
                new(90, -1.5f, 0.5f),
                new(90, 0f, -1f),
                new(270, 0f, -0.5f),
                new(90, 0f, 0.5f),
            ]
        ),
        new(
            "rabbit",
            4,
            4,
            [
                new(0, 0f, -1f),
                new(0, -1.5f, -1.5f),
                new(0, -1.5f, -0.5f),
                new(0, -1f, 1f),
                new(180, -1.5f, -1.5f),
                new(180, 1f, -1.5f),
                new(90, -0.5f, 1f),
            ]
        ),
        new(
            "cat",
            3,
            4,
            [
                new(90, -0.5f, -1f),
                new(270, -1f, -1.5f),
                new(0, 1f, -1.5f),
                new(0, -0.5f, 1f),
                new(0, 1f, -0.5f),
                new(90, 0f, 1f),
                new(0, -0.5f, -0.5f),
            ]
        ),
        new(
            "kite",
            4,
            4,
            [
                new(180, -1f, -1f),
                new(270, 0.5f, -1.5f),
                new(0, 0.5f, -0.5f),
                new(90, -1f, 1f),
                new(0, 0.5f, 0.5f),
                new(270, 1.5f, 0f),
                new(90, 0.5f, 1f),
            ]
        ),
        new(
            "crab",
            4,
            3,
            [
                new(0, 0f, -0.5f),
                new(180, -1.5f, -1f),
                new(0, -1.5f, 0f),
                new(180, 0f, -0.5f),
                new(90, -1.5f, 1f),
                new(270, 1.5f, -0.5f),
                new(90, 1.5f, 0.5f),
            ]
        ),
        new(
            "bell",
            4,
            4,
            [
                new(90, -1f, 1f),
                new(270, 0.5f, -1.5f),
                new(0, 0.5f, -0.5f),
                new(0, 1f, 1f),
                new(0, 1.5f, -0.5f),
                new(90, -0.5f, -1f),
                new(0, -1f, -0.5f),
            ]
        ),
        new(
            "arrow",
            4,
            4,
            [
                new(270, 1f, -1f),
                new(0, -1.5f, -0.5f),
                new(0, -0.5f, -0.5f),
                new(0, 1f, 1f),
                new(90, -0.5f, 0.5f),
                new(180, -1f, 0.5f),
                new(90, -1.5f, 0f),
            ]
        ),
        new(
            "chicken",
            4,
            4,
            [
                new(0, 0f, -1f),
                new(90, -1.5f, -0.5f),
                new(0, -1.5f, 0.5f),
                new(180, 0f, -1f),
                new(0, -0.5f, 0.5f),
                new(270, 1.5f, -1f),
                new(90, -0.5f, 1f),
            ]
        ),
        new(
            "butterfly",
            4,
            3,
            [
                new(270, -1f, -0.5f),
                new(0, -0.5f, 1f),
                new(0, -1.5f, 1f),
                new(180, 1f, -0.5f),
                new(90, 1.5f, 1f),
                new(0, 0f, 0f),
                new(0, 1f, 1f),
            ]
        ),
        new(
            "owl",
            3,
            4,
            [
                new(180, 0.5f, -1f),
                new(270, -1f, -1.5f),
                new(0, 0f, 0.5f),
                new(0, -0.5f, 0f),
                new(0, 1f, 0.5f),
                new(90, -1f, 1f),
                new(90, 1f, 1f),
            ]
        ),
        new(
            "cup",
            4,
            3,
            [
                new(0, -1f, 0.5f),
                new(180, 0.5f, 1f),
                new(0, -0.5f, -1f),
                new(180, -1f, 0.5f),
                new(90, 1.5f, 1f),
                new(270, 0.5f, 0.5f),
                new(0, 1f, 0f),
            ]
        ),
        new(
            "apple",
            3,
            4,
            [
                new(0, -0.5f, 0f),
                new(180, -1f, -1.5f),
                new(0, 0f, -1.5f),
                new(180, -0.5f, 0f),
                new(0, 0f, 1.5f),
                new(270, 1f, -1f),
                new(90, 1f, 0f),
            ]
        ),
        new(
            "icecream",
            4,
            4,
            [
                new(180, -1f, -1f),
                new(90, -1.5f, 0.5f),
                new(0, -0.5f, 1.5f),
                new(270, 1f, -1f),
                new(270, -0.5f, 0.5f),
                new(0, 1f, 0.5f),
                new(0, 0f, 0.5f),
            ]
        ),
    ];
}

/// <summary>
/// The start picture's board, drawn by the packer and shown by the game: the first figure on its plate and the pieces
/// in the tray below it, in the picture's units counted from its top left, where a hand drags the first large triangle
/// into its slot.
/// </summary>
public static class G122StartPicture
{
    public const float Unit = 78;
    public const float FigureX = 540;
    public const float FigureY = 1270;
    public const float TrayY = 1720;

    /// <summary>The pieces' places in the tray, by index.</summary>
    public static readonly Vector2[] Homes =
    [
        new(200, TrayY - 40),
        new(560, TrayY - 60),
        new(700, TrayY - 60),
        new(390, TrayY - 40),
        new(560, TrayY + 60),
        new(850, TrayY - 60),
        new(760, TrayY + 60),
    ];

    /// <summary>Where the first large triangle belongs in the first figure.</summary>
    public static Vector2 FirstSlot
    {
        get
        {
            var slot = G122Figures.All[0].Slots[0];
            return new Vector2(FigureX + slot.X * Unit, FigureY - slot.Y * Unit);
        }
    }
}
