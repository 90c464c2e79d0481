namespace Kivora.Games.Game18;

/// <summary>Finds the fewest moves that turn one board into another, by a search over every board on the way.</summary>
public static class G18Solver
{
    /// <summary>A move lifts the top ball of one column and drops it into another.</summary>
    public readonly record struct Move(int From, int To);

    /// <summary>The moves, or null if the target cannot be reached.</summary>
    public static IReadOnlyList<Move>? Solve(IReadOnlyList<int> start, IReadOnlyList<int> target)
    {
        var goal = Key(target);
        var cameBy = new Dictionary<string, (string Before, Move Move)?> { [Key(start)] = null };
        var boards = new Queue<int[]>([
            [.. start],
        ]);
        while (boards.TryDequeue(out var board))
        {
            var key = Key(board);
            if (key == goal)
                return PathTo(key, cameBy);
            foreach (var (move, next) in MovesFrom(board))
                if (cameBy.TryAdd(Key(next), (key, move)))
                    boards.Enqueue(next);
        }
        return null;
    }

    private static IEnumerable<(Move, int[])> MovesFrom(int[] board)
    {
        foreach (var top in G18Columns.TopBalls(board))
        {
            var lifted = (int[])board.Clone();
            lifted[top] = G18Columns.Empty;
            foreach (var cell in G18Columns.DropCells(lifted).Where(cell => cell != top))
            {
                var next = (int[])lifted.Clone();
                next[cell] = board[top];
                yield return (new Move(G18Columns.ColumnOf(top), G18Columns.ColumnOf(cell)), next);
            }
        }
    }

    private static List<Move> PathTo(string key, Dictionary<string, (string Before, Move Move)?> cameBy)
    {
        List<Move> moves = [];
        while (cameBy[key] is var (before, move))
        {
            moves.Insert(0, move);
            key = before;
        }
        return moves;
    }

    private static string Key(IReadOnlyList<int> board) => string.Join(',', board);
}
