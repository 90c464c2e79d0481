namespace Kivora.Games.Game108;

/// <summary>
/// The places round an N x N board where a rocket can stand, and the cells that its rocket crosses, in the order it
/// crosses them. Cells are numbered row by row from the top left. Every line of the board has two slots, one at each
/// end, whose rockets cross the same cells in reverse order; a one-cell line at a corner has two slots with that cell.
/// </summary>
public sealed class G108Slots
{
    public const int Smallest = 3;
    public const int Largest = 5;

    // Every diagonal line in each of its two directions, the one-cell lines at the corners included, numbered clockwise
    // round the board from the top left corner.
    private static readonly string[][] DiagonalTables =
    [
        [
            "0,4,8",
            "0",
            "1,5",
            "1,3",
            "2",
            "2,4,6",
            "2",
            "5,7",
            "5,1",
            "8",
            "8,4,0",
            "8",
            "7,3",
            "7,5",
            "6",
            "6,4,2",
            "6",
            "3,1",
            "3,7",
            "0",
        ],
        [
            "0,5,10,15",
            "0",
            "1,6,11",
            "1,4",
            "2,7",
            "2,5,8",
            "3",
            "3,6,9,12",
            "3",
            "7,10,13",
            "7,2",
            "11,14",
            "11,6,1",
            "15",
            "15,10,5,0",
            "15",
            "14,9,4",
            "14,11",
            "13,8",
            "13,10,7",
            "12",
            "12,9,6,3",
            "12",
            "8,5,2",
            "8,13",
            "4,1",
            "4,9,14",
            "0",
        ],
        [
            "0,6,12,18,24",
            "0",
            "1,7,13,19",
            "1,5",
            "2,8,14",
            "2,6,10",
            "3,9",
            "3,7,11,15",
            "4",
            "4,8,12,16,20",
            "4",
            "9,13,17,21",
            "9,3",
            "14,18,22",
            "14,8,2",
            "19,23",
            "19,13,7,1",
            "24",
            "24,18,12,6,0",
            "24",
            "23,17,11,5",
            "23,19",
            "22,16,10",
            "22,18,14",
            "21,15",
            "21,17,13,9",
            "20",
            "20,16,12,8,4",
            "20",
            "15,11,7,3",
            "15,21",
            "10,6,2",
            "10,16,22",
            "5,1",
            "5,11,17,23",
            "0",
        ],
    ];

    private G108Slots(int size)
    {
        Size = size;
        Straight = [.. Enumerable.Range(0, 4 * size).Select(slot => StraightPath(size, slot))];
        Diagonal = [.. DiagonalTables[size - Smallest].Select(path => path.Split(',').Select(int.Parse).ToArray())];
        StraightOpposite = Opposites(Straight);
        DiagonalOpposite = Opposites(Diagonal);
    }

    /// <summary>The board's side, in cells.</summary>
    public int Size { get; }

    /// <summary>The cells that the rocket of each straight slot crosses; 4N slots.</summary>
    public IReadOnlyList<int[]> Straight { get; }

    /// <summary>The cells that the rocket of each diagonal slot crosses; 8N - 4 slots.</summary>
    public IReadOnlyList<int[]> Diagonal { get; }

    /// <summary>For each straight slot, the slot at the other end of its line.</summary>
    public IReadOnlyList<int> StraightOpposite { get; }

    public IReadOnlyList<int> DiagonalOpposite { get; }

    public int CellCount => Size * Size;

    /// <summary>The slots of a board of 3, 4 or 5 cells a side.</summary>
    public static G108Slots Of(int size) =>
        size is >= Smallest and <= Largest
            ? All[size - Smallest]
            : throw new ArgumentOutOfRangeException(nameof(size), size, "Boards have 3 to 5 cells a side.");

    private static readonly G108Slots[] All =
    [
        .. Enumerable.Range(Smallest, Largest - Smallest + 1).Select(n => new G108Slots(n)),
    ];

    // Clockwise from the top left: above each column flying down, right of each row flying left, below each column from
    // the right flying up, left of each row from the bottom flying right.
    private static int[] StraightPath(int n, int slot)
    {
        var cells = Enumerable.Range(0, n);
        return (slot / n) switch
        {
            0 => [.. cells.Select(row => row * n + slot)],
            1 => [.. cells.Select(step => (slot - n) * n + n - 1 - step)],
            2 => [.. cells.Select(step => (n - 1 - step) * n + 3 * n - 1 - slot)],
            _ => [.. cells.Select(column => (4 * n - 1 - slot) * n + column)],
        };
    }

    // The other end of a line crosses the same cells backwards; both slots of a one-cell line hold the same cell.
    private static int[] Opposites(IReadOnlyList<int[]> paths) =>
        [
            .. paths.Select(
                (path, slot) =>
                    Enumerable
                        .Range(0, paths.Count)
                        .Single(other => other != slot && paths[other].SequenceEqual(path.Reverse()))
            ),
        ];
}
