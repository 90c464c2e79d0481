namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the board and its cells, the torch that is the light source, the targets in their three looks, the mirror,
/// the beam and the travelling light with the frames of its arrival, the night garden, and the start screen, icon and
/// how-to-play pages, which lay out a small puzzle as the game does.
/// </summary>
static class Game106Art
{
    const string Sun = "#FFCC33";
    const string Violet = "#A050EA";
    const string Navy = "#253673";
    const string Choice = "#3D8BFF";
    const string Go = "#35B356";
    const string Stop = "#FF6B5E";

    [Generator]
    static void Pieces(Pack pack)
    {
        var board = new Svg(1040, 1040);
        board.Rect(0, 12, 1040, 1028, "#141D45", 56);
        board.Rect(0, 0, 1040, 1028, board.Gradient("#2E3F86", Navy), 56);
        board.Rect(10, 10, 1020, 1008, "none", 48).Stroke("#5A6DB8", 6).Opacity(0.6);
        pack.Picture("board", board);

        var cell = new Svg(160, 160);
        cell.Rect(2, 2, 156, 156, cell.Gradient("#4A5FAE", "#3A4D98"), 22);
        cell.Rect(2, 2, 156, 156, "none", 22).Stroke("#6D82D0", 3).Opacity(0.7);
        pack.Picture("cell", cell);

        // The ring's pieces are drawn facing down, into a board below them; the game turns them to face it.
        var torch = new Svg(160, 160);
        torch.Ellipse(80, 128, 34, 12, Sun).Opacity(0.45);
        torch.Rect(54, 14, 52, 74, torch.Gradient(Svg.Lighter(Violet, 0.3), Violet, Svg.Darker(Violet, 0.25)), 16);
        torch.Rect(66, 34, 28, 12, Svg.Lighter(Violet, 0.6), 6);
        torch.Path("M44 86 L116 86 L106 122 L54 122 Z", torch.Gradient("#E7ECFA", "#A9B3D6"));
        torch.Ellipse(80, 122, 28, 9, torch.Radial("#FFFFFF", "#FFF3B0", Sun));
        pack.Picture("Laser", torch);

        foreach (var (name, glass) in new[] { ("button", Choice), ("right-button", Go), ("wrong-button", Stop) })
        {
            var target = new Svg(160, 160);
            target.Circle(80, 84, 64, Svg.Darker(glass, 0.35));
            target.Circle(80, 78, 64, target.Radial(Svg.Lighter(glass, 0.55), glass, Svg.Darker(glass, 0.2)));
            target.Circle(80, 78, 40, "none").Stroke("#FFFFFF", 8).Opacity(0.85);
            target.Circle(80, 78, 14, "#FFFFFF").Opacity(0.9);
            target.Ellipse(58, 52, 16, 9, "#FFFFFF").Rotate(-35, 58, 52).Opacity(0.7);
            pack.Picture(name, target);
        }

        // Upright at rest; the game turns it by 45 degrees one way or the other.
        var mirror = new Svg(200, 200);
        mirror.Rect(80, 2, 40, 196, "#9AA6C8", 14);
        mirror.Rect(86, 8, 28, 184, mirror.Gradient("#FFFFFF", "#CFE8FF", "#9CCBF2"), 10);
        mirror.Rect(92, 16, 6, 120, "#FFFFFF", 3).Opacity(0.9);
        pack.Picture("way-laser", mirror);

        var beam = new Svg(64, 22);
        beam.Rect(0, 0, 64, 22, beam.Gradient("#FFE680", "#FFFFFF", "#FFE680"), 11).Opacity(0.9);
        pack.Picture("beam", beam);

        var light = new Svg(90, 90);
        light.Circle(45, 45, 44, light.Radial("#FFFFFF", "#FFF3B0", "#FFCC33")).Opacity(0.5);
        light.Circle(45, 45, 24, light.Radial("#FFFFFF", "#FFFFFF", "#FFE680"));
        pack.Picture("light", light);

        for (var frame = 1; frame <= 5; frame++)
        {
            var burst = new Svg(220, 220);
            var reach = 30 + 16 * frame;
            var fade = 1 - 0.16 * (frame - 1);
            var group = burst.Group().Opacity(fade);
            group.Circle(110, 110, reach, "none").Stroke("#FFF3B0", 14 - 2 * frame);
            for (var ray = 0; ray < 8; ray++)
            {
                var angle = ray * Math.PI / 4 + frame * 0.1;
                var (x1, y1) = (110 + (reach - 14) * Math.Cos(angle), 110 + (reach - 14) * Math.Sin(angle));
                var (x2, y2) = (110 + (reach + 16) * Math.Cos(angle), 110 + (reach + 16) * Math.Sin(angle));
                group.Line(x1, y1, x2, y2, Sun, 10);
            }
            group.Circle(110, 110, 40 - 6 * frame, "#FFFFFF").Opacity(0.9);
            pack.Picture($"arrive-{frame}", burst);
        }
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var night = new Svg(1080, 1920);
        night.Set("quality", 80);
        night.Rect(0, 0, 1080, 1920, night.Gradient("#101942", "#1E2A6B", "#3B3F9A"));
        var random = new Random(106);
        for (var i = 0; i < 80; i++)
        {
            var (x, y) = (random.NextDouble() * 1080, random.NextDouble() * 1300);
            night.Circle(x, y, 1.5 + random.NextDouble() * 3, "#FFFFFF").Opacity(0.35 + random.NextDouble() * 0.5);
        }
        night.Place("lib:crescent-moon", 930, 470, 140).Opacity(0.95);
        // Far hills, trees between, and the garden at the front with its fireflies.
        night.Use("part:hills", 0, 1380, 1080).Set("color", "#2C3A86");
        night.Use("lib:deciduous-tree", -40, 1340, 300).Opacity(0.7);
        night.Use("lib:deciduous-tree", 800, 1330, 320).Mirror().Opacity(0.7);
        night.Rect(0, 1640, 1080, 280, night.Gradient("#254E5E", "#1B3A48"));
        night.Use("part:bush", -70, 1710, 330).Set("color", "#245A5A");
        night.Use("part:bush", 820, 1720, 330).Set("color", "#245A5A");
        night.Place("lib:mushroom", 330, 1820, 90).Opacity(0.9);
        night.Place("lib:snail", 760, 1840, 90).Opacity(0.9);
        foreach (
            var (x, y) in new[] { (120.0, 1690.0), (260.0, 1760.0), (540.0, 1700.0), (830.0, 1770.0), (980.0, 1680.0) }
        )
        {
            night.Circle(x, y, 16, "#FFF3B0").Opacity(0.25);
            night.Circle(x, y, 6, "#FFF3B0").Opacity(0.9);
        }
        pack.Picture("background", night);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        var tap = Puzzle(start, 540, 1420, 760);
        pack.Picture("startscreen", start);
        // The hand taps the target where the light comes out.
        pack.Data("startscreen-tap", new[] { tap.X, tap.Y });

        var icon = new Svg(256, 256);
        icon.Rect(8, 8, 240, 240, Navy, 40);
        icon.Use("art:Laser", 20, 30, 80, 80);
        icon.Rect(53, 100, 14, 80, "#FFE680", 7);
        icon.Rect(53, 166, 120, 14, "#FFE680", 7);
        icon.Use("art:way-laser", 20, 132, 80, 80).Rotate(-45, 60, 172);
        icon.Use("art:button", 160, 132, 80, 80).Rotate(90, 200, 172);
        pack.Picture("icon", icon);

        var look = Svg.HelpPage();
        Puzzle(look, 450, 450, 760);
        pack.Picture("htp-1", look);

        var answer = Svg.HelpPage();
        var exit = Puzzle(answer, 450, 450, 760);
        answer.Rect(450 - 152 - 11, 450 - 2 * 152, 22, 2 * 152, "#FFE680", 11).Opacity(0.9);
        answer.Rect(450 - 152, 450 - 11, 3 * 152, 22, "#FFE680", 11).Opacity(0.9);
        answer.Place("art:theme/hand", exit.X + 50, exit.Y + 90, 150);
        pack.Picture("htp-2", answer);
    }

