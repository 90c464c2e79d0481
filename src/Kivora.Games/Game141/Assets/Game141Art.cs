namespace Kivora.Packer.Generators;

/// <summary>
/// The start-order race: the stadium's open floor, the start screen, where the racer that set off first has come
/// farthest and trails the longest speed lines, the icon and the pages.
/// </summary>
static class Game141Art
{
    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", RaceTrackArt.Track(RaceTrackArt.Floor.Arena));

        var start = RaceTrackArt.Track(RaceTrackArt.Floor.Arena);
        Racer(start, 0, 300, 1250, 35, trail: 300);
        Racer(start, 3, 760, 1330, 150, trail: 150);
        Racer(start, 4, 560, 1660, 0, trail: 0);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Racer(icon, 0, 96, 92, 30, trail: 70, size: 120);
        Racer(icon, 3, 170, 170, 0, trail: 0, size: 130);
        pack.Picture("icon", icon);

        var first = Svg.HelpPage();
        Racer(first, 1, 300, 300, 20, trail: 220, size: 240);
        Racer(first, 2, 620, 640, 0, trail: 0, size: 240);
        pack.Picture("htp-1", first);

        var second = Svg.HelpPage();
        Racer(second, 1, 240, 260, 20, trail: 120, size: 240);
        Racer(second, 2, 600, 560, 140, trail: 200, size: 240);
        pack.Picture("htp-2", second);

        var tap = Svg.HelpPage();
        Racer(tap, 1, 240, 260, 20, trail: 120, size: 240);
        Racer(tap, 2, 600, 560, 140, trail: 200, size: 240);
        tap.Place("art:theme/hand", 320, 370, 200);
        pack.Picture("htp-3", tap);
    }

    /// <summary>A racer heading off at <paramref name="degrees"/> (clockwise from the right, as the screen turns) with its trail behind it.</summary>
    static void Racer(Svg svg, int kind, double x, double y, double degrees, double trail, double size = MoversArt.Side)
    {
        if (trail > 0)
        {
            var lines = svg.Group().Rotate(degrees, x, y);
            foreach (var (dy, share) in new[] { (-0.35, 0.8), (0.0, 1.0), (0.35, 0.65) })
                lines
                    .Rect(x - size * 0.42 - trail * share, y + dy * size * 0.45 - 5, trail * share, 10, "#FFFFFF", 5)
                    .Opacity(0.75);
        }
        MoversArt.Draw(svg, kind, MoversArt.Look.Racing, x - size / 2, y - size / 2, size);
    }
}
