namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the three sets of six faces (dice, monsters and colours, each with a plain top), the edges and shade that the
/// game lays over a cube's three faces, the cube's shadow, the playroom, and the start screen, icon and how-to-play
/// pages, which fold cubes as the game does.
/// </summary>
static class Game126Art
{
    const string Navy = "#23305A";
    const double Face = 200;

    // As the game draws a cube: its edge, and the slants of its left, right and top faces.
    const double Edge = 150;
    static readonly double Cos = Math.Cos(Math.PI / 6);
    static readonly double Sin = Math.Sin(Math.PI / 6);

    static readonly string[] Monsters = ["alien-monster", "ogre", "goblin", "ghost", "robot", "dragon-face"];
    static readonly string[] MonsterGrounds = ["#D9CCFF", "#FFE0B8", "#CDEFD9", "#CFE6FF", "#FFD6EC", "#FFF1B3"];
    static readonly string[] ColorFaces = ["#3A66F2", "#FFCC33", "#A050EA", "#10B3C8", "#E23DA6", "#253673"];

    [Generator]
    static void Faces(Pack pack)
    {
        for (var face = 1; face <= 6; face++)
        {
            pack.Picture($"dice-{face}", Dice(face));
            pack.Picture($"monsters-{face}", Monster(face));
            pack.Picture($"colors-{face}", Colour(face));
        }

        // The edges and the shade of the left and right faces, over a cube as the game draws it, in a square of two
        // edges with the corner nearest the eye at its middle.
        var edges = new Svg(2 * Edge, 2 * Edge);
        edges.Set("lossless", "true");
        var (left, right, top) = (Outline(0), Outline(1), Outline(2));
        edges.Polygon(left, "#000000").Opacity(0.14);
        edges.Polygon(right, "#000000").Opacity(0.26);
        foreach (var outline in new[] { left, right, top })
            edges.Polygon(outline, "none").Stroke(Navy, 6);
        pack.Picture("cube-edges", edges);

        var shadow = new Svg(300, 120);
        shadow.Ellipse(150, 60, 140, 40, "#23305A").Opacity(0.18);
        pack.Picture("cube-shadow", shadow);
    }

    static Svg Tile(string ground)
    {
        var svg = new Svg(Face, Face);
        svg.Set("lossless", "true");
        svg.Rect(4, 4, Face - 8, Face - 8, ground, 30);
        svg.Rect(4, 4, Face - 8, Face - 8, "none", 30).Stroke("#C9D3EA", 6);
        return svg;
    }

    /// <summary>A die's face; two, three and six show which way is up.</summary>
    static Svg Dice(int pips)
    {
        var svg = Tile("#FFFFFF");
        var (low, mid, high) = (52.0, 100.0, 148.0);
        (double X, double Y)[] spots = pips switch
        {
            1 => [(mid, mid)],
            2 => [(low, low), (high, high)],
            3 => [(low, low), (mid, mid), (high, high)],
            4 => [(low, low), (high, low), (low, high), (high, high)],
            5 => [(low, low), (high, low), (mid, mid), (low, high), (high, high)],
            _ => [(low, low), (low, mid), (low, high), (high, low), (high, mid), (high, high)],
        };
        foreach (var (x, y) in spots)
        {
            svg.Circle(x, y + 2, 19, "#C9D3EA");
            svg.Circle(x, y, 18, svg.Radial("#4A5A8C", Navy));
        }
        return svg;
    }

    static Svg Monster(int face)
    {
        var svg = Tile(MonsterGrounds[face - 1]);
        svg.Place($"lib:{Monsters[face - 1]}", Face / 2, Face / 2 + 4, 150);
        return svg;
    }

    /// <summary>A colour's face, with a white arrow that points to its top.</summary>
    static Svg Colour(int face)
    {
        var color = ColorFaces[face - 1];
        var svg = Tile(color);
        svg.Rect(4, 4, Face - 8, Face - 8, svg.Gradient(Svg.Lighter(color, 0.2), color), 30);
        svg.Polygon([(100, 38), (150, 96), (120, 96), (120, 160), (80, 160), (80, 96), (50, 96)], "#FFFFFF")
            .Opacity(0.92);
        return svg;
    }

    /// <summary>A face's corners in a square of two edges: 0 left, 1 right, 2 top; the near corner at the middle.</summary>
    static List<(double X, double Y)> Outline(int face)
    {
        var (c, s) = (Cos * Edge, Sin * Edge);
        var (x0, y0) = (Edge, Edge);
        // In the picture, y grows downwards: the near corner's top, the back edges' ends, and the near edge's foot.
        return face switch
        {
            0 => [(x0, y0), (x0 - c, y0 - s), (x0 - c, y0 - s + Edge), (x0, y0 + Edge)],
            1 => [(x0, y0), (x0 + c, y0 - s), (x0 + c, y0 - s + Edge), (x0, y0 + Edge)],
            _ => [(x0, y0), (x0 - c, y0 - s), (x0, y0 - 2 * s), (x0 + c, y0 - s)],
        };
    }

