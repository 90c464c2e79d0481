namespace Kivora.Packer.Generators;

/// <summary>
/// Draws, for 3, 4 and 5 tracks, the station roof that stands over the tracks before the first trains come, and the
/// hill with one tunnel mouth above each track, into which the trains drive off.
/// </summary>
static class Game60Art
{
    const double Width = 1080;

    // The distance between two tracks for each number of trains, as the game lays them.
    static double Spacing(int tracks) =>
        tracks switch
        {
            3 => 300,
            4 => 250,
            _ => 205,
        };

    static double TrackX(int tracks, int track) => Width / 2 + (track - (tracks - 1) / 2.0) * Spacing(tracks);

    [Generator]
    static void StationsAndTunnels(Pack pack)
    {
        for (var tracks = 3; tracks <= 5; tracks++)
        {
            pack.Picture($"station-{tracks}", Station(tracks));
            pack.Picture($"tunnel-{tracks}", Tunnel(tracks));
        }
    }

    static Svg Station(int tracks)
    {
        const double height = 900;
        var svg = new Svg(Width, height);
        // Platforms between and beside the tracks, seen from above, under a roof of glass panes over each track.
        svg.Rect(20, 30, Width - 40, height - 40, "#7E4F3A", 40);
        svg.Rect(20, 20, Width - 40, height - 40, "#C4553F", 40);
        for (var y = 60.0; y < height - 60; y += 70)
            svg.Rect(40, y, Width - 80, 10, "#A84432", 5);
        var pane = Spacing(tracks) * 0.62;
        for (var track = 0; track < tracks; track++)
        {
            var x = TrackX(tracks, track);
            svg.Rect(x - pane / 2, 70, pane, height - 160, "#5B6690", 24);
            svg.Rect(x - pane / 2 + 10, 80, pane - 20, height - 180, "#BFE0FF", 18);
            for (var y = 160.0; y < height - 120; y += 120)
                svg.Rect(x - pane / 2 + 10, y, pane - 20, 8, "#8FB8E8");
        }
        svg.Circle(Width / 2, 70, 62, "#3A3A48");
        svg.Circle(Width / 2, 64, 56, "#FFFFFF");
        svg.Line(Width / 2, 64, Width / 2, 26, "#2B2233", 8);
        svg.Line(Width / 2, 64, Width / 2 + 28, 64, "#2B2233", 8);
        svg.Circle(Width / 2, 64, 8, "#E8483B");
        return svg;
    }

    static Svg Tunnel(int tracks)
    {
        const double height = 300;
        var svg = new Svg(Width, height);
        svg.Path($"M 0 0 H {Width} V 230 Q {Width * 0.75} 300 {Width / 2} 250 Q {Width * 0.25} 300 0 230 Z", "#6E5A46");
        svg.Path($"M 0 0 H {Width} V 210 Q {Width * 0.75} 280 {Width / 2} 230 Q {Width * 0.25} 280 0 210 Z", "#9C8466");
        svg.Path($"M 0 0 H {Width} V 120 Q {Width * 0.7} 170 {Width / 2} 130 Q {Width * 0.3} 170 0 120 Z", "#4E9A4A");
        var random = new Random(60);
        for (var i = 0; i < 18; i++)
            svg.Circle(random.Next(20, (int)Width - 20), random.Next(130, 220), random.Next(10, 22), "#86704F");
        var mouth = Spacing(tracks) * 0.8;
        for (var track = 0; track < tracks; track++)
        {
            var x = TrackX(tracks, track);
            svg.Rect(x - mouth / 2 - 14, 90, mouth + 28, 190, "#5B4A3A", 30);
            svg.Rect(x - mouth / 2, 100, mouth, 190, "#231D26", 24);
        }
        return svg;
    }
}
