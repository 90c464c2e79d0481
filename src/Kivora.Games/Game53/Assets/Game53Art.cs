namespace Kivora.Packer.Generators;

/// <summary>Draws the cake layers, the boxes' layers, the plate, the box and its sparkle, the icon and the help pages.</summary>
static class Game53Art
{
    private const int Sizes = 8;

    /// <summary>Room round a layer for its shadow.</summary>
    private const double Margin = 6;

    private const double BoxSide = 490;

    // Strawberry, orange, lemon, mint, sky, blueberry, grape and candy: told apart at a glance, even as the smallest dot.
    private static readonly string[] Colors =
    [
        "#E8372E",
        "#FF8A1F",
        "#FFD426",
        "#3DB54A",
        "#35B8F0",
        "#2F4AC4",
        "#9B3FD1",
        "#FF7EB8",
    ];

    /// <summary>The width of a layer of a size, as the game's boxes scale them.</summary>
    private static double Diameter(int size) => 40 + 40 * size;

    [Generator]
    static void Layers(Pack pack)
    {
        for (var color = 1; color <= Colors.Length; color++)
        {
            for (var size = 1; size <= Sizes; size++)
                pack.Picture($"{color}-{size}", Layer(Colors[color - 1], Diameter(size), sprinkles: true));
            pack.Picture($"{color}", Layer(Colors[color - 1], Diameter(Sizes), sprinkles: false));
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("plate", Plate());
        pack.Picture("box", Box());
        for (var frame = 1; frame <= 5; frame++)
            pack.Picture($"sparkle-{frame}", Sparkle(frame));
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        DrawCake(icon, 128, 128, 0.62, [(1, 8), (3, 6), (6, 4), (8, 2)]);
        pack.Picture("icon", icon);

        var first = Page();
        DrawCake(first, 450, 250, 0.9, [(1, 8), (3, 5), (6, 2)]);
        DrawBox(first, 250, 640, 0.62, [(1, 8), (3, 5), (6, 2)]);
        DrawBox(first, 650, 640, 0.62, [(3, 8), (1, 5), (6, 2)]);
        first.Place("art:theme/hand", 330, 740, 200);
        pack.Picture("htp-1", first);

        var second = Page();
        DrawCake(second, 450, 250, 0.9, [(4, 7), (2, 4)]);
        DrawBox(second, 250, 640, 0.62, [(4, 7), (2, 3)]);
        DrawBox(second, 650, 640, 0.62, [(4, 7), (2, 4)]);
        second.Place("art:theme/hand", 730, 740, 200);
        pack.Picture("htp-2", second);
    }

    private static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#FFF4E4", "#F6DDBE"));
        svg.Rect(0, 430, 900, 470, svg.Gradient("#D99A62", "#B9773F"));
        return svg;
    }

