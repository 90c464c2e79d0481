namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the eighteen shapes (three colours, six forms that differ in outline at a glance, even turned), the burst of
/// each colour, the buttons, lanes and shelf, the playroom behind them, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game135Art
{
    const int BurstFrames = 4;

    // The third colour keeps its name in the shapes' names; it is drawn in violet, far from the colour of a right answer.
    static readonly (string Name, string Color)[] Colors =
    [
        ("blue", PieceColors.Hex(PieceColors.Blue)),
        ("yellow", PieceColors.Hex(PieceColors.Sun)),
        ("green", PieceColors.Hex(PieceColors.Violet)),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var (name, color) in Colors)
        {
            for (var form = 1; form <= 6; form++)
                pack.Picture($"{name}-{form}", Shape(form, color));
            for (var frame = 1; frame <= BurstFrames; frame++)
                pack.Picture($"bomb-{name}-{frame}", Burst(frame, color));
        }

        var button = new Svg(300, 300);
        button.Rect(6, 14, 288, 282, "#B9C3DD", 56);
        button.Rect(6, 4, 288, 280, "#FFFFFF", 56);
        button.Rect(20, 16, 260, 120, "#FFFFFF", 44).Opacity(0.6);
        pack.Picture("button", button);

        var lane = new Svg(176, 400);
        lane.Set("border", "0 80 0 80");
        lane.Rect(0, 0, 176, 400, lane.Gradient("#FFFFFF", "#FFFFFF"), 60).Opacity(0.3);
        pack.Picture("lane", lane);

        pack.Picture("shelf", Shelf());
    }

    /// <summary>One bold shape, filled with a soft light from above and outlined a shade darker.</summary>
    static Svg Shape(int form, string color)
    {
        var svg = new Svg(200, 200);
        var fill = svg.Gradient(Svg.Lighter(color, 0.25), color);
        var edge = Svg.Darker(color, 0.3);
        var outline = form switch
        {
            1 => svg.Circle(100, 100, 86, fill),
            2 => svg.Rect(18, 18, 164, 164, fill, 26),
            3 => svg.Path("M100 12 L190 178 Q192 186 182 186 L18 186 Q8 186 10 178 Z", fill),
            4 => svg.Polygon(Star(100, 104, 94, 40), fill),
            5 => svg.Path(
                "M100 184 C40 140 8 104 12 66 C16 30 48 14 72 18 C88 21 96 32 100 44 C104 32 112 21 128 18 C152 14 184 30 188 66 C192 104 160 140 100 184 Z",
                fill
            ),
            _ => svg.Path("M128 12 A90 90 0 1 0 188 146 A72 72 0 1 1 128 12 Z", fill),
        };
        outline.Stroke(edge, 10).Set("stroke-linejoin", "round");
        svg.Ellipse(76, 62, 28, 14, "#FFFFFF").Opacity(0.45).Rotate(-30, 76, 62);
        return svg;
    }

    static IEnumerable<(double X, double Y)> Star(double x, double y, double outer, double inner) =>
        Enumerable
            .Range(0, 10)
            .Select(point =>
            {
                var angle = -Math.PI / 2 + point * Math.PI / 5;
                var reach = point % 2 == 0 ? outer : inner;
                return (x + reach * Math.Cos(angle), y + reach * Math.Sin(angle));
            });

    /// <summary>A pop of the shape's colour: a ring that widens and shards that fly out and fade.</summary>
    static Svg Burst(int frame, string color)
    {
        var t = frame / (double)BurstFrames;
        var svg = new Svg(240, 240);
        svg.Circle(120, 120, 30 + 70 * t, "none").Stroke(Svg.Lighter(color, 0.3), 16 * (1.1 - t)).Opacity(1 - 0.7 * t);
        svg.Circle(120, 120, 46 * (1 - t) + 6, "#FFFFFF").Opacity(0.9 * (1 - t));
        for (var k = 0; k < 8; k++)
        {
            var angle = k * Math.PI / 4 + 0.3;
            var reach = 36 + 70 * t;
            var (x, y) = (120 + reach * Math.Cos(angle), 120 + reach * Math.Sin(angle));
            svg.Polygon(Star(x, y, 18 * (1.2 - t * 0.6), 8), k % 2 == 0 ? color : "#FFF3B0").Opacity(1 - 0.6 * t);
        }
        return svg;
    }

    /// <summary>The toy shelf that the buttons stand on: a wooden board with a lip.</summary>
    static Svg Shelf()
    {
        var svg = new Svg(1080, 420);
        svg.Rect(0, 40, 1080, 380, svg.Gradient("#E9A55D", "#C97B3A"));
        svg.Rect(0, 20, 1080, 44, "#F6C27D", 14);
        svg.Rect(0, 58, 1080, 10, "#B56A2E").Opacity(0.6);
        for (var k = 0; k < 7; k++)
            svg.Path($"M0 {120 + 44 * k} Q540 {100 + 44 * k} 1080 {124 + 44 * k}").Stroke("#B9743A", 3).Opacity(0.35);
        return svg;
    }

    /// <summary>A playroom: a sunny window and bunting on the far wall, a toy shelf along it, and a rug on the floor.</summary>
    static Svg Room()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#CFE6FF", "#E7F1FF", "#FFF4E2"));
        var random = new Random(135);
        for (var i = 0; i < 40; i++)
            svg.Circle(
                    random.NextDouble() * 1080,
                    360 + random.NextDouble() * 1100,
                    10 + random.NextDouble() * 14,
                    "#FFFFFF"
                )
                .Opacity(0.35);
        svg.Rect(120, 440, 360, 420, "#FFFFFF", 30);
        svg.Rect(140, 460, 320, 380, svg.Gradient("#7FC8FF", "#BFE6FF"), 18);
        svg.Place("lib:sun", 400, 530, 120);
        svg.Use("part:cloud", 170, 600, 190).Set("color", "#FFFFFF");
        svg.Use("part:hills", 140, 740, 320).Set("color", "#8FD3A8");
        svg.Rect(294, 460, 12, 380, "#FFFFFF");
        svg.Rect(140, 644, 320, 12, "#FFFFFF");
        svg.Use("part:bunting", 0, 360, 1080).Set("color", PieceColors.Hex(PieceColors.Magenta));
        svg.Rect(600, 1060, 420, 24, "#D99A5B", 10);
        svg.Place("lib:teddy-bear", 700, 990, 130);
        svg.Place("lib:kite", 900, 560, 180).Opacity(0.9);
        svg.Place("lib:rocket", 920, 990, 120);
        svg.Rect(0, 1400, 1080, 520, svg.Gradient("#F2D6B3", "#E3BC8E"));
        svg.Ellipse(540, 1640, 520, 160, "#F7A8C8").Opacity(0.55);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Room());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        SmallBoard(start, 0, 0);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Place("art:blue-4", 90, 100, 130);
        icon.Place("art:yellow-1", 170, 170, 110);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Use("art:background", -90, -40, 1080, 1920);
            SmallBoard(svg, -90, -1020);
            if (page == 2)
                svg.Place("art:theme/hand", 383 - 90 + 60, 1730 - 1020 + 90, 170);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>
    /// The first level's board, moved by (x, y): two lanes with a shape on its way down each, the shelf, and the two
    /// buttons, the blue circle's on the left where the hand of the start screen presses.
    /// </summary>
    static void SmallBoard(Svg svg, double x, double y)
    {
        foreach (var lane in new[] { 390.0, 690.0 })
            svg.Rect(x + lane - 88, y + 1030, 176, 560, "#FFFFFF", 60).Opacity(0.3);
        svg.Place("art:blue-1", x + 390, y + 1330, 160);
        svg.Place("art:yellow-4", x + 690, y + 1110, 160);
        svg.Use("art:shelf", x, y + 1500, 1080, 420);
        svg.Use("art:button", x + 383 - 150, y + 1730 - 150, 300);
        svg.Place("art:blue-1", x + 383, y + 1730, 240);
        svg.Use("art:button", x + 697 - 150, y + 1730 - 150, 300);
        svg.Place("art:yellow-4", x + 697, y + 1730, 240);
    }
}
