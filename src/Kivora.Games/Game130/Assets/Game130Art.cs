namespace Kivora.Packer.Generators;

/// <summary>
/// Writes the routes of every level, from a short straight walk to eight turns with diagonals, and draws the island
/// behind the treasure map, the map with its dots, the arrow of the question bar and the pictures of the start.
/// </summary>
static class Game130Art
{
    const int Columns = 7;
    const int Rows = 9;
    const int Levels = 13;
    const int PerLevel = 10;
    const string Ink = "#23305A";
    const string Parchment = "#FFF1CC";

    /// <summary>Steps by direction code, 1 up and on clockwise to 8 up-left; rows count down the board.</summary>
    static readonly (int X, int Y)[] Steps =
    [
        (0, 0),
        (0, -1),
        (1, -1),
        (1, 0),
        (1, 1),
        (0, 1),
        (-1, 1),
        (-1, 0),
        (-1, -1),
    ];

    static readonly int[] Straight = [1, 3, 5, 7];

    [Generator]
    static void Patterns(Pack pack)
    {
        var random = new Random(130);
        var file = new Dictionary<string, string>();
        for (var level = 1; level <= Levels; level++)
        {
            var made = new HashSet<string>();
            for (var tries = 0; made.Count < PerLevel; tries++)
            {
                if (tries > 200_000)
                    throw new InvalidOperationException($"Only {made.Count} routes fit level {level}.");
                if (Route(random, level) is { } route && made.Add(route))
                    file[$"pattern_{level}_{made.Count}"] = route;
            }
        }
        pack.Data("Game130Patterns", file);
    }

    /// <summary>
    /// A route of the level, or null where the walk ran off the board or, below level 9, onto itself: more segments as
    /// the levels rise, diagonals from level 5, never a turn straight back nor twice the same way in a row.
    /// </summary>
    static string? Route(Random random, int level)
    {
        var segments = Math.Min(2 + (level - 1 + random.Next(2)) / 2, 8);
        var mostSteps = level is >= 4 and < 9 ? 4 : 3;
        var diagonals = level >= 5;
        // The longest routes may cross themselves, as a child can draw over a dot twice.
        var crosses = level >= 9;
        var start = (X: random.Next(Columns), Y: random.Next(Rows));
        var at = start;
        var seen = new HashSet<(int, int)> { at };
        var parts = new List<string>();
        var last = 0;
        for (var s = 0; s < segments; s++)
        {
            var code = diagonals && random.Next(3) == 0 ? 2 * random.Next(4) + 2 : Straight[random.Next(4)];
            if (code == last || (last != 0 && (code + 3) % 8 + 1 == last))
                return null;
            var count = 1 + random.Next(mostSteps);
            for (var step = 0; step < count; step++)
            {
                at = (at.X + Steps[code].X, at.Y + Steps[code].Y);
                if (at.X is < 0 or >= Columns || at.Y is < 0 or >= Rows || (!seen.Add(at) && !crosses))
                    return null;
            }
            parts.Add($"{count}-{code}");
            last = code;
        }
        return $"({start.X + 1},{start.Y + 1})_{string.Join(",", parts)}";
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var island = new Svg(1080, 1920);
        island.Set("quality", 80);
        // Far: the sky and the sea to the horizon.
        island.Rect(0, 0, 1080, 1920, island.Gradient("#8FD3FF", "#C8ECFF"));
        island.Use("part:cloud", 90, 170, 260).Set("color", "#FFFFFF").Opacity(0.9);
        island.Use("part:cloud", 720, 110, 220).Set("color", "#FFFFFF").Opacity(0.8);
        island.Rect(0, 620, 1080, 1300, island.Gradient("#4FC3E8", "#2F9FD0"));
        island.Use("part:waves", 0, 640, 1080).Set("color", "#FFFFFF").Opacity(0.35);
        island.Place("lib:sailboat", 880, 600, 150);
        // Middle: the island with its palms.
        island.Path("M-40 1000 Q540 760 1120 1000 V1920 H-40 Z", island.Gradient("#F7E2B2", "#EED09A"));
        island.Place("lib:palm-tree", 110, 840, 300);
        island.Place("lib:palm-tree", 990, 870, 260);
        // Near: the beach with a shell and a crab.
        island.Place("lib:spiral-shell", 120, 1830, 100);
        island.Place("lib:crab", 960, 1820, 120);
        pack.Picture("background", island);

        var map = new Svg(860, 1110);
        map.Rect(0, 0, 860, 1110, Parchment, 56);
        map.Rect(14, 14, 832, 1082, "none", 46).Stroke("#E8C98A", 6).Set("stroke-dasharray", "18 14");
        pack.Picture("parchment", map);

        var arrow = new Svg(96, 96);
        arrow.Path("M10 40 H56 V18 L90 48 L56 78 V56 H10 Z", PieceColors.Hex(PieceColors.Violet));
        pack.Picture("arrow", arrow);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        SmallBoard(start, 540, 1500, 0.64, drawn: 0);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        SmallBoard(icon, 128, 150, 0.2, drawn: 3, withBar: false);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = Svg.HelpPage();
            SmallBoard(svg, 450, 510, 0.6, drawn: page == 1 ? 0 : 3);
            if (page == 1)
                svg.Place("art:theme/hand", 450 - 2 * 0.6 * 118 + 40, 510 + 90, 150);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>
    /// The map with its dots around a point, the route "3 steps right" spelt above it, and so many of its steps drawn.
    /// </summary>
    static void SmallBoard(Svg svg, double x, double y, double scale, int drawn, bool withBar = true)
    {
        var pitch = 118 * scale;
        (double X, double Y) Dot(int column, int row) => (x + (column - 3) * pitch, y + (row - 4) * pitch);
        svg.Rect(x - 430 * scale, y - 555 * scale, 860 * scale, 1110 * scale, Parchment, 56 * scale);
        var (fromX, fromY) = Dot(1, 4);
        if (drawn > 0)
            svg.Line(fromX, fromY, fromX + drawn * pitch, fromY, "#3D8BFF", 16 * scale).Opacity(0.85);
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var (cx, cy) = Dot(column, row);
            var isStart = (column, row) == (1, 4);
            var isDrawn = row == 4 && column > 1 && column <= 1 + drawn;
            var color =
                isStart ? "#8C6BFF"
                : isDrawn ? "#3D8BFF"
                : "#AEB7CF";
            svg.Circle(cx, cy, (isStart ? 32 : 17) * scale, color);
        }
        if (!withBar)
            return;
        var cell = 200 * scale;
        var barY = y - 555 * scale - cell * 0.55;
        svg.Rect(x - cell / 2, barY - cell / 2, cell, cell, "#FFFFFF", 40 * scale).Stroke("#C9D3EA", 6 * scale);
        svg.Text("3", x - 48 * scale, barY, 96 * scale, Ink);
        svg.Use("art:arrow", x - 6 * scale, barY - 48 * scale, 96 * scale);
    }
}
