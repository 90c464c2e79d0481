namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the garden, the wooden board that the ruler is painted on, and the pictures that show the game before it
/// starts: the glass tube against the board beside its ruler, the length on its card and the stop button.
/// </summary>
static class Game121Art
{
    const string Ink = "#23305A";
    const string CardEdge = "#C9D3EA";
    const string Accent = "#8C6BFF";
    const string LabelInk = "#FF9505";
    const double PageScale = 0.56;
    const double StartY = 1430;
    const double StartScale = 0.54;

    // The board and the tube where the game stands them, counted from the middle of the play area, y up.
    const double StandX = -265;
    const double StandWidth = 470;
    const double StandHeight = 1060;
    const double BarX = -130;
    const double BarY = -40;
    const string Wood = "#F3D7A0";
    const string WoodDeep = "#E5BC78";
    const string WoodEdge = "#C28F4F";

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
        pack.Picture("stand", Stand());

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

    /// <summary>
    /// The wooden board that stands in the grass behind the ruler and the tube: planed wood with its grain, a darker
    /// edge below, and two screws down its left side.
    /// </summary>
    static Svg Stand()
    {
        var (width, height) = (StandWidth, StandHeight);
        var stand = new Svg(width, height);
        stand.Rect(0, 14, width, height - 14, WoodEdge, 44);
        stand.Rect(0, 0, width, height - 14, stand.Gradient(Wood, WoodDeep), 44);
        foreach (var (x, bend) in new[] { (48.0, 14.0), (118.0, -10.0), (205.0, 12.0), (290.0, -14.0), (420.0, 10.0) })
            stand
                .Path($"M{x} 40C{x + bend} {height * 0.3:0} {x - bend} {height * 0.62:0} {x + bend / 2} {height - 60}")
                .Stroke(WoodEdge, 3)
                .Opacity(0.28);
        stand.Ellipse(150, height * 0.8, 16, 34, WoodEdge).Opacity(0.22);
        // The tube stands against the right and the end labels cover the corners, so the screws hold the left side.
        foreach (var y in new[] { height / 3, height * 2 / 3 })
        {
            stand.Circle(40, y, 15, "#B8C2D8");
            stand.Line(31, y, 49, y, "#8A94AE", 4);
        }
        return stand;
    }

    /// <summary>The measuring stand as the game shows it, scaled about the middle of the play area.</summary>
    static void Board(Svg svg, double x, double y, double scale, string asked, double filled)
    {
        double X(double u) => x + u * scale;
        double Y(double v) => y + v * scale;
        svg.Use(
            "art:stand",
            X(StandX - StandWidth / 2),
            Y(-BarY - StandHeight / 2),
            StandWidth * scale,
            StandHeight * scale
        );
        svg.Slab(X(0), Y(-700), 620 * scale, 170 * scale, "#FFFFFF", 50 * scale);
        svg.Text(asked, X(0), Y(-700), 110 * scale, Ink);
        Tube(svg, X(BarX), Y(-BarY), scale, filled);
        foreach (var (i, label) in new[] { (0, "0 m"), (10, "10 m") })
        {
            var tickY = Y(-BarY + 480 - 96 * i);
            svg.Rect(X(BarX - 355), tickY - 38 * scale, 210 * scale, 76 * scale, Ink, 38 * scale);
            svg.Text(label, X(BarX - 250), tickY, 46 * scale, LabelInk);
        }
        svg.Slab(X(0), Y(665), 560 * scale, 180 * scale, Accent, 90 * scale);
        svg.Place("art:stop-hand", X(0), Y(665), 120 * scale);
    }

    static (double X, double Y) StopAt(double x, double y, double scale) => (x, y + 665 * scale);

    /// <summary>The glass tube on its foot filled to a share, with its ruler's ticks and half steps at its left.</summary>
    static void Tube(Svg svg, double x, double y, double scale, double filled)
    {
        var (width, height) = (150 * scale, 960 * scale);
        var (left, top) = (x - width / 2, y - height / 2);
        svg.Rect(x - 120 * scale, top + height - 10 * scale, 240 * scale, 44 * scale, CardEdge, 22 * scale);
        svg.Rect(x - 108 * scale, top + height - 6 * scale, 216 * scale, 26 * scale, "#FFFFFF", 13 * scale);
        svg.Rect(left, top, width, height, "#FFFFFF", width / 2).Opacity(0.6);
        var clip = svg.Clip(c => c.Rect(left, top, width, height, "#FFFFFF", width / 2));
        svg.Rect(left, top + height * (1 - filled), width, height * filled, Liquid).Set("clip-path", clip);
        svg.Rect(left + 19 * scale, top + 40 * scale, 22 * scale, height - 80 * scale, "#FFFFFF", 11 * scale)
            .Opacity(0.35);
        svg.Rect(left, top, width, height, "none", width / 2).Stroke(CardEdge, 8 * scale);
        svg.Rect(x - 92 * scale, top - 7 * scale, 184 * scale, 26 * scale, CardEdge, 13 * scale);
        for (var i = 0; i < 10; i++)
            svg.Rect(
                left - 36 * scale,
                top + height - height / 10 * (i + 0.5) - 3 * scale,
                26 * scale,
                6 * scale,
                Ink,
                3 * scale
            );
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
