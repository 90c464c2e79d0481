namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the umbrellas: seen from the side, four white canopy panels (tinted at run time) with the tip, ribs, shaft
/// and crook handle over them; seen from above, one white panel that the game turns eight times round the tip, with
/// the ribs and the tip over them and a shadow under them. Both views take the panels in the same order: from the
/// left, round the front, to the right. Then the rainy park and the start screen, icon and how-to-play pages, which
/// paint umbrellas as the game does.
/// </summary>
static class Game110Art
{
    const string Navy = "#23305A";
    const string Wood = "#8A5A3C";

    // The side view: a dome over a rim of scallops between the ribs' ends, in a picture as the game's piece.
    const double SideWidth = 320;
    const double SideHeight = 300;
    const double DomeX = 160;
    const double RimY = 165;
    const double DomeRadiusX = 150;
    const double DomeRadiusY = 118;
    const double Sag = 16;
    const double ShaftEnd = 252;

    // The top view: eight panels round the tip.
    const double TopSize = 300;
    const double TopRadius = 136;

    // The game's colours, without their alpha digits.
    static readonly string[] Colors =
    [
        "#FDF016",
        "#EB7E24",
        "#78CC36",
        "#E00026",
        "#4BCFFE",
        "#F099CC",
        "#663B94",
        "#7FDCBD",
    ];

    [Generator]
    static void Umbrellas(Pack pack)
    {
        for (var panel = 0; panel < 4; panel++)
        {
            var svg = new Svg(SideWidth, SideHeight);
            svg.Set("lossless", "true");
            Shading(svg);
            SidePanel(svg, panel, "#FFFFFF");
            pack.Picture($"side-panel-{panel}", svg);
        }
        var frame = new Svg(SideWidth, SideHeight);
        frame.Set("lossless", "true");
        SideFrame(frame);
        pack.Picture("side-frame", frame);

        var top = new Svg(TopSize, TopSize);
        top.Set("lossless", "true");
        Shading(top);
        TopPanel(top, 0, "#FFFFFF");
        pack.Picture("top-panel", top);
        var topFrame = new Svg(TopSize, TopSize);
        topFrame.Set("lossless", "true");
        TopFrame(topFrame);
        pack.Picture("top-frame", topFrame);
        var shadow = new Svg(TopSize, TopSize);
        TopShadow(shadow);
        pack.Picture("top-shadow", shadow);
    }

    /// <summary>The soft shade that rounds a canopy: light at its upper left, darker towards its edge.</summary>
    static void Shading(Svg svg) =>
        svg.Markup(
            "<defs>"
                + "<radialGradient id=\"side-shade\" gradientUnits=\"userSpaceOnUse\" cx=\"120\" cy=\"80\" r=\"200\">"
                + "<stop offset=\"0\" stop-color=\"#000000\" stop-opacity=\"0\"/>"
                + "<stop offset=\"0.55\" stop-color=\"#000000\" stop-opacity=\"0.04\"/>"
                + "<stop offset=\"1\" stop-color=\"#000000\" stop-opacity=\"0.26\"/></radialGradient>"
                + $"<radialGradient id=\"top-shade\" gradientUnits=\"userSpaceOnUse\" cx=\"{TopSize / 2}\" cy=\"{TopSize / 2}\" r=\"{TopRadius}\">"
                + "<stop offset=\"0\" stop-color=\"#FFFFFF\" stop-opacity=\"0.35\"/>"
                + "<stop offset=\"0.45\" stop-color=\"#000000\" stop-opacity=\"0\"/>"
                + "<stop offset=\"1\" stop-color=\"#000000\" stop-opacity=\"0.22\"/></radialGradient>"
                + "</defs>"
        );

    /// <summary>A point of the dome: at an angle round it (180 left, 270 front, 360 right) and down from its top.</summary>
    static (double X, double Y) OnDome(double round, double down)
    {
        var (r, d) = (round * Math.PI / 180, down * Math.PI / 2);
        return (DomeX + DomeRadiusX * Math.Cos(r) * Math.Sin(d), RimY - DomeRadiusY * Math.Cos(d));
    }

