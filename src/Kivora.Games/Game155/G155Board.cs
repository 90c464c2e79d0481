namespace Kivora.Games.Game155;

/// <summary>The ways a tile can be pushed, as the child sees the board.</summary>
public enum DraggedDirection
{
    Up,
    Down,
    Right,
    Left,
}

/// <summary>
/// The sliding tiles' board: cells counted row by row from the upper left, each holding the number of the tile that
/// belongs in it. The last tile is hidden and leaves the gap; a tile next to the gap slides into it. Every move is kept,
/// so that undo takes back the last one and restart all of them.
/// </summary>
public sealed class G155Board
{
    private readonly int[] tiles;
    private readonly Stack<(int From, int To)> moves = [];

    private G155Board(int rows, int columns, int[] tiles)
    {
        (Rows, Columns, this.tiles) = (rows, columns, tiles);
        Gap = Array.IndexOf(tiles, Hidden);
    }

    public int Rows { get; }

    public int Columns { get; }

    public int Count => tiles.Length;

    /// <summary>The hidden tile, whose cell is the gap: the last one.</summary>
    public int Hidden => Rows * Columns - 1;

    /// <summary>The cell that holds the hidden tile.</summary>
    public int Gap { get; private set; }

    /// <summary>The tile now in the cell.</summary>
    public int this[int cell] => tiles[cell];

    /// <summary>Whether every tile is in its own cell.</summary>
    public bool IsSolved => InPlace == Count;

    /// <summary>The cells that hold their own tile, the gap's included when the hidden tile is at home.</summary>
    public int InPlace => tiles.Where((tile, cell) => tile == cell).Count();

    public int MoveCount => moves.Count;

    /// <summary>A board whose tiles stand in the given order, cell by cell.</summary>
    /// <exception cref="ArgumentException">The order is not each tile once.</exception>
    public static G155Board Of(int rows, int columns, IReadOnlyList<int> order)
    {
        if (rows < 2 || columns < 2 || order.Count != rows * columns || order.Order().Where((t, i) => t != i).Any())
            throw new ArgumentException($"{string.Join(",", order)} is not an order of {rows} x {columns} tiles");
        return new G155Board(rows, columns, [.. order]);
    }

    /// <summary>
    /// The two by two start of the guided board, also played at any level of that size: the tile of cell i goes to
    /// cell i + 1 round the first three, so that the tiles of cells 2, 0, 1 and 3 moved in turn solve it.
    /// </summary>
    public static G155Board ForTwoByTwo() => Of(2, 2, [2, 0, 1, 3]);

    /// <summary>
    /// A three by three board from a line-up that counts tiles from 1, of eight or nine numbers, the hidden tile last.
    /// </summary>
    public static G155Board ForThreeByThree(IReadOnlyList<int> lineUp) =>
        Of(3, 3, [.. lineUp.Take(8).Select(number => number - 1), 8]);

    /// <summary>
    /// A scramble of the tiles with the gap in its home corner, drawn evenly from the orders that sliding can solve,
    /// the solved one left out. Only an even order of the other tiles can be solved with the gap at home, so an odd one
    /// has its first two tiles changed round.
    /// </summary>
    public static G155Board Scrambled(int rows, int columns, RandomSource random)
    {
        var count = rows * columns;
        while (true)
        {
            int[] order = [.. random.Shuffled(Enumerable.Range(0, count - 1)), count - 1];
            if (!IsEven(order))
                (order[0], order[1]) = (order[1], order[0]);
            var board = Of(rows, columns, order);
            if (!board.IsSolved)
                return board;
        }
    }

    /// <summary>Whether sliding can bring every tile home from here.</summary>
    public bool IsSolvable
    {
        get
        {
            // Each slide changes the order's parity and moves the gap one step, so the two keep their sum's parity.
            var (row, column) = (Gap / Columns, Gap % Columns);
            var steps = (Rows - 1 - row) + (Columns - 1 - column);
            return IsEven(tiles) == (steps % 2 == 0);
        }
    }

    /// <summary>The cell next to <paramref name="cell"/> on that side, if the board has one there.</summary>
    public int? Beside(int cell, DraggedDirection direction)
    {
        var (row, column) = (cell / Columns, cell % Columns);
        (row, column) = direction switch
        {
            DraggedDirection.Up => (row - 1, column),
            DraggedDirection.Down => (row + 1, column),
            DraggedDirection.Right => (row, column + 1),
            _ => (row, column - 1),
        };
        return row >= 0 && row < Rows && column >= 0 && column < Columns ? row * Columns + column : null;
    }

    /// <summary>Whether the tile of the cell may slide that way: into the gap, right beside it.</summary>
    public bool CanSlide(int cell, DraggedDirection direction) => cell != Gap && Beside(cell, direction) == Gap;

    /// <summary>The way the tile of the cell would slide into the gap, if it stands beside it.</summary>
    public DraggedDirection? WayToGap(int cell) =>
        Enum.GetValues<DraggedDirection>().Cast<DraggedDirection?>().FirstOrDefault(way => CanSlide(cell, way!.Value));

    /// <summary>Slides the tile of the cell into the gap, which takes its place, and keeps the move.</summary>
    /// <exception cref="InvalidOperationException">The tile does not stand beside the gap.</exception>
    public void Slide(int cell)
    {
        if (WayToGap(cell) is null)
            throw new InvalidOperationException($"the tile of cell {cell} is not beside the gap in cell {Gap}");
        moves.Push((cell, Gap));
        Exchange(cell, Gap);
    }

    /// <summary>Takes back the last move; the cells that changed, or none when there was no move.</summary>
    public (int From, int To)? Undo()
    {
        if (!moves.TryPop(out var move))
            return null;
        Exchange(move.From, move.To);
        return move;
    }

    /// <summary>Takes back every move, the last first.</summary>
    public List<(int From, int To)> Restart()
    {
        var undone = new List<(int, int)>();
        while (Undo() is { } move)
            undone.Add(move);
        return undone;
    }

    /// <summary>Forgets the moves, so that none can be taken back.</summary>
    public void ClearMoves() => moves.Clear();

    public override string ToString() => string.Join(",", tiles);

    private void Exchange(int a, int b)
    {
        (tiles[a], tiles[b]) = (tiles[b], tiles[a]);
        Gap =
            tiles[a] == Hidden ? a
            : tiles[b] == Hidden ? b
            : Gap;
    }

    /// <summary>Whether the order is even: made of an even number of exchanges, which is its length less its cycles.</summary>
    private static bool IsEven(IReadOnlyList<int> order)
    {
        var seen = new bool[order.Count];
        var cycles = 0;
        for (var start = 0; start < order.Count; start++)
        {
            if (seen[start])
                continue;
            cycles++;
            for (var at = start; !seen[at]; at = order[at])
                seen[at] = true;
        }
        return (order.Count - cycles) % 2 == 0;
    }
}
