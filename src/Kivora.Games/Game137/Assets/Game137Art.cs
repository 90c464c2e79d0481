namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the night sky where the globe spins, the globe bare, in green and all alive, the sapling with its roots,
/// the launcher, and the start screen, icon and how-to-play pages.
/// </summary>
static class Game137Art
{
    const string Ocean = "#3A66F2";
    const string Bare = "#D9B36B";
    const string Land = "#4FB85C";
    const string Pad = "#FFCC33";
    const string Ink = "#253673";

    /// <summary>The continents, drawn on a globe 600 across.</summary>
    static readonly string[] Continents =
    [
        "M120 170 C170 110 260 120 290 170 C320 220 270 260 290 310 C300 350 250 380 220 350 C190 320 150 330 130 290 C100 250 90 210 120 170 Z",
        "M360 90 C410 80 470 110 480 150 C490 190 450 210 420 200 C390 190 350 170 345 135 C342 110 345 95 360 90 Z",
        "M350 260 C400 240 470 260 500 310 C530 370 500 440 450 470 C400 500 360 460 350 410 C340 360 320 290 350 260 Z",
        "M170 420 C210 400 260 420 270 460 C280 500 240 530 200 520 C160 510 140 450 170 420 Z",
        "M470 510 C500 500 530 520 520 545 C510 565 470 560 460 540 C455 525 460 515 470 510 Z",
    ];

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("background", Sky());
        pack.Picture("world", Globe(Bare, alive: false));
        pack.Picture("world-green", GreenLayer());
        pack.Picture("world-alive", Globe(Land, alive: true));
        pack.Picture("tree", Tree());
        pack.Picture("launcher", Launcher());

        var start = Sky();
        start.Place("art:world", 540, 1330, 420);
        PlantedOn(start, 540, 1330, 210, [150, 215]);
        start.Use("art:launcher", 410, 1680, 260, 200);
        start.Place("art:tree", 540, 1612, 150);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Place("art:world", 128, 120, 200);
        PlantedOn(icon, 128, 120, 100, [160, 200, 250]);
        pack.Picture("icon", icon);

        var launch = Page();
        launch.Place("art:world", 450, 280, 420);
        launch.Use("art:launcher", 320, 680, 260, 200);
        launch.Place("art:tree", 450, 612, 150);
        launch.Place("art:theme/hand", 520, 790, 150);
        pack.Picture("htp-1", launch);