    /// <summary>Side panel <paramref name="panel"/>, from the left: between two ribs and over its scallop.</summary>
    static List<(double X, double Y)> SideOutline(int panel)
    {
        var (from, to) = (180 + 45.0 * panel, 225 + 45.0 * panel);
        List<(double, double)> points = [];
        const int steps = 16;
        for (var k = 0; k <= steps; k++)
            points.Add(OnDome(from, (double)k / steps));
        var sag = Sag * (0.35 + 0.65 * Math.Abs(Math.Sin((from + to) / 2 * Math.PI / 180)));
        for (var k = 1; k < steps; k++)
        {
            var t = (double)k / steps;
            var (x, y) = OnDome(from + (to - from) * t, 1);
            points.Add((x, y - sag * Math.Sin(Math.PI * t)));
        }
        for (var k = steps; k >= 0; k--)
            points.Add(OnDome(to, (double)k / steps));
        return points;
    }

    static void SidePanel(SvgNode svg, int panel, string fill)
    {
        var outline = SideOutline(panel);
        svg.Polygon(outline, fill);
        svg.Polygon(outline, "url(#side-shade)");
    }

    /// <summary>What is not tinted: the shaft and crook handle below, the ribs, the rim and the tip above.</summary>
    static void SideFrame(SvgNode svg)
    {
        // The shaft shows below the canopy, and ends in a crook that curls to the left.
        svg.Line(DomeX, RimY - 10, DomeX, ShaftEnd, "#6B7384", 9);
        svg.Path(
                $"M{DomeX} {ShaftEnd - 4} L{DomeX} {ShaftEnd + 8} C{DomeX} {ShaftEnd + 44} {DomeX - 52} {ShaftEnd + 44} {DomeX - 52} {ShaftEnd + 12}"
            )
            .Stroke(Wood, 16);
        svg.Path(
                $"M{DomeX - 3} {ShaftEnd + 8} C{DomeX - 3} {ShaftEnd + 34} {DomeX - 44} {ShaftEnd + 36} {DomeX - 46} {ShaftEnd + 14}"
            )
            .Stroke("#B07A50", 5)
            .Opacity(0.8);
        for (var panel = 0; panel < 4; panel++)
            svg.Polygon(SideOutline(panel), "none").Stroke(Navy, 3).Opacity(0.28);
        foreach (var round in new[] { 180.0, 225, 270, 315, 360 })
        {
            var (x, y) = OnDome(round, 1);
            svg.Circle(x, y + 2, 5, "#4A5570");
        }
        // The tip over the top.
        var (topX, topY) = OnDome(270, 0);
        svg.Line(topX, topY + 4, topX, topY - 26, "#6B7384", 7);
        svg.Circle(topX, topY - 28, 7, "#4A5570");
        // A sheen on the fabric.
        svg.Path("M52 118 C 60 80 90 58 124 52").Stroke("#FFFFFF", 9).Opacity(0.45);
    }

    /// <summary>A point round the top view: at an angle counter-clockwise from the right, out from the tip.</summary>
    static (double X, double Y) OnTop(double round, double reach)
    {
        var r = round * Math.PI / 180;
        return (TopSize / 2 + reach * Math.Cos(r), TopSize / 2 - reach * Math.Sin(r));
    }

    /// <summary>
    /// Top panel <paramref name="panel"/>: from the tip out to two ribs' ends, its edge curving in between; the first
    /// lies at the lower left, and each next one 45 degrees further counter-clockwise, round the front to the right.
    /// </summary>
    static string TopOutline(int panel)
    {
        var from = 180 + 45.0 * panel;
        var (cx, cy) = OnTop(0, 0);
        var (ax, ay) = OnTop(from, TopRadius);
        var (bx, by) = OnTop(from + 45, TopRadius);
        var (mx, my) = OnTop(from + 22.5, TopRadius * 0.84);
        return $"M{cx:0.##} {cy:0.##} L{ax:0.##} {ay:0.##} Q{mx:0.##} {my:0.##} {bx:0.##} {by:0.##} Z";
    }