    /// <summary>
    /// A cube in a picture, its near top corner at a point and its edge at a scale of the game's: each face's picture
    /// turned clockwise by its quarter turns and slanted onto the face, as the game slants it, then the edges.
    /// </summary>
    static void Cube(Svg svg, double x, double y, double scale, string[] faces, int[] turns)
    {
        var (c, s) = (Cos, Sin);
        // Each face's middle from the near corner, and where its picture's x and y axes go, y counted upwards.
        (double Mx, double My, double Rx, double Ry, double Ux, double Uy)[] places =
        [
            (-c / 2, s / 2 - 0.5, c, -s, 0, 1),
            (c / 2, s / 2 - 0.5, c, s, 0, 1),
            (0, s, c, -s, c, s),
        ];
        var e = Edge * scale;
        svg.Use("art:cube-shadow", x - 150 * scale, y + e - 54 * scale, 300 * scale, 120 * scale);
        for (var i = 0; i < 3; i++)
        {
            var (mx, my, rx, ry, ux, uy) = places[i];
            var face = svg.Use($"art:{faces[i]}", -e / 2, -e / 2, e, e);
            face.Set(
                "transform",
                $"translate({x + mx * e:0.##} {y - my * e:0.##}) matrix({rx:0.####} {-ry:0.####} {-ux:0.####} {uy:0.####} 0 0) rotate({90 * turns[i]})"
            );
        }
        svg.Use("art:cube-edges", x - e, y - e, 2 * e, 2 * e);
    }

    /// <summary>A net of the faces, 0 1 2 3 in a row, 5 above 2 and 4 below, its middle at a point.</summary>
    static void Net(Svg svg, double x, double y, double size, string set)
    {
        for (var face = 0; face < 6; face++)
        {
            var (cx, cy) = face switch
            {
                < 4 => (x + (face - 1.5) * size, y),
                4 => (x + 0.5 * size, y + size),
                _ => (x + 0.5 * size, y - size),
            };
            svg.Rect(cx - size / 2 + 3, cy - size / 2 + 3, size - 6, size - 6, "#FFFFFF", 18);
            svg.Use($"art:{set}-{face + 1}", cx - size / 2 + 10, cy - size / 2 + 10, size - 20, size - 20);
        }
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        // Far: the playroom's wall, with a window and a kite hung up on it.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#CFE3FF", "#E4EEFF"));
        for (var x = 0; x < 1080; x += 90)
            room.Rect(x, 0, 45, 1500, "#FFFFFF").Opacity(0.25);
        room.Rect(40, 1040, 260, 260, "#8A5A3C", 20);
        room.Rect(56, 1056, 228, 228, room.Gradient("#9ED8FF", "#E3F5FF"), 12);
        room.Use("part:cloud", 70, 1100, 150).Set("color", "#FFFFFF");
        room.Rect(166, 1056, 8, 228, "#8A5A3C");
        // Middle: the table on which the net and the cubes lie.
        room.Rect(0, 1460, 1080, 460, room.Gradient("#E9B97F", "#C98C55"));
        room.Rect(0, 1440, 1080, 30, "#F3CB93", 10);
        // Near: the rug's edge and a toy at the front.
        room.Rect(0, 1800, 1080, 120, "#F6D8E6");
        for (var x = 20; x < 1080; x += 80)
            room.Circle(x, 1800, 10, "#E9A8C6");
        room.Place("lib:teddy-bear", 90, 1700, 150);
        room.Place("lib:kite", 960, 1130, 150);
        pack.Picture("background", room);

        // The first net of the first level, with two cubes: the right one folds from it.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        start.Rect(60, 1000, 960, 380, "#FFFFFF", 40).Opacity(0.55);
        Net(start, 540, 1190, 108, "dice");
        foreach (var x in new[] { 290.0, 790 })
            start.Slab(x, 1680, 440, 380, "#FFFFFF", 40);
        Cube(start, 290, 1650, 0.9, ["dice-1", "dice-3", "dice-5"], [0, 0, 0]);
        Cube(start, 790, 1650, 0.9, ["dice-3", "dice-4", "dice-6"], [0, 0, 0]);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Cube(icon, 128, 128, 0.75, ["dice-3", "dice-4", "dice-6"], [0, 0, 0]);
        pack.Picture("icon", icon);

        var look = Page();
        look.Rect(40, 150, 820, 600, "#FFFFFF", 40).Opacity(0.8);
        Net(look, 450, 450, 170, "monsters");
        pack.Picture("htp-1", look);

        var tap = Page();
        Net(tap, 450, 240, 110, "colors");
        foreach (var x in new[] { 230.0, 670 })
            tap.Slab(x, 670, 400, 360, "#FFFFFF", 40);
        Cube(tap, 230, 640, 0.85, ["colors-1", "colors-2", "colors-5"], [0, 0, 3]);
        Cube(tap, 670, 640, 0.85, ["colors-3", "colors-4", "colors-6"], [0, 0, 0]);
        tap.Place("art:theme/hand", 720, 740, 150);
        pack.Picture("htp-2", tap);
    }

    /// <summary>A page of the playroom's table.</summary>
    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -1000, 1080, 1920);
        return svg;
    }
}
