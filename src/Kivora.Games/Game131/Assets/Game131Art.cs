namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the bar's two arrows, plain and lit; the orchard behind the board; and the start screen, icon and
/// how-to-play pages, where a fruit of the asked kind is flicked the lit way.
/// </summary>
static class Game131Art
{
    const string Plain = "#E4E9F4";
    const string PlainEdge = "#A9B3CC";
    const string Lit = "#FFC83D";
    const string LitEdge = "#D08A00";

    [Generator]
    static void Arrows(Pack pack)
    {
        pack.Picture("arrow", Arrow(Plain, PlainEdge));
        pack.Picture("selection-arrow", Arrow(Lit, LitEdge));
    }

    /// <summary>A fat arrow pointing up; the game turns it to its side.</summary>
    static Svg Arrow(string face, string edge)
    {
        var svg = new Svg(120, 120);
        const string shape = "M60 8 L110 62 L80 62 L80 112 L40 112 L40 62 L10 62 Z";
        svg.Path(shape, edge).Move(0, 5);
        svg.Path(shape, face).Stroke(edge, 6).Set("stroke-linejoin", "round");
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var orchard = new Svg(1080, 1920);
        orchard.Set("quality", 80);
        Orchard(orchard);
        pack.Picture("background", orchard);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Board(start, 540, 1010, 0.9);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Place("art:1", 128, 150, 170);
        icon.Use("art:selection-arrow", 88, 0, 80);
        pack.Picture("icon", icon);

        var ask = Svg.HelpPage();
        Board(ask, 450, 40, 0.85);
        pack.Picture("htp-1", ask);

        var flick = Svg.HelpPage();
        Board(flick, 450, 40, 0.85, flicked: true);
        flick.Place("art:theme/hand", 500, 640, 170);
        pack.Picture("htp-2", flick);
    }

    /// <summary>
    /// The bar asking for apples upwards, from (x, top), over five fruits with the apple in the middle; flicked, the
    /// apple is on its way up with a trail.
    /// </summary>
    static void Board(Svg svg, double x, double top, double scale, bool flicked = false)
    {
        double S(double value) => value * scale;
        // As on the game's bar: the fruit asked on the left, the arrows round a point on the right.
        svg.Rect(x - S(380), top, S(760), S(300), "#FFFFFF", S(40));
        svg.Place("art:1", x - S(170), top + S(150), S(210));
        foreach (
            var (dx, dy, turn, lit) in new[]
            {
                (0.0, -98.0, 0.0, true),
                (0.0, 98.0, 180.0, false),
                (98.0, 0.0, 90.0, false),
                (-98.0, 0.0, -90.0, false),
            }
        )
        {
            var (ax, ay) = (x + S(170 + dx), top + S(150 + dy));
            svg.Use(lit ? "art:selection-arrow" : "art:arrow", ax - S(48), ay - S(48), S(96)).Rotate(turn, ax, ay);
        }
        var rowsTop = top + S(330);
        (double X, double Y, string Fruit)[] fruits =
        [
            (-250, 0, "2"),
            (250, 0, "1"),
            (0, 200, "1"),
            (-250, 400, "2"),
            (250, 400, "2"),
        ];
        foreach (var (fx, fy, fruit) in fruits)
        {
            var isFlicked = flicked && fx == 0;
            var place = (x + S(fx), rowsTop + S(fy + 110) - (isFlicked ? S(150) : 0));
            if (isFlicked)
                svg.Path($"M{place.Item1} {place.Item2 + S(80)} L{place.Item1} {place.Item2 + S(240)}")
                    .Stroke("#FFFFFF", S(24))
                    .Set("stroke-linecap", "round")
                    .Opacity(0.6);
            svg.Place($"art:{fruit}", place.Item1, place.Item2, S(180));
        }
    }

    /// <summary>An orchard on a sunny day, far to near: sky and clouds, hills, a row of fruit trees, grass.</summary>
    static void Orchard(Svg svg)
    {
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#8ED2F5", "#C7EBFB", "#EAF8FF"));
        foreach (var (cx, cy, width) in new[] { (200.0, 190.0, 280.0), (800.0, 320.0, 240.0) })
            svg.Use("part:cloud", cx - width / 2, cy - width / 4, width).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Use("part:hills", 0, 1180, 1080).Set("color", "#A9DB8A");
        svg.Use("part:hills", -200, 1330, 1400).Set("color", "#8CCB6D").Mirror();
        foreach (var (tx, size) in new[] { (90.0, 320.0), (330.0, 240.0), (760.0, 260.0), (1000.0, 320.0) })
            svg.Place("lib:deciduous-tree", tx, 1480, size);
        foreach (var (ax, ay) in new[] { (60.0, 1420.0), (120.0, 1460.0), (980.0, 1410.0), (1040.0, 1450.0) })
            svg.Place("lib:red-apple", ax, ay, 40);
        svg.Rect(0, 1640, 1080, 280, svg.Gradient("#74BE58", "#55A443"));
        var random = new Random(131);
        for (var blade = 0; blade < 16; blade++)
            svg.Use(
                    "part:grass",
                    random.NextDouble() * 1040,
                    1620 + random.NextDouble() * 260,
                    60 + random.NextDouble() * 40
                )
                .Set("color", "#3F8F35");
    }
}