    static void TopPanel(SvgNode svg, int panel, string fill)
    {
        svg.Path(TopOutline(panel), fill);
        svg.Path(TopOutline(panel), "url(#top-shade)");
    }

    static void TopFrame(SvgNode svg)
    {
        for (var panel = 0; panel < 8; panel++)
        {
            svg.Path(TopOutline(panel)).Stroke(Navy, 3).Opacity(0.28);
            var (x, y) = OnTop(180 + 45.0 * panel, TopRadius);
            svg.Circle(x, y, 5, "#4A5570");
        }
        var (cx, cy) = OnTop(0, 0);
        svg.Circle(cx, cy, 15, "#4A5570");
        svg.Circle(cx - 3, cy - 3, 9, "#8C96AD");
        svg.Circle(cx - 5, cy - 5, 3, "#FFFFFF").Opacity(0.8);
    }

    static void TopShadow(SvgNode svg) =>
        svg.Circle(TopSize / 2 + 6, TopSize / 2 + 10, TopRadius, "#23305A").Opacity(0.16);

    /// <summary>An umbrella seen from the side, painted, its middle at a point, at a scale of the game's piece.</summary>
    static void Side(Svg svg, double x, double y, double scale, string[] colors)
    {
        var group = svg.Group();
        group.Set(
            "transform",
            $"translate({x - SideWidth * scale / 2:0.##} {y - SideHeight * scale / 2:0.##}) scale({scale:0.###})"
        );
        for (var panel = 0; panel < 4; panel++)
            SidePanel(group, panel, colors[panel]);
        SideFrame(group);
    }

    /// <summary>An umbrella seen from above, painted, its tip at a point, at a scale of the game's piece.</summary>
    static void Top(Svg svg, double x, double y, double scale, string[] colors)
    {
        var group = svg.Group();
        group.Set(
            "transform",
            $"translate({x - TopSize * scale / 2:0.##} {y - TopSize * scale / 2:0.##}) scale({scale:0.###})"
        );
        TopShadow(group);
        for (var panel = 0; panel < 8; panel++)
            TopPanel(group, panel, colors[panel % colors.Length]);
        TopFrame(group);
    }