    /// <summary>
    /// A 3 x 3 board in its ring, side <paramref name="side"/> round the point: the torch above the left column shines
    /// down onto a mirror in the middle row, which sends the light out on the right.
    /// </summary>
    /// <returns>The middle of the target where the light comes out.</returns>
    static (double X, double Y) Puzzle(Svg svg, double x, double y, double side)
    {
        var cell = side / 5;
        (double X, double Y) At(int row, int column) => (x + (column - 2) * cell, y + (row - 2) * cell);
        svg.Use("art:board", x - side / 2 - 20, y - side / 2 - 20, side + 40, side + 40);
        for (var row = 1; row <= 3; row++)
        for (var column = 1; column <= 3; column++)
        {
            var (cx, cy) = At(row, column);
            svg.Place("art:cell", cx, cy, cell - 5);
        }
        var (mx, my) = At(2, 1);
        svg.Place("art:way-laser", mx, my, cell).Rotate(-45, mx, my);
        var (sx, sy) = At(0, 1);
        svg.Place("art:Laser", sx, sy, cell);
        for (var i = 1; i <= 3; i++)
        {
            foreach (var (row, column, turn) in new[] { (0, i, 0), (i, 4, -90), (4, i, 180), (i, 0, 90) })
            {
                if (row == 0 && column == 1)
                    continue;
                var (tx, ty) = At(row, column);
                // SVG turns clockwise, the game counter-clockwise.
                svg.Place("art:button", tx, ty, cell * 0.9).Rotate(-turn, tx, ty);
            }
        }
        return At(2, 4);
    }
}
