namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the chained sums in space: seven little planets, each of its own colour and kind, a face that looks on,
/// smiles or frowns, the starry sky with a moon and a rocket, the start screen, the icon and the pages.
/// </summary>
static class Game149Art
{
    const string Ink = "#23305A";

    /// <summary>Each planet: its colour, and whether it wears a ring, spots, stripes or a cap of ice.</summary>
    static readonly (string Color, string Kind)[] Planets =
    [
        ("#FFB648", "ring"),
        ("#5FB7FF", "spots"),
        ("#B38CFF", "stripes"),
        ("#FF8FB8", "ring"),
        ("#4FD1C5", "ice"),
        ("#FFD84D", "spots"),
        ("#FF9A5C", "stripes"),
    ];

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (index, (color, kind)) in Planets.Index())
            pack.Picture($"{index + 1}", Planet(color, kind));
        pack.Picture("face-original", Face(0));
        pack.Picture("face-true", Face(1));
        pack.Picture("face-wrong", Face(-1));
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Space());

        // The board below the title and the instruction: the big planet with a sum, the small one with the next step,
        // and the pad, whose 7 the hand taps.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Task(start, "1", 330, 1150, 330, "3 + 4");
        Task(start, "3", 820, 1090, 170, "x 2");
        NumberPadArt.Pad(start, 540, 1620, 0.5, "?", handsIn: false);
        pack.Picture("background-startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(0, 0, 256, 256, "#2B2F6B", 40);
        icon.Use("art:1", 20, 30, 170, 170);
        icon.Use("art:face-original", 55, 70, 100, 50);
        icon.Use("art:5", 160, 150, 80, 80);
        pack.Picture("icon", icon);

        var first = Page();
        Task(first, "2", 450, 450, 560, "2 + 3");
        pack.Picture("htp-1", first);

        var chain = Page();
        Task(chain, "4", 300, 500, 400, "x 2");
        Task(chain, "6", 690, 330, 200, "- 4");
        chain.Text("5", 300, 170, 110, "#FFFFFF");
        pack.Picture("htp-2", chain);

        var type = Page();
        NumberPadArt.Pad(type, 450, 470, 0.7, "10", handsIn: false);
        type.Place("art:theme/hand", 500, 700, 180);
        pack.Picture("htp-3", type);
    }

    /// <summary>A task as the game shows it: a planet, its face, and the task on a white pill.</summary>
    static void Task(SvgNode svg, string planet, double x, double y, double size, string text)
    {
        svg.Use($"art:{planet}", x - size / 2, y - size / 2, size, size);
        var k = size / 520;
        svg.Use("art:face-original", x - 150 * k, y - 95 * k - 75 * k, 300 * k, 150 * k);
        svg.Rect(x - 220 * k, y + 95 * k - 80 * k, 440 * k, 160 * k, "#FFFFFF", 80 * k).Opacity(0.92);
        svg.Text(text, x, y + 95 * k, 110 * k, Ink);
    }

    static Svg Planet(string color, string kind)
    {
        var svg = new Svg(520, 520);
        svg.Set("lossless", "true");
        if (kind == "ring")
            svg.Ellipse(260, 300, 250, 62, "none").Stroke(Svg.Darker(color, 0.25), 22).Opacity(0.9);
        svg.Circle(260, 266, 206, Svg.Darker(color, 0.3));
        svg.Circle(260, 260, 206, svg.Gradient(Svg.Lighter(color, 0.25), color, Svg.Darker(color, 0.12)));
        switch (kind)
        {
            case "spots":
                foreach (
                    var (x, y, r) in new[]
                    {
                        (150.0, 150.0, 34.0),
                        (380.0, 190.0, 24.0),
                        (350.0, 390.0, 40.0),
                        (140.0, 360.0, 22.0),
                    }
                )
                    svg.Circle(x, y, r, Svg.Darker(color, 0.18)).Opacity(0.8);
                break;
            case "stripes":
                foreach (var y in new[] { 130.0, 390.0 })
                    svg.Rect(80, y - 18, 360, 36, Svg.Lighter(color, 0.35), 18).Opacity(0.7);
                break;
            case "ice":
                svg.Ellipse(260, 92, 120, 44, "#F4FBFF");
                svg.Ellipse(260, 430, 100, 36, "#F4FBFF").Opacity(0.9);
                break;
        }
        svg.Ellipse(180, 130, 60, 34, "#FFFFFF").Opacity(0.35);
        if (kind == "ring")
            svg.Path("M40 300 Q260 390 480 300", "none").Stroke(Svg.Lighter(color, 0.2), 22).Opacity(0.95);
        return svg;
    }

    /// <summary>Two eyes and a mouth: looking on (0), smiling (1) or sad (-1).</summary>
    static Svg Face(int mood)
    {
        var svg = new Svg(300, 150);
        svg.Set("lossless", "true");
        foreach (var x in new[] { 95.0, 205 })
        {
            svg.Ellipse(x, 60, 34, mood == 1 ? 26 : 40, "#FFFFFF");
            svg.Circle(x + 4, mood == -1 ? 70 : 62, 18, Ink);
            svg.Circle(x + 10, mood == -1 ? 62 : 54, 6, "#FFFFFF");
        }
        var mouth = mood switch
        {
            1 => "M110 112 Q150 150 190 112",
            -1 => "M115 135 Q150 108 185 135",
            _ => "M125 122 Q150 136 175 122",
        };
        svg.Path(mouth, "none").Stroke(Ink, 10);
        if (mood == 1)
        {
            svg.Ellipse(55, 108, 22, 12, "#FF8FA8").Opacity(0.7);
            svg.Ellipse(245, 108, 22, 12, "#FF8FA8").Opacity(0.7);
        }
        return svg;
    }

    /// <summary>Deep blue space: far stars, a violet haze, a moon with craters, a rocket and a comet.</summary>
    static Svg Space()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#1B1F5C", "#2E2F7E", "#4A2F86"));
        svg.Ellipse(200, 1300, 520, 300, "#6A4FC2").Opacity(0.25);
        svg.Ellipse(900, 600, 420, 260, "#3F6FD1").Opacity(0.22);
        var random = new Random(149);
        for (var i = 0; i < 140; i++)
        {
            var (x, y) = (random.NextDouble() * 1080, random.NextDouble() * 1920);
            svg.Circle(x, y, 1.5 + random.NextDouble() * 3.5, "#FFFFFF").Opacity(0.4 + random.NextDouble() * 0.6);
        }
        svg.Circle(110, 1260, 96, "#E6E9F5");
        foreach (var (x, y, r) in new[] { (80.0, 1235.0, 20.0), (145.0, 1290.0, 14.0), (105.0, 1310.0, 10.0) })
            svg.Circle(x, y, r, "#C9CEE0");
        // A small rocket far off, and a comet's tail.
        svg.Path("M930 1140 L970 1060 L1010 1140 Z", "#FF6B5E");
        svg.Rect(945, 1140, 50, 90, "#F4F5F7", 18);
        svg.Circle(970, 1180, 14, "#5FB7FF");
        svg.Path("M950 1230 L970 1280 L990 1230 Z", "#FFC83D");
        svg.Path("M720 1820 Q900 1760 1060 1640", "none").Stroke("#FFFFFF", 6).Opacity(0.35);
        svg.Circle(1060, 1640, 14, "#FFFFFF").Opacity(0.8);
        return svg;
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#2E2F7E");
        return svg;
    }
}
