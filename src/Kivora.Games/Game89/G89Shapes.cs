namespace Kivora.Games.Game89;

/// <summary>A cell of a silhouette or a piece: its row and column on the board's grid, and whether it points down.</summary>
public readonly record struct G89Cell(int Row, int Column, bool IsDown);

/// <summary>
/// The silhouettes and the pieces, drawn on one grid: rows of triangles that point up and down in turn, or rows of
/// squares. A piece fits a silhouette wherever its cells fall on empty cells that point the same way.
/// </summary>
public static class G89Shapes
{
    /// <summary>The side of a triangle, or of a square, at scale 1.</summary>
    public const float TriangleSide = 96;

    public const float SquareSide = 80;

    /// <summary>The height of a row of triangles for a side of 1.</summary>
    public static readonly float RowShare = MathF.Sqrt(3) / 2;

    // A '#' is a cell. In a row of triangles the cells point up and down in turn; the number says which way the first
    // column points in the first row (0: up).
    private static readonly (bool Squares, int Parity, string[] Rows)[] Silhouettes =
    [
        (false, 0, ["..#..", ".###.", "#####"]),
        (false, 1, [".#####.", "#######", "#######", ".#####."]),
        (false, 0, ["..#..", ".###.", "#####", "#####", "#####"]),
        (false, 0, ["...#...", "..###..", ".#####.", "#######"]),
        (false, 0, ["..#..", ".###.", "#####", ".###.", "..#.."]),
        (false, 0, ["..#######..", ".#########.", "###########", "###########", ".#########.", "..#######.."]),
        (false, 0, [".....#.....", "....###....", "...#####...", "..#######..", ".#########.", "###########"]),
        (true, 0, ["#..", "#..", "###"]),
        (true, 0, [".#.", "###", ".#."]),
        (true, 0, ["..#..", ".###.", "#####", "##.##", "##.##"]),
        (true, 0, ["##.##", "#####", ".###.", "..#.."]),
        (true, 0, ["####", "####", "#..#"]),
        (true, 0, ["..#..", ".###.", "#####", "..#..", "..#.."]),
        (true, 0, [".###..#", "#######", ".###..#"]),
        (false, 0, ["...#....", "..###...", "#########", ".#######."]),
        (false, 0, [".######.", "########", ".######."]),
        (false, 0, ["######", ".######", "..######"]),
        (false, 1, ["##.##", "#####", ".###.", "..#.."]),
        (false, 0, ["....#....", "...###...", "..#####..", ".#######.", "#########"]),
        (true, 0, ["...#...", "..##...", ".###...", "#######", ".#####."]),
        (true, 0, ["####", "####", ".##."]),
        (true, 0, ["####..", "...#..", "...####"]),
        (true, 0, ["#....#", "######", "#....#"]),
        (true, 0, ["#...", "##..", "###.", "####"]),
    ];

    private static readonly (bool Squares, int Parity, string[] Rows)[] Pieces =
    [
        (false, 0, ["#"]),
        (false, 0, ["##"]),
        (false, 0, ["###"]),
        (false, 1, [".#.", "###"]),
        (false, 0, ["####"]),
        (false, 0, ["###", "###"]),
        (false, 0, ["..#..", ".###.", "#####"]),
        (true, 0, ["#"]),
        (true, 0, ["###"]),
        (true, 0, ["#.", "##"]),
        (true, 0, ["##", "##"]),
    ];

    public static int SilhouetteCount => Silhouettes.Length;

    public static int PieceCount => Pieces.Length;

    /// <summary>Whether silhouette <paramref name="number"/>, from 1, is made of squares.</summary>
    public static bool IsSquareSilhouette(int number) => Silhouettes[number - 1].Squares;

    public static bool IsSquarePiece(int number) => Pieces[number - 1].Squares;

    public static IReadOnlyList<G89Cell> SilhouetteCells(int number) => Cells(Silhouettes[number - 1]);

    public static IReadOnlyList<G89Cell> PieceCells(int number) => Cells(Pieces[number - 1]);

    /// <summary>The middle of a cell, with the grid's origin at the top left and y pointing up, for a side of 1.</summary>
    public static Vector2 Middle(G89Cell cell, bool squares) =>
        squares
            ? new Vector2(cell.Column + 0.5f, -(cell.Row + 0.5f))
            : new Vector2((cell.Column + 1) / 2f, -(cell.Row + 0.5f) * RowShare);

    /// <summary>The size of a cell's picture for a side of 1.</summary>
    public static Vector2 Size(bool squares) => squares ? Vector2.One : new Vector2(1, RowShare);

    private static List<G89Cell> Cells((bool Squares, int Parity, string[] Rows) shape)
    {
        var cells = new List<G89Cell>();
        foreach (var (row, line) in shape.Rows.Index())
        foreach (var (column, mark) in line.Index())
            if (mark == '#')
                cells.Add(new G89Cell(row, column, !shape.Squares && (row + column + shape.Parity) % 2 == 1));
        return cells;
    }
}
