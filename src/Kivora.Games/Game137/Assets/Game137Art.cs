namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the night sky where the globe spins, the globe bare, in green and all alive, the sapling with its root ball,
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
        start.Use("art:launcher", 430, 1690, 220, 170);
        start.Place("art:tree", 540, 1600, 120).Rotate(180, 540, 1600);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Place("art:world", 128, 120, 200);
        PlantedOn(icon, 128, 120, 100, [160, 200, 250]);
        pack.Picture("icon", icon);

        var launch = Page();
        launch.Place("art:world", 450, 280, 420);
        launch.Use("art:launcher", 340, 690, 220, 170);
        launch.Place("art:tree", 450, 560, 120).Rotate(180, 450, 560);
        launch.Place("art:theme/hand", 520, 790, 150);
        pack.Picture("htp-1", launch);

        var wait = Page();
        wait.Place("art:world", 450, 330, 460);
        PlantedOn(wait, 450, 330, 230, [120, 180, 250]);
        wait.Use("art:launcher", 340, 700, 220, 170);
        wait.Place("art:tree", 450, 640, 120).Rotate(180, 450, 640);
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

    /// <summary>A sapling standing on its root ball, which goes into the ground first.</summary>
    static Svg Tree()
    {
        var svg = new Svg(120, 180);
        svg.Rect(52, 86, 16, 60, "#8E5528", 6);
        svg.Circle(60, 62, 44, "#3FA34D");
        svg.Circle(34, 78, 28, "#4FB85C");
        svg.Circle(86, 78, 28, "#4FB85C");
        svg.Circle(60, 40, 30, "#5DC46A");
        svg.Circle(48, 30, 10, "#FFFFFF").Opacity(0.25);
        foreach (var (x, y) in new[] { (40.0, 60.0), (78.0, 52.0), (62.0, 84.0) })
            svg.Circle(x, y, 6, "#E23DA6");
        svg.Ellipse(60, 158, 36, 22, "#A8713F");
        svg.Ellipse(52, 152, 12, 6, "#C28A55");
        return svg;
    }

    static Svg Launcher()
    {
        var svg = new Svg(220, 170);
        svg.Rect(20, 70, 180, 96, "#7A739F", 30);
        svg.Rect(26, 56, 168, 92, Svg.Darker(Pad, 0.18), 30);
        svg.Rect(26, 46, 168, 92, Pad, 30);
        foreach (var y in new[] { 112.0, 82.0 })
            svg.Path($"M80 {y} L110 {y - 24} L140 {y}", "none").Stroke(Ink, 12).Set("stroke-linecap", "round");
        svg.Ellipse(110, 34, 60, 14, "#FFFFFF").Opacity(0.2);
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
