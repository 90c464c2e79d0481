namespace Kivora.Engine;

/// <summary>Lays children out in cells of one size, line by line.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float RoundingSlack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>A fixed count of columns. With neither this nor <see cref="Rows"/>, a line holds as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>A fixed count of rows, when <see cref="Columns"/> is 0.</summary>
    public int Rows { get; set; }

    /// <summary>Fills a column before it begins the next, rather than a row.</summary>
    public bool ColumnsFirst { get; set; }

    /// <summary>The corner of the first cell: one of <see cref="Anchor"/>'s corners.</summary>
    public Vector2 StartCorner { get; set; } = Anchor.TopLeft;

    /// <summary>Centres a last line that is not full.</summary>
    public bool CentersLastLine { get; set; }

    private Vector2 Pitch => CellSize + Spacing;
    private int Along => ColumnsFirst ? 1 : 0;

    private protected override void Describe(ref HashCode inputs)
    {
        base.Describe(ref inputs);
        inputs.Add((CellSize, Spacing, Columns, Rows, ColumnsFirst, StartCorner, CentersLastLine));
    }

    private protected override Vector2 Measure(Node[] items) =>
        items.Length == 0 ? Vector2.Zero : Counts(items.Length) * Pitch - Spacing;

    private protected override void Arrange(Node[] items)
    {
        if (items.Length == 0)
            return;

        var counts = Counts(items.Length);
        var origin = (Room - Measure(items)) * Lean;
        var perLine = (int)counts[Along];
        for (var i = 0; i < items.Length; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var missing = Math.Max(0, (line + 1) * perLine - items.Length);
            var along = place + (CentersLastLine ? missing / 2f : 0);
            var cell = ColumnsFirst ? new Vector2(line, along) : new Vector2(along, line);
            var fromStart = Vector2.Lerp(
                cell,
                counts - Vector2.One - cell,
                new Vector2(StartCorner.X, 1 - StartCorner.Y)
            );
            Place(items[i], origin + fromStart * Pitch, CellSize);
        }
    }

    /// <summary>How many columns and rows the items take up.</summary>
    private Vector2 Counts(int itemCount)
    {
        var (axis, limit) =
            Columns > 0 ? (0, Columns)
            : Rows > 0 ? (1, Rows)
            : (Along, (int)((Room[Along] + Spacing[Along] + RoundingSlack) / Pitch[Along]));
        var count = Math.Clamp(limit, 1, itemCount);
        return new Vector2(MathF.Ceiling((float)itemCount / count)).WithElement(axis, count);
    }
}
