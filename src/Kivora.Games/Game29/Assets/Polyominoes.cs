namespace Kivora.Packer.Generators;

/// <summary>Shapes made of square cells joined by their sides, and the look-alike pairs of them that the game asks about.</summary>
public static class Polyominoes
{
    /// <summary>How far a pair of a group differs: its cells, the cells moved, and how far a moved cell may go.</summary>
    public sealed record Difficulty(int Cells, int Moved, int Reach);

    /// <summary>The widest and tallest that a shape may be, in cells, so that its cells stay large on the screen.</summary>
    public const int LargestSide = 4;

    /// <summary>
    /// Pairs of shapes of one size whose second is the first with some cells moved. Neither is the other turned or
    /// mirrored, and no shape is any earlier one turned or mirrored, so each shadow fits exactly one shape of a pair.
    /// </summary>
    public static List<((int X, int Y)[] First, (int X, int Y)[] Second)> Pairs(
        Difficulty difficulty,
        int count,
        int seed
    )
    {
        var random = new Random(seed);
        var used = new HashSet<string>();
        var pairs = new List<((int, int)[], (int, int)[])>();
        while (pairs.Count < count)
        {
            var first = Grow(difficulty.Cells, random);
            if (!used.Add(Canonical(first)))
                continue;
            var second = first;
            for (var moved = 0; moved < difficulty.Moved; moved++)
                second = MoveOne(second, difficulty.Reach, random) ?? second;
            var key = Canonical(second);
            if (key == Canonical(first) || !used.Add(key))
            {
                used.Remove(Canonical(first));
                continue;
            }
            pairs.Add((first, second));
        }
        return pairs;
    }

    /// <summary>
    /// Shapes of the given sizes, taken in turn, that look different under every quarter turn and of which none is
    /// another turned; a mirror image is another shape, since a turn cannot make it.
    /// </summary>
    public static List<(int X, int Y)[]> Unturnable(int[] sizes, int count, int seed)
    {
        var random = new Random(seed);
        var used = new HashSet<string>();
        var shapes = new List<(int X, int Y)[]>();
        for (var attempt = 0; shapes.Count < count; attempt++)
        {
            if (attempt > 1000 * count)
                throw new InvalidOperationException($"only {shapes.Count} of {count} shapes could be made");
            var shape = Grow(sizes[shapes.Count % sizes.Length], random);
            var turns = Enumerable
                .Range(0, 4)
                .Select(turn => Key(Normalized(shape.Select(c => Turned(c, turn)))))
                .ToList();
            if (turns.Distinct().Count() == 4 && used.Add(turns.Min(StringComparer.Ordinal)!))
                shapes.Add(shape);
        }
        return shapes;
    }

    /// <summary>The same cells in a form that every turn and mirror image of the shape shares.</summary>
    public static string Canonical((int X, int Y)[] cells) =>
        Enumerable
            .Range(0, 8)
            .Select(symmetry => Key(Normalized(cells.Select(cell => Turned(cell, symmetry)))))
            .Min(StringComparer.Ordinal)!;

    public static (int X, int Y)[] Normalized(IEnumerable<(int X, int Y)> cells)
    {
        var list = cells.ToList();
        var (left, top) = (list.Min(cell => cell.X), list.Min(cell => cell.Y));
        return
        [
            .. list.Select(cell => (cell.X - left, cell.Y - top))
                .OrderBy(cell => cell.Item2)
                .ThenBy(cell => cell.Item1),
        ];
    }

    public static bool IsOnePiece(IReadOnlyCollection<(int X, int Y)> cells)
    {
        var seen = new HashSet<(int, int)> { cells.First() };
        var todo = new Stack<(int X, int Y)>(seen);
        while (todo.TryPop(out var cell))
            foreach (var next in Neighbours(cell))
                if (cells.Contains(next) && seen.Add(next))
                    todo.Push(next);
        return seen.Count == cells.Count;
    }

    static (int X, int Y)[] Grow(int size, Random random)
    {
        while (true)
        {
            var cells = new List<(int X, int Y)> { (0, 0) };
            while (cells.Count < size)
            {
                var free = cells.SelectMany(Neighbours).Distinct().Where(cell => !cells.Contains(cell)).ToList();
                cells.Add(free[random.Next(free.Count)]);
            }
            var shape = Normalized(cells);
            if (FitsInside(shape))
                return shape;
        }
    }

    /// <summary>Moves one cell to another free place beside the shape, keeping it in one piece; null if none is found.</summary>
    static (int X, int Y)[]? MoveOne((int X, int Y)[] cells, int reach, Random random)
    {
        for (var attempt = 0; attempt < 200; attempt++)
        {
            var taken = cells[random.Next(cells.Length)];
            var rest = cells.Where(cell => cell != taken).ToList();
            var places = rest.SelectMany(Neighbours)
                .Distinct()
                .Where(cell => cell != taken && !rest.Contains(cell))
                .Where(cell => Math.Max(Math.Abs(cell.X - taken.X), Math.Abs(cell.Y - taken.Y)) <= reach)
                .ToList();
            if (places.Count == 0 || !IsOnePiece(rest))
                continue;
            var moved = Normalized([.. rest, places[random.Next(places.Count)]]);
            if (FitsInside(moved))
                return moved;
        }
        return null;
    }

    // A hole would show only as a dot once the cells are rounded, so a shape has none.
    static bool FitsInside((int X, int Y)[] cells) =>
        cells.Max(cell => cell.X) < LargestSide && cells.Max(cell => cell.Y) < LargestSide && !HasHole(cells);

    /// <summary>Whether some empty place cannot be reached from outside the shape.</summary>
    public static bool HasHole((int X, int Y)[] cells)
    {
        var filled = cells.ToHashSet();
        var (width, height) = (cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1);
        var outside = new HashSet<(int, int)> { (-1, -1) };
        var todo = new Stack<(int X, int Y)>(outside);
        while (todo.TryPop(out var place))
            foreach (var next in Neighbours(place))
                if (
                    next.X >= -1
                    && next.X <= width
                    && next.Y >= -1
                    && next.Y <= height
                    && !filled.Contains(next)
                    && outside.Add(next)
                )
                    todo.Push(next);
        return outside.Count + cells.Length < (width + 2) * (height + 2);
    }

    static (int X, int Y) Turned((int X, int Y) cell, int symmetry)
    {
        var (x, y) = symmetry >= 4 ? (-cell.X, cell.Y) : cell;
        return (symmetry % 4) switch
        {
            0 => (x, y),
            1 => (-y, x),
            2 => (-x, -y),
            _ => (y, -x),
        };
    }

    static string Key((int X, int Y)[] cells) => string.Join(";", cells.Select(cell => $"{cell.X},{cell.Y}"));

    static IEnumerable<(int X, int Y)> Neighbours((int X, int Y) cell) =>
        [(cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)];
}
