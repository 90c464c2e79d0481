namespace Kivora.Games.Shared.Sorting;

/// <summary>One move of a sorting board: so many pieces from the top of one holder onto another.</summary>
/// <param name="From">The holder the pieces left, from 0 in board order.</param>
/// <param name="To">The holder they went to.</param>
/// <param name="Count">How many went, the topmost first.</param>
public sealed record SortMove(int From, int To, int Count);

/// <summary>
/// The rules of the sorting puzzles: holders (tubes, glasses) of at most <see cref="Capacity"/> pieces, each piece
/// named by its colour. A move takes the run of top pieces of one colour from a holder onto another that is empty or
/// shows that colour on top, as far as there is room. A holder full of one colour is complete and takes no part in a
/// move any more; the board is solved when every colour is complete. Moves are kept so that they can be taken back.
/// </summary>
public sealed class SortBoard
{
    public const int Capacity = 4;

    private readonly List<string>[] holders;
    private readonly Stack<SortMove> history = new();

    /// <summary>A board of <paramref name="holderCount"/> holders, the first filled from the entries, bottom first.</summary>
    public SortBoard(IReadOnlyList<IReadOnlyList<string>> entries, int holderCount)
    {
        holders = [.. Enumerable.Range(0, Math.Max(holderCount, entries.Count)).Select(_ => new List<string>())];
        foreach (var (index, entry) in entries.Index())
            holders[index].AddRange(entry);
        PieceCount = holders.Sum(holder => holder.Count);
    }

    private SortBoard(SortBoard other)
    {
        holders = [.. other.holders.Select(holder => new List<string>(holder))];
        PieceCount = other.PieceCount;
    }

    public int HolderCount => holders.Length;

    public int PieceCount { get; }

    /// <summary>The colours of the board: every colour has <see cref="Capacity"/> pieces.</summary>
    public int ColourCount => PieceCount / Capacity;

    /// <summary>The moves made and not taken back, the latest on top.</summary>
    public IReadOnlyCollection<SortMove> History => history;

    /// <summary>The pieces of a holder, bottom first.</summary>
    public IReadOnlyList<string> this[int holder] => holders[holder];

    public string? Top(int holder) => holders[holder].Count > 0 ? holders[holder][^1] : null;

    public bool IsEmpty(int holder) => holders[holder].Count == 0;

    public bool IsFull(int holder) => holders[holder].Count >= Capacity;

    /// <summary>Whether the holder is full of one colour.</summary>
    public bool IsComplete(int holder) => IsFull(holder) && holders[holder].All(piece => piece == holders[holder][0]);

    public int CompleteCount => Enumerable.Range(0, HolderCount).Count(IsComplete);

    public bool IsSolved => CompleteCount == ColourCount;

    /// <summary>How many pieces a move from one holder to another would carry; 0 where it cannot be made.</summary>
    public int Movable(int from, int to)
    {
        if (from == to || IsEmpty(from) || IsComplete(from) || IsFull(to))
            return 0;
        var colour = Top(from);
        if (!IsEmpty(to) && Top(to) != colour)
            return 0;
        var source = holders[from];
        var run = 1;
        while (run < source.Count && source[^(run + 1)] == colour)
            run++;
        return Math.Min(run, Capacity - holders[to].Count);
    }

    /// <summary>Makes the move from one holder to another, if it can be made, and keeps it for taking back when asked.</summary>
    /// <returns>The move, or null where nothing can go.</returns>
    public SortMove? Move(int from, int to, bool keep = true)
    {
        var count = Movable(from, to);
        if (count == 0)
            return null;
        Carry(from, to, count);
        var move = new SortMove(from, to, count);
        if (keep)
            history.Push(move);
        return move;
    }

    /// <summary>Takes back the latest kept move.</summary>
    /// <returns>The move taken back, or null where none is kept.</returns>
    public SortMove? Undo()
    {
        if (!history.TryPop(out var move))
            return null;
        Carry(move.To, move.From, move.Count);
        return move;
    }

    /// <summary>Takes back every kept move, the latest first.</summary>
    public IReadOnlyList<SortMove> Restart()
    {
        var undone = new List<SortMove>();
        while (Undo() is { } move)
            undone.Add(move);
        return undone;
    }

    /// <summary>A board as this one stands, without its history.</summary>
    public SortBoard Copy() => new(this);

    /// <summary>The board written holder by holder, which is the same for the same pieces in the same places.</summary>
    public override string ToString() => string.Join("|", holders.Select(holder => string.Join(",", holder)));

    /// <summary>
    /// What keeps a board written as entries (one list of colours a holder, bottom first) from being played in a
    /// layout of so many holders, with these colours: null when nothing does. Whether it can be solved is
    /// <see cref="SortSolver"/>'s to say.
    /// </summary>
    public static string? Flaw(
        IReadOnlyList<IReadOnlyList<string>> entries,
        int holderCount,
        IReadOnlySet<string> colours
    )
    {
        if (entries.Count > holderCount)
            return $"it fills {entries.Count} holders where the layout has {holderCount}";
        if (entries.FirstOrDefault(entry => entry.Count > Capacity) is { } over)
            return $"a holder has {over.Count} pieces, more than {Capacity}";
        var counts = entries.SelectMany(entry => entry).CountBy(colour => colour).ToList();
        if (counts.Count == 0)
            return "it has no pieces";
        if (counts.FirstOrDefault(count => !colours.Contains(count.Key)) is { Key: { } unknown })
            return $"it has a colour \"{unknown}\" that no piece shows";
        if (counts.FirstOrDefault(count => count.Value != Capacity) is { Key: { } uneven, Value: var many })
            return $"\"{uneven}\" has {many} pieces, not {Capacity}";
        return null;
    }

    private void Carry(int from, int to, int count)
    {
        var source = holders[from];
        for (var i = 0; i < count; i++)
        {
            holders[to].Add(source[^1]);
            source.RemoveAt(source.Count - 1);
        }
    }
}
