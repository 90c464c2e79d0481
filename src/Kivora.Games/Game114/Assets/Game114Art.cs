using System.Globalization;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the nine shapes as chunky toy pegs ("1_1" to "9_1") and as the holes that they fit ("1" to "9"), the wooden
/// block and the rail, the playroom, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game114Art
{
    const double Side = 160;
    const string Wood = "#C58A52";
    const string HoleDark = "#3A2210";
    const string Mat = "#5E7893";

    /// <summary>One colour a shape, from the piece colours and soft tones beside them, none near the verdict colours.</summary>
    static readonly string[] Colours =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Magenta),
        "#F2A65A",
        "#5B7BA6",
        "#8E6FD8",
        "#3FA7E0",
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        for (var kind = 1; kind <= 9; kind++)
        {
            pack.Picture($"{kind}_1", Peg(kind));
            pack.Picture($"{kind}", Hole(kind));
        }
        pack.Picture("block", Block());
        pack.Picture("tray", Tray());
    }

    /// <summary>
    /// The outline of a shape around the point, within <paramref name="r"/> of it across and up: circle, square, triangle, star,
    /// heart, hexagon, moon, cross and diamond, each plainly unlike the others when small. Each reaches nearly 2r one way
    /// or the other, so that a row of seven within the screen's margins still shows every one 120 px across.
    /// </summary>
    static string Outline(int kind, double x, double y, double r) =>
        kind switch
        {
            1 => $"M{F(x - r)} {F(y)} A{F(r)} {F(r)} 0 1 0 {F(x + r)} {F(y)} A{F(r)} {F(r)} 0 1 0 {F(x - r)} {F(y)} Z",
            2 => RoundedBox(x, y, r * 0.97, r * 0.97, r * 0.14),
            3 => Polygon(Around(x, y + r * 0.14, r * 1.12, 3, -90)),
            4 => Polygon(Star(x, y + r * 0.06, r * 1.04, r * 0.44)),
            5 =>
                $"M{F(x)} {F(y + r * 0.92)} C{F(x - r * 0.35)} {F(y + r * 0.62)} {F(x - r)} {F(y + r * 0.22)} {F(x - r)} {F(y - r * 0.3)} "
                    + $"C{F(x - r)} {F(y - r * 0.95)} {F(x - r * 0.15)} {F(y - r * 1.0)} {F(x)} {F(y - r * 0.45)} "
                    + $"C{F(x + r * 0.15)} {F(y - r * 1.0)} {F(x + r)} {F(y - r * 0.95)} {F(x + r)} {F(y - r * 0.3)} "
                    + $"C{F(x + r)} {F(y + r * 0.22)} {F(x + r * 0.35)} {F(y + r * 0.62)} {F(x)} {F(y + r * 0.92)} Z",
            6 => Polygon(Around(x, y, r, 6, 0)),
            7 => $"M{F(x + r * 0.25)} {F(y - r * 0.97)} A{F(r)} {F(r)} 0 1 0 {F(x + r * 0.25)} {F(y + r * 0.97)} "
                + $"A{F(r * 0.78)} {F(r * 0.78)} 0 1 1 {F(x + r * 0.25)} {F(y - r * 0.97)} Z",
            8 => Polygon(Cross(x, y, r * 0.95, r * 0.34)),
            _ => Polygon([(x, y - r), (x + r * 0.66, y), (x, y + r), (x - r * 0.66, y)]),
        };

    /// <summary>A chunky peg of its own colour, lit from the top left, on a soft shadow.</summary>
    static Svg Peg(int kind)
    {
        var svg = new Svg(Side, Side);
        var colour = Colours[kind - 1];
        const double c = Side / 2;
        const double r = 73;
        svg.Path(Outline(kind, c + 3, c + 6, r), "#23305A").Opacity(0.25);
        svg.Path(Outline(kind, c, c, r), svg.Gradient(Svg.Lighter(colour, 0.28), Svg.Darker(colour, 0.12)))
            .Stroke(Svg.Darker(colour, 0.38), 6)
            .Set("stroke-linejoin", "round");
        svg.Path(Outline(kind, c - 8, c - 10, r * 0.55), "#FFFFFF").Opacity(0.22);
        return svg;
    }

    /// <summary>A hole cut into the wood: dark inside, its upper wall in shadow, a light lip around it.</summary>
    static Svg Hole(int kind)
    {
        var svg = new Svg(Side, Side);
        const double c = Side / 2;
        const double r = 72;
        svg.Path(Outline(kind, c, c + 2, r + 3), Svg.Lighter(Wood, 0.35))
            .Stroke(Svg.Lighter(Wood, 0.35), 4)
            .Set("stroke-linejoin", "round");
        svg.Path(Outline(kind, c, c, r), svg.Gradient("#1E1008", HoleDark, "#5C3A1C"))
            .Stroke(Svg.Darker(Wood, 0.45), 4)
            .Set("stroke-linejoin", "round");
        return svg;
    }

    /// <summary>A wooden block, nine-sliced: its face with grain over a darker edge.</summary>
    static Svg Block()
    {
        var svg = new Svg(320, 200);
        svg.Set("border", 44);
        svg.Rect(0, 14, 320, 186, Svg.Darker(Wood, 0.35), 34);
        svg.Rect(0, 0, 320, 186, svg.Gradient(Svg.Lighter(Wood, 0.22), Wood, Svg.Darker(Wood, 0.08)), 34);
        foreach (var y in new[] { 52, 96, 142 })
            svg.Rect(40, y, 240, 4, Svg.Darker(Wood, 0.12), 2).Opacity(0.5);
        svg.Rect(24, 12, 272, 10, "#FFFFFF", 5).Opacity(0.25);
        return svg;
    }

    /// <summary>The rail that the question's shapes stand on: a pale shelf with a lip.</summary>
    static Svg Tray()
    {
        var svg = new Svg(320, 200);
        svg.Set("border", 44);
        svg.Rect(0, 10, 320, 190, "#23305A", 40).Opacity(0.25);
        svg.Rect(0, 0, 320, 190, svg.Gradient("#FFFDF7", "#F1E6D4"), 40);
        svg.Rect(14, 150, 292, 26, "#E2D2B8", 13);
        return svg;
    }

    [Generator]
    static void Scenes(Pack pack)
    {
        pack.Picture("background", Room());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        int[] row = [1, 4, 3];
        Example(start, 540, 1120, row, 200);
        Holes(start, 540, 1420, [1, 5, 3], 200);
        Holes(start, 540, 1700, row, 200);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { 540, 1700 });

        var icon = new Svg(256, 256);
        icon.Rect(10, 120, 236, 120, Svg.Darker(Wood, 0.35), 26);
        icon.Rect(10, 112, 236, 118, icon.Gradient(Svg.Lighter(Wood, 0.22), Wood), 26);
        icon.Use("art:2", 22, 122, 100);
        icon.Use("art:3", 134, 122, 100);
        icon.Use("art:3_1", 134, 8, 100);
        pack.Picture("icon", icon);

        var look = Page();
        Example(look, 450, 210, row, 170);
        Holes(look, 450, 470, [1, 4, 6], 170);
        Holes(look, 450, 720, row, 170);
        pack.Picture("htp-1", look);

        var tap = Page();
        Example(tap, 450, 210, row, 170);
        Holes(tap, 450, 470, [1, 4, 6], 170);
        Holes(tap, 450, 720, row, 170);
        tap.Place("art:theme/tick", 760, 650, 100);
        tap.Place("art:theme/hand", 520, 800, 170);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A playroom: a window and a shelf of toys on the wall, above a blue play mat on the table.</summary>
    static Svg Room()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        // Far: the wall, striped paper and a window on the sky.
        svg.Rect(0, 0, 1080, 760, svg.Gradient("#FDEBD3", "#F7DCBC"));
        for (var x = 0; x < 1080; x += 110)
            svg.Rect(x, 0, 46, 760, "#F3D2AE").Opacity(0.45);
        svg.Rect(90, 110, 330, 330, "#FFFFFF", 26);
        svg.Rect(108, 128, 294, 294, svg.Gradient("#8FD3FF", "#DDF3FF"), 16);
        svg.Use("part:cloud", 130, 200, 160).Set("color", "#FFFFFF");
        svg.Rect(247, 128, 16, 294, "#FFFFFF");
        svg.Rect(108, 267, 294, 16, "#FFFFFF");
        // Middle: a shelf with toys.
        svg.Rect(540, 380, 470, 24, "#A86C34", 10);
        svg.Place("lib:teddy-bear", 620, 300, 150);
        svg.Place("lib:kite", 760, 290, 140);
        svg.Place("lib:potted-plant", 920, 300, 140);
        svg.Rect(540, 620, 470, 24, "#A86C34", 10);
        svg.Place("lib:rocket", 640, 545, 130);
        svg.Place("lib:soccer-ball", 800, 560, 110);
        // Near: the table's edge and its play mat with stitched seams.
        svg.Rect(0, 700, 1080, 1220, svg.Gradient("#D69A5E", "#B97C43"));
        svg.Rect(0, 700, 1080, 22, "#8F5A2C");
        svg.Rect(26, 760, 1028, 1140, svg.Gradient(Svg.Lighter(Mat, 0.1), Mat), 36);
        svg.Rect(48, 782, 984, 1096, "none", 26).Stroke("#FFFFFF", 4).Set("stroke-dasharray", "18 14").Opacity(0.45);
        return svg;
    }

    /// <summary>The rail with the shapes of the row on it, around the point.</summary>
    static void Example(Svg svg, double x, double y, int[] kinds, double height)
    {
        var width = 1040 * height / 220;
        svg.Use("art:tray", x - width / 2, y - height / 2 - 12, width, height + 24).Set("preserveAspectRatio", "none");
        Row(svg, x, y, kinds, height, "_1");
    }

    /// <summary>A wooden block with the holes of these shapes, around the point.</summary>
    static void Holes(Svg svg, double x, double y, int[] kinds, double height)
    {
        var width = 1040 * height / 220;
        svg.Use("art:block", x - width / 2, y - height / 2, width, height).Set("preserveAspectRatio", "none");
        Row(svg, x, y, kinds, height, "");
    }

    static void Row(Svg svg, double x, double y, int[] kinds, double height, string suffix)
    {
        var width = 1040 * height / 220;
        var share = (width - 40) / kinds.Length;
        var side = Math.Min(share * 0.9, height * 0.74);
        foreach (var (i, kind) in kinds.Index())
            svg.Place($"art:{kind}{suffix}", x - width / 2 + 20 + share * (i + 0.5), y, side);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -760, 1080, 1920);
        return svg;
    }

    static IEnumerable<(double X, double Y)> Around(double x, double y, double r, int corners, double firstDegrees) =>
        Enumerable
            .Range(0, corners)
            .Select(i => (firstDegrees + 360.0 * i / corners) * Math.PI / 180)
            .Select(a => (x + r * Math.Cos(a), y + r * Math.Sin(a)));

    static IEnumerable<(double X, double Y)> Star(double x, double y, double outer, double inner) =>
        Enumerable
            .Range(0, 10)
            .Select(i => (i, a: (-90 + 36.0 * i) * Math.PI / 180))
            .Select(p =>
                (x + (p.i % 2 == 0 ? outer : inner) * Math.Cos(p.a), y + (p.i % 2 == 0 ? outer : inner) * Math.Sin(p.a))
            );

    static IEnumerable<(double X, double Y)> Cross(double x, double y, double reach, double half) =>
        [
            (x - half, y - reach),
            (x + half, y - reach),
            (x + half, y - half),
            (x + reach, y - half),
            (x + reach, y + half),
            (x + half, y + half),
            (x + half, y + reach),
            (x - half, y + reach),
            (x - half, y + half),
            (x - reach, y + half),
            (x - reach, y - half),
            (x - half, y - half),
        ];

    static string RoundedBox(double x, double y, double hw, double hh, double k) =>
        $"M{F(x - hw + k)} {F(y - hh)} H{F(x + hw - k)} Q{F(x + hw)} {F(y - hh)} {F(x + hw)} {F(y - hh + k)} "
        + $"V{F(y + hh - k)} Q{F(x + hw)} {F(y + hh)} {F(x + hw - k)} {F(y + hh)} H{F(x - hw + k)} "
        + $"Q{F(x - hw)} {F(y + hh)} {F(x - hw)} {F(y + hh - k)} V{F(y - hh + k)} Q{F(x - hw)} {F(y - hh)} {F(x - hw + k)} {F(y - hh)} Z";

    static string Polygon(IEnumerable<(double X, double Y)> points) =>
        "M" + string.Join(" L", points.Select(p => $"{F(p.X)} {F(p.Y)}")) + " Z";

    static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
