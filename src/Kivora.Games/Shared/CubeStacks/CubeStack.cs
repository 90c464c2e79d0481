namespace Kivora.Games.Shared;

/// <summary>
/// A solid of unit cubes in stacks on a grid, written row by row from the back, a digit for the height of each stack:
/// "32/21" is a stack of three with a stack of two beside it, and in front of them a stack of two and one of one.
/// No stack is taller than the one behind it or the one to its left, so the top of every stack shows in the drawing
/// and all the cubes under it are there: a child works out the volume by counting, and it is the sum of the heights.
/// The packer draws the pictures from the same layouts that the games count.
/// </summary>
public sealed class CubeStack
{
    private const char RowBreak = '/';
    private const char NameRowBreak = '-';
    private const string NamePrefix = "cubes-";

    private readonly int[][] heights;

    private CubeStack(string layout, int[][] heights)
    {
        Layout = layout;
        this.heights = heights;
        Volume = heights.Sum(row => row.Sum());
        Height = heights[0][0];
    }

    /// <summary>The layout as written.</summary>
    public string Layout { get; }

    /// <summary>The number of cubes.</summary>
    public int Volume { get; }

    public int Rows => heights.Length;

    public int Columns => heights[0].Length;

    /// <summary>The height of the tallest stack, which stands at the back on the left.</summary>
    public int Height { get; }

    /// <summary>The picture's name: the layout with its rows joined by dashes.</summary>
    public string Name => NamePrefix + Layout.Replace(RowBreak, NameRowBreak);

    /// <summary>The number of cubes in the stack at a row (from the back) and a column (from the left).</summary>
    public int HeightAt(int row, int column) => heights[row][column];

    /// <summary>Reads a layout; one that is not a solid of this kind is refused, naming it and the fault.</summary>
    public static CubeStack Parse(string layout)
    {
        var rows = layout.Split(RowBreak);
        if (rows.Any(row => row.Length == 0 || !row.All(char.IsAsciiDigit)))
            throw Refused(layout, "each row must be one or more digits");
        var heights = rows.Select(row => row.Select(digit => digit - '0').ToArray()).ToArray();
        if (heights.Any(row => row.Length != heights[0].Length))
            throw Refused(layout, "its rows must be equally long");
        if (heights[0][0] == 0)
            throw Refused(layout, "it holds no cube at the back on the left");
        if (heights[^1].All(height => height == 0) || heights.All(row => row[^1] == 0))
            throw Refused(layout, "its last row and its last column must hold a cube");
        for (var row = 0; row < heights.Length; row++)
        for (var column = 0; column < heights[row].Length; column++)
        {
            var height = heights[row][column];
            if (row > 0 && height > heights[row - 1][column] || column > 0 && height > heights[row][column - 1])
                throw Refused(layout, "a stack may be no taller than the one behind it or the one to its left");
        }
        return new CubeStack(layout, heights);
    }

    /// <summary>Reads the solid back from its picture's name; a name that is not one is refused.</summary>
    public static CubeStack FromName(string name) =>
        name.StartsWith(NamePrefix, StringComparison.Ordinal)
            ? Parse(name[NamePrefix.Length..].Replace(NameRowBreak, RowBreak))
            : throw new InvalidDataException($"\"{name}\" is not the name of a cube stack's picture.");

    private static InvalidDataException Refused(string layout, string fault) =>
        new($"The cube stack \"{layout}\" cannot be drawn: {fault}.");
}
