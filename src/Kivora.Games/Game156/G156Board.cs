namespace Kivora.Games.Game156;

/// <summary>
/// The tiles of a cut picture on cells numbered column by column from the lower left, a tile's number being that of its
/// own cell. The mix fixes some tiles and pairs the rest, each going to its partner's cell, so that one swap puts both
/// in place; a tile that lands in its own cell is locked there.
/// </summary>
public sealed class G156Board
{
    private readonly int[] cellOf;
    private readonly bool[] locked;

    public G156Board(int rows, int columns)
    {
        (Rows, Columns) = (rows, columns);
        cellOf = [.. Enumerable.Range(0, rows * columns)];
        locked = new bool[cellOf.Length];
    }

    public int Rows { get; }
    public int Columns { get; }
    public int TileCount => cellOf.Length;

    /// <summary>The tiles in the order the mix went through them: fixed first, then partners side by side.</summary>
    public IReadOnlyList<int> MixOrder { get; private set; } = [];

    public int CellAt(int row, int column) => column * Rows + row;

    /// <summary>The row, counted from the bottom, and the column, from the left, of a cell.</summary>
    public (int Row, int Column) Place(int cell) => (cell % Rows, cell / Rows);

    /// <summary>The cell where a tile stands now.</summary>
    public int CellOf(int tile) => cellOf[tile];

    /// <summary>The tile that stands in a cell now.</summary>
    public int TileIn(int cell) => Array.IndexOf(cellOf, cell);

    public bool IsLocked(int tile) => locked[tile];

    public bool IsInPlace(int tile) => cellOf[tile] == tile;

    /// <summary>
    /// The tiles fixed by a mix that is asked to fix <paramref name="asked"/>: one more where the rest would be odd, so
    /// that every tile that moves has a partner.
    /// </summary>
    public static int FixedFor(int tileCount, int asked) => asked + (tileCount - asked) % 2;

    /// <summary>
    /// Shuffles the tiles, locks the first ones in place, as many as <see cref="FixedFor"/> gives, and swaps each
    /// following pair.
    /// </summary>
    public void Mix(RandomSource random, int fixedCount)
    {
        var order = random.Shuffled(Enumerable.Range(0, TileCount));
        fixedCount = FixedFor(TileCount, fixedCount);
        foreach (var tile in order.Take(fixedCount))
            locked[tile] = true;
        for (var i = fixedCount; i + 1 < order.Count; i += 2)
            (cellOf[order[i]], cellOf[order[i + 1]]) = (order[i + 1], order[i]);
        MixOrder = order;
    }

    /// <summary>The first tile of the mix that is still to place.</summary>
    public int FirstOpenTile() => MixOrder.First(tile => !locked[tile]);

    /// <summary>Swaps two tiles that are not locked and locks those that land in their own cells.</summary>
    /// <returns>The tiles put in place: none, one or both; none where the swap is refused.</returns>
    public IReadOnlyList<int> Swap(int first, int second)
    {
        if (first == second || locked[first] || locked[second])
            return [];
        (cellOf[first], cellOf[second]) = (cellOf[second], cellOf[first]);
        var placed = new[] { first, second }.Where(IsInPlace).ToList();
        foreach (var tile in placed)
            locked[tile] = true;
        return placed;
    }
}
