using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Cuts nothing itself: asks the scene pool for the level's pictures, square ("s-n") and tall ("r-n"), and draws the
/// wooden frames that hold them, the painter's room behind the board, and the pictures that show the game before it
/// starts, on which a cut picture stands with two of its tiles swapped.
/// </summary>
static class Game156Art
{
    const string Ink = "#23305A";

    /// <summary>The scenes of the square boards and of the tall ones, by the numbers that the levels give them.</summary>
    static readonly int[] SquareScenes = [1, 2, 3, 4, 6, 8, 9, 10, 13, 15];
    static readonly int[] TallScenes = [5, 7];

    const double SquareSide = 804;
    const double TallWidth = 780;
    const double TallHeight = 1040;

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var id in SquareScenes)
            SceneArt.Picture(pack, $"s-{id}", ScenePool.Names[id - 1], SquareSide, SquareSide);
        foreach (var id in TallScenes)
            SceneArt.Picture(pack, $"r-{id}", ScenePool.Names[id - 1], TallWidth, TallHeight);
        pack.Picture("frame-s", Frame(908, 896, SquareSide, SquareSide));
        pack.Picture("frame-r", Frame(884, 1144, TallWidth, TallHeight));
    }

    /// <summary>A wooden frame, its opening as large as the picture it holds, with a dark backing behind the tiles.</summary>
    static Svg Frame(double width, double height, double openWidth, double openHeight)
    {
        var svg = new Svg(width, height);
        svg.Rect(0, 6, width, height - 6, "#000000", 30).Opacity(0.18);
        svg.Rect(0, 0, width, height - 8, svg.Gradient("#E2A86A", "#C07C3F", "#9A5B2A"), 28);
        svg.Rect(10, 10, width - 20, height - 28, "none", 22).Stroke("#F4C48E", 5).Opacity(0.7);
        // The grain: soft streaks along each side.
        for (var i = 0; i < 9; i++)
        {
            var y = 18 + i * (height - 40) / 9;
            svg.Path($"M 16 {y:0} C {width * 0.3:0} {y + 8:0}, {width * 0.7:0} {y - 8:0}, {width - 16:0} {y + 3:0}")
                .Stroke("#8A4E22", 2)
                .Opacity(0.16);
        }
        var (left, top) = ((width - openWidth) / 2, (height - 8 - openHeight) / 2);
        svg.Rect(left - 8, top - 8, openWidth + 16, openHeight + 16, "#7A4520", 8);
        svg.Rect(left - 3, top - 3, openWidth + 6, openHeight + 6, "#3A2A24", 4);
        foreach (
            var (x, y) in new[] { (26.0, 26.0), (width - 26, 26.0), (26.0, height - 34), (width - 26, height - 34) }
        )
            svg.Circle(x, y, 8, svg.Radial("#FFE2B0", "#C98A4B", "#7A4520"));
        return svg;
    }

    [Generator]
    static void Scenery(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        room.Set("scale", 0.5);
        // Far: the painter's wall, striped, with a window on a sunny sky.
        room.Rect(0, 0, 1080, 1920, room.Gradient("#FFE9C7", "#FFF4E0", "#FCE3D0"));
        for (var x = -20; x < 1080; x += 120)
            room.Rect(x, 0, 56, 1640, "#FFFFFF").Opacity(0.28);
        room.Rect(60, 120, 300, 320, "#A8DBFF", 20).Stroke("#FFFFFF", 16);
        room.Place("lib:sun", 130, 190, 80);
        room.Place("lib:cloud", 260, 300, 130).Opacity(0.95);
        room.Rect(203, 120, 14, 320, "#FFFFFF");
        // Middle: a shelf of paints, brushes and books, and pictures pinned to the wall.
        room.Rect(640, 380, 400, 24, room.Gradient("#C98A4B", "#9C6233"), 10);
        room.Place("lib:artist-palette", 720, 330, 110);
        room.Place("lib:paintbrush", 830, 320, 100).Rotate(-15, 830, 320);
        room.Place("lib:books", 950, 330, 100);
        room.Place("lib:framed-picture", 820, 210, 120);
        room.Place("lib:potted-plant", 980, 1560, 170);
        room.Place("lib:crayon", 80, 1600, 110).Rotate(30, 80, 1600);
        // Near: the wooden floor and a rug under the easel.
        room.Rect(0, 1640, 1080, 280, room.Gradient("#D9A066", "#B97A43"));
        for (var x = 0; x < 1080; x += 180)
            room.Rect(x, 1640, 4, 280, "#9C6233").Opacity(0.35);
        room.Rect(0, 1640, 1080, 20, "#E8B985");
        room.Ellipse(540, 1810, 470, 80, "#8C6BFF").Opacity(0.35);
        room.Place("lib:pencil", 900, 1830, 110).Rotate(-60, 900, 1830);
        pack.Picture("background", room);

        // The start picture: the room with the first level's board, two of its tiles swapped, which the hand taps.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Board(start, "s-1", 540, 1060, 660, 2, [(0, 0, 1, 1)], chosen: null);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Board(icon, "s-1", 128, 8, 240, 2, [(1, 0, 0, 1)], chosen: null);
        pack.Picture("icon", icon);

        var whole = Svg.HelpPage();
        Board(whole, "s-2", 450, 120, 660, 3, [], chosen: null);
        pack.Picture("htp-1", whole);

        var tap = Svg.HelpPage();
        Board(tap, "s-2", 450, 120, 660, 3, [(2, 0, 1, 2)], chosen: (2, 0));
        tap.Place("art:theme/hand", 450 + 110 + 70, 120 + 330 + 110, 170);
        pack.Picture("htp-2", tap);

        var done = Svg.HelpPage();
        Board(done, "s-2", 450, 120, 660, 3, [], chosen: null);
        foreach (var (x, y) in new[] { (190.0, 180.0), (720.0, 260.0), (330.0, 700.0), (640.0, 640.0) })
            done.Place("lib:sparkles", x, y, 90);
        pack.Picture("htp-3", done);
    }

    /// <summary>
    /// A framed square picture of <paramref name="side"/> with its top at <paramref name="top"/>, cut into rows x rows
    /// tiles; each swap (row, column, row, column, counted from the top) shows two tiles in each other's cells.
    /// </summary>
    static void Board(
        Svg svg,
        string picture,
        double middle,
        double top,
        double side,
        int rows,
        (int R1, int C1, int R2, int C2)[] swaps,
        (int R, int C)? chosen
    )
    {
        var rim = side * 0.06;
        var left = middle - side / 2;
        svg.Rect(left - rim, top - rim * 0.4, side + 2 * rim, side + 2 * rim, "#000000", rim).Opacity(0.16);
        svg.Rect(
            left - rim,
            top - rim,
            side + 2 * rim,
            side + 2 * rim,
            svg.Gradient("#E2A86A", "#C07C3F", "#9A5B2A"),
            rim
        );
        var cell = side / rows;
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < rows; c++)
        {
            var (sr, sc) = (r, c);
            foreach (var (r1, c1, r2, c2) in swaps)
            {
                if ((r, c) == (r1, c1))
                    (sr, sc) = (r2, c2);
                else if ((r, c) == (r2, c2))
                    (sr, sc) = (r1, c1);
            }
            var (x, y) = (left + c * cell, top + r * cell);
            var clip = svg.Clip(shape => shape.Rect(x, y, cell, cell, "#FFFFFF"));
            svg.Group().Set("clip-path", clip).Use($"art:{picture}", x - sc * cell, y - sr * cell, side, side);
            svg.Rect(x, y, cell, cell, "none").Stroke("#FFFFFF", Math.Max(1.5, side / 300)).Opacity(0.85);
        }
        if (chosen is var (cr, cc))
            svg.Rect(left + cc * cell + 5, top + cr * cell + 5, cell - 10, cell - 10, "none", 6).Stroke("#FFC83D", 10);
    }
}
