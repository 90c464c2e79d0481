namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the falling shapes' squares, one colour a type; the board with its 25 wells, the pattern's panel and its lit
/// cell; the retry and next buttons, resting and pressed; the toy-room backdrop, the start picture, icon and
/// how-to-play pages.
/// </summary>
static class Game103Art
{
    // One colour a shape type, from the piece colours and soft tones beside them, none near the verdict colours.
    static readonly uint[] Colours =
    [
        PieceColors.Sun,
        PieceColors.Blue,
        PieceColors.Violet,
        PieceColors.Teal,
        PieceColors.Magenta,
        0xF2A65A,
        0x5B7BA6,
        0x8E6FD8,
        0x3FA7E0,
    ];

    const string Wood = "#B9824F";
    const string Well = "#F4E7D2";

    [Generator]
    static void Pieces(Pack pack)
    {
        foreach (var (index, colour) in Colours.Index())
        {
            pack.Picture($"square-{index + 1}", Square(PieceColors.Hex(colour)));
            pack.Picture($"joint-{index + 1}", Joint(PieceColors.Hex(colour)));
        }
        pack.Picture("board", Board());
        pack.Picture("pattern", Pattern());
        pack.Picture("lit", Lit());
        pack.Picture("button-2", Button("retry", pressed: false));
        pack.Picture("button-1", Button("retry", pressed: true));
        pack.Picture("nextbutton-2", Button("next", pressed: false));
        pack.Picture("nextbutton-1", Button("next", pressed: true));
    }

    [Generator]
    static void Scenes(Pack pack)
    {
        pack.Picture("background", Room());

        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        Example(start, 540, 1540, 0.7);
        pack.Picture("startscreen", start);

        var icon = new Svg(256, 256);
        icon.Rect(8, 8, 240, 240, Wood, 40);
        foreach (var (cell, type) in new[] { (0, 1), (1, 2), (5, 2), (2, 5), (3, 5) })
            icon.Place($"art:square-{type}", 46 + cell % 5 * 54, 206 - cell / 5 * 54, 52);
        pack.Picture("icon", icon);

        var tap = Page();
        Example(tap, 450, 520, 0.52);
        tap.Place("art:theme/hand", 500, 610, 150);
        pack.Picture("htp-1", tap);

        var fallen = Page();
        Example(fallen, 450, 520, 0.52, solved: true);
        pack.Picture("htp-2", fallen);
    }

    /// <summary>A toy block: a rounded square with a bevel and a shine.</summary>
    static Svg Square(string colour)
    {
        var svg = new Svg(140, 140);
        svg.Rect(4, 8, 132, 128, Svg.Darker(colour, 0.3), 22);
        svg.Rect(4, 4, 132, 126, svg.Gradient(Svg.Lighter(colour, 0.25), colour), 22);
        svg.Rect(22, 20, 96, 88, Svg.Lighter(colour, 0.12), 14).Opacity(0.8);
        svg.Rect(26, 18, 60, 14, "#FFFFFF", 7).Opacity(0.45);
        return svg;
    }

    /// <summary>What joins two squares of a shape across the gap between them, so that a shape reads as one block.</summary>
    static Svg Joint(string colour)
    {
        var svg = new Svg(40, 100);
        svg.Rect(0, 0, 40, 100, Svg.Lighter(colour, 0.06));
        return svg;
    }

    /// <summary>A wooden tray of 5 x 5 wells, 150 apart, with a floor and walls.</summary>
    static Svg Board()
    {
        var svg = new Svg(800, 800);
        svg.Rect(0, 8, 800, 792, Svg.Darker(Wood, 0.3), 40);
        svg.Rect(0, 0, 800, 790, svg.Gradient(Svg.Lighter(Wood, 0.15), Wood), 40);
        svg.Rect(22, 22, 756, 756, Svg.Darker(Wood, 0.15), 26);
        for (var cell = 0; cell < 25; cell++)
            svg.Rect(25 + cell % 5 * 150 + 6, 25 + cell / 5 * 150 + 6, 138, 138, Well, 18).Opacity(0.9);
        return svg;
    }

    /// <summary>The pattern's card, on whose 5 x 5 cells the lit ones show.</summary>
    static Svg Pattern()
    {
        var svg = new Svg(360, 360);
        svg.Rect(0, 6, 360, 354, "#23305A", 34).Opacity(0.25);
        svg.Rect(0, 0, 360, 354, "#FFFFFF", 34);
        svg.Rect(14, 14, 332, 326, "#EEF2FA", 24);
        return svg;
    }

    /// <summary>A cell of the pattern: navy, drawn dim for a cell that stays empty and full for one that stays filled.</summary>
    static Svg Lit()
    {
        var svg = new Svg(56, 56);
        svg.Rect(2, 2, 52, 52, svg.Gradient("#3A4C8C", "#253673"), 10);
        svg.Rect(8, 6, 26, 7, "#FFFFFF", 3).Opacity(0.35);
        return svg;
    }

