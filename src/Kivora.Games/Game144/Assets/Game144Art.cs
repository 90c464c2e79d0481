using Kivora.Games.Game144;
using Kivora.Games.Game144.Movement;

namespace Kivora.Packer.Generators;

/// <summary>
/// Lays out the cardboard maze of every level with a way for each race, and draws the two mice from above with their
/// walk frames and their cheese, the maze's floor and walls, the playroom behind it and the start.
/// </summary>
static class Game144Art
{
    const int Levels = 12;
    const int WaysPerMaze = 6;
    const string Ink = "#4A2E1A";
    const string Floor = "#F3DDB3";
    const string Card = "#C98F55";
    const string CardTop = "#E2AE72";
    const string ChildFur = "#D9A66B";
    const string RivalFur = "#9C9AAE";

    // The board as the game lays it out, in its units from the board's middle, y upwards.
    const double Pitch = 180;
    const double MazeY = 270;
    const double ButtonY = -570;
    const double ButtonStep = 140;
    const double ButtonSide = 185;
    const double WallThickness = 30;

    /// <summary>The side of the maze's floor, walls included.</summary>
    const double Side = 5 * Pitch + WallThickness;

    // Where the start draws the board, below its title and card, as the game points its hand there.
    const double StartY = 1440;
    const double StartScale = 0.58;

    /// <summary>The nearest and the farthest steps from the entrance to the cheese, by level.</summary>
    static readonly (int Near, int Far)[] Reach =
    [
        (3, 4),
        (3, 5),
        (4, 6),
        (4, 7),
        (5, 7),
        (5, 8),
        (6, 9),
        (6, 10),
        (7, 11),
        (7, 12),
        (8, 13),
        (9, 14),
    ];

    /// <summary>The walls taken out of the first mazes so that loops make them easy; the last ones have none.</summary>
    static readonly int[] Openings = [7, 6, 5, 4, 3, 3, 2, 2, 1, 1, 0, 0];

    [Generator]
    static void Mazes(Pack pack)
    {
        for (var level = 1; level <= Levels; level++)
            pack.Data($"G144Map-{level}", Maze(new Random(1440 + level), level));
    }

    /// <summary>
    /// A maze carved as a tree of corridors, a few loops opened in the easy ones, an entrance on the left, right or
    /// bottom edge (the left at level 1, as the start shows it), and cheese cells within the level's reach.
    /// </summary>
    static G144MapData Maze(Random random, int level)
    {
        for (var attempt = 0; ; attempt++)
        {
            if (attempt > 500)
                throw new InvalidOperationException(
                    $"No maze of level {level} has {WaysPerMaze} cheese cells in reach."
                );
            var walls = Carve(random, Openings[level - 1]);
            var side = level == 1 ? 0 : random.Next(3);
            var along = random.Next(Maze144.Size);
            var (entrance, first, cell, open) = side switch
            {
                0 => ((-1, along), MovementType.Right, (0, along), Maze144.WallLeft),
                1 => ((Maze144.Size, along), MovementType.Left, (Maze144.Size - 1, along), Maze144.WallRight),
                _ => ((along, -1), MovementType.Up, (along, 0), Maze144.WallDown),
            };
            walls[cell.Item2 * Maze144.Size + cell.Item1] &= ~open;
            var data = new G144MapData
            {
                walls = string.Concat(walls.Select(wall => wall.ToString("X"))),
                entrance = [entrance.Item1, entrance.Item2],
                first = first.ToString(),
            };
            var maze = new Maze144(data);
            var (near, far) = Reach[level - 1];
            var cheeses = Cells()
                .Where(c => maze.Distance(c) is { } d && d >= near && d <= far)
                .OrderBy(_ => random.Next())
                .Take(WaysPerMaze)
                .ToList();
            if (cheeses.Count < WaysPerMaze)
                continue;
            return new G144MapData
            {
                walls = data.walls,
                entrance = data.entrance,
                first = data.first,
                ways =
                [
                    .. cheeses.Select(cheese => new G144WayData
                    {
                        path = [.. maze.ShortestPath(cheese)!.Select(c => new[] { c.X, c.Y })],
                        cheese = [cheese.X, cheese.Y],
                    }),
                ],
            };
        }
    }

    static IEnumerable<(int X, int Y)> Cells() =>
        Enumerable.Range(0, Maze144.Size * Maze144.Size).Select(i => (i % Maze144.Size, i / Maze144.Size));

