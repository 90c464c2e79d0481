namespace Kivora.Packer.Generators;

/// <summary>
/// The start-order race: the start screen, where the racer that set off first has come farthest and trails the longest
/// speed lines, the icon and the pages.
/// </summary>
static class Game141Art
{
    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", MoversArt.Track());

        var start = MoversArt.Track();
        Racer(start, 0, 300, 1250, 35, trail: 300);
        Racer(start, 3, 760, 1330, 150, trail: 150);
        Racer(start, 4, 560, 1660, 0, trail: 0);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(0, 0, 256, 256, "#5E6573", 40);
        Racer(icon, 0, 90, 90, 30, trail: 70, size: 110);
        Racer(icon, 3, 180, 180, 0, trail: 0, size: 100);
        pack.Picture("icon", icon);

        var first = Page();
        Racer(first, 1, 300, 300, 20, trail: 220, size: 240);
        Racer(first, 2, 620, 640, 0, trail: 0, size: 240);
        pack.Picture("htp-1", first);

        var second = Page();
        Racer(second, 1, 240, 260, 20, trail: 120, size: 240);
        Racer(second, 2, 600, 560, 140, trail: 200, size: 240);
        pack.Picture("htp-2", second);

        var tap = Page();
        Racer(tap, 1, 240, 260, 20, trail: 120, size: 240);
        Racer(tap, 2, 600, 560, 140, trail: 200, size: 240);
        tap.Place("art:theme/hand", 320, 370, 200);
        pack.Picture("htp-3", tap);
    }

    /// <summary>A racer heading off at <paramref name="degrees"/> (clockwise from the right, as the screen turns) with its trail behind it.</summary>
    static void Racer(Svg svg, int kind, double x, double y, double degrees, double trail, double size = 200)
    {
        if (trail > 0)
        {
            var lines = svg.Group().Rotate(degrees, x, y);
            foreach (var (dy, share) in new[] { (-0.35, 0.8), (0.0, 1.0), (0.35, 0.65) })
                lines
                    .Rect(x - size / 2 - trail * share, y + dy * size * 0.5 - 5, trail * share, 10, "#FFFFFF", 5)
                    .Opacity(0.75);
        }
        MoversArt.Draw(svg, kind, MoversArt.Look.Racing, x - size / 2, y - size / 2, size);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#5E6573");
        return svg;
    }
}