    private static void DrawCake(SvgNode svg, double x, double y, double scale, (int Color, int Size)[] layers)
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        group.Use("art:plate", -230, -230, 460, 460);
        foreach (var (color, size) in layers)
        {
            var side = Diameter(size) + 2 * Margin;
            group.Use($"art:{color}-{size}", -side / 2, -side / 2, side, side);
        }
    }

    private static void DrawBox(SvgNode svg, double x, double y, double scale, (int Color, int Size)[] layers)
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        group.Use("art:box", -BoxSide / 2, -BoxSide / 2, BoxSide, BoxSide);
        foreach (var (color, size) in layers)
        {
            var side = Diameter(size) + 2 * Margin * Diameter(size) / Diameter(Sizes);
            group.Use($"art:{color}", -side / 2, -side / 2 - 8, side, side);
        }
    }

    /// <summary>A round layer seen from above: a soft shadow, a darker rim, a glossy top and, on a cake, sprinkles.</summary>
    private static Svg Layer(string color, double diameter, bool sprinkles)
    {
        var side = diameter + 2 * Margin;
        var svg = new Svg(side, side);
        var middle = side / 2;
        var radius = diameter / 2;
        svg.Circle(middle, middle + 3, radius + 3, "#3A1C12").Opacity(0.22);
        svg.Circle(middle, middle, radius, Svg.Darker(color, 0.28));
        svg.Circle(middle, middle - 1, radius - 5, svg.Radial(Svg.Lighter(color, 0.25), color));
        if (sprinkles)
        {
            // An even count looks the same after the half turn of a roll.
            var count = 2 * (int)Math.Round(diameter / 40);
            var ring = radius - 11;
            for (var i = 0; i < count; i++)
            {
                var angle = Math.PI * 2 * i / count;
                svg.Circle(middle + ring * Math.Cos(angle), middle + ring * Math.Sin(angle), 4, "#FFFFFF").Opacity(0.9);
            }
        }
        svg.Ellipse(middle - radius * 0.35, middle - radius * 0.45, radius * 0.22, radius * 0.12, "#FFFFFF")
            .Opacity(0.35)
            .Rotate(-35, middle - radius * 0.35, middle - radius * 0.45);
        return svg;
    }

    private static Svg Plate()
    {
        var svg = new Svg(460, 460);
        svg.Circle(230, 238, 222, "#3A1C12").Opacity(0.18);
        svg.Circle(230, 230, 222, "#C9D3EA");
        svg.Circle(230, 226, 218, svg.Radial("#FFFFFF", "#EEF2FA"));
        svg.Circle(230, 226, 196, "#E3E9F5");
        svg.Circle(230, 226, 190, "#FFFFFF");
        return svg;
    }

    /// <summary>A pink cake box seen from above, with a round window and a ribbon, over a darker edge.</summary>
    private static Svg Box()
    {
        var svg = new Svg(BoxSide, BoxSide);
        const double face = BoxSide - 14;
        svg.Rect(0, 14, BoxSide, face, "#C9577E", 48);
        svg.Rect(0, 0, BoxSide, face, svg.Gradient("#FFB3CC", "#F58BAE"), 48);
        svg.Rect(BoxSide / 2 - 22, 0, 44, face, "#FFFFFF").Opacity(0.55);
        svg.Rect(0, face / 2 - 22, BoxSide, 44, "#FFFFFF").Opacity(0.55);
        svg.Circle(BoxSide / 2, face / 2, 196, "#C9577E");
        svg.Circle(BoxSide / 2, face / 2, 188, "#FFFDF8");
        svg.Circle(BoxSide / 2, face / 2 + 4, 182, "#F4ECE2").Opacity(0.6);
        svg.Circle(BoxSide / 2, face / 2, 178, "#FFFDF8");
        svg.Rect(30, 26, 90, 22, "#FFFFFF", 11).Opacity(0.3);
        return svg;
    }

    /// <summary>A ring of stars that spreads and fades over five frames.</summary>
    private static Svg Sparkle(int frame)
    {
        var svg = new Svg(BoxSide, BoxSide);
        var reach = 120 + 26 * frame;
        var opacity = frame < 4 ? 1 : 1 - 0.3 * (frame - 3);
        for (var i = 0; i < 8; i++)
        {
            var angle = Math.PI * 2 * (i + 0.5 * (frame % 2)) / 8;
            var size = i % 2 == 0 ? 34 : 24;
            Star(svg, BoxSide / 2 + reach * Math.Cos(angle), BoxSide / 2 + reach * Math.Sin(angle), size)
                .Opacity(opacity);
        }
        return svg;
    }

    private static SvgNode Star(Svg svg, double x, double y, double radius)
    {
        var points = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                var angle = Math.PI / 4 * i - Math.PI / 2;
                var reach = i % 2 == 0 ? radius : radius * 0.38;
                return (x + reach * Math.Cos(angle), y + reach * Math.Sin(angle));
            });
        return svg.Polygon(points, "#FFC83D").Stroke("#FFFFFF", 3);
    }
}
