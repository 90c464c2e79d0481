namespace Kivora.Games.Game103;

/// <summary>
/// One of the nine block shapes: its cells, the cells that must be free to place it, and the cells under its lowest
/// cell in each column, all as steps from its start cell; and where its start may lie.
/// </summary>
public sealed record G103Shape(int Type, int[] Cells, int[] MustBeFree, int[] Below, int HighestRow, int LastColumn)
{
    /// <summary>Whether a start cell lies where the shape fits on the board.</summary>
    public bool MayStartAt(int start) =>
        start is >= 0 and < G103Board.CellCount
        && start / G103Board.Size <= HighestRow
        && start % G103Board.Size <= LastColumn;

    public IEnumerable<int> CellsAt(int start) => Cells.Select(step => start + step);
}

/// <summary>
/// The board of the falling shapes, 5 x 5 cells numbered row by row from the bottom left (cell n + 1 is right of n, n + 5
/// above it). A question places the level's shapes at random, often over empty cells; the target is what stays when a
/// few of them are taken away and the rest have fallen straight down.
/// </summary>
public sealed class G103Board
{
    public const int Size = 5;
    public const int CellCount = Size * Size;

    /// <summary>How often a board is drawn anew, at most, when its start cells run out before its last shape.</summary>
    private const int MostBoards = 1000;

    /// <summary>The shapes by type, from 1.</summary>
    public static readonly IReadOnlyList<G103Shape> Shapes =
    [
        new(1, [0], [0], [-5], 4, 4),
        new(2, [0, 5], [0, 5], [-5], 3, 4),
        new(3, [0, 5, 10], [0, 5, 10], [-5], 2, 4),
        new(4, [0, 1, 5], [0, 1, 5], [-5, -4], 3, 3),
        new(5, [0, 1], [0, 1], [-5, -4], 4, 3),
        new(6, [0, 1, 2], [0, 1, 2], [-5, -4, -3], 4, 2),
        new(7, [0, 1, 6], [0, 1, 6], [-5, -4], 3, 3),
        // The two corners that overhang an empty cell need the whole square of four free.
        new(8, [1, 5, 6], [0, 1, 5, 6], [-4, 0], 3, 3),
        new(9, [0, 5, 6], [0, 1, 5, 6], [-5, 1], 3, 3),
    ];

    private readonly RandomSource random;

    public G103Board(RandomSource random) => this.random = random;

    /// <summary>1 where a placed shape covers the cell, by row from the bottom and then by column.</summary>
    public int[][] boardCellList { get; } = [.. Enumerable.Range(0, Size).Select(_ => new int[Size])];

    /// <summary>The types of the shapes placed, in order.</summary>
    public List<int> shapeList { get; } = [];

    /// <summary>The start cell of each placed shape, beside <see cref="shapeList"/>.</summary>
    public List<int> startPointList { get; } = [];

    /// <summary>The cells that stay filled in the target.</summary>
    public List<int> CorrectFullPosition { get; } = [];

    /// <summary>How many shapes were taken away to make the target.</summary>
    public int removeItemCount { get; private set; }

    /// <summary>A new board of <paramref name="shapeCount"/> shapes and its target, with 1 to 3 of them taken away as the level says.</summary>
    public void CreateQuestion(int shapeCount, int removeMinItem, int removeMaxItem)
    {
        ListReady(shapeCount);
        CorrectFullPosition.Clear();
        NormalizePosition(removeMinItem, removeMaxItem);
    }

    /// <summary>
    /// Places the shapes at random. A drawn start that does not fit its shape is drawn again with another shape; where
    /// the start cells run out before the last shape, as nine shapes now and then do, the board is drawn anew.
    /// </summary>
    public void ListReady(int shapeCount)
    {
        for (var board = 0; board < MostBoards; board++)
            if (TryPlace(shapeCount))
                return;
        throw new InvalidOperationException($"No board of {shapeCount} shapes could be drawn.");
    }

    private bool TryPlace(int shapeCount)
    {
        foreach (var row in boardCellList)
            Array.Clear(row);
        shapeList.Clear();
        startPointList.Clear();
        var candidates = Enumerable.Range(0, CellCount).ToList();
        while (shapeList.Count < shapeCount)
        {
            // Any cell still a candidate is free, and takes a single square: the draw ends while there is one.
            if (candidates.Count == 0)
                return false;
            var type = random.Range(1, Shapes.Count + 1);
            var start = candidates[random.Range(0, candidates.Count)];
            if (!CellCheckForShape(type, start))
                continue;
            var shape = Shapes[type - 1];
            shapeList.Add(type);
            startPointList.Add(start);
            foreach (var step in shape.MustBeFree)
                candidates.Remove(start + step);
            foreach (var cell in shape.CellsAt(start))
                boardCellList[cell / Size][cell % Size] = 1;
        }
        return true;
    }

    /// <summary>Whether a shape of the type may start at the cell: it fits the board, and the cells it needs are free.</summary>
    public bool CellCheckForShape(int shapeType, int shapeStartPoint)
    {
        if (shapeType is < 1 or > 9)
            return false;
        var shape = Shapes[shapeType - 1];
        return shape.MayStartAt(shapeStartPoint)
            && shape.MustBeFree.All(step =>
                boardCellList[(shapeStartPoint + step) / Size][(shapeStartPoint + step) % Size] == 0
            );
    }

    /// <summary>Takes a random number of the shapes away and lets the rest fall: the cells that they then fill are the target.</summary>
    public void NormalizePosition(int removeMinItem, int removeMaxItem)
    {
        removeItemCount = random.Range(removeMinItem, removeMaxItem + 1);
        var types = shapeList.ToList();
        var starts = startPointList.ToList();
        for (var removed = 0; removed < removeItemCount; removed++)
        {
            var index = random.Range(0, types.Count);
            types.RemoveAt(index);
            starts.RemoveAt(index);
        }
        Settle(types, starts);
        CorrectFullPosition.Clear();
        foreach (var (type, start) in types.Zip(starts))
        foreach (var cell in Shapes[type - 1].CellsAt(start))
            if (!CorrectFullPosition.Contains(cell))
                CorrectFullPosition.Add(cell);
    }

    /// <summary>
    /// Lets shapes fall, pass by pass until none moves: in a pass a shape drops row by row through cells that were
    /// free when the pass began, so one resting on a shape that falls follows it in the next pass.
    /// </summary>
    public static void Settle(IReadOnlyList<int> types, IList<int> starts)
    {
        var moved = true;
        while (moved)
        {
            moved = false;
            var occupied = types
                .Zip(starts)
                .SelectMany(shape => Shapes[shape.First - 1].CellsAt(shape.Second))
                .ToHashSet();
            for (var index = 0; index < types.Count; index++)
            {
                var below = Shapes[types[index] - 1].Below;
                for (var drop = starts[index] / Size; drop > 0; drop--)
                {
                    var start = starts[index];
                    if (start < Size || below.Any(step => occupied.Contains(start + step)))
                        break;
                    starts[index] = start - Size;
                    moved = true;
                }
            }
        }
    }
}
