using System.Globalization;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the jigsaw's pictures, each a scene of the pool 840 high and as wide as its level's square cells make it;
/// the hint's bulb; the puzzle room behind the board; and the pictures
/// that show the game before it starts.
/// </summary>
static class Game154Art
{
    internal const int PictureHeight = 840;

    /// <summary>Each level's cut, in rows and columns; its picture is the pool's scene of the same place in its list.</summary>
    internal static readonly (int Rows, int Columns)[] Cuts =
    [
        (2, 2),
        (3, 3),
        (4, 4),
        (5, 5),
        (5, 6),
        (6, 6),
        (6, 7),
        (7, 7),
        (7, 8),
        (7, 8),
    ];

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (index, (rows, columns)) in Cuts.Index())
        {
            var scene = Kivora.Games.Shared.ScenePool.Names[index];
            SceneArt.Picture(pack, $"puzzle-{index + 1}", scene, PictureHeight * columns / rows, PictureHeight);
        }
        var hint = new Svg(128, 128);
        hint.Place("lib:light-bulb", 64, 64, 118);
        pack.Picture("hint", hint);
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        room.Set("scale", 0.5);
        // Far: a warm wall with a window on a garden, and its curtains.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#FCE9CF", "#F8DDB8", "#F2CFA2"));
        for (var x = 0; x < 1080; x += 120)
            room.Rect(x + 50, 0, 20, 1500, "#FFFFFF").Opacity(0.2);
        room.Rect(90, 120, 360, 300, room.Gradient("#9FD8FF", "#DDF3FF"), 26).Stroke("#FFFFFF", 18);
        room.Place("lib:sun", 380, 180, 80);
        room.Place("lib:cloud", 200, 200, 120).Opacity(0.9);
        room.Place("lib:deciduous-tree", 170, 340, 150);
        room.Place("lib:evergreen-tree", 320, 350, 130);
        room.Rect(262, 120, 14, 300, "#FFFFFF");
        room.Rect(60, 100, 60, 340, "#E0785B", 20).Opacity(0.85);
        room.Rect(420, 100, 60, 340, "#E0785B", 20).Opacity(0.85);
        // Middle: a shelf with boxes of puzzles, books and a plant.
        room.Rect(560, 380, 460, 24, room.Gradient("#C98A4B", "#9C6233"), 10);
        room.Place("lib:books", 640, 330, 110);
        room.Place("lib:puzzle-piece", 770, 330, 100).Rotate(-14, 770, 330);
        room.Place("lib:potted-plant", 900, 310, 130);
        room.Place("lib:teddy-bear", 140, 1760, 150);
        // Near: the wooden table that the board lies on.
        room.Rect(0, 480, 1080, 1440, room.Gradient("#D9A066", "#C48A52", "#B97A43"));
        room.Rect(0, 480, 1080, 26, "#E8B985");
        for (var y = 620; y < 1920; y += 170)
            room.Rect(0, y, 1080, 6, "#A86B39").Opacity(0.35);
        room.Place("lib:pencil", 980, 1820, 120).Rotate(30, 980, 1820);
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Board(start, 540, 1010, 560, placed: false);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(8, 8, 240, 240, "#FFFFFF", 36);
        icon.Use("art:puzzle-1", 20, 20, 216, 216)
            .Set("clip-path", icon.Clip(shape => shape.Rect(20, 20, 216, 216, "#FFFFFF", 26)));
        icon.Path(Piece(128, 128, 108, [0, 0, 0, 0]).Replace("Z", ""), "none").Stroke("#FFFFFF", 6);
        pack.Picture("icon", icon);

        var lift = Svg.HelpPage();
        Board(lift, 450, 120, 520, placed: false, handAt: true);
        pack.Picture("htp-1", lift);
        var put = Svg.HelpPage();
        Board(put, 450, 120, 520, placed: false, handAt: true, carried: true);
        pack.Picture("htp-2", put);
        var done = Svg.HelpPage();
        Board(done, 450, 120, 520, placed: true);
        pack.Picture("htp-3", done);
    }

    /// <summary>
    /// The first puzzle on its board, the top of the frame at <paramref name="top"/>, with the bar below it: its lower
    /// right piece waits in the bar, or lies in its place. The hand shows the first move on the bar or over the hole.
    /// </summary>
    static void Board(
        Svg svg,
        double middle,
        double top,
        double side,
        bool placed,
        bool handAt = false,
        bool carried = false
    )
    {
        const double margin = 16;
        var (left, cell) = (middle - side / 2, side / 2);
        svg.Rect(left - margin, top, side + 2 * margin, side + 2 * margin, "#FFFFFF", 26);
        svg.Rect(left, top + margin, side, side, "#FFF8EC", 12);
        var picTop = top + margin;
        int[] edges = [1, 0, 0, -1];
        var hole = Piece(left + cell, picTop + cell, cell, edges);
        var clip = svg.Clip(shape =>
            shape
                .Path(
                    placed
                        ? $"M{F(left)} {F(picTop)}h{F(side)}v{F(side)}h{F(-side)}Z"
                        : Whole(left, picTop, side) + " " + hole,
                    "#FFFFFF"
                )
                .Set("clip-rule", "evenodd")
        );
        svg.Use("art:puzzle-1", left, picTop, side, side).Set("clip-path", clip);
        if (!placed)
            svg.Path(hole, "none").Stroke("#E3CFAE", 4);

        // The bar below the board.
        var barTop = picTop + side + 50;
        svg.Rect(middle - 430, barTop, 860, 160, "#FFFFFF", 40).Opacity(0.55);
        if (placed)
            return;
        // The piece waits in the bar at its small size, or is carried at its own size, nearly in its place.
        var scale = carried ? 1 : 130 / (cell * 1.3);
        var (pieceX, pieceY) = carried
            ? (left + cell * 1.5 - 26, picTop + cell * 1.5 - 30)
            : (middle - 200, barTop + 80);
        var group = svg.Group()
            .Scale(scale)
            .Move(pieceX - (left + cell * 1.5) * scale, pieceY - (picTop + cell * 1.5) * scale);
        var pieceClip = svg.Clip(shape => shape.Path(hole, "#FFFFFF"));
        if (carried)
            group.Path(hole, "#000000").Move(10, 14).Opacity(0.18);
        group.Use("art:puzzle-1", left, picTop, side, side).Set("clip-path", pieceClip);
        group.Path(hole, "none").Stroke("#FFFFFF", 5);
        if (handAt)
            svg.Place("art:theme/hand", pieceX + 40, pieceY + 70, 150);
    }

    static string Whole(double left, double top, double side) => $"M{F(left)} {F(top)}h{F(side)}v{F(side)}h{F(-side)}Z";

    /// <summary>
    /// The outline of a jigsaw piece whose body is the square at (<paramref name="x"/>, <paramref name="y"/>), its top
    /// left corner, with a tab (1), a blank (-1) or a straight edge (0) on its top, right, bottom and left.
    /// </summary>
    static string Piece(double x, double y, double side, int[] edges)
    {
        (double X, double Y)[] corners = [(x, y), (x + side, y), (x + side, y + side), (x, y + side)];
        (double X, double Y)[] outward = [(0, -1), (1, 0), (0, 1), (-1, 0)];
        var path = $"M{F(x)} {F(y)}";
        for (var edge = 0; edge < 4; edge++)
        {
            var (from, to) = (corners[edge], corners[(edge + 1) % 4]);
            if (edges[edge] == 0)
            {
                path += $"L{F(to.X)} {F(to.Y)}";
                continue;
            }
            var along = ((to.X - from.X) / side, (to.Y - from.Y) / side);
            var out1 = outward[edge];
            var reach = edges[edge] * side;
            (double, double) At(double t, double o) =>
                (
                    from.X + along.Item1 * side * t + out1.X * reach * o,
                    from.Y + along.Item2 * side * t + out1.Y * reach * o
                );
            string P((double X, double Y) p) => $"{F(p.X)} {F(p.Y)}";
            path += $"L{P(At(0.38, 0))}C{P(At(0.44, 0.08))} {P(At(0.30, 0.26))} {P(At(0.5, 0.27))}";
            path += $"C{P(At(0.70, 0.26))} {P(At(0.56, 0.08))} {P(At(0.62, 0))}L{P(to)}";
        }
        return path + "Z";
    }

    static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
