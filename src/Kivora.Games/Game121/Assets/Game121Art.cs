namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the garden behind the measuring board, and the pictures that show the game before it starts: the tube beside
/// its ruler, the length on its card and the stop button.
/// </summary>
static class Game121Art
{
    const string Ink = "#23305A";
    const string Well = "#EEF2FD";
    const string CardEdge = "#C9D3EA";
    const string Accent = "#8C6BFF";
    const string LabelInk = "#FF9505";
    const double PageScale = 0.56;
    const double StartY = 1430;
    const double StartScale = 0.54;

    static readonly string Liquid = PieceColors.Hex(PieceColors.Teal);

    [Generator]
    static void Scene(Pack pack)
    {
        var garden = new Svg(1080, 1920);
        garden.Set("quality", 80);
        // Far: the sky, the hills and a house among them.
        garden.Rect(0, 0, 1080, 1920, garden.Gradient("#8FD3FF", "#C8ECFF", "#EAF8FF"));
        garden.Use("part:cloud", 60, 150, 300).Set("color", "#FFFFFF").Opacity(0.9);
        garden.Use("part:cloud", 730, 250, 240).Set("color", "#FFFFFF").Opacity(0.8);
        garden.Use("part:hills", 0, 560, 1080).Set("color", "#B7E3A0");
        garden.Place("lib:house-with-garden", 840, 600, 230).Opacity(0.9);
        // Middle: the fence, with trees behind it.
        garden.Place("lib:deciduous-tree", 110, 640, 330);
        garden.Place("lib:evergreen-tree", 980, 700, 280);
        garden.Rect(0, 840, 1080, 1080, garden.Gradient("#A6DB8C", "#8CCB74"));
        for (var post = 0; post < 1080; post += 72)
            garden.Path($"M{post + 10} 860V760L{post + 33} 734L{post + 56} 760V860Z", "#FFF6E3").Stroke("#E8D3AE", 4);
        garden.Rect(0, 780, 1080, 18, "#F2E4C9");
        garden.Rect(0, 830, 1080, 18, "#F2E4C9");
        // Near: grass and flowers along the bottom.
        garden.Rect(0, 1760, 1080, 160, "#7CC060");
        for (var tuft = -20; tuft < 1080; tuft += 90)
            garden.Use("part:grass", tuft, 1700 + tuft % 3 * 12, 110).Set("color", "#5DAF4A");
        garden.Place("lib:sunflower", 90, 1740, 190);
        garden.Place("lib:white-flower", 1000, 1800, 120);
        garden.Place("lib:snail", 880, 1840, 110);
        pack.Picture("background", garden);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        // The board stands between the instruction card and the grass, its stop button clear of the bottom edge.
        Board(start, 540, StartY, StartScale, asked: "6m", filled: 0.58);
        pack.Picture("startscreen", start);
        var (tapX, tapY) = StopAt(540, StartY, StartScale);
        pack.Data("startscreen-tap", new[] { tapX, tapY });

        var hand = new Svg(200, 200);
        hand.Place("lib:raised-hand", 100, 100, 190);
        pack.Picture("stop-hand", hand);

        var icon = new Svg(256, 256);
        Tube(icon, 128, 128, 0.22, 0.6);
        pack.Picture("icon", icon);

        var look = Page();
        Board(look, 450, 450, 0.62, asked: "6m", filled: 0.3);
        look.Circle(450, 450 - 0.62 * 700, 150, "none").Stroke("#FFC83D", 12);
        pack.Picture("htp-1", look);

        var stop = Page();
        Board(stop, 450, 450, PageScale, asked: "6m", filled: 0.6);
        var (x, y) = StopAt(450, 450, PageScale);
        stop.Place("art:theme/hand", x + 50, y + 70, 150);
        pack.Picture("htp-2", stop);
    }

    static Svg Page()
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -520, 1080, 1920);
        return page;
    }

    /// <summary>The measuring board as the game shows it, scaled about its middle.</summary>
    static void Board(Svg svg, double x, double y, double scale, string asked, double filled)
    {
        double X(double u) => x + u * scale;
        double Y(double v) => y + v * scale;
        svg.Rect(X(-490), Y(-610), 980 * scale, 1260 * scale, "#FFFFFF", 60 * scale).Opacity(0.92);
        svg.Slab(X(0), Y(-700), 620 * scale, 170 * scale, "#FFFFFF", 50 * scale);
        svg.Text(asked, X(0), Y(-700), 110 * scale, Ink);
        Tube(svg, X(-110), Y(40), scale, filled);
        foreach (var (i, label) in new[] { (0, "0 m"), (10, "10 m") })
        {
            var tickY = Y(520 - 96 * i);
            svg.Rect(X(-475), tickY - 38 * scale, 210 * scale, 76 * scale, Ink, 38 * scale);
            svg.Text(label, X(-370), tickY, 46 * scale, LabelInk);
        }
        svg.Slab(X(0), Y(665), 560 * scale, 180 * scale, Accent, 90 * scale);
        svg.Place("art:stop-hand", X(0), Y(665), 120 * scale);
    }

    static (double X, double Y) StopAt(double x, double y, double scale) => (x, y + 665 * scale);

    /// <summary>The tube filled to a share, with its ruler's ticks at its left.</summary>
    static void Tube(Svg svg, double x, double y, double scale, double filled)
    {
        var (width, height) = (150 * scale, 960 * scale);
        var (left, top) = (x - width / 2, y - height / 2);
        svg.Rect(left, top, width, height, Well, width / 2);
        var clip = svg.Clip(c => c.Rect(left, top, width, height, "#FFFFFF", width / 2));
        svg.Rect(left, top + height * (1 - filled), width, height * filled, Liquid).Set("clip-path", clip);
        svg.Rect(left + 19 * scale, top + 40 * scale, 22 * scale, height - 80 * scale, "#FFFFFF", 11 * scale)
            .Opacity(0.35);
        svg.Rect(left, top, width, height, "none", width / 2).Stroke(CardEdge, 8 * scale);
        for (var i = 0; i <= 10; i++)
            svg.Rect(
                left - 56 * scale,
                top + height - height / 10 * i - 4 * scale,
                46 * scale,
                8 * scale,
                Ink,
                4 * scale
            );
    }
}
