using System.Globalization;
using Kivora.Games.Game109;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws every half of every cut shape in white and grey, for the game to tint a board's colour; the light board with
/// its two columns; the park behind it; and the start screen, icon and how-to-play pages, where halves wait to be
/// matched.
/// </summary>
static class Game109Art
{
    // As large as a half is ever shown: the largest board side, 388 on 900, on the screen's width.
    const double HalfSide = 420;

    // Greys that the game tints with a board's colour: the body in its colour a little shaded, darker towards the
    // foot, with one highlight in the full light.
    const string Body = "#EEEEEE";
    const string Shade = "#A9AFC0";
    const string Light = "#FFFFFF";
    const string Edge = "#7E869E";
    const string Paper = "#FFF8EA";

    static readonly G109Shape[] Shapes = [G109Shape.Circle, G109Shape.Square, G109Shape.Triangle];

    [Generator]
    static void Halves(Pack pack)
    {
        foreach (var shape in Shapes)
        foreach (var isEasy in new[] { true, false })
            for (var cut = 0; cut < G109Halves.CutCount(isEasy); cut++)
                foreach (var isLeft in new[] { true, false })
                {
                    var svg = new Svg(HalfSide, HalfSide);
                    Half(svg, shape, isEasy, cut, isLeft, 0, 0, HalfSide, Body, Shade);
                    var parent = G109Halves.ParentName(shape, isEasy, cut);
                    pack.Picture(isLeft ? parent : G109Halves.PartnerName(parent), svg);
                }
    }

    /// <summary>One half in a square at (x, y), with its shadow, its body shaded from the top down and its outline.</summary>
    static void Half(
        Svg svg,
        G109Shape shape,
        bool isEasy,
        int cut,
        bool isLeft,
        double x,
        double y,
        double side,
        string body,
        string shade
    )
    {
        var outline = G109Halves.Half(shape, isEasy, cut, isLeft);
        var path = PathOf(outline, x, y, side);
        var drop = side * 0.02;
        svg.Path(PathOf(outline, x + drop, y + 1.6 * drop, side), "#1B2140").Opacity(0.18);
        var fill = svg.Gradient(body, shade);
        svg.Path(path, fill).Stroke(Edge, side * 0.014).Set("stroke-linejoin", "round");
        // The highlight lies high on the half, between the shape's own edge and the middle, clear of every cut.
        var (top, bottom) = G109Halves.Span(shape);
        var high = top + (bottom - top) * (shape == G109Shape.Triangle ? 0.55 : 0.26);
        var (left, right) = G109Halves.Extent(shape, high);
        var across = isLeft ? left + (0.5 - left) * 0.4 : right - (right - 0.5) * 0.4;
        svg.Ellipse(x + across * side, y + high * side, side * 0.045, side * 0.028, Light)
            .Rotate(isLeft ? -35 : 35, x + across * side, y + high * side)
            .Opacity(0.85);
    }

    static string PathOf(IReadOnlyList<Vector2> outline, double x, double y, double side)
    {
        var text = new System.Text.StringBuilder();
        foreach (var (index, point) in outline.Index())
            text.Append(index == 0 ? 'M' : 'L')
                .Append((x + point.X * side).ToString("0.#", CultureInfo.InvariantCulture))
                .Append(' ')
                .Append((y + point.Y * side).ToString("0.#", CultureInfo.InvariantCulture));
        return text.Append('Z').ToString();
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var board = new Svg(1030, 1576);
        Panel(board, 0, 0, 1030, 1560);
        pack.Picture("board", board);

        var park = new Svg(1080, 1920);
        park.Set("quality", 80);
        Park(park);
        pack.Picture("background", park);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Panel(start, 50, 1020, 980, 860);
        // Two rows: a circle's left half stands over a wrong right half, and its partner waits below.
        var blue = PieceColors.Hex(PieceColors.Blue);
        StartPair(start, blue, 100, 1050, 1450);
        pack.Picture("startscreen", start);
        // The hand drags the upper left half onto its partner, the lower right one.
        pack.Data("startscreen-drag", new[] { 200f, 1260f, 880f, 1630f });

        var icon = new Svg(256, 256);
        Half(
            icon,
            G109Shape.Circle,
            true,
            1,
            true,
            8,
            28,
            200,
            PieceColors.Hex(PieceColors.Sun),
            Svg.Darker(PieceColors.Hex(PieceColors.Sun), 0.15)
        );
        Half(
            icon,
            G109Shape.Circle,
            true,
            1,
            false,
            48,
            28,
            200,
            PieceColors.Hex(PieceColors.Blue),
            Svg.Darker(PieceColors.Hex(PieceColors.Blue), 0.2)
        );
        pack.Picture("icon", icon);

        var first = Svg.HelpPage();
        Panel(first, 40, 40, 820, 820);
        StartPair(first, PieceColors.Hex(PieceColors.Violet), 80, 70, 470, 0.86);
        first.Place("art:theme/hand", 250, 330, 170);
        pack.Picture("htp-1", first);

        var second = Svg.HelpPage();
        Panel(second, 40, 40, 820, 820);
        var teal = PieceColors.Hex(PieceColors.Teal);
        foreach (var isLeft in new[] { true, false })
            Half(second, G109Shape.Triangle, false, 4, isLeft, 190, 170, 520, teal, Svg.Darker(teal, 0.2));
        foreach (var (sx, sy) in new[] { (170.0, 210.0), (720.0, 250.0), (680.0, 700.0), (200.0, 680.0) })
            second.Place("art:theme/sparkle", sx, sy, 80);
        second.Place("lib:umbrella", 450, 120, 120).Opacity(0.9);
        pack.Picture("htp-2", second);
    }

