namespace Kivora.Games.Game123;

/// <summary>One picture of the table: its area, which is the right answer, its name and the set it belongs to.</summary>
public sealed record G123AreaData(int areas, string imageName, int level);

/// <summary>
/// The area pictures: for each row of the table a shape of exactly its area in unit squares, joined side to side,
/// without holes, on a faint grid of its set's size, and no two shapes alike however they are turned or flipped. The
/// app and the picture generator both read this file.
/// </summary>
public static class G123Pictures
{
    /// <summary>The picture's size in screen units; the squares are as large as its set's grid allows.</summary>
    public const int Width = 960;
    public const int Height = 720;

    private static readonly int[][] AreasBySet =
    [
        [7, 8, 9, 11, 12, 14, 14, 15, 16, 16, 16, 17, 18, 18, 18, 19, 19, 20, 20, 20, 20],
        [20, 22, 22, 23, 23, 23, 21, 24, 24, 24, 25, 26, 26, 26, 27, 27, 29, 30, 28, 32, 32],
        [33, 34, 34, 36, 37, 38, 40, 40, 41, 44, 45, 48, 48, 49, 57, 58, 60, 64, 79],
    ];

    /// <summary>The columns and rows of each set's grid.</summary>
    private static readonly (int Columns, int Rows)[] Grids = [(8, 6), (9, 7), (12, 9)];

    private static readonly Lazy<IReadOnlyDictionary<string, IReadOnlyList<(int X, int Y)>>> shapes = new(MakeShapes);

    /// <summary>The table, in order: "1-1" to "1-21", "2-1" to "2-21", "3-1" to "3-19".</summary>
    public static IReadOnlyList<G123AreaData> Table { get; } =
    [
        .. AreasBySet.SelectMany(
            (areas, set) => areas.Select((area, index) => new G123AreaData(area, $"{set + 1}-{index + 1}", set + 1))
        ),
    ];

    public static (int Columns, int Rows) GridOf(int set) => Grids[set - 1];

    /// <summary>The side of a square in the pictures of a set.</summary>
    public static float SquareOf(int set)
    {
        var (columns, rows) = GridOf(set);
        return Math.Min((float)Width / columns, (float)Height / rows);
    }

    /// <summary>The squares of a picture's shape, as columns and rows of its grid from the top left.</summary>
    public static IReadOnlyList<(int X, int Y)> Shape(string imageName) => shapes.Value[imageName];

    private static IReadOnlyDictionary<string, IReadOnlyList<(int X, int Y)>> MakeShapes()
    {
        var made = new Dictionary<string, IReadOnlyList<(int X, int Y)>>();
        var seen = new HashSet<string>();
        foreach (var row in Table)
        {
            var random = new Random(row.level * 1000 + made.Count);
            while (true)
            {
                var shape = Grow(row.areas, GridOf(row.level), random);
                if (shape is not null && seen.Add(Canonical(shape)))
                {
                    made[row.imageName] = shape;
                    break;
                }
            }
        }
        return made;
    }

    /// <summary>
    /// A shape of that many squares grown from the grid's middle, each new square beside the shape, the snugger ones
    /// likelier so that rows stay easy to count; null if it came out with a hole.
    /// </summary>
    private static List<(int X, int Y)>? Grow(int area, (int Columns, int Rows) grid, Random random)
    {
        var cells = new List<(int X, int Y)> { (grid.Columns / 2, grid.Rows / 2) };
        while (cells.Count < area)
        {
            var frontier = cells
                .SelectMany(Neighbours)
                .Distinct()
                .Where(cell => Inside(cell, grid) && !cells.Contains(cell))
                .Select(cell => (cell, weight: Math.Pow(Neighbours(cell).Count(cells.Contains), 2) + 0.4))
                .ToList();
            var pick = random.NextDouble() * frontier.Sum(entry => entry.weight);
            foreach (var (cell, weight) in frontier)
            {
                pick -= weight;
                if (pick <= 0 || cell == frontier[^1].cell)
                {
                    cells.Add(cell);
                    break;
                }
            }
        }
        return HasHole(cells, grid) ? null : cells;
    }

    private static IEnumerable<(int X, int Y)> Neighbours((int X, int Y) cell) =>
        [(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)];

    private static bool Inside((int X, int Y) cell, (int Columns, int Rows) grid) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < grid.Columns && cell.Y < grid.Rows;

    /// <summary>Whether some empty square cannot reach the grid's edge without crossing the shape.</summary>
    public static bool HasHole(IReadOnlyCollection<(int X, int Y)> cells, (int Columns, int Rows) grid)
    {
        var outside = new HashSet<(int X, int Y)>();
        var open = new Queue<(int X, int Y)>();
        for (var x = -1; x <= grid.Columns; x++)
        for (var y = -1; y <= grid.Rows; y++)
        {
            if (x == -1 || y == -1 || x == grid.Columns || y == grid.Rows)
                open.Enqueue((x, y));
        }
        while (open.TryDequeue(out var cell))
        {
            if (!outside.Add(cell))
                continue;
            foreach (var next in Neighbours(cell))
            {
                if (Inside(next, grid) && !cells.Contains(next) && !outside.Contains(next))
                    open.Enqueue(next);
            }
        }
        return outside.Count + cells.Count < (grid.Columns + 2) * (grid.Rows + 2);
    }

    /// <summary>The shape written the same way whichever of its eight turns and flips it is given in.</summary>
    public static string Canonical(IEnumerable<(int X, int Y)> cells)
    {
        var list = cells.ToList();
        Func<(int X, int Y), (int X, int Y)>[] poses =
        [
            c => (c.X, c.Y),
            c => (-c.X, c.Y),
            c => (c.X, -c.Y),
            c => (-c.X, -c.Y),
            c => (c.Y, c.X),
            c => (-c.Y, c.X),
            c => (c.Y, -c.X),
            c => (-c.Y, -c.X),
        ];
        return poses
            .Select(pose =>
            {
                var moved = list.Select(pose).ToList();
                var (left, top) = (moved.Min(c => c.X), moved.Min(c => c.Y));
                return string.Join(";", moved.Select(c => (c.X - left, c.Y - top)).Order());
            })
            .Min(StringComparer.Ordinal)!;
    }
}