    /// <summary>Walls round every cell, then a random walk that knocks through to each cell once, then loops.</summary>
    static int[] Carve(Random random, int openings)
    {
        const int size = Maze144.Size;
        var walls = Enumerable.Repeat(15, size * size).ToArray();
        var seen = new HashSet<(int, int)>();
        var stack = new Stack<(int X, int Y)>();
        var start = (random.Next(size), random.Next(size));
        stack.Push(start);
        seen.Add(start);
        while (stack.Count > 0)
        {
            var at = stack.Peek();
            var next = MovementTypes
                .Steps.Select(way => (Way: way, To: (X: at.X + way.Offset().X, Y: at.Y + way.Offset().Y)))
                .Where(step => Maze144.IsInside(step.To) && !seen.Contains(step.To))
                .OrderBy(_ => random.Next())
                .Take(1)
                .ToList();
            if (next.Count == 0)
            {
                stack.Pop();
                continue;
            }
            Open(walls, at, next[0].Way);
            seen.Add(next[0].To);
            stack.Push(next[0].To);
        }
        for (var opened = 0; opened < openings; )
        {
            var at = (X: random.Next(size), Y: random.Next(size));
            var way = MovementTypes.Steps[random.Next(4)];
            var to = (at.X + way.Offset().X, at.Y + way.Offset().Y);
            if (!Maze144.IsInside(to) || (walls[at.Y * size + at.X] & Bit(way)) == 0)
                continue;
            Open(walls, at, way);
            opened++;
        }
        return walls;
    }

    static void Open(int[] walls, (int X, int Y) at, MovementType way)
    {
        var (dx, dy) = way.Offset();
        walls[at.Y * Maze144.Size + at.X] &= ~Bit(way);
        walls[(at.Y + dy) * Maze144.Size + at.X + dx] &= ~Bit(Opposite(way));
    }

    static MovementType Opposite(MovementType way) =>
        way switch
        {
            MovementType.Left => MovementType.Right,
            MovementType.Right => MovementType.Left,
            MovementType.Down => MovementType.Up,
            _ => MovementType.Down,
        };

    static int Bit(MovementType way) =>
        way switch
        {
            MovementType.Left => Maze144.WallLeft,
            MovementType.Right => Maze144.WallRight,
            MovementType.Down => Maze144.WallDown,
            _ => Maze144.WallUp,
        };

    [Generator]
    static void Mice(Pack pack)
    {
        for (var frame = 1; frame <= 4; frame++)
        {
            pack.Picture($"mouse-1-{frame}", Mouse(RivalFur, PieceColors.Hex(PieceColors.Sun), frame));
            pack.Picture($"mouse-2-{frame}", Mouse(ChildFur, PieceColors.Hex(PieceColors.Blue), frame));
        }
        pack.Picture("mouse-1-win", Winner(RivalFur, PieceColors.Hex(PieceColors.Sun)));
        pack.Picture("mouse-2-win", Winner(ChildFur, PieceColors.Hex(PieceColors.Blue)));
        var cheese = new Svg(110, 110);
        cheese.Place("lib:cheese-wedge", 55, 55, 110);
        pack.Picture("cheese", cheese);
        var flower = new Svg(56, 56);
        flower.Place("lib:blossom", 28, 28, 56);
        pack.Picture("flower", flower);
    }

    /// <summary>A mouse seen from above, nose up, in a scarf; the frames swing its feet and tail in turn.</summary>
    static Svg Mouse(string fur, string scarf, int frame)
    {
        var svg = new Svg(82, 150);
        DrawMouse(svg.Group().Move(5, 0), fur, scarf, frame, 1);
        return svg;
    }

