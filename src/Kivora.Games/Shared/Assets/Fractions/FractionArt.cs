using System.Globalization;

namespace Kivora.Packer.Generators;

/// <summary>The outlines of the equal pieces that the fraction games cut their figures into.</summary>
static class FractionArt
{
    /// <summary>Wedge <paramref name="index"/> of a round figure cut into <paramref name="parts"/>, from the top clockwise.</summary>
    public static string Wedge(int parts, int index, double x, double y, double radius)
    {
        var (from, to) = (index * 2 * Math.PI / parts - Math.PI / 2, (index + 1) * 2 * Math.PI / parts - Math.PI / 2);
        var (x0, y0) = (x + radius * Math.Cos(from), y + radius * Math.Sin(from));
        var (x1, y1) = (x + radius * Math.Cos(to), y + radius * Math.Sin(to));
        var large = to - from > Math.PI ? 1 : 0;
        return Invariant(
            $"M{x:0.##} {y:0.##} L{x0:0.##} {y0:0.##} A{radius} {radius} 0 {large} 1 {x1:0.##} {y1:0.##} Z"
        );
    }

    /// <summary>The rows and columns of a slab of that many parts: strips for a prime, else the squarest grid.</summary>
    public static (int Rows, int Columns) Grid(int parts)
    {
        var rows = Enumerable.Range(1, (int)Math.Sqrt(parts)).Last(rows => parts % rows == 0);
        return (rows, parts / rows);
    }

    /// <summary>Cell <paramref name="index"/> of a square slab cut into <paramref name="parts"/>, row by row.</summary>
    public static string Cell(int parts, int index, double x, double y, double side)
    {
        var (rows, columns) = Grid(parts);
        var (width, height) = (side / columns, side / rows);
        var (left, top) = (x - side / 2 + index % columns * width, y - side / 2 + index / columns * height);
        return Invariant($"M{left:0.##} {top:0.##} h{width:0.##} v{height:0.##} h{-width:0.##} Z");
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
