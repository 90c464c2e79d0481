namespace Kivora.Engine;

/// <summary>Lays children out row by row in columns of given widths.</summary>
public sealed class TableLayout : LayoutGroup
{
    public float[] ColumnWidths { get; set; } = [100];
    public Vector2 Spacing { get; set; }

    /// <summary>The height of every cell; when unset, cells keep theirs and a row is as high as its highest.</summary>
    public float? RowHeight { get; set; }

    private protected override void Describe(ref HashCode inputs)
    {
        base.Describe(ref inputs);
        inputs.Add((Spacing, RowHeight));
        foreach (var width in ColumnWidths)
            inputs.Add(width);
    }

    private protected override Vector2 Measure(Node[] items)
    {
        var width = ColumnWidths.Sum(column => column + Spacing.X);
        var height = RowsOf(items).Sum(row => HeightOf(row) + Spacing.Y);
        return Vector2.Max(new Vector2(width, height) - Spacing, Vector2.Zero);
    }

    private protected override void Arrange(Node[] items)
    {
        var origin = (Room - Measure(items)) * Lean;
        var top = origin.Y;
        foreach (var row in RowsOf(items))
        {
            var (left, height) = (origin.X, HeightOf(row));
            foreach (var (cell, width) in row.Zip(ColumnWidths))
            {
                var size = new Vector2(width, RowHeight ?? cell.Height);
                Place(cell, new Vector2(left, top + (height - size.Y) * Lean.Y), size);
                left += width + Spacing.X;
            }

            top += height + Spacing.Y;
        }
    }

    private IEnumerable<Node[]> RowsOf(Node[] items) => items.Chunk(Math.Max(1, ColumnWidths.Length));

    private float HeightOf(Node[] row) => RowHeight ?? row.Max(cell => cell.Height);
}