    /// <summary>The light board, parted by a dashed line into the column of left halves and that of right halves.</summary>
    static void Panel(Svg svg, double x, double y, double width, double height)
    {
        svg.Rect(x + 8, y + 14, width - 16, height, "#5B3A12", 56).Opacity(0.16);
        // Clear enough that the park shows through it, light enough that the halves stand out on it.
        svg.Rect(x, y, width, height, Paper, 56).Opacity(0.5);
        svg.Rect(x + 14, y + 14, width - 28, height - 28, "none", 46).Stroke("#FFFFFF", 8).Opacity(0.8);
        svg.Line(x + width / 2, y + 60, x + width / 2, y + height - 60, "#FFFFFF", 8)
            .Set("stroke-dasharray", "26 24")
            .Set("stroke-linecap", "round")
            .Opacity(0.9);
    }

    /// <summary>
    /// Two rows of halves on a board from (x, top): in the upper row a left half and a right half that does not fit
    /// it; in the lower row another left half and the upper one's partner.
    /// </summary>
    static void StartPair(Svg svg, string colour, double x, double top, double lower, double scale = 1)
    {
        var side = 360 * scale;
        var shade = Svg.Darker(colour, 0.2);
        var right = x + 540 * scale;
        Half(svg, G109Shape.Circle, true, 1, true, x, top + 30 * scale, side, colour, shade);
        Half(svg, G109Shape.Circle, true, 2, false, right, top + 30 * scale, side, colour, shade);
        Half(svg, G109Shape.Circle, true, 2, true, x + 20 * scale, lower, side, colour, shade);
        Half(svg, G109Shape.Circle, true, 1, false, right, lower, side, colour, shade);
    }

    /// <summary>A park on a sunny day, far to near: sky, sun and clouds with umbrellas floating up, hills, trees, grass.</summary>
    static void Park(Svg svg)
    {
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#7CC8F4", "#B8E4FA", "#E6F6FF"));
        svg.Circle(900, 210, 90, "#FFE58A").Opacity(0.95);
        svg.Circle(900, 210, 130, "#FFF3C4").Opacity(0.35);
        foreach (var (cx, cy, width) in new[] { (170.0, 170.0, 300.0), (620.0, 320.0, 240.0), (360.0, 520.0, 200.0) })
            svg.Use("part:cloud", cx - width / 2, cy - width / 4, width).Set("color", "#FFFFFF").Opacity(0.9);
        foreach (var (ux, uy, size, turn) in new[] { (90.0, 700.0, 110.0, -12.0), (960.0, 560.0, 90.0, 10.0) })
            svg.Place("lib:umbrella", ux, uy, size).Rotate(turn, ux, uy).Opacity(0.85);
        svg.Use("part:hills", 0, 1280, 1080).Set("color", "#A9DB8A");
        svg.Use("part:hills", -200, 1420, 1400).Set("color", "#86C86A").Mirror();
        foreach (var (tx, size) in new[] { (60.0, 300.0), (1010.0, 260.0) })
            svg.Place("lib:deciduous-tree", tx, 1560, size);
        svg.Rect(0, 1700, 1080, 220, svg.Gradient("#6DBA54", "#4E9E3E"));
        var random = new Random(109);
        for (var blade = 0; blade < 16; blade++)
            svg.Use(
                    "part:grass",
                    random.NextDouble() * 1040,
                    1660 + random.NextDouble() * 200,
                    60 + random.NextDouble() * 40
                )
                .Set("color", "#3F8F35");
    }
}
