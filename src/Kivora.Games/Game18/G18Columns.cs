namespace Kivora.Games.Game18;

/// <summary>
/// The rules of a board of three columns of three cells, stored row by row from the top left. A ball rests on the
/// bottom or on another ball; only a column's top ball can be lifted, and it drops into a column's lowest empty cell.
/// </summary>
public static class G18Columns
{
    public const int Empty = 0;
    public const int Blocked = -1;
    public const int Size = 3;
    public const int CellCount = Size * Size;

    public static int ColumnOf(int cell) => cell % Size;

    /// <summary>The cells of a column from the top down.</summary>
    public static IEnumerable<int> CellsOf(int column) => Enumerable.Range(0, Size).Select(row => column + Size * row);

    /// <summary>The top ball of each column that holds one, in column order.</summary>
    public static IEnumerable<int> TopBalls(IReadOnlyList<int> board) =>
        from column in Enumerable.Range(0, Size)
        let top = CellsOf(column).FirstOrDefault(cell => board[cell] > Empty, -1)
        where top >= 0
        select top;

    /// <summary>
    /// The lowest empty cell of each column that has room, in column order. A column whose top cell holds a ball is
    /// full, and so is one whose only free cell is blocked.
    /// </summary>
    public static IEnumerable<int> DropCells(IReadOnlyList<int> board)
    {
        for (var column = 0; column < Size; column++)
        {
            if (board[column] > Empty)
                continue;
            var cell = column;
            while (cell + Size < CellCount && board[cell + Size] <= Empty)
                cell += Size;
            if (board[cell] == Empty)
                yield return cell;
        }
    }

    /// <summary>Reads a board written row by row, rows parted by slashes: "0 -1 0 / 0 4 1 / 2 5 3".</summary>
    public static int[] Parse(string rows)
    {
        var cells = rows.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        return cells.Length == CellCount
            ? cells
            : throw new InvalidDataException($"The board \"{rows}\" has {cells.Length} cells, not {CellCount}.");
    }
}
