using Kivora.Games.Shared;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws every solid that the levels name, the shop scale that they stand on, the toy shop around it, and the start
/// screen, icon and how-to-play pages with a solid on the scale and the number buttons.
/// </summary>
static class Game115Art
{
    /// <summary>A cube's edge in a solid's picture, as the game shows it unless the solid is too tall to fit.</summary>
    const double Edge = 96;

    const double ScaleWidth = 940;
    const double ScaleHeight = 300;

    /// <summary>Where the scale's middle and its plate's top lie on the screen, as the board places them.</summary>
    const double ScaleY = 1392;

    const double PlateTop = ScaleY - ScaleHeight / 2 + 6;
    const double DisplayY = 190;
    const double ButtonsY = 1760;

    const string Wood = "#C98A4B";
    const string DarkWood = "#A86C34";
    const string ScaleBody = "#FFCC33";
    const string Screen = "#EAF6FF";
    const string Ink = "#23305A";

    /// <summary>The solids' colours, but for the yellow of the scale under them.</summary>
    static readonly string[] Colors =
    [
        .. new[]
        {
            PieceColors.Blue,
            PieceColors.Violet,
            PieceColors.Teal,
            PieceColors.Magenta,
            PieceColors.Navy,
        }.Select(PieceColors.Hex),
    ];

    static string ColorOf(CubeStack stack) => CubeStackArt.ColorOf(stack, Colors);

    [Generator]
    static void Solids(Pack pack)
    {
        var lists = pack.Read<Dictionary<string, string>>("data/levels.json");
        var names = lists.Where(list => list.Key.StartsWith("fileNames")).SelectMany(list => list.Value.Split(','));
        foreach (var stack in names.Distinct().Select(CubeStack.FromName))
        {
            var svg = CubeStackArt.Picture(stack, Edge, ColorOf(stack));
            svg.Set("quality", 86);
            pack.Picture(stack.Name, svg);
        }
    }

    [Generator]
    static void Scale(Pack pack)
    {
        var svg = new Svg(ScaleWidth, ScaleHeight);
        DrawScale(svg, ScaleWidth / 2, 0, 1);
        pack.Picture("scale", svg);
    }

    /// <summary>A kitchen scale whose plate's top middle is at (x, top): a wide plate on a neck, a body with a display.</summary>
    static void DrawScale(Svg svg, double x, double top, double size, string? display = null)
    {
        double S(double value) => value * size;
        var body = svg.Group();
        // The body, with its darker base, a lit top edge and two feet.
        body.Ellipse(x, top + S(292), S(440), S(14), Ink).Opacity(0.18);
        body.Rect(x - S(440), top + S(84), S(880), S(206), Svg.Darker(ScaleBody, 0.2), S(56));
        body.Rect(x - S(440), top + S(70), S(880), S(200), svg.Gradient(Svg.Lighter(ScaleBody, 0.3), ScaleBody), S(56));
        body.Rect(x - S(400), top + S(80), S(800), S(14), "#FFFFFF", S(7)).Opacity(0.45);
        // The display in its dark frame.
        body.Rect(x - S(200), top + S(DisplayY - 82), S(400), S(164), Svg.Darker(ScaleBody, 0.45), S(34));
        body.Rect(x - S(184), top + S(DisplayY - 68), S(368), S(136), svg.Gradient("#FFFFFF", Screen), S(26));
        // The value shows once a question is answered, dark green when it was right.
        if (display is not null)
            body.Text(display, x, top + S(DisplayY), S(112), "#0E594E");
        // Two knobs beside the display.
        foreach (var side in new[] { -1, 1 })
        {
            body.Circle(x + side * S(310), top + S(DisplayY + 4), S(38), Svg.Darker(ScaleBody, 0.3));
            body.Circle(x + side * S(310), top + S(DisplayY), S(34), svg.Radial("#FFFFFF", "#D5DBEA"));
        }
        // The neck and the plate, silver, wide and flat.
        body.Rect(x - S(120), top + S(30), S(240), S(50), "#AEB7CF", S(12));
        body.Rect(x - S(430), top + S(18), S(860), S(22), "#8E98B3", S(11));
        body.Rect(x - S(440), top, S(880), S(26), svg.Gradient("#FFFFFF", "#C9D3EA"), S(13));
    }