    static void DrawMouse(SvgNode svg, string fur, string scarf, int frame, double scale)
    {
        var g = svg.Group().Scale(scale);
        var swing = (frame - 2.5) * 4;
        var feet = Svg.Darker("#F4A6B8", 0.05);
        g.Path($"M36 128 C{36 + swing * 2} 136 {36 - swing * 2} 142 {36 + swing} 149", "none").Stroke("#E58FA5", 5);
        foreach (
            var (x, y, d) in new[] { (10.0, 64.0, 1.0), (62.0, 64.0, -1.0), (10.0, 116.0, -1.0), (62.0, 116.0, 1.0) }
        )
            g.Ellipse(x, y + d * swing, 7, 9, feet);
        var dark = Svg.Darker(fur, 0.25);
        g.Ellipse(36, 94, 31, 38, fur).Stroke(dark, 3);
        g.Ellipse(36, 100, 18, 24, Svg.Lighter(fur, 0.3));
        g.Ellipse(26, 78, 8, 12, "#FFFFFF").Opacity(0.3);
        g.Circle(19, 44, 13, fur).Stroke(dark, 3);
        g.Circle(53, 44, 13, fur).Stroke(dark, 3);
        g.Circle(19, 44, 7.5, "#F7B9C8");
        g.Circle(53, 44, 7.5, "#F7B9C8");
        g.Path("M36 8 C50 14 56 34 54 48 C52 60 20 60 18 48 C16 34 22 14 36 8 Z", fur).Stroke(dark, 3);
        g.Rect(14, 56, 44, 12, scarf, 6);
        g.Circle(29, 30, 3.5, Ink);
        g.Circle(43, 30, 3.5, Ink);
        g.Circle(36, 10, 4, "#E5738F");
        foreach (var side in new[] { -1, 1 })
        {
            g.Line(36 + side * 6, 16, 36 + side * 24, 10, Ink, 1.5).Opacity(0.6);
            g.Line(36 + side * 6, 19, 36 + side * 25, 20, Ink, 1.5).Opacity(0.6);
        }
    }

    /// <summary>The mouse that got there first, sitting up with the cheese in its paws.</summary>
    static Svg Winner(string fur, string scarf)
    {
        var svg = new Svg(512, 544);
        svg.Set("quality", 85);
        svg.Circle(256, 272, 250, "#FFF6DE").Opacity(0.9);
        DrawMouse(svg.Group().Move(256 - 36 * 3.2, 50), fur, scarf, 2, 3.2);
        svg.Place("lib:cheese-wedge", 256, 92, 200);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 78);
        // Far: the playroom wall with its paper, a window and a shelf.
        room.Rect(0, 0, 1080, 1260, room.Gradient("#FBE7C6", "#F6D7A8"));
        for (var x = 30; x < 1080; x += 120)
            room.Rect(x, 0, 34, 1260, "#FFFFFF").Opacity(0.25);
        room.Rect(700, 120, 300, 260, "#BFE6FF", 16).Stroke("#FFFFFF", 16);
        room.Place("lib:sun-behind-small-cloud", 850, 240, 150).Opacity(0.9);
        room.Rect(60, 300, 320, 20, "#B7834F", 6);
        room.Place("lib:teddy-bear", 140, 236, 120);
        room.Place("lib:potted-plant", 300, 236, 110);
        // Middle: the skirting and the floorboards.
        room.Rect(0, 1240, 1080, 40, "#E9C58F");
        room.Rect(0, 1280, 1080, 640, room.Gradient("#D9A46A", "#C58A50"));
        for (var y = 1340; y < 1920; y += 90)
            room.Line(0, y, 1080, y, "#B07A45", 4).Opacity(0.6);
        // Near: a toy block and a ball on the floor.
        room.Place("lib:yarn", 90, 1830, 120);
        room.Place("lib:soccer-ball", 1000, 1850, 100).Opacity(0.95);
        pack.Picture("background", room);

        var floor = new Svg(Side, Side);
        floor.Rect(0, 0, Side, Side, Floor, 30);
        for (var i = 0; i < 5; i++)
        for (var j = 0; j < 5; j++)
            floor.Rect(
                WallThickness / 2 + i * Pitch,
                WallThickness / 2 + j * Pitch,
                Pitch,
                Pitch,
                (i + j) % 2 == 0 ? "#F7E6C4" : Floor
            );
        pack.Picture("maze-floor", floor);

        var wall = new Svg(Pitch + WallThickness, WallThickness);
        wall.Rect(0, 0, Pitch + WallThickness, WallThickness, Card, 10);
        wall.Rect(3, 3, Pitch + WallThickness - 6, 12, CardTop, 6);
        wall.Line(12, 22, Pitch + WallThickness - 12, 22, "#A8733F", 2).Opacity(0.5);
        pack.Picture("wall", wall);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        SmallBoard(start, Maze(new Random(1441), 1), 540, StartY, StartScale);
        pack.Picture("start-screen", start);

