using System.Globalization;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the 22 drawings of the fourteen shapes in white, to be tinted as they are shown, the pinboard, the classroom,
/// and the start screen, icon and how-to-play pages.
/// </summary>
static class Game116Art
{
    const double Side = 240;

    /// <summary>The corners of each drawing with straight sides, by its name, in a square of 240.</summary>
    static readonly Dictionary<string, (double X, double Y)[]> Corners = new()
    {
        ["1-1"] = [(20, 200), (220, 200), (120, 26.8)],
        ["2-1"] = [(36, 206), (214, 206), (36, 44)],
        ["2-2"] = [(24, 196), (216, 196), (216, 76)],
        ["3-1"] = [(70, 220), (170, 220), (120, 20)],
        ["3-2"] = [(16, 170), (224, 170), (120, 82)],
        ["3-3"] = [(60, 26), (180, 26), (120, 222)],
        ["4-1"] = [(16, 190), (224, 190), (160, 64)],
        ["4-2"] = [(14, 168), (226, 168), (62, 84)],
        ["5-1"] = [(40, 40), (200, 40), (200, 200), (40, 200)],
        ["6-1"] = [(16, 62), (224, 62), (224, 178), (16, 178)],
        ["6-2"] = [(64, 16), (176, 16), (176, 224), (64, 224)],
        ["7-1"] = [(120, 14), (200, 120), (120, 226), (40, 120)],
        ["8-1"] = [(68, 64), (226, 64), (172, 176), (14, 176)],
        ["8-2"] = [(66, 14), (174, 62), (174, 226), (66, 178)],
        ["9-1"] = [(76, 66), (164, 66), (224, 176), (16, 176)],
        ["9-2"] = [(28, 62), (136, 62), (214, 178), (28, 178)],
        ["10-1"] = Around(120, 128, 108, 5, -90),
        ["11-1"] = Around(120, 120, 108, 6, 0),
    };

    public static readonly string[] Drawings =
    [
        "1-1",
        "2-1",
        "2-2",
        "3-1",
        "3-2",
        "3-3",
        "4-1",
        "4-2",
        "5-1",
        "6-1",
        "6-2",
        "7-1",
        "8-1",
        "8-2",
        "9-1",
        "9-2",
        "10-1",
        "11-1",
        "12-1",
        "13-1",
        "14-1",
        "14-2",
    ];