    static void Card(Svg svg, double x, double y, double width, double height)
    {
        svg.Rect(x - width / 2, y - height / 2 + 14, width, height, "#C9D3EA", 48);
        svg.Rect(x - width / 2, y - height / 2, width, height, "#FFFFFF", 48);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var park = new Svg(1080, 1920);
        park.Set("quality", 80);
        // Far: a grey-blue sky with rain clouds over the hills and the trees of the park.
        park.Rect(0, 0, 1080, 1920, park.Gradient("#8FA7C8", "#BCD0E6", "#DCE8F3"));
        park.Use("part:cloud", -60, 120, 520).Set("color", "#A9BAD3");
        park.Use("part:cloud", 560, 60, 560).Set("color", "#B4C4DB");
        park.Use("part:cloud", 300, 230, 420).Set("color", "#C7D4E6").Opacity(0.9);
        park.Path("M0 760 Q 240 640 520 720 T 1080 690 L1080 1000 L0 1000 Z", "#9CC78F");
        park.Path("M0 840 Q 300 760 620 830 T 1080 820 L1080 1100 L0 1100 Z", "#86BA79");
        foreach (var (x, y, size) in new[] { (90.0, 700.0, 200.0), (250, 730, 150), (820, 690, 210), (990, 720, 160) })
            park.Place(x < 500 ? "lib:deciduous-tree" : "lib:evergreen-tree", x, y, size).Opacity(0.85);
        // Middle: a winding path and a pond.
        park.Path(
            "M420 1920 C 460 1500 700 1300 560 1100 C 470 980 600 900 640 860 L700 860 C 680 920 560 990 640 1110 C 800 1320 560 1520 640 1920 Z",
            "#E6D3AE"
        );
        park.Ellipse(220, 1150, 200, 60, "#7FB7DD");
        park.Ellipse(220, 1140, 170, 40, "#A4CFEA");
        // Near: the lawn, with puddles that the rain rings.
        park.Rect(0, 1000, 1080, 920, park.Gradient("#7CB96B", "#6AAB5B")).Opacity(0.55);
        foreach (var (x, y) in new[] { (150.0, 1760.0), (930, 1620), (860, 1860) })
        {
            park.Ellipse(x, y, 110, 30, "#8DC3E6").Opacity(0.9);
            park.Ellipse(x - 10, y - 4, 40, 10, "none").Stroke("#FFFFFF", 3).Opacity(0.7);
        }
        foreach (var (x, y) in new[] { (60.0, 1560.0), (1010, 1400), (300, 1880), (760, 1760) })
            park.Place("lib:tulip", x, y, 90);
        // The rain.
        var random = new Random(110);
        for (var k = 0; k < 140; k++)
        {
            var (x, y) = (random.NextDouble() * 1140, random.NextDouble() * 1900);
            park.Line(x, y, x - 10, y + 38, "#FFFFFF", 3).Opacity(0.35);
        }
        pack.Picture("background", park);

        // The first board of the first level: two umbrellas, the lower top view the upper side view's.
        var start = new Svg(1080, 1920);
        Shading(start);
        start.Use("art:background", 0, 0, 1080, 1920);
        string[] first = ["#4BCFFE", "#FDF016"];
        string[] second = ["#F099CC", "#FDF016"];
        const double sideX = 540 - 262;
        const double topX = 540 + 262;
        foreach (var y in new[] { 1230.0, 1690 })
        foreach (var x in new[] { sideX, topX })
            Card(start, x, y, 470, 430);
        Side(start, sideX, 1230, 1.1, Turn(first, 4));
        Side(start, sideX, 1690, 1.1, Turn(second, 4));
        Top(start, topX, 1230, 1.1, Turn(second, 8));
        Top(start, topX, 1690, 1.1, Turn(first, 8));
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Shading(icon);
        Top(icon, 150, 150, 0.75, Colors);
        Side(icon, 100, 100, 0.55, Colors);
        pack.Picture("icon", icon);

        var look = Page();
        Card(look, 230, 450, 400, 420);
        Card(look, 670, 450, 400, 420);
        Side(look, 230, 450, 1.15, Turn(["#EB7E24", "#663B94", "#7FDCBD", "#FDF016"], 4));
        Top(look, 670, 450, 1.15, Turn(["#EB7E24", "#663B94", "#7FDCBD", "#FDF016"], 8));
        pack.Picture("htp-1", look);

        var drag = Page();
        foreach (var y in new[] { 240.0, 660 })
        foreach (var x in new[] { 230.0, 670 })
            Card(drag, x, y, 400, 380);
        Side(drag, 230, 240, 1, Turn(["#E00026", "#4BCFFE"], 4));
        Side(drag, 230, 660, 1, Turn(["#78CC36", "#F099CC"], 4));
        Top(drag, 670, 240, 1, Turn(["#78CC36", "#F099CC"], 8));
        Top(drag, 670, 660, 1, Turn(["#E00026", "#4BCFFE"], 8));
        drag.Path("M300 300 C 460 380 520 520 600 600")
            .Stroke("#FFFFFF", 14)
            .Opacity(0.9)
            .Set("stroke-dasharray", "4 26");
        drag.Place("art:theme/hand", 640, 690, 150);
        pack.Picture("htp-2", drag);
    }

    /// <summary>A turn of colours repeated to so many panels.</summary>
    static string[] Turn(string[] colors, int panels) =>
        [.. Enumerable.Range(0, panels).Select(i => colors[i % colors.Length])];

    /// <summary>A page of the park.</summary>
    static Svg Page()
    {
        var svg = Svg.HelpPage();
        Shading(svg);
        return svg;
    }
}
