namespace Kivora.Engine;

/// <summary>A vertical scroll view of equal rows that keeps cells only for the rows in sight, and uses them again.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly Dictionary<int, Node> cells = [];
    private readonly Stack<Node> spareCells = new();

    public float RowHeight { get; set; } = 100;

    /// <summary>Makes an empty cell. The list parents it, and sizes it to a row.</summary>
    public Func<Node> MakeCell { get; set; } = () => new Node("Cell");

    /// <summary>Fills a new or used cell with the row of the given index.</summary>
    public Action<Node, int>? ShowRow { get; set; }

    public int RowCount { get; private set; }

    /// <summary>The cell of a row, while that row is in sight.</summary>
    public Node? CellOf(int row) => cells.GetValueOrDefault(row);

    /// <summary>Sets the number of rows and shows those in sight anew.</summary>
    public void Reload(int rowCount)
    {
        var offset = Offset;
        RowCount = rowCount;
        Content.Height = rowCount * RowHeight;
        Offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        RetireAllBut(first: 0, end: 0);
        ShowRowsInSight();
    }

    /// <summary>Brings a row as near to the middle of the view as the ends allow.</summary>
    public void CenterOn(int row)
    {
        Stop();
        Offset = new Vector2(0, Math.Clamp((row + 0.5f) * RowHeight - Viewport.Height / 2, 0, Range.Y));
        ShowRowsInSight();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowRowsInSight();
    }

    private void ShowRowsInSight()
    {
        var first = Math.Max(0, (int)MathF.Floor(Offset.Y / RowHeight));
        var end = Math.Min(RowCount, (int)MathF.Ceiling((Offset.Y + Viewport.Height) / RowHeight));
        RetireAllBut(first, end);
        for (var row = first; row < end; row++)
        {
            if (!cells.ContainsKey(row))
                Show(row);
        }
    }

    private void RetireAllBut(int first, int end)
    {
        foreach (var (row, cell) in cells)
        {
            if (row >= first && row < end)
                continue;

            cells.Remove(row);
            cell.Active = false;
            spareCells.Push(cell);
        }
    }

    private void Show(int row)
    {
        var cell = cells[row] = spareCells.TryPop(out var spare) ? spare : Content.Add(MakeCell());
        (cell.AnchorMin, cell.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        cell.SizeDelta = new Vector2(0, RowHeight);
        cell.At(0, (cell.Pivot.Y - row - 1) * RowHeight);
        cell.Active = true;
        ShowRow?.Invoke(cell, row);
    }
}