        var icon = new Svg(256, 256);
        icon.Rect(8, 8, 240, 240, Floor, 40).Stroke(Card, 14);
        icon.Path("M60 70 H196 M60 70 V130 M128 130 V196 M196 130 V196", "none").Stroke(Card, 16);
        DrawMouse(icon.Group().Rotate(90, 25, 52).Move(50, 110), ChildFur, PieceColors.Hex(PieceColors.Blue), 2, 0.7);
        icon.Place("lib:cheese-wedge", 170, 96, 70);
        pack.Picture("icon", icon);

        foreach (var page in new[] { 1, 2 })
        {
            var svg = new Svg(900, 900);
            svg.Use("art:background", -90, -900, 1080, 1920);
            SmallBoard(svg, Maze(new Random(1441), 1), 450, 470, 0.52, page == 2);
            if (page == 1)
                svg.Place("art:theme/hand", 450 + 0.52 * ButtonSide + 40, 470 - 0.52 * ButtonY + 90, 130);
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>The maze, its two mice at the entrance and the cheese of the first race, and the four buttons.</summary>
    static void SmallBoard(Svg svg, G144MapData data, double x, double y, double scale, bool raced = false)
    {
        var maze = new Maze144(data);
        (double X, double Y) At(double bx, double by) => (x + bx * scale, y - by * scale);
        (double X, double Y) Cell((int X, int Y) c) => At((c.X - 2) * Pitch, MazeY + (c.Y - 2) * Pitch);
        var (fx, fy) = At(-Side / 2, MazeY + Side / 2);
        svg.Rect(fx, fy, Side * scale, Side * scale, Floor, 30 * scale);
        foreach (var (cx, cy) in Cells())
        {
            foreach (var way in MovementTypes.Steps)
            {
                if (!maze.HasWall((cx, cy), way))
                    continue;
                var (px, py) = Cell((cx, cy));
                var (ox, oy) = way.Offset();
                var (wx, wy) = (px + ox * Pitch / 2 * scale, py - oy * Pitch / 2 * scale);
                var (w, h) =
                    ox != 0
                        ? (WallThickness * scale, (Pitch + WallThickness) * scale)
                        : ((Pitch + WallThickness) * scale, WallThickness * scale);
                svg.Rect(wx - w / 2, wy - h / 2, w, h, Card, 10 * scale);
            }
        }
        var way0 = data.ways[0];
        var (chx, chy) = Cell((way0.cheese[0], way0.cheese[1]));
        svg.Place("lib:cheese-wedge", chx, chy, 130 * scale);
        var angle = -maze.FirstMovement.Rotation();
        var (ex, ey) = raced ? Cell((way0.path[1][0], way0.path[1][1])) : Doorway(maze);
        // The mice at the size that the maze shows them, 158 long where the picture is drawn 150.
        var mice = scale * 158 / 150;
        // Both mice wait in the entrance's doorway, half a cell in from the entrance, as the game stands them.
        (double X, double Y) Doorway(Maze144 m)
        {
            var (dx, dy) = m.FirstMovement.Offset();
            var (from, to) = (Cell(m.Entrance), Cell((m.Entrance.X + dx, m.Entrance.Y + dy)));
            return ((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        }
        var mouse = svg.Group().Rotate(angle, 36 * mice, 75 * mice).Move(ex - 36 * mice, ey - 75 * mice);
        DrawMouse(mouse, ChildFur, PieceColors.Hex(PieceColors.Blue), 2, mice);
        if (raced)
        {
            var (rx, ry) = Cell((way0.path[0][0], way0.path[0][1]));
            var rival = svg.Group().Rotate(angle, 36 * mice, 75 * mice).Move(rx - 36 * mice, ry - 75 * mice);
            DrawMouse(rival, RivalFur, PieceColors.Hex(PieceColors.Sun), 3, mice);
        }
        foreach (
            var (bx, by, turn) in new[]
            {
                (0.0, ButtonY + ButtonStep, -90.0),
                (0.0, ButtonY - ButtonStep, 90.0),
                (-ButtonSide, ButtonY, 180.0),
                (ButtonSide, ButtonY, 0.0),
            }
        )
        {
            var (px, py) = At(bx, by);
            var r = 75 * scale;
            svg.Circle(px, py + 8 * scale, r, "#2F4FB8");
            svg.Circle(px, py, r, "#3D6BFF");
            svg.Path("M-26 -30 L30 0 L-26 30 Z", "#FFFFFF").Scale(scale * 1.2).Rotate(turn).Move(px, py);
        }
    }
}