    /// <summary>Colours for the shapes that the pictures show, as the game tints them.</summary>
    static readonly string[] Tints =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Sun),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Magenta),
    ];

    [Generator]
    static void Shapes(Pack pack)
    {
        foreach (var drawing in Drawings)
            pack.Picture(drawing, Drawing(drawing, "#FFFFFF"));
        pack.Picture("board", Board());
    }

    /// <summary>
    /// A shape in a colour, lit from above, with a darker rim: in white the game tints it, and the rim and the shading
    /// take the tint's darker tones.
    /// </summary>
    static Svg Drawing(string name, string colour)
    {
        var svg = new Svg(Side, Side);
        var outline = Outline(name);
        svg.Path(outline, svg.Gradient(colour, Svg.Darker(colour, 0.12)))
            .Stroke(Svg.Darker(colour, 0.42), 9)
            .Set("stroke-linejoin", "round");
        svg.Path(outline, "#FFFFFF").Opacity(0.18).Set("transform", "translate(30 22) scale(0.75)");
        return svg;
    }

    static string Outline(string name) =>
        name switch
        {
            "12-1" => Ellipse(120, 120, 104, 104),
            "13-1" => Ellipse(120, 120, 112, 66),
            "14-1" =>
                "M40 96 C40 44 108 34 140 62 C156 76 172 62 192 62 C224 64 232 112 212 150 C186 200 104 212 58 176 C38 160 40 124 40 96 Z",
            "14-2" =>
                "M94 22 C132 14 152 48 148 80 C146 98 160 110 174 124 C204 154 188 212 138 220 C90 228 62 190 70 150 C74 128 66 110 60 92 C52 62 62 30 94 22 Z",
            _ => "M" + string.Join(" L", Corners[name].Select(p => $"{F(p.X)} {F(p.Y)}")) + " Z",
        };

    /// <summary>The pale pinboard in its wooden frame.</summary>
    static Svg Board()
    {
        var svg = new Svg(400, 400);
        svg.Set("border", 60);
        svg.Rect(0, 10, 400, 390, "#7A4B24", 40);
        svg.Rect(0, 0, 400, 390, svg.Gradient("#C98A4B", "#A86C34"), 40);
        svg.Rect(22, 22, 356, 346, svg.Gradient("#FFFDF8", "#F3EEE4"), 22);
        svg.Rect(22, 22, 356, 12, "#23305A", 6).Opacity(0.08);
        return svg;
    }

    [Generator]
    static void Scenes(Pack pack)
    {
        pack.Picture("background", Classroom());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Use("art:board", 60, 1040, 960, 820).Set("preserveAspectRatio", "none");
        string[] shown = ["3-1", "12-1", "5-1", "1-1", "6-1", "2-1"];
        foreach (var (i, drawing) in shown.Index())
            Tinted(start, drawing, i, 230 + i % 3 * 310, 1250 + i / 3 * 380, 280);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { 230, 1630 });

        var icon = new Svg(256, 256);
        Tinted(icon, "1-1", 0, 84, 90, 150);
        Tinted(icon, "12-1", 1, 180, 170, 130);
        Tinted(icon, "5-1", 2, 70, 190, 110);
        pack.Picture("icon", icon);

        var look = Page();
        Board(look, shown);
        look.Speaker(450, 110, 130);
        pack.Picture("htp-1", look);

        var tap = Page();
        Board(tap, shown);
        tap.Place("art:theme/tick", 250, 340, 90);
        tap.Place("art:theme/hand", 250, 760, 150);
        pack.Picture("htp-2", tap);
    }

    static void Board(Svg svg, string[] shown)
    {
        svg.Use("art:board", 60, 220, 780, 640).Set("preserveAspectRatio", "none");
        foreach (var (i, drawing) in shown.Index())
            Tinted(svg, drawing, i, 200 + i % 3 * 250, 390 + i / 3 * 290, 210);
    }

    /// <summary>A classroom: a window and shape posters on a warm wall, bunting, and the floor with a rug.</summary>
    static Svg Classroom()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        // Far: the wall and a window on the sky.
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF1D8", "#F8DDB8"));
        svg.Rect(640, 150, 360, 300, "#FFFFFF", 24);
        svg.Rect(658, 168, 324, 264, svg.Gradient("#8FD3FF", "#DDF3FF"), 14);
        svg.Use("part:cloud", 690, 230, 150).Set("color", "#FFFFFF");
        svg.Rect(812, 168, 16, 264, "#FFFFFF");
        // Middle: bunting and a poster of shapes.
        var flags = new[] { "#3A66F2", "#FFCC33", "#A050EA", "#10B3C8", "#E23DA6" };
        svg.Path("M0 40 Q540 140 1080 40").Stroke("#8F5A2C", 4);
        for (var i = 0; i < 12; i++)
        {
            var x = 20 + i * 90;
            var y = 40 + 100 * (1 - Math.Pow((x - 540) / 540.0, 2));
            svg.Polygon([(x, y - 6), (x + 60, y - 6), (x + 30, y + 54)], flags[i % flags.Length]);
        }
        svg.Rect(90, 170, 420, 300, "#FFFFFF", 18).Stroke("#E2D2B8", 6);
        Tinted(svg, "1-1", 0, 190, 300, 150);
        Tinted(svg, "12-1", 1, 330, 300, 120);
        Tinted(svg, "5-1", 2, 450, 300, 90);
        // Near: the floor and a rug.
        svg.Rect(0, 1780, 1080, 140, svg.Gradient("#D69A5E", "#B97C43"));
        svg.Rect(0, 1780, 1080, 14, "#8F5A2C");
        return svg;
    }

    /// <summary>A white drawing placed in one of the tints, as the game shows it.</summary>
    static void Tinted(SvgNode svg, string drawing, int tint, double x, double y, double size) =>
        svg.Place($"art:{drawing}", x, y, size).Recolor(Tints[tint % Tints.Length]);

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, 0, 1080, 1920);
        return svg;
    }

    static (double X, double Y)[] Around(double x, double y, double r, int corners, double firstDegrees) =>
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => (firstDegrees + 360.0 * i / corners) * Math.PI / 180)
                .Select(a => (x + r * Math.Cos(a), y + r * Math.Sin(a))),
        ];

    static string Ellipse(double x, double y, double rx, double ry) =>
        $"M{F(x - rx)} {F(y)} A{F(rx)} {F(ry)} 0 1 0 {F(x + rx)} {F(y)} A{F(rx)} {F(ry)} 0 1 0 {F(x - rx)} {F(y)} Z";

    static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
