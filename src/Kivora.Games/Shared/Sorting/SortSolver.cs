namespace Kivora.Games.Shared.Sorting;

/// <summary>
/// Finds a way to solve a sorting board, or proves that there is none. It searches depth first and never looks at a
/// position twice; holders are interchangeable, so positions that differ only in the order of their holders count as
/// one. Moves that finish a colour come first, then moves onto a colour, then moves into an empty holder, which is
/// seldom the best; a holder of one colour is never poured whole into an empty one, which changes nothing.
/// </summary>
public static class SortSolver
{
    /// <summary>Positions beyond which the search gives up rather than run on; the shipped boards need far fewer.</summary>
    public const int MaxPositions = 2_000_000;

    /// <summary>The moves, as (from, to), that solve the board from where it stands; null when none do.</summary>
    /// <exception cref="InvalidOperationException">The board is too large to settle within <see cref="MaxPositions"/>.</exception>
    public static IReadOnlyList<(int From, int To)>? Solve(SortBoard board)
    {
        var work = board.Copy();
        var seen = new HashSet<string>();
        var path = new List<(int, int)>();
        return Search(work, seen, path) ? path : null;
    }

    private static bool Search(SortBoard board, HashSet<string> seen, List<(int, int)> path)
    {
        if (board.IsSolved)
            return true;
        if (!seen.Add(Position(board)))
            return false;
        if (seen.Count > MaxPositions)
            throw new InvalidOperationException(
                $"The board {board} takes more than {MaxPositions} positions to settle."
            );

        foreach (var (from, to) in Candidates(board))
        {
            board.Move(from, to);
            path.Add((from, to));
            if (Search(board, seen, path))
                return true;
            path.RemoveAt(path.Count - 1);
            board.Undo();
        }
        return false;
    }

    private static IEnumerable<(int From, int To)> Candidates(SortBoard board)
    {
        var moves = new List<(int From, int To, int Rank)>();
        for (var from = 0; from < board.HolderCount; from++)
        {
            if (board.IsEmpty(from) || board.IsComplete(from))
                continue;
            var isOneColour = board[from].All(piece => piece == board[from][0]);
            var emptyTried = false;
            for (var to = 0; to < board.HolderCount; to++)
            {
                var count = board.Movable(from, to);
                if (count == 0)
                    continue;
                if (board.IsEmpty(to))
                {
                    // Every empty holder is as good as another, and moving a holder of one colour whole changes nothing.
                    if (emptyTried || isOneColour)
                        continue;
                    emptyTried = true;
                    moves.Add((from, to, 2));
                }
                else
                {
                    var colour = board.Top(from);
                    var finishes =
                        board[to].Count + count == SortBoard.Capacity && board[to].All(piece => piece == colour);
                    moves.Add((from, to, finishes ? 0 : 1));
                }
            }
        }
        return moves.OrderBy(move => move.Rank).Select(move => (move.From, move.To));
    }

    private static string Position(SortBoard board) =>
        string.Join(
            "|",
            Enumerable
                .Range(0, board.HolderCount)
                .Select(holder => string.Join(",", board[holder]))
                .Order(StringComparer.Ordinal)
        );
}
