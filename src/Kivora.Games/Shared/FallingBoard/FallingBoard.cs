namespace Kivora.Games.Shared;

/// <summary>
/// A grid of stones that fall into their cells from above. The cells are numbered row by row from the bottom left, so
/// that cell 0 is the lowest on the left and a higher cell of a column stands higher. Stone k is laid on cell k; when a
/// stone leaves, those above it in its column drop a row and it comes back from above into the column's top cell.
/// </summary>
public sealed class FallingBoard : Component
{
    /// <summary>The space between the cells, shared out among the rows or the columns.</summary>
    private const float Gaps = 120;

    private const float StoneShare = 0.9f;
    private const float FallDelay = 0.01f;
    private const float FallSeconds = 0.4f;

    /// <summary>How long the stones stand after <see cref="SweepOut"/> before they sink.</summary>
    public const float SinkDelay = 0.5f;
    private const float SinkSeconds = 0.7f;

    private readonly List<Node> stones = [];
    private int[] cells = [];
    private float stepX;
    private float stepY;

    public int Rows { get; private set; }
    public int Columns { get; private set; }
    public int CellCount => Rows * Columns;

    /// <summary>The side of a square cell, and of the stone on it.</summary>
    public float CellSize { get; private set; }

    /// <summary>The stones in the order in which they were laid.</summary>
    public IReadOnlyList<Node> Stones => stones;

    /// <summary>Lays a stone on every cell of a grid as large as fits the board, stone k on cell k, out of sight above.</summary>
    public void Lay(int rows, int columns, Func<int, IHasNode> makeStone)
    {
        foreach (var stone in stones)
            stone.Destroy();
        stones.Clear();
        (Rows, Columns) = (rows, columns);
        var (width, height) = (Node.Width, Node.Height);
        CellSize =
            height / rows < width / columns
                ? (height / rows - Gaps / rows) * StoneShare
                : (width / columns - Gaps / columns) * StoneShare;
        (stepX, stepY) = (CellSize + Gaps / columns, CellSize + Gaps / rows);
        cells = [.. Enumerable.Range(0, CellCount)];
        for (var stone = 0; stone < CellCount; stone++)
        {
            var node = makeStone(stone).Node;
            node.SetParent(Node, keepWorldPose: false);
            node.Size = new Vector2(CellSize);
            node.AnchoredPosition = Above(stone);
            node.Alpha = 0;
            stones.Add(node);
        }
    }

    /// <summary>The cell that a stone stands on now.</summary>
    public int CellOf(int stone) => cells[stone];

    /// <summary>The stone that stands on a cell.</summary>
    public int StoneOn(int cell) => Array.IndexOf(cells, cell);

    /// <summary>The middle of a cell, from the middle of the board.</summary>
    public Vector2 PlaceOf(int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        return new Vector2(column - (Columns - 1) / 2f, row - (Rows - 1) / 2f) * new Vector2(stepX, stepY);
    }

    /// <summary>Lets every stone fall from above onto its cell; <paramref name="landed"/> follows when the last is down.</summary>
    public void DropIn(Action landed, float seconds = FallSeconds)
    {
        foreach (var (stone, node) in stones.Index())
            node.AnchoredPosition = Above(cells[stone]);
        FallToCells(landed, seconds);
    }

    /// <summary>
    /// Takes a stone off its cell: the stones above it in its column drop a row, and it falls from far above into the
    /// column's top cell, which it returns. <paramref name="landed"/> follows when every stone is down.
    /// </summary>
    public int Refill(int stone, Action landed)
    {
        var cell = cells[stone];
        var top = CellCount - Columns + cell % Columns;
        for (var other = 0; other < cells.Length; other++)
        {
            if (cells[other] % Columns == cell % Columns && cells[other] > cell)
                cells[other] -= Columns;
        }
        cells[stone] = top;
        stones[stone].AnchoredPosition = Above(top, screens: 2);
        FallToCells(landed);
        return top;
    }

    /// <summary>Sends every stone down off the board, and puts each back above its own cell, stone k above cell k.</summary>
    public void SweepOut(Action gone, float seconds = SinkSeconds)
    {
        var last = stones.Count - 1;
        foreach (var (stone, node) in stones.Index())
        {
            node.MoveAnchoredYTo(PlaceOf(cells[stone]).Y - World.ScreenSize.Y, seconds)
                .Delay(SinkDelay)
                .Ease(Ease.InOutQuad)
                .Then(() =>
                {
                    node.Alpha = 0;
                    cells[stone] = stone;
                    node.AnchoredPosition = Above(stone);
                    if (stone == last)
                        gone();
                });
        }
    }

    private void FallToCells(Action landed, float seconds = FallSeconds)
    {
        var last = stones.Count - 1;
        foreach (var (stone, node) in stones.Index())
        {
            node.Alpha = 1;
            node.Scale = Vector2.One;
            var fall = node.MoveAnchoredYTo(PlaceOf(cells[stone]).Y, seconds).Delay(FallDelay).Ease(Ease.InOutQuad);
            if (stone == last)
                fall.Then(landed);
        }
    }

    private Vector2 Above(int cell, int screens = 1) => PlaceOf(cell) + new Vector2(0, screens * World.ScreenSize.Y);
}
