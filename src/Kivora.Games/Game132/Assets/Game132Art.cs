namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the night sky over the hills, the stars of the board lit and unlit, the map's dots, and the start screen,
/// icon and how-to-play pages, where a path of stars is drawn again from its first star.
/// </summary>
static class Game132Art
{
    const string Ink = "#23305A";
    const string Line = "#FFE9A8";

    // The start picture's board, below the title and the instruction: four columns, seven rows.
    const double StartStepX = 160;
    const double StartStepY = 100;
    const double StartX = 540;
    const double StartY = 1460;

    static readonly (int X, int Y)[] StartPath = [(1, 2), (2, 3), (2, 4), (1, 5)];

    [Generator]
    static void Sky(Pack pack) => pack.Picture("background", NightSky());

    static Svg NightSky()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#1B2352", "#3B3F8C", "#6A5AA8"), 0);
        var random = new Random(132);
        for (var star = 0; star < 90; star++)
            svg.Circle(random.Next(1080), random.Next(1500), 2 + random.NextDouble() * 3, "#FFFFFF")
                .Opacity(0.3 + random.NextDouble() * 0.5);
        // A crescent moon: the lit rim of a disc whose shadowed side is cut away.
        svg.Path("M880 350 A70 70 0 0 0 880 490 A40 70 0 0 1 880 350 Z", "#FFF4C2");
        svg.Use("part:cloud", 60, 560, 260).Set("color", "#8C8CC8").Opacity(0.35);
        svg.Use("part:mountains", 0, 1380, 1080, 380).Set("color", "#2E3470");
        svg.Use("part:hills", -200, 1560, 1480, 360).Set("color", "#263A5E");
        svg.Use("part:bush", -60, 1760, 320, 170).Set("color", "#1F4A4A");
        svg.Use("part:bush", 820, 1770, 320, 160).Set("color", "#1F4A4A");
        svg.Place("lib:house", 170, 1700, 150).Opacity(0.8);
        svg.Place("lib:deciduous-tree", 930, 1690, 180).Opacity(0.8);
        return svg;
    }

    [Generator]
    static void Stars(Pack pack)
    {
        pack.Picture("star-off", Star("#8C93C8", "#5B6298", 0.0));
        pack.Picture("star-on", Star("#FFD86B", "#E09B12", 0.9));
        var off = new Svg(40, 40);
        off.Circle(20, 20, 15, "#C9D3EA");
        pack.Picture("dot-off", off);
        var on = new Svg(40, 40);
        on.Circle(20, 20, 17, "#E09B12");
        pack.Picture("dot-on", on);
    }

    /// <summary>A five-pointed star with a soft glow when lit.</summary>
    static Svg Star(string face, string edge, double glow)
    {
        var svg = new Svg(160, 160);
        if (glow > 0)
            svg.Circle(80, 80, 76, "#FFE9A8").Opacity(0.35 * glow);
        var points = Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                var radius = i % 2 == 0 ? 62 : 27;
                var angle = Math.PI * i / 5 - Math.PI / 2;
                return (80 + radius * Math.Cos(angle), 84 + radius * Math.Sin(angle));
            });
        svg.Polygon(points, edge);
        var inner = points.Select(point => (80 + (point.Item1 - 80) * 0.8, 80 + (point.Item2 - 84) * 0.8));
        svg.Polygon(inner, face);
        return svg;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        // The board with its path's first star lit and a finger drawing on to the second.
        var start = NightSky();
        Board(start, StartX, StartY, StartStepX, StartStepY, 84, StartPath[..1], 1);
        pack.Picture("startscreen", start);
        var (from, to) = (Start(StartPath[0]), Start(StartPath[1]));
        pack.Data("startscreen-drag", new[] { from.X, from.Y, to.X, to.Y });

        var icon = new Svg(256, 256);
        icon.Rect(16, 16, 224, 224, icon.Gradient("#1B2352", "#3B3F8C"), 48);
        Board(icon, 128, 128, 52, 32, 34, StartPath, StartPath.Length);
        pack.Picture("icon", icon);

        var look = Page();
        Board(look, 450, 470, 150, 110, 90, StartPath, StartPath.Length);
        pack.Picture("htp-1", look);

        var draw = Page();
        Board(draw, 450, 470, 150, 110, 90, StartPath[..2], 2);
        var next = Point(StartPath[2], 450, 470, 150, 110);
        draw.Place("art:theme/hand", next.X + 40, next.Y + 80, 150);
        pack.Picture("htp-2", draw);
    }

    /// <summary>A board of stars about a point, the first nodes of a path lit and joined by the path's line.</summary>
    static void Board(
        SvgNode into,
        double x,
        double y,
        double stepX,
        double stepY,
        double size,
        (int X, int Y)[] lit,
        int lineNodes
    )
    {
        var points = lit.Take(lineNodes).Select(node => Point(node, x, y, stepX, stepY)).ToList();
        if (points.Count > 1)
            into.Path("M" + string.Join(" L", points.Select(p => $"{p.X:0.#} {p.Y:0.#}")))
                .Stroke(Line, size * 0.15)
                .Set("stroke-linecap", "round")
                .Set("stroke-linejoin", "round");
        for (var row = 0; row < 7; row++)
        for (var column = 0; column < 4; column++)
        {
            var place = Point((column, row), x, y, stepX, stepY);
            var isLit = lit.Contains((column, row));
            into.Use(isLit ? "art:star-on" : "art:star-off", place.X - size / 2, place.Y - size / 2, size, size);
        }
    }

    static (double X, double Y) Point((int X, int Y) node, double x, double y, double stepX, double stepY) =>
        (x + (node.X - 1.5) * stepX, y + (node.Y - 3) * stepY);

    static (double X, double Y) Start((int X, int Y) node) => Point(node, StartX, StartY, StartStepX, StartStepY);

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -300, 1080, 1920);
        return svg;
    }
}