        var wait = Page();
        wait.Place("art:world", 450, 290, 440);
        PlantedOn(wait, 450, 290, 220, [120, 180, 250]);
        wait.Use("art:launcher", 320, 680, 260, 200);
        wait.Place("art:tree", 450, 612, 150);
        pack.Picture("htp-2", wait);
    }

    /// <summary>Space: a glow far off, planets and a comet in the middle, rocky ground with craters at the front.</summary>
    static Svg Sky()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#1B2150", "#2E2A6E", "#4B3A8C"), 0);
        var random = new Random(137);
        for (var i = 0; i < 120; i++)
            svg.Circle(random.Next(0, 1080), random.Next(0, 1650), random.Next(2, 6), "#FFF6D8")
                .Opacity(0.4 + random.NextDouble() * 0.6);
        foreach (var (x, y, size) in new[] { (120.0, 330.0, 70.0), (960.0, 520.0, 56.0), (180.0, 1150.0, 60.0) })
            svg.Place("lib:glowing-star", x, y, size);
        svg.Place("lib:ringed-planet", 910, 250, 230);
        svg.Circle(140, 760, 80, svg.Radial("#FFB4D8", "#E23DA6"));
        svg.Circle(110, 740, 16, "#FFFFFF").Opacity(0.3);
        // A comet with its tail.
        svg.Path("M880 1450 L1060 1350 L1075 1380 L905 1478 Z", svg.Gradient("#FFF6D8", "#FFCC33")).Opacity(0.5);
        svg.Circle(890, 1466, 24, "#FFF6D8");
        svg.Place("lib:rocket", 150, 1420, 110).Rotate(30, 150, 1420);

        // The ground the launcher stands on.
        svg.Path("M0 1640 C240 1580 420 1610 540 1600 C700 1590 860 1570 1080 1630 L1080 1920 L0 1920 Z", "#A9A3C9");
        svg.Path("M0 1720 C300 1680 760 1690 1080 1740 L1080 1920 L0 1920 Z", "#8F88B6");
        foreach (
            var (x, y, rx) in new[]
            {
                (130.0, 1700.0, 70.0),
                (880.0, 1690.0, 60.0),
                (300.0, 1840.0, 90.0),
                (820.0, 1850.0, 80.0),
            }
        )
        {
            svg.Ellipse(x, y, rx, rx * 0.32, "#7A739F");
            svg.Ellipse(x, y - 4, rx * 0.8, rx * 0.22, "#6B6490");
        }
        return svg;
    }

    static Svg Globe(string land, bool alive)
    {
        var svg = new Svg(600, 600);
        svg.Circle(300, 300, 296, svg.Radial("#7FB2FF", Ocean, "#2344B8"));
        foreach (var continent in Continents)
            svg.Path(continent, land);
        if (alive)
        {
            var random = new Random(7);
            foreach (
                var (x, y) in new[]
                {
                    (200.0, 230.0),
                    (420.0, 360.0),
                    (410.0, 140.0),
                    (220.0, 460.0),
                    (160.0, 290.0),
                    (450.0, 430.0),
                }
            )
                svg.Place(random.Next(2) == 0 ? "lib:deciduous-tree" : "lib:evergreen-tree", x, y, 56);
            svg.Use("part:cloud", 60, 90, 160).Opacity(0.9);
            svg.Use("part:cloud", 360, 480, 140).Opacity(0.85);
        }
        svg.Circle(300, 300, 296, "none").Stroke("#FFFFFF", 8).Opacity(0.35);
        return svg;
    }

    static Svg GreenLayer()
    {
        var svg = new Svg(600, 600);
        foreach (var continent in Continents)
            svg.Path(continent, Land);
        return svg;
    }

    /// <summary>
    /// A sapling pulled up with its roots: a crown in leaf, a trunk, and a clod of earth with roots spreading from it,
    /// which go into the ground first.
    /// </summary>
    static Svg Tree()
    {
        var svg = new Svg(120, 180);
        foreach (var (path, width) in Roots)
            svg.Path(path).Stroke("#8E5528", width).Set("stroke-linecap", "round");
        svg.Ellipse(60, 146, 30, 14, svg.Gradient("#8E5A32", "#5E3A1E"));
        svg.Ellipse(50, 141, 10, 4, "#A8713F");
        svg.Rect(53, 84, 14, 62, svg.Across("#A86A38", "#7A4A24"), 6);
        svg.Path("M60 108 C48 100 42 96 36 86", "none").Stroke("#8E5528", 6).Set("stroke-linecap", "round");
        svg.Circle(60, 60, 42, "#3FA34D");
        svg.Circle(34, 76, 28, "#4FB85C");
        svg.Circle(86, 76, 28, "#4FB85C");
        svg.Circle(60, 38, 30, svg.Radial("#7ED887", "#4FB85C"));
        svg.Circle(46, 28, 10, "#FFFFFF").Opacity(0.3);
        foreach (var (x, y) in new[] { (38.0, 60.0), (80.0, 50.0), (62.0, 82.0), (90.0, 82.0) })
        {
            svg.Circle(x, y, 7, "#E23DA6");
            svg.Circle(x - 2, y - 2, 2.5, "#FFFFFF").Opacity(0.6);
        }
        return svg;
    }

    /// <summary>The roots under the clod, each with the width of its stroke.</summary>
    static readonly (string Path, double Width)[] Roots =
    [
        ("M48 150 C40 160 30 164 18 176", 6),
        ("M56 154 C54 164 50 170 46 178", 5),
        ("M64 154 C68 164 72 170 74 178", 5),
        ("M72 150 C82 160 92 164 104 174", 6),
        ("M38 148 C30 150 24 150 14 156", 4),
        ("M82 148 C92 150 98 150 108 156", 4),
    ];

    /// <summary>
    /// The launcher: a spring under a pad that can be pressed, its face over a darker edge, on a housing with an arrow
    /// that points up; the sapling waits on the pad.
    /// </summary>
    static Svg Launcher()
    {
        var svg = new Svg(260, 200);
        svg.Ellipse(130, 190, 118, 10, "#23305A").Opacity(0.3);
        svg.Rect(22, 96, 216, 92, svg.Gradient("#9A94CF", "#6B6490"), 30);
        svg.Rect(34, 104, 192, 12, "#FFFFFF", 6).Opacity(0.18);
        foreach (var x in new[] { 48.0, 212.0 })
        {
            svg.Circle(x, 164, 9, "#58517E");
            svg.Circle(x - 2, 162, 3, "#FFFFFF").Opacity(0.4);
        }
        svg.Path("M100 164 L130 130 L160 164 Z", "#FFFFFF").Opacity(0.85);
        svg.Path("M80 96 L180 88 L80 80 L180 72", "none").Stroke("#C9D3EA", 10).Set("stroke-linecap", "round");
        svg.Slab(130, 36, 220, 50, Pad, 25);
        svg.Ellipse(130, 24, 80, 8, "#FFFFFF").Opacity(0.35);
        return svg;
    }

    /// <summary>Saplings standing out from a globe drawn at the middle with the radius, at angles clockwise from the top.</summary>
    static void PlantedOn(Svg svg, double x, double y, double radius, double[] angles)
    {
        foreach (var angle in angles)
        {
            var turn = angle * Math.PI / 180;
            var (tx, ty) = (x + Math.Sin(turn) * (radius + 50), y - Math.Cos(turn) * (radius + 50));
            svg.Place("art:tree", tx, ty, 110).Rotate(angle, tx, ty);
        }
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -780, 1080, 1920);
        return svg;
    }
}
