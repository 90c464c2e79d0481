using Kivora.Games.Game123;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws every area picture from the shapes that the game counts: a white card with a faint grid and the shape's
/// squares on it, each square with its own edge so that a child can count them; the classroom behind the board; and
/// the start screen, icon and how-to-play pages.
/// </summary>
static class Game123Art
{
    const string Card = "#FFFFFF";
    const string Grid = "#D6DEEE";

    static readonly uint[] Colours = [PieceColors.Blue, PieceColors.Violet, PieceColors.Teal, PieceColors.Magenta];

    [Generator]
    static void Pictures(Pack pack)
    {
        foreach (var (index, row) in G123Pictures.Table.Index())
        {
            var svg = new Svg(G123Pictures.Width, G123Pictures.Height);
            Picture(svg, row, 0, 0, 1, PieceColors.Hex(Colours[index % Colours.Length]));
            pack.Picture(row.imageName, svg);
        }
    }

    /// <summary>A picture at (x, y) at a scale: its card, its grid, and its shape's squares.</summary>
    static void Picture(Svg svg, G123AreaData row, double x, double y, double scale, string colour)
    {
        var (columns, rows) = G123Pictures.GridOf(row.level);
        var side = G123Pictures.SquareOf(row.level) * scale;
        var (width, height) = (G123Pictures.Width * scale, G123Pictures.Height * scale);
        var (left, top) = (x + (width - columns * side) / 2, y + (height - rows * side) / 2);
        svg.Rect(x, y, width, height, Card, 36 * scale);
        for (var column = 0; column <= columns; column++)
            svg.Line(left + column * side, top, left + column * side, top + rows * side, Grid, 3 * scale);
        for (var line = 0; line <= rows; line++)
            svg.Line(left, top + line * side, left + columns * side, top + line * side, Grid, 3 * scale);
        var edge = Svg.Darker(colour, 0.35);
        foreach (var (cx, cy) in G123Pictures.Shape(row.imageName))
        {
            var (sx, sy) = (left + cx * side, top + cy * side);
            svg.Rect(sx + 2 * scale, sy + 2 * scale, side - 4 * scale, side - 4 * scale, colour, 6 * scale)
                .Stroke(edge, 4 * scale);
            svg.Rect(sx + side * 0.18, sy + side * 0.14, side * 0.3, side * 0.12, "#FFFFFF", side * 0.06).Opacity(0.35);
        }
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        Classroom(room);
        pack.Picture("background", room);

        var first = G123Pictures.Table[4];
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Picture(start, first, 276, 1005, 0.55, PieceColors.Hex(PieceColors.Blue));
        MiniPad(start, 540, 1720, 1);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        Picture(icon, G123Pictures.Table[2], 8, 32, 0.25, PieceColors.Hex(PieceColors.Violet));
        pack.Picture("icon", icon);

        var count = Svg.HelpPage();
        Picture(count, first, 30, 160, 0.875, PieceColors.Hex(PieceColors.Blue));
        var number = 1;
        foreach (var (cx, cy) in G123Pictures.Shape(first.imageName).OrderBy(c => c.Y).ThenBy(c => c.X))
        {
            var side = G123Pictures.SquareOf(first.level) * 0.875;
            var (columns, rows) = G123Pictures.GridOf(first.level);
            var left = 30 + (840 - columns * side) / 2;
            var top = 160 + (630 - rows * side) / 2;
            count.Text($"{number++}", left + (cx + 0.5) * side, top + (cy + 0.5) * side, side * 0.5, "#FFFFFF");
        }
        pack.Picture("htp-1", count);

        var type = Svg.HelpPage();
        MiniPad(type, 450, 470, 1.3);
        type.Place("art:theme/hand", 560, 640, 170);
        pack.Picture("htp-2", type);
    }

    /// <summary>A small pad at a point: a display with the area typed, and three rows of keys.</summary>
    static void MiniPad(Svg svg, double x, double y, double scale)
    {
        var key = 110 * scale;
        var gap = 14 * scale;
        svg.Rect(x - 1.5 * key - gap, y - 2.2 * key, 3 * key + 2 * gap, 0.9 * key, Card, 20 * scale);
        svg.Text("12", x, y - 1.75 * key, 0.6 * key, "#23305A");
        string[] labels = ["1", "2", "3", "4", "5", "6"];
        foreach (var (index, label) in labels.Index())
        {
            var (row, column) = Math.DivRem(index, 3);
            var (kx, ky) = (x + (column - 1) * (key + gap), y - 0.6 * key + row * (key + gap));
            svg.Slab(kx, ky, key, key * 0.86, PieceColors.Hex(PieceColors.Blue), 18 * scale);
            svg.Text(label, kx, ky - 4 * scale, 0.5 * key, "#FFFFFF");
        }
    }

    /// <summary>A classroom, far to near: the wall with a window onto the sky, the blackboard and shelf, the floor.</summary>
    static void Classroom(Svg svg)
    {
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFE9C9", "#FCDDB0"));
        svg.Rect(120, 120, 360, 420, "#8FD3F7", 20);
        svg.Use("part:cloud", 170, 200, 200).Set("color", "#FFFFFF");
        svg.Use("part:hills", 120, 420, 360).Set("color", "#8FD56F");
        svg.Rect(120, 120, 360, 420, "none", 20).Stroke("#FFFFFF", 22);
        svg.Line(300, 120, 300, 540, "#FFFFFF", 14);
        svg.Rect(560, 160, 420, 300, "#2F6B55", 18).Stroke("#A0703C", 18);
        svg.Text("3 × 4", 770, 300, 90, "#FFFFFF", 800).Opacity(0.8);
        svg.Rect(0, 1640, 1080, 280, svg.Gradient("#C98C52", "#A86D3E"));
        for (var plank = 0; plank < 6; plank++)
            svg.Line(plank * 200 + 60, 1640, plank * 200 - 40, 1920, "#8F5A30", 6).Opacity(0.5);
        svg.Place("lib:potted-plant", 980, 1560, 180);
        svg.Place("lib:books", 110, 1590, 160);
    }
}
