namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the cells of the two boards, the six stamp colours, the eraser, the craft room behind, and the start screen,
/// icon and how-to-play pages with a pattern above and its copy being stamped below.
/// </summary>
static class Game129Art
{
    const double Cell = 132;
    const string Well = "#EEF2FD";
    const string Rim = "#C9D3EA";

    // The colours that the stamps are named after, in soft tones.
    static readonly (string Name, string Color)[] Stamps =
    [
        ("red", "#F2797A"),
        ("green", "#7CCB7E"),
        ("yellow", "#FFD15C"),
        ("blue", "#5B9BF5"),
        ("orange", "#FFA25A"),
        ("purple", "#A77BE6"),
    ];

    [Generator]
    static void Pieces(Pack pack)
    {
        var frame = new Svg(Cell, Cell);
        frame.Rect(4, 4, Cell - 8, Cell - 8, Well, 24).Stroke(Rim, 5);
        pack.Picture("board-frame", frame);
        var empty = new Svg(Cell, Cell);
        empty.Rect(4, 4, Cell - 8, Cell - 8, "#FFFFFF", 24).Stroke("#A9C4F5", 5).Set("stroke-dasharray", "14 10");
        pack.Picture("empty-cell", empty);
        foreach (var (name, color) in Stamps)
            pack.Picture(name, Stamp(color));

        var eraser = new Svg(96, 72);
        eraser.Rect(6, 14, 84, 48, "#F7A8C0", 14);
        eraser.Rect(6, 14, 34, 48, "#6FA8F0", 14);
        eraser.Rect(28, 14, 14, 48, "#6FA8F0");
        eraser.Rect(12, 18, 72, 10, "#FFFFFF", 5).Opacity(0.4);
        foreach (var (x, y) in new[] { (20, 66), (48, 68), (74, 65) })
            eraser.Circle(x, y, 4, "#F7A8C0");
        pack.Picture("eraser", eraser);
    }

    /// <summary>A stamped cell: a raised square of colour with a soft shine and a darker edge.</summary>
    static Svg Stamp(string color)
    {
        var svg = new Svg(Cell, Cell);
        svg.Rect(6, 10, Cell - 12, Cell - 12, Svg.Darker(color, 0.22), 24);
        svg.Rect(6, 4, Cell - 12, Cell - 16, svg.Gradient(Svg.Lighter(color, 0.25), color), 24);
        svg.Ellipse(46, 34, 26, 12, "#FFFFFF").Opacity(0.35);
        return svg;
    }

    [Generator]
    static void Scene(Pack pack)
    {
        var room = new Svg(1080, 1920);
        room.Set("quality", 80);
        CraftRoom(room);
        pack.Picture("background", room);

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        int[] plus = [7, 11, 12, 13, 17];
        Board(start, 290, 1380, 64, true, plus, "blue");
        Board(start, 790, 1380, 64, false, [7, 11, 12], "blue");
        start.Path("M500 1380 L560 1380 M540 1356 L566 1380 L540 1404", "none").Stroke("#23305A", 14);
        pack.Picture("startscreen", start);
        // A slide from the middle cell, stamped, down to the one below it, still to stamp.
        var (x, y) = BoardCell(790, 1380, 64, 12);
        var (toX, toY) = BoardCell(790, 1380, 64, 17);
        pack.Data("startscreen-drag", new[] { x, y, toX, toY });

        var icon = new Svg(256, 256);
        Board(icon, 128, 128, 40, true, [6, 7, 8, 12, 17], "orange");
        pack.Picture("icon", icon);

        int[] corner = [6, 11, 16, 17, 18];
        foreach (var page in new[] { 1, 2 })
        {
            var svg = Svg.HelpPage();
            Board(svg, 450, 250, 62, true, corner, "purple");
            Board(svg, 450, 660, 62, false, page == 1 ? [] : [6, 11], "purple");
            if (page == 2)
            {
                var (hx, hy) = BoardCell(450, 660, 62, 16);
                svg.Place("art:theme/hand", hx + 50, hy + 70, 150);
            }
            pack.Picture($"htp-{page}", svg);
        }
    }

    /// <summary>A wall with shelves of paint pots, a pin board of drawings, and the craft table in front.</summary>
    static void CraftRoom(Svg svg)
    {
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#DFF1FF", "#CBE6FA", "#BBDCF4"));
        for (var y = 380; y < 1500; y += 140)
            svg.Rect(0, y, 1080, 3, "#FFFFFF").Opacity(0.5);
        svg.Rect(60, 560, 300, 22, "#C98A4B", 8);
        svg.Place("lib:artist-palette", 130, 500, 110);
        svg.Place("lib:paintbrush", 240, 500, 100);
        svg.Place("lib:crayon", 320, 505, 90);
        svg.Rect(720, 420, 300, 240, "#E8C79A", 20);
        svg.Rect(740, 440, 120, 90, "#FFFFFF", 8).Rotate(-5, 800, 485);
        svg.Rect(875, 450, 120, 90, "#FFFFFF", 8).Rotate(4, 935, 495);
        svg.Rect(790, 545, 130, 95, "#FFFFFF", 8).Rotate(-2, 855, 592);
        svg.Circle(800, 485, 26, "#FFD15C");
        svg.Rect(905, 475, 60, 40, "#5B9BF5", 6);
        svg.Path("M810 620 L855 560 L900 620 Z", "#7CCB7E");
        svg.Rect(0, 1560, 1080, 360, svg.Gradient("#E2B07A", "#C98A4B"));
        svg.Rect(0, 1540, 1080, 36, "#F0C794");
        svg.Place("lib:scissors", 140, 1760, 150).Rotate(-20, 140, 1760);
        svg.Place("lib:crayon", 940, 1780, 130).Rotate(30, 940, 1780);
    }

    /// <summary>A card of five by five cells around a point, some filled in one colour: a pattern, or its copy.</summary>
    static void Board(Svg svg, double x, double y, double cell, bool isPattern, int[] filled, string color)
    {
        const double Gap = 0.08;
        var side = 5 * cell + 4 * cell * Gap;
        var rim = cell * 0.3;
        svg.Rect(x - side / 2 - rim, y - side / 2 - rim + 10, side + 2 * rim, side + 2 * rim, Rim, rim * 1.4);
        svg.Rect(x - side / 2 - rim, y - side / 2 - rim, side + 2 * rim, side + 2 * rim, "#FFFFFF", rim * 1.4);
        for (var i = 0; i < 25; i++)
        {
            var (cx, cy) = BoardCell(x, y, cell, i);
            var name =
                filled.Contains(i) ? color
                : isPattern ? "board-frame"
                : "empty-cell";
            svg.Place($"art:{name}", cx, cy, cell);
        }
    }

    static (double X, double Y) BoardCell(double x, double y, double cell, int index)
    {
        var step = cell * 1.08;
        return (x + (index % 5 - 2) * step, y + (index / 5 - 2) * step);
    }
}
