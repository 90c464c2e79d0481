namespace Kivora.Games.Game155;

/// <summary>
/// Works out a way to solve a sliding board as a person does: the top rows one by one, the last two rows column by
/// column, then the last square. Each step brings one tile, or the two that finish a row or a column, home by the
/// shortest moves that leave the tiles already home alone. The way is short enough to play, not the shortest.
/// </summary>
public static class G155Solver
{
    /// <summary>The cells whose tiles slide into the gap in turn, or null when the board cannot be solved.</summary>
    public static List<int>? Solve(G155Board start)
    {
        if (!start.IsSolvable)
            return null;
        var tiles = Enumerable.Range(0, start.Count).Select(cell => start[cell]).ToArray();
        var (rows, columns) = (start.Rows, start.Columns);
        var home = new bool[tiles.Length];
        var way = new List<int>();

        void Bring(params int[] goal)
        {
            var moves =
                Search(tiles, rows, columns, home, goal)
                ?? throw new InvalidOperationException($"tiles {string.Join(",", goal)} cannot be brought home");
            foreach (var cell in moves)
            {
                var gap = Array.IndexOf(tiles, tiles.Length - 1);
                (tiles[cell], tiles[gap]) = (tiles[gap], tiles[cell]);
                way.Add(cell);
            }
            foreach (var tile in goal)
                home[tile] = true;
        }

        for (var row = 0; row < rows - 2; row++)
        {
            for (var column = 0; column < columns - 2; column++)
                Bring(row * columns + column);
            Bring(row * columns + columns - 2, row * columns + columns - 1);
        }
        var (upper, lower) = ((rows - 2) * columns, (rows - 1) * columns);
        for (var column = 0; column < columns - 2; column++)
            Bring(upper + column, lower + column);
        Bring(upper + columns - 2, upper + columns - 1, lower + columns - 2);
        return way;
    }

    /// <summary>
    /// The shortest moves that bring the goal's tiles into their cells, searched over where those tiles and the gap
    /// stand, the other tiles taken as alike, with no tile already home moved: a home tile's cell is its number.
    /// </summary>
    private static List<int>? Search(int[] tiles, int rows, int columns, bool[] home, int[] goal)
    {
        var count = tiles.Length;
        var gap = Array.IndexOf(tiles, count - 1);
        var first = goal.Select(tile => Array.IndexOf(tiles, tile)).Append(gap).ToArray();
        var key = (int[] places) => places.Aggregate(0L, (sum, place) => sum * count + place);
        var cameFrom = new Dictionary<long, (long Before, int Cell)> { [key(first)] = (-1, -1) };
        var queue = new Queue<int[]>([first]);
        while (queue.TryDequeue(out var places))
        {
            if (goal.Select((tile, i) => places[i] == tile).All(isHome => isHome))
                return Path(cameFrom, key(places));
            var at = places[^1];
            foreach (var next in Neighbours(at, rows, columns))
            {
                if (home[next])
                    continue;
                var moved = (int[])places.Clone();
                var tracked = Array.IndexOf(places, next, 0, goal.Length);
                if (tracked >= 0)
                    moved[tracked] = at;
                moved[^1] = next;
                if (cameFrom.TryAdd(key(moved), (key(places), next)))
                    queue.Enqueue(moved);
            }
        }
        return null;
    }

    private static List<int> Path(Dictionary<long, (long Before, int Cell)> cameFrom, long end)
    {
        var path = new List<int>();
        for (var at = end; cameFrom[at].Before >= 0; at = cameFrom[at].Before)
            path.Add(cameFrom[at].Cell);
        path.Reverse();
        return path;
    }

    private static IEnumerable<int> Neighbours(int cell, int rows, int columns)
    {
        var (row, column) = (cell / columns, cell % columns);
        if (row > 0)
            yield return cell - columns;
        if (row < rows - 1)
            yield return cell + columns;
        if (column > 0)
            yield return cell - 1;
        if (column < columns - 1)
            yield return cell + 1;
    }
}
