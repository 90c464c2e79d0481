using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws every solid that the levels name, in greys that the game tints, all at one cube's edge so that their sizes
/// compare truly, the golden sparkles of a right pick, the playroom, and the start screen, icon and how-to-play pages
/// with solids on cards.
/// </summary>
static class Game107Art
{
    /// <summary>A cube's edge in a solid's picture before the level's scale.</summary>
    const double Edge = 46;

    /// <summary>Pixels to a unit: the first level shows the solids twice their size.</summary>
    const double Sharpness = 2;

    const int ShineFrames = 12;
    const double ShineSide = 420;
    const string Gold = "#FFC83D";

    static readonly IReadOnlyList<string> Colors = CubeStackArt.Colors;

    [Generator]
    static void Solids(Pack pack)
    {
        var layouts = pack.Read<string[][]>("data/solids.json").SelectMany(level => level).Distinct();
        foreach (var stack in layouts.Select(CubeStack.Parse))
        {
            var svg = CubeStackArt.TintedPicture(stack, Edge);
            svg.Set("scale", Sharpness);
            pack.Picture(stack.Name, svg);
        }
    }

    [Generator]
    static void Shine(Pack pack)
    {
        for (var frame = 1; frame <= ShineFrames; frame++)
        {
            var t = frame / (double)ShineFrames;
            var svg = new Svg(ShineSide, ShineSide);
            var c = ShineSide / 2;
            svg.Circle(c, c, 60 + 120 * t, "#FFF6D6").Opacity(0.5 * (1 - t));
            var ring = svg.Group().Opacity(1 - t * t * 0.85);
            for (var k = 0; k < 8; k++)
            {
                var angle = (k * 45 + 20 * t) * Math.PI / 180;
                var reach = 50 + 140 * t;
                var size = (k % 2 == 0 ? 34 : 24) * (1.1 - 0.5 * t);
                Star(ring, c + reach * Math.Cos(angle), c + reach * Math.Sin(angle), size, Gold);
            }
            pack.Picture($"shine-{frame}", svg);
        }
    }

    /// <summary>A four-pointed twinkle around the point.</summary>
    static void Star(SvgNode svg, double x, double y, double size, string color)
    {
        var thin = size * 0.28;
        svg.Polygon(
            [
                (x, y - size),
                (x + thin, y - thin),
                (x + size, y),
                (x + thin, y + thin),
                (x, y + size),
                (x - thin, y + thin),
                (x - size, y),
                (x - thin, y - thin),
            ],
            color
        );
    }

    [Generator]
    static void Stand(Pack pack)
    {
        // A low round stand seen from a little above: its top, and its side in the shade 14 units deep.
        var stand = new Svg(440, 150);
        stand.Ellipse(220, 112, 214, 36, "#5A3A1E").Opacity(0.18);
        stand.Ellipse(220, 78, 206, 58, "#D9B98F");
        stand.Rect(14, 60, 412, 18, "#D9B98F");
        stand.Ellipse(220, 60, 206, 58, stand.Gradient("#FFFBF2", "#F1E2C8"));
        stand.Ellipse(170, 44, 90, 16, "#FFFFFF").Opacity(0.6);
        pack.Picture("stand", stand);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        // Far: the wall and, high above the solids, its window on the sky, where nothing stands behind them that
        // could be taken for one of them.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#FFF3E2", "#FBE0C6"));
        for (var x = 30; x < 1080; x += 120)
            room.Rect(x, 0, 44, 1500, "#F6D7B8").Opacity(0.5);
        room.Rect(300, 40, 480, 420, "#FFFFFF", 30);
        room.Rect(322, 62, 436, 376, room.Gradient("#9FD8FF", "#DDF2FF"), 18);
        room.Use("part:cloud", 360, 140, 170).Set("color", "#FFFFFF");
        room.Circle(680, 140, 44, "#FFE38A");
        room.Rect(532, 62, 16, 376, "#FFFFFF");
        room.Rect(322, 242, 436, 16, "#FFFFFF");
        room.Rect(280, 452, 520, 26, "#E9C49A", 12);
        // Middle: the skirting where the wall meets the floor.
        room.Rect(0, 1470, 1080, 40, "#FFFFFF").Opacity(0.85);
        room.Rect(0, 1506, 1080, 8, "#D9B98F");
        // Near: the floor and a round rug.
        room.Rect(0, 1500, 1080, 420, room.Gradient("#E3A96B", "#C98A4B"));
        for (var y = 1560; y < 1920; y += 90)
            room.Rect(0, y, 1080, 6, "#B87A40").Opacity(0.5);
        room.Ellipse(540, 1760, 480, 130, "#8C6BFF").Opacity(0.45);
        room.Ellipse(540, 1760, 400, 100, "#FFFFFF").Opacity(0.25);
        pack.Picture("background", room);

        // The start screen shows the question as it is played: a small solid and a large one, and the hand on the large.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        SolidCard(start, 290, 1420, 460, 640, "111", 60, Colors[0]);
        SolidCard(start, 790, 1420, 460, 640, "33/33", 60, Colors[1]);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { 790, 1420 });

        var icon = new Svg(256, 256);
        CubeStackArt.Draw(icon, CubeStack.Parse("32/21"), 128 - Width("32/21", 44) / 2, 12, 44, Colors[0]);
        pack.Picture("icon", icon);

        var look = Page();
        SolidCard(look, 240, 480, 380, 620, "3", 50, Colors[2]);
        SolidCard(look, 660, 480, 380, 620, "22/22", 50, Colors[3]);
        pack.Picture("htp-1", look);

        var tap = Page();
        SolidCard(tap, 240, 480, 380, 620, "3", 50, Colors[2]);
        SolidCard(tap, 660, 480, 380, 620, "22/22", 50, Colors[3]);
        tap.Place("art:theme/tick", 790, 230, 110);
        tap.Place("art:theme/hand", 720, 610, 170);
        pack.Picture("htp-2", tap);
    }

    static double Width(string layout, double edge) => CubeStackArt.Size(CubeStack.Parse(layout), edge).Width;

    /// <summary>A solid standing on its stand in a place of that size around the point, as play shows it.</summary>
    static void SolidCard(
        Svg svg,
        double x,
        double y,
        double width,
        double height,
        string layout,
        double edge,
        string color
    )
    {
        var standWidth = width * 0.8;
        var standTop = y + height / 2 - 150;
        svg.Use("art:stand", x - standWidth / 2, standTop - 60 * standWidth / 440, standWidth, 150 * standWidth / 440);
        var stack = CubeStack.Parse(layout);
        var (w, h) = CubeStackArt.Size(stack, edge);
        CubeStackArt.Draw(svg, stack, x - w / 2, standTop + 24 * edge / 46 - h, edge, color);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -600, 1080, 1920);
        return svg;
    }
}
