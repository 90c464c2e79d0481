using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws a solid of stacked cubes as a child sees it on a table, from the front, the right and above: every cube of one
/// edge, lit from above, its edges drawn so that each can be counted. A picture is as large as its solid at that edge,
/// so two solids drawn at one edge compare by their size as they would on a table.
/// </summary>
public static class CubeStackArt
{
    private const double Across = 0.8660254;
    private const double Down = 0.5;
    private const double Margin = 0.3;
    private const double ShadowDrop = 0.22;

    /// <summary>The colours that solids are drawn in, all far from the verdicts' green and red.</summary>
    public static readonly IReadOnlyList<string> Colors =
    [
        .. new[]
        {
            PieceColors.Blue,
            PieceColors.Sun,
            PieceColors.Violet,
            PieceColors.Teal,
            PieceColors.Magenta,
        }.Select(PieceColors.Hex),
    ];

    /// <summary>One of the colours for each layout, the same wherever it is drawn, and none that tells its volume.</summary>
    public static string ColorOf(CubeStack stack, IReadOnlyList<string>? colors = null)
    {
        colors ??= Colors;
        return colors[stack.Layout.Sum(letter => letter * 7) % colors.Count];
    }

    /// <summary>The picture's width and height, its margin included.</summary>
    public static (double Width, double Height) Size(CubeStack stack, double edge)
    {
        var sides = stack.Rows + stack.Columns;
        return ((sides * Across + 2 * Margin) * edge, (stack.Height + sides * Down + 2 * Margin + ShadowDrop) * edge);
    }

    /// <summary>The solid alone on a picture of its own size.</summary>
    public static Svg Picture(CubeStack stack, double edge, string color)
    {
        var (width, height) = Size(stack, edge);
        var svg = new Svg(width, height);
        Draw(svg, stack, 0, 0, edge, color);
        return svg;
    }

    /// <summary>
    /// The solid alone in greys, for a game to tint as it shows it: the lit tops white, the fronts, the right sides and
    /// the edges in the shades that the tint then darkens to, as a solid drawn in that colour shades them.
    /// </summary>
    public static Svg TintedPicture(CubeStack stack, double edge)
    {
        var (width, height) = Size(stack, edge);
        var svg = new Svg(width, height);
        const string white = "#FFFFFF";
        DrawFaces(
            svg,
            stack,
            0,
            0,
            edge,
            new Faces(white, Svg.Darker(white, 0.16), Svg.Darker(white, 0.32), Svg.Darker(white, 0.58))
        );
        return svg;
    }

    /// <summary>Draws the solid into a box of <see cref="Size"/> whose top left corner is at (x, y).</summary>
    public static void Draw(SvgNode svg, CubeStack stack, double x, double y, double edge, string color) =>
        DrawFaces(
            svg,
            stack,
            x,
            y,
            edge,
            new Faces(Svg.Lighter(color, 0.35), color, Svg.Darker(color, 0.18), Svg.Darker(color, 0.5))
        );

    /// <summary>The paint of a cube's lit top, its front, its shaded right side and its edges.</summary>
    private sealed record Faces(string Top, string Front, string Right, string Line);

    private static void DrawFaces(SvgNode svg, CubeStack stack, double x, double y, double edge, Faces faces)
    {
        // The back corner of the floor, from which the rows run down to the left and the columns down to the right.
        var originX = x + (stack.Rows * Across + Margin) * edge;
        var originY = y + (stack.Height + Margin) * edge;
        (double X, double Y) At(double column, double row, double level) =>
            (originX + (column - row) * Across * edge, originY + ((column + row) * Down - level) * edge);

        var shadow = svg.Group().Opacity(0.16);
        for (var row = 0; row < stack.Rows; row++)
        for (var column = 0; column < stack.Columns; column++)
            if (stack.HeightAt(row, column) > 0)
                shadow.Polygon(
                    [
                        At(column, row + ShadowDrop, 0),
                        At(column + 1, row + ShadowDrop, 0),
                        At(column + 1, row + 1 + ShadowDrop, 0),
                        At(column, row + 1 + ShadowDrop, 0),
                    ],
                    "#23305A"
                );

        var (top, color, right, line) = (faces.Top, faces.Front, faces.Right, faces.Line);
        var cubes = svg.Group();
        cubes.Set("stroke", line).Set("stroke-width", edge * 0.05).Set("stroke-linejoin", "round");

        // Back to front: a cube hides only cubes whose sum of places is smaller, so those are drawn first.
        var order =
            from row in Enumerable.Range(0, stack.Rows)
            from column in Enumerable.Range(0, stack.Columns)
            from level in Enumerable.Range(0, stack.HeightAt(row, column))
            orderby row + column + level
            select (row, column, level);
        foreach (var (row, column, level) in order)
        {
            bool Filled(int r, int c, int l) => r < stack.Rows && c < stack.Columns && l < stack.HeightAt(r, c);
            var (c0, c1, r0, r1, l0, l1) = (column, column + 1, row, row + 1, level, level + 1);
            if (!Filled(row, column, level + 1))
                cubes.Polygon([At(c0, r0, l1), At(c1, r0, l1), At(c1, r1, l1), At(c0, r1, l1)], top);
            if (!Filled(row + 1, column, level))
                cubes.Polygon([At(c0, r1, l0), At(c1, r1, l0), At(c1, r1, l1), At(c0, r1, l1)], color);
            if (!Filled(row, column + 1, level))
                cubes.Polygon([At(c1, r0, l0), At(c1, r1, l0), At(c1, r1, l1), At(c1, r0, l1)], right);
        }
    }
}
