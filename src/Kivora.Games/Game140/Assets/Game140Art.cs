namespace Kivora.Packer.Generators;

/// <summary>The race track of the fastest-first race, its start screen with racers under way, the icon and the pages.</summary>
static class Game140Art
{
    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", MoversArt.Track());

        // The start screen: three racers in their lanes below the card, speed lines behind them; the longest trail
        // belongs to the fastest, which the hand taps.
        var start = MoversArt.Track();
        Racer(start, 3, 3, 360, MoversArt.LaneMiddle(3), trail: 140);
        Racer(start, 0, 4, 760, MoversArt.LaneMiddle(4), trail: 300);
        Racer(start, 4, 5, 540, MoversArt.LaneMiddle(5), trail: 60);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(0, 0, 256, 256, "#5E6573", 40);
        Trail(icon, 150, 86, 100, 46);
        MoversArt.Draw(icon, 0, MoversArt.Look.Racing, 130, 50, 110);
        Trail(icon, 90, 186, 50, 46);
        MoversArt.Draw(icon, 4, MoversArt.Look.Racing, 60, 140, 100);
        pack.Picture("icon", icon);

        var watch = Page();
        Racer(watch, 1, 0, 620, 250, trail: 320, page: true);
        Racer(watch, 5, 0, 380, 620, trail: 110, page: true);
        pack.Picture("htp-1", watch);

        var first = Page();
        Racer(first, 1, 0, 620, 250, trail: 320, page: true);
        Racer(first, 5, 0, 380, 620, trail: 110, page: true);
        first.Place("art:theme/hand", 700, 360, 200);
        pack.Picture("htp-2", first);

        var next = Page();
        Racer(next, 5, 0, 380, 620, trail: 110, page: true);
        next.Place("art:theme/hand", 460, 730, 200);
        pack.Picture("htp-3", next);
    }

    /// <summary>A racer at a size of 200 with its speed lines trailing behind it to the left.</summary>
    static void Racer(Svg svg, int kind, int lane, double x, double y, double trail, bool page = false)
    {
        var size = page ? 240.0 : 200;
        Trail(svg, x - size / 2, y, trail, size * 0.5);
        MoversArt.Draw(svg, kind, MoversArt.Look.Racing, x - size / 2, y - size / 2, size);
    }

    static void Trail(SvgNode svg, double tail, double y, double length, double spread)
    {
        foreach (var (dy, share) in new[] { (-0.35, 0.8), (0.0, 1.0), (0.35, 0.65) })
            svg.Rect(tail - length * share, y + dy * spread - 5, length * share, 10, "#FFFFFF", 5).Opacity(0.75);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, "#5E6573");
        foreach (var y in new[] { 450.0 })
            for (var x = 30.0; x < 900; x += 120)
                svg.Rect(x, y - 4, 70, 8, "#F4F4F4", 4).Opacity(0.85);
        return svg;
    }
}
