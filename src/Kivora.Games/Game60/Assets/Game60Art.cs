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
        const double wallTop = 128;
        const double ground = 290;
        var svg = new Svg(Width, height);

        // The hillside over the tunnels, with bushes along its crest.
        svg.Path(
            $"M 0 34 Q 140 0 290 22 T 560 18 T 830 26 T {Width} 20 V {wallTop + 10} H 0 Z",
            svg.Gradient("#7CC867", "#4E9A4A")
        );
        var random = new Random(60);
        foreach (var x in new[] { 36.0, 118, 962, 1044 })
        {
            var r = random.Next(34, 46);
            var y = wallTop - r * 0.55;
            svg.Ellipse(x, wallTop - 4, r * 1.05, 10, "#3F7F3C").Opacity(0.45);
            svg.Circle(x, y, r, svg.Radial("#79C765", "#3E8A3F"));
            svg.Circle(x - r * 0.35, y - r * 0.4, r * 0.22, "#A8DE8F").Opacity(0.7);
        }

        // A wall of dressed stone under a coping, and the arch of each tunnel in it.
        svg.Rect(0, wallTop, Width, ground - wallTop, svg.Gradient("#C9B79C", "#A8926F"));
        for (var (row, y) = (0, wallTop + 40.0); y < ground; (row, y) = (row + 1, y + 36))
        {
            svg.Line(0, y, Width, y, "#947E5E", 3).Opacity(0.6);
            for (var x = row % 2 * 45.0; x < Width; x += 90)
                svg.Line(x, y - 36, x, y, "#947E5E", 3).Opacity(0.6);
        }
        svg.Rect(0, wallTop - 6, Width, 26, "#8A7458", 8);
        svg.Rect(0, wallTop - 10, Width, 22, "#D9CAB1", 8);

        var mouth = Spacing(tracks) * 0.84;
        const double ring = 14;
        const double archRise = 70;
        var archTop = wallTop + 34;
        foreach (var x in Enumerable.Range(0, tracks).Select(track => TrackX(tracks, track)))
        {
            var (left, right) = (x - mouth / 2, x + mouth / 2);
            svg.Path(Arch(left - ring, right + ring, archTop - ring, archRise + ring, ground), "#8C7A66");
            svg.Path(
                Arch(left - ring + 4, right + ring - 4, archTop - ring + 4, archRise + ring - 4, ground),
                "#E4D8C4"
            );
            // The stones of the arch, fanned about its middle.
            for (var i = 1; i < 8; i++)
            {
                var angle = Math.PI * i / 8;
                var (cos, sin) = (Math.Cos(angle), Math.Sin(angle));
                var centreY = archTop + archRise;
                svg.Line(
                    x - cos * mouth / 2,
                    centreY - sin * archRise,
                    x - cos * (mouth / 2 + ring),
                    centreY - sin * (archRise + ring),
                    "#A8967E",
                    3
                );
            }
            svg.Path(Arch(left, right, archTop, archRise, ground), svg.Gradient("#0E0B12", "#2A2230", "#3D3340"));
            // The rails run into the dark.
            foreach (var side in new[] { -1, 1 })
                svg.Path(
                    $"M {x + side * 37} {ground} L {x + side * 22} {archTop + archRise * 1.25} L {x + side * 26} {archTop + archRise * 1.25} L {x + side * 43} {ground} Z",
                    svg.Gradient("#2A2230", "#8A8FA0")
                );
        }
        // The wall's shadow on the ground at its foot.
        svg.Rect(0, ground, Width, height - ground, "#3A5A30").Opacity(0.35);
        return svg;
    }

    /// <summary>An opening with straight sides and a rounded head, standing on the ground.</summary>
    static string Arch(double left, double right, double top, double rise, double ground) =>
        $"M {left:0.#} {ground:0.#} V {top + rise:0.#} A {(right - left) / 2:0.#} {rise:0.#} 0 0 1 {right:0.#} {top + rise:0.#} V {ground:0.#} Z";
}
