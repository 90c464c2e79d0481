namespace Kivora.Packer.Generators;

/// <summary>Draws the cake layers, the boxes' layers, the plate, the box and its sparkle, the icon and the help pages.</summary>
static class Game53Art
{
    private const int Sizes = 8;

    /// <summary>Room round a layer for its shadow.</summary>
    private const double Margin = 6;

    private const double BoxSide = 490;

    private const double CandleWidth = 50;
    private const double CandleHeight = 130;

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
                pack.Picture($"{color}-{size}", Layer(Colors[color - 1], Diameter(size)));
            pack.Picture($"{color}", Layer(Colors[color - 1], Diameter(Sizes)));
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("plate", Plate());
        pack.Picture("candle", Candle());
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
        group.Use("art:candle", -CandleWidth * 0.7, 20 - CandleHeight * 1.4, CandleWidth * 1.4, CandleHeight * 1.4);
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
        group.Use("art:candle", -CandleWidth * 0.45, 2 - CandleHeight * 0.9, CandleWidth * 0.9, CandleHeight * 0.9);
    }

    /// <summary>
    /// A round layer seen from above: a soft shadow, a frosted edge of round bumps and a glossy top.
    /// </summary>
    private static Svg Layer(string color, double diameter)
    {
        var side = diameter + 2 * Margin;
        var svg = new Svg(side, side);
        var middle = side / 2;
        var radius = diameter / 2;
        svg.Circle(middle, middle + 3, radius + 3, "#3A1C12").Opacity(0.22);
        // An even count of bumps looks the same after the half turn of a roll.
        var bumps = 2 * (int)Math.Round(diameter / 22);
        const double bump = 6;
        var rim = Svg.Darker(color, 0.28);
        svg.Circle(middle, middle, radius - bump, rim);
        Ring(svg, middle, radius - bump, bumps, bump, rim);
        svg.Circle(middle, middle - 1, radius - 6, svg.Radial(Svg.Lighter(color, 0.25), color));
        svg.Ellipse(middle - radius * 0.35, middle - radius * 0.45, radius * 0.22, radius * 0.12, "#FFFFFF")
            .Opacity(0.35)
            .Rotate(-35, middle - radius * 0.35, middle - radius * 0.45);
        return svg;
    }

    private static void Ring(SvgNode svg, double middle, double reach, int count, double radius, string fill)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = Math.PI * 2 * i / count;
            svg.Circle(middle + reach * Math.Cos(angle), middle + reach * Math.Sin(angle), radius, fill);
        }
    }

    /// <summary>
    /// A birthday candle in a dollop of cream, drawn standing up: its foot is at the bottom middle of the picture, where
    /// the cake's middle lies.
    /// </summary>
    private static Svg Candle()
    {
        var svg = new Svg(CandleWidth, CandleHeight);
        const double middle = CandleWidth / 2;
        const double foot = CandleHeight - 14;
        svg.Ellipse(middle, foot + 4, 24, 10, "#3A1C12").Opacity(0.25);
        svg.Ellipse(middle, foot, 22, 11, "#EADBC4");
        svg.Ellipse(middle, foot - 3, 17, 8, "#FFF8EC");
        const double top = 44;
        svg.Rect(middle - 8, top, 16, foot - top, "#FFFFFF", 4).Stroke("#D8C9E8", 2);
        for (var y = top + 8; y < foot - 6; y += 16)
            svg.Path(
                $"M{middle - 8} {y + 6:0.#} L{middle + 8} {y:0.#} L{middle + 8} {y + 6:0.#} L{middle - 8} {y + 12:0.#}Z",
                "#9B8FE0"
            );
        svg.Line(middle, top, middle, top - 6, "#3A1C12", 2);
        svg.Path(
            $"M{middle} {top - 36} C{middle + 14} {top - 18} {middle + 10} {top - 4} {middle} {top - 4} "
                + $"C{middle - 10} {top - 4} {middle - 14} {top - 18} {middle} {top - 36}Z",
            "#FFB02E"
        );
        svg.Path(
            $"M{middle} {top - 24} C{middle + 6} {top - 14} {middle + 5} {top - 7} {middle} {top - 7} "
                + $"C{middle - 5} {top - 7} {middle - 6} {top - 14} {middle} {top - 24}Z",
            "#FFF1A8"
        );
        return svg;
    }

    /// <summary>A gold cake board under a white paper doily with a lace edge.</summary>
    private static Svg Plate()
    {
        var svg = new Svg(460, 460);
        svg.Circle(230, 238, 222, "#3A1C12").Opacity(0.2);
        svg.Circle(230, 230, 222, "#B7862E");
        svg.Circle(230, 226, 219, svg.Radial("#FFE08A", "#E5B447"));
        const int scallops = 36;
        svg.Circle(230, 226, 190, "#FFFFFF");
        Ring(svg, 230, 190, scallops, 17, "#FFFFFF");
        for (var i = 0; i < scallops; i++)
        {
            var angle = Math.PI * 2 * (i + 0.5) / scallops;
            svg.Circle(230 + 194 * Math.Cos(angle), 226 + 194 * Math.Sin(angle), 4, "#F0D89A");
            svg.Circle(230 + 178 * Math.Cos(angle), 226 + 178 * Math.Sin(angle), 3, "#EFE6D6");
        }
        svg.Circle(230, 226, 168, "#FBF6EE");
        svg.Circle(230, 226, 164, "#FFFFFF");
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
