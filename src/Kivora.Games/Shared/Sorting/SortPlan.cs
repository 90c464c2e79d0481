namespace Kivora.Games.Shared.Sorting;

/// <summary>
/// How the sorting puzzles' players choose their moves: a way worked out by <see cref="SortSolver"/>, followed while
/// the board stands where it expects, and the moves that fill no holder, for play that goes astray.
/// </summary>
public sealed class SortPlan
{
    private readonly Queue<(int From, int To)> plan = [];
    private string? planned;

    /// <summary>The next move of the way, worked out anew when the board is not where the way expects it.</summary>
    public (int From, int To)? Next(SortBoard board)
    {
        if (board.ToString() != planned)
        {
            plan.Clear();
            foreach (var move in SortSolver.Solve(board) ?? [])
                plan.Enqueue(move);
        }
        if (!plan.TryDequeue(out var next))
            return null;
        var after = board.Copy();
        after.Move(next.From, next.To);
        planned = after.ToString();
        return next;
    }

    /// <summary>Every move that the board allows and that completes no holder.</summary>
    public static IReadOnlyList<(int From, int To)> Astray(SortBoard board) =>
        [
            .. from f in Enumerable.Range(0, board.HolderCount)
            from t in Enumerable.Range(0, board.HolderCount)
            where board.Movable(f, t) > 0 && !Completes(board, f, t)
            select (f, t),
        ];

    /// <summary>One of the moves <see cref="Astray"/>, chosen by the time, or null where every move would complete a holder.</summary>
    public static (int From, int To)? Stray(SortBoard board, double seconds) =>
        Astray(board) is { Count: > 0 } moves ? moves[(int)(seconds * 7) % moves.Count] : null;

    private static bool Completes(SortBoard board, int from, int to)
    {
        var after = board.Copy();
        after.Move(from, to);
        return after.IsComplete(to);
    }
}
