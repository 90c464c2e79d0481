namespace Kivora.Packer.Generators;

/// <summary>The stadium of the fastest-first race, its start screen with racers under way, the icon and the pages.</summary>
static class Game140Art
{
    // Three racers or fewer are shown at 1.25 times their size, as the race shows them.
    const double StartSize = MoversArt.Side * 1.25;
    const double PageSize = 220;

    // The pages show the backdrop from this point on, a lane's middle lying this much higher on them.
    const double PageTop = 700;

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", RaceTrackArt.Track(RaceTrackArt.Floor.Lanes));

        // The start screen: three racers in their lanes below the card, speed lines behind them; the longest trail
        // belongs to the fastest, which the hand taps.
        var start = RaceTrackArt.Track(RaceTrackArt.Floor.Lanes);
        Racer(start, 3, 360, RaceTrackArt.LaneMiddle(3), StartSize, trail: 140);
        Racer(start, 0, 760, RaceTrackArt.LaneMiddle(4), StartSize, trail: 300);
        Racer(start, 4, 540, RaceTrackArt.LaneMiddle(5), StartSize, trail: 60);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Racer(icon, 0, 150, 128, 200, trail: 110);
        pack.Picture("icon", icon);

        var (fastLane, slowLane) = (RaceTrackArt.LaneMiddle(1) - PageTop, RaceTrackArt.LaneMiddle(3) - PageTop);
        var watch = Svg.HelpPage();
        Racer(watch, 1, 620, fastLane, PageSize, trail: 320);
        Racer(watch, 5, 380, slowLane, PageSize, trail: 110);
        pack.Picture("htp-1", watch);

        var first = Svg.HelpPage();
        Racer(first, 1, 620, fastLane, PageSize, trail: 320);
        Racer(first, 5, 380, slowLane, PageSize, trail: 110);
        first.Place("art:theme/hand", 700, fastLane + 110, 200);
        pack.Picture("htp-2", first);

        var next = Svg.HelpPage();
        Racer(next, 5, 380, slowLane, PageSize, trail: 110);
        next.Place("art:theme/hand", 460, slowLane + 110, 200);
        pack.Picture("htp-3", next);
    }

    /// <summary>A racer centred on a point with its speed lines trailing behind it to the left.</summary>
    static void Racer(Svg svg, int kind, double x, double y, double size, double trail)
    {
        Trail(svg, x - size * 0.42, y + size * 0.12, trail, size * 0.45);
        MoversArt.Draw(svg, kind, MoversArt.Look.Racing, x - size / 2, y - size / 2, size);
    }

    static void Trail(SvgNode svg, double tail, double y, double length, double spread)
    {
        foreach (var (dy, share) in new[] { (-0.35, 0.8), (0.0, 1.0), (0.35, 0.65) })
            svg.Rect(tail - length * share, y + dy * spread - 5, length * share, 10, "#FFFFFF", 5).Opacity(0.75);
    }
}