    /// <summary>A round button with a curved arrow (retry) or a forward arrow (next); pressed, it sits lower and darker.</summary>
    static Svg Button(string kind, bool pressed)
    {
        var svg = new Svg(170, 170);
        var face = kind == "retry" ? PieceColors.Hex(PieceColors.Sun) : PieceColors.Hex(PieceColors.Blue);
        var lift = pressed ? 6 : 0;
        svg.Circle(85, 92, 76, Svg.Darker(face, 0.3));
        svg.Circle(85, 84 + lift, 76, svg.Gradient(Svg.Lighter(face, 0.2), pressed ? Svg.Darker(face, 0.1) : face));
        if (kind == "retry")
        {
            svg.Path($"M58 {112 + lift} A36 36 0 1 1 112 {106 + lift}").Stroke("#FFFFFF", 16);
            svg.Path($"M98 {92 + lift} L128 {112 + lift} L96 {128 + lift} Z", "#FFFFFF");
        }
        else
        {
            svg.Path($"M50 {84 + lift} L104 {84 + lift}").Stroke("#FFFFFF", 18);
            svg.Path($"M92 {52 + lift} L128 {84 + lift} L92 {116 + lift} Z", "#FFFFFF");
        }
        return svg;
    }

    /// <summary>A toy room: a window with the sky on a papered wall, shelves of toys, and a rug on the wooden floor.</summary>
    static Svg Room()
    {
        var svg = new Svg(1080, 1920);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#DCEBFA", "#CFE2F6"));
        for (var x = 0; x < 1080; x += 90)
            svg.Rect(x, 0, 40, 1480, "#FFFFFF").Opacity(0.25);
        svg.Rect(70, 400, 300, 360, "#FFFFFF", 20);
        svg.Rect(86, 416, 268, 328, svg.Gradient("#8ED4FF", "#D3F0FF"), 12);
        svg.Use("part:cloud", 110, 500, 150).Set("color", "#FFFFFF").Opacity(0.9);
        svg.Rect(214, 416, 12, 328, "#FFFFFF");
        svg.Rect(86, 574, 268, 12, "#FFFFFF");
        svg.Rect(700, 560, 320, 22, "#A8672F", 6);
        svg.Place("lib:teddy-bear", 770, 500, 120);
        svg.Place("lib:kite", 930, 490, 110);
        svg.Rect(700, 860, 320, 22, "#A8672F", 6);
        svg.Place("lib:rocket", 760, 800, 100);
        svg.Place("lib:soccer-ball", 900, 815, 90);
        svg.Rect(0, 1480, 1080, 440, svg.Gradient("#C98F5C", "#A8723F"));
        for (var x = 0; x < 1080; x += 180)
            svg.Rect(x, 1480, 4, 440, "#8E5E33").Opacity(0.4);
        svg.Ellipse(540, 1760, 460, 110, "#F2C14E").Opacity(0.55);
        svg.Ellipse(540, 1760, 380, 80, "#FFFFFF").Opacity(0.25);
        svg.Set("quality", "75");
        return svg;
    }

    /// <summary>
    /// A board of four shapes and, above it, a pattern without the yellow square, at a scale about the board's middle.
    /// </summary>
    static void Example(Svg svg, double x, double y, double scale, bool solved = false)
    {
        svg.Place("art:board", x, y, 800 * scale);
        var pattern = y - (800 / 2 + 40 + 180) * scale;
        svg.Place("art:pattern", x, pattern, 360 * scale);
        (int Cell, int Type)[] squares = [(0, 2), (5, 2), (1, 7), (2, 7), (7, 7), (3, 1), (4, 4), (9, 4)];
        int[] target = [0, 5, 1, 2, 7, 4, 9];
        for (var cell = 0; cell < 25; cell++)
            svg.Place("art:lit", x + (cell % 5 - 2) * 62 * scale, pattern - (cell / 5 - 2) * 62 * scale, 56 * scale)
                .Opacity(target.Contains(cell) ? 1 : 0.18);
        foreach (var (from, to, type) in new[] { (0, 5, 2), (1, 2, 7), (2, 7, 7), (4, 9, 4) })
        {
            var (dx, dy) = ((from % 5 + to % 5) / 2.0 - 2, (from / 5 + to / 5) / 2.0 - 2);
            var (wide, high) = to - from == 5 ? (100 * scale, 40 * scale) : (40 * scale, 100 * scale);
            var colour = Svg.Lighter(PieceColors.Hex(Colours[type - 1]), 0.06);
            svg.Rect(x + dx * 150 * scale - wide / 2, y - dy * 150 * scale - high / 2, wide, high, colour);
        }
        foreach (var (cell, type) in squares)
        {
            if (solved && type == 1)
                continue;
            svg.Place(
                $"art:square-{type}",
                x + (cell % 5 - 2) * 150 * scale,
                y - (cell / 5 - 2) * 150 * scale,
                140 * scale
            );
        }
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -760, 1080, 1920);
        return svg;
    }
}