    [Generator]
    static void Scene(Pack pack)
    {
        pack.Picture("background", Shop());

        // The start screen shows a question as it is played: a solid on the scale, four numbers, the hand on the right one.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        DrawScale(start, 540, PlateTop, 1);
        Solid(start, 540, PlateTop, "22/11", 50);
        start.NumberButtons(ButtonsY, ["4", "6", "8", "10"], 1000, 190);
        pack.Picture("startscreen", start);
        pack.Data("startscreen-tap", new[] { ButtonX(1, 1000, 1080), ButtonsY });

        var icon = new Svg(256, 256);
        DrawScale(icon, 128, 180, 0.26);
        Solid(icon, 128, 180, "32/21", 38);
        pack.Picture("icon", icon);

        var look = Page();
        DrawScale(look, 450, 600, 0.8);
        Solid(look, 450, 600, "332/211", 62);
        pack.Picture("htp-1", look);

        var tap = Page();
        DrawScale(tap, 450, 420, 0.8, "12");
        Solid(tap, 450, 420, "332/211", 50);
        tap.NumberButtons(740, ["8", "12", "16", "20"], 840, 170);
        tap.Place("art:theme/tick", ButtonX(1, 840, 900) + 70, 665, 90);
        tap.Place("art:theme/hand", ButtonX(1, 840, 900) + 40, 830, 170);
        pack.Picture("htp-2", tap);
    }

    /// <summary>The middle of a button of <see cref="Svg.NumberButtons"/>, from the left, in a row of four.</summary>
    static double ButtonX(int index, double rowWidth, double drawingWidth)
    {
        const double Gap = 28;
        var side = (rowWidth - 3 * Gap) / 4;
        return (drawingWidth - rowWidth) / 2 + index * (side + Gap) + side / 2;
    }

    /// <summary>A solid standing with its bottom on a plate whose top middle is at (x, top).</summary>
    static void Solid(SvgNode svg, double x, double top, string layout, double edge)
    {
        var stack = CubeStack.Parse(layout);
        var (width, height) = CubeStackArt.Size(stack, edge);
        CubeStackArt.Draw(svg, stack, x - width / 2, top - height, edge, ColorOf(stack));
    }

    /// <summary>
    /// A toy shop: far, a wall with bunting, a window and shelves of toys; middle, the counter's top on which the scale
    /// stands; near, the counter's wooden front behind the number buttons.
    /// </summary>
    static Svg Shop()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("quality", 80);
        svg.Rect(0, 0, 1080, 1920, svg.Gradient("#FFF3E2", "#FDE3C8"));
        for (var x = 0; x < 1080; x += 90)
            svg.Rect(x, 0, 40, 1480, "#F9DDBE").Opacity(0.55);
        // Bunting across the top, below the HUD.
        svg.Path("M -20 372 Q 540 452 1100 372", "none").Stroke("#C98A4B", 5);
        var flags = new[] { "#3A66F2", "#FFCC33", "#A050EA", "#10B3C8", "#E23DA6" };
        for (var i = 0; i < 12; i++)
        {
            var fx = 20 + i * 92.0;
            var fy = 372 + 80 * (1 - Math.Pow((fx - 540) / 560, 2)) - 4;
            svg.Polygon([(fx - 30, fy), (fx + 30, fy), (fx, fy + 62)], flags[i % flags.Length]);
        }
        // A window onto the street, on the left, and shelves of toys on both walls.
        svg.Rect(40, 560, 250, 330, "#FFFFFF", 26);
        svg.Rect(58, 578, 214, 294, svg.Gradient("#9FD8FF", "#DDF2FF"), 16);
        svg.Use("part:cloud", 80, 620, 150).Set("color", "#FFFFFF");
        svg.Rect(157, 578, 14, 294, "#FFFFFF");
        svg.Rect(58, 716, 214, 14, "#FFFFFF");
        Shelf(svg, 790, 700, 260);
        svg.Place("lib:teddy-bear", 850, 625, 130);
        svg.Place("lib:duck", 985, 640, 100);
        Shelf(svg, 30, 1090, 250);
        svg.Place("lib:rocket", 95, 1010, 120);
        CubeStackArt.Draw(svg, CubeStack.Parse("21/10"), 150, 945, 40, Colors[1]);
        Shelf(svg, 800, 1090, 250);
        svg.Place("lib:kite", 870, 1000, 140);
        svg.Place("lib:potted-plant", 990, 1015, 120);
        // The counter: its top, lit at the edge, and its front of wooden boards.
        svg.Rect(0, 1480, 1080, 90, svg.Gradient("#E7B57F", Wood));
        svg.Rect(0, 1480, 1080, 10, "#F3CFA2");
        svg.Rect(0, 1570, 1080, 350, svg.Gradient(DarkWood, "#8E5A2B"));
        for (var x = 0; x < 1080; x += 180)
            svg.Rect(x, 1570, 6, 350, "#7A4B22").Opacity(0.5);
        svg.Rect(0, 1570, 1080, 16, "#6B4020").Opacity(0.4);
        return svg;
    }

    /// <summary>A wooden shelf with its lit top and its shadow on the wall.</summary>
    static void Shelf(Svg svg, double x, double y, double width)
    {
        svg.Rect(x, y + 22, width, 16, "#23305A").Opacity(0.08);
        svg.Rect(x, y, width, 24, Wood, 8);
        svg.Rect(x, y, width, 7, "#E7B57F", 4);
    }

    static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Use("art:background", -90, -820, 1080, 1920);
        return svg;
    }
}
