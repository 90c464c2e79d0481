namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the cake's tiers, the cart the cake rolls in on, the cherry, the cake box and its sparkle, the start screen,
/// the icon and the help pages.
/// </summary>
static class Game53Art
{
    private const int Sizes = 8;

    // A tier seen from the front and a little above, every measure a share of its width, so that a tier of one size
    // is the tier of another scaled: the boxes scale their largest tier down to each size.
    private const double Margin = 0.03;
    private const double TopDepth = 0.07;
    private const double Rise = 0.2;

    /// <summary>The tier's picture: its width and height as shares of the tier's width.</summary>
    private const double PictureWidth = 1 + 2 * Margin;
    private const double PictureHeight = 2 * Margin + 2 * TopDepth + Rise;

    /// <summary>Where the middle of a tier's foot lies, from the top of its picture, as a share of its width.</summary>
    private const double Foot = Margin + TopDepth + Rise;

    private const double BoxWidth = 520;
    private const double BoxHeight = 550;

    /// <summary>Where the cake stands in the box's window, from the box picture's top.</summary>
    private const double BoxFloor = 486;

    /// <summary>The box's cake, against the rolling cake.</summary>
    private const double BoxCake = 0.86;

    private const double CartWidth = 480;
    private const double CartHeight = 180;

    /// <summary>Where the cake stands on the cart, and where the wheels turn, from the cart picture's top.</summary>
    private const double CartFloor = 38;

    private const double Axle = 130;
    private const double AxleX = 120;
    private const double WheelSide = 96;

    private const double CherryWidth = 70;
    private const double CherryHeight = 84;

    /// <summary>Where the cherry's cream sits on the cake, from the cherry picture's top.</summary>
    private const double CherryFoot = 70;

    // Strawberry, orange, lemon, mint, sky, blueberry, grape and candy: told apart at a glance, even on the smallest tier.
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

    /// <summary>The width of a tier of a size, as the game's cake and boxes lay them out.</summary>
    private static double Diameter(int size) => 120 + 30 * size;

    [Generator]
    static void Tiers(Pack pack)
    {
        for (var color = 1; color <= Colors.Length; color++)
        {
            for (var size = 1; size <= Sizes; size++)
                pack.Picture($"{color}-{size}", Tier(Colors[color - 1], Diameter(size)));
            pack.Picture($"{color}", Tier(Colors[color - 1], Diameter(Sizes)));
        }
    }

    [Generator]
    static void Pieces(Pack pack)
    {
        pack.Picture("cart", Cart());
        pack.Picture("wheel", Wheel());
        pack.Picture("cherry", Cherry());
        pack.Picture("box", Box());
        for (var frame = 1; frame <= 5; frame++)
            pack.Picture($"sparkle-{frame}", Sparkle(frame));
    }

    [Generator]
    static void Pages(Pack pack)
    {
        var icon = new Svg(256, 256);
        DrawCake(icon, 128, 236, 0.5, [(1, 8), (3, 6), (6, 4)]);
        pack.Picture("icon", icon);

        var first = Page();
        DrawCake(first, 450, 400, 0.8, [(1, 8), (3, 5), (6, 2)]);
        DrawBox(first, 250, 670, 0.75, [(1, 8), (3, 5), (6, 2)]);
        DrawBox(first, 650, 670, 0.75, [(3, 8), (1, 5), (6, 2)]);
        first.Place("art:theme/hand", 300, 600, 170);
        pack.Picture("htp-1", first);

        var second = Page();
        DrawCake(second, 450, 400, 0.8, [(4, 7), (2, 4)]);
        DrawBox(second, 250, 670, 0.75, [(4, 7), (2, 3)]);
        DrawBox(second, 650, 670, 0.75, [(4, 7), (2, 4)]);
        second.Place("art:theme/hand", 700, 600, 170);
        pack.Picture("htp-2", second);

        // The start screen shows the board as it is played, below the instruction: the cake on its cart and the four
        // boxes, the second of which holds the same cake.
        var start = new Svg(1080, 1920);
        start.Use("art:background", 0, 0, 1080, 1920);
        (int, int)[] cake = [(2, 7), (5, 5), (8, 3)];
        DrawCake(start, 540, 1240, 0.62, cake);
        (int, int)[][] boxes =
        [
            [(5, 7), (2, 5), (8, 3)],
            cake,
            [(2, 7), (8, 5), (5, 3)],
            [(2, 8), (5, 5), (8, 2)],
        ];
        foreach (var (index, layers) in boxes.Index())
            DrawBox(start, index % 2 == 0 ? 380 : 700, index < 2 ? 1430 : 1745, 0.55, layers);
        pack.Picture("start-screen", start);
    }

    private static Svg Page()
    {
        var svg = new Svg(900, 900);
        svg.Rect(0, 0, 900, 900, svg.Gradient("#FFF4E4", "#F6DDBE"));
        svg.Rect(0, 440, 900, 460, svg.Gradient("#D99A62", "#B9773F"));
        return svg;
    }

    /// <summary>The cake on its cart, the middle of the wheels' feet at the point.</summary>
    private static void DrawCake(SvgNode svg, double x, double y, double scale, (int Color, int Size)[] tiers)
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        var floor = CartFloor - (Axle + WheelSide / 2);
        group.Use("art:cart", -CartWidth / 2, -(Axle + WheelSide / 2), CartWidth, CartHeight);
        foreach (var wheel in new[] { -AxleX, AxleX })
            group.Use("art:wheel", wheel - WheelSide / 2, -WheelSide, WheelSide, WheelSide);
        Stack(group, floor, 1, tiers);
    }

    /// <summary>A cake box around the point, its window showing the tiers.</summary>
    private static void DrawBox(SvgNode svg, double x, double y, double scale, (int Color, int Size)[] tiers)
    {
        var group = svg.Group().Scale(scale).Move(x, y);
        group.Use("art:box", -BoxWidth / 2, -BoxHeight / 2, BoxWidth, BoxHeight);
        Stack(group, BoxFloor - BoxHeight / 2, BoxCake, tiers);
    }

    /// <summary>Stands the tiers on one another from the floor up, largest first, and the cherry on the top one.</summary>
    private static void Stack(SvgNode svg, double floor, double scale, (int Color, int Size)[] tiers)
    {
        foreach (var (color, size) in tiers.OrderByDescending(tier => tier.Size))
        {
            var width = Diameter(size) * scale;
            svg.Use(
                $"art:{color}-{size}",
                -width * PictureWidth / 2,
                floor - width * Foot,
                width * PictureWidth,
                width * PictureHeight
            );
            floor -= width * Rise;
        }
        svg.Use(
            "art:cherry",
            -CherryWidth * scale / 2,
            floor - CherryFoot * scale,
            CherryWidth * scale,
            CherryHeight * scale
        );
    }

    /// <summary>
    /// One tier of a cake: a round sponge seen from the front and a little above, with icing on top that drips down its
    /// side and a row of cream pearls round its foot.
    /// </summary>
    private static Svg Tier(string color, double width)
    {
        var svg = new Svg(width * PictureWidth, width * PictureHeight);
        var middle = width * PictureWidth / 2;
        var radius = width / 2;
        var depth = width * TopDepth;
        var top = width * (Margin + TopDepth);
        var foot = top + width * Rise;
        var icing = Svg.Lighter(color, 0.5);

        svg.Ellipse(middle, foot + width * 0.012, radius, depth, "#3A1C12").Opacity(0.2);
        svg.Path(Side(middle, radius, depth, top, foot), svg.Gradient(Svg.Lighter(color, 0.08), Svg.Darker(color, 0.1)))
            .Stroke(Svg.Darker(color, 0.25), width * 0.006);
        svg.Rect(middle - radius * 0.74, top + width * 0.06, width * 0.055, width * 0.12, "#FFFFFF", width * 0.027)
            .Opacity(0.25);

        // The icing: a collar below the top's front edge, and drips of different lengths hanging from it.
        var collar = depth + width * 0.035;
        svg.Path($"M{middle - radius} {top} A{radius} {collar} 0 0 0 {middle + radius} {top} Z", icing);
        double[] drips = [0.05, 0.085, 0.045, 0.075, 0.06, 0.09, 0.05];
        var drip = width * 0.05;
        foreach (var (index, length) in drips.Index())
        {
            var angle = Math.PI * (index + 0.75) / (drips.Length + 0.5);
            var x = middle - radius * 0.92 * Math.Cos(angle);
            var y = top + collar * Math.Sin(angle);
            svg.Rect(x - drip / 2, y - drip, drip, drip + width * length, icing, drip / 2);
        }
        svg.Ellipse(middle, top, radius, depth, Svg.Lighter(color, 0.62)).Stroke(icing, width * 0.008);
        svg.Ellipse(middle - radius * 0.3, top - depth * 0.25, radius * 0.32, depth * 0.3, "#FFFFFF").Opacity(0.4);

        const int pearls = 15;
        for (var i = 0; i < pearls; i++)
        {
            var angle = Math.PI * (i + 0.5) / pearls;
            var (x, y) = (middle - radius * Math.Cos(angle), foot + depth * Math.Sin(angle));
            svg.Circle(x, y + width * 0.006, width * 0.026, "#D9C3A5");
            svg.Circle(x, y, width * 0.026, "#FFF9EE");
        }
        return svg;
    }

    private static string Side(double middle, double radius, double depth, double top, double foot) =>
        $"M{middle - radius} {top} L{middle - radius} {foot} A{radius} {depth} 0 0 0 {middle + radius} {foot} "
        + $"L{middle + radius} {top} Z";

    /// <summary>A red cherry with its stalk, sitting in a swirl of cream.</summary>
    private static Svg Cherry()
    {
        var svg = new Svg(CherryWidth, CherryHeight);
        const double middle = CherryWidth / 2;
        svg.Ellipse(middle, 70, 30, 11, "#E9DCC8");
        svg.Ellipse(middle, 66, 26, 10, "#FFFAF0");
        svg.Ellipse(middle, 58, 17, 8, "#FFFAF0").Stroke("#EFE3CF", 1.5);
        svg.Path($"M{middle + 2} 34 C{middle + 4} 20 {middle + 12} 10 {middle + 22} 4", "none").Stroke("#5E8C2E", 4);
        svg.Circle(middle, 44, 17, svg.Radial("#FF7A7A", "#D81E3A", "#A3102A"));
        svg.Ellipse(middle - 6, 38, 5, 3.5, "#FFFFFF").Opacity(0.7);
        return svg;
    }

    /// <summary>
    /// A bakery cart seen from the side, the wheels left out (they turn on their own): a gold cake board on a mint
    /// tray, with its legs down to the axles.
    /// </summary>
    private static Svg Cart()
    {
        var svg = new Svg(CartWidth, CartHeight);
        const double middle = CartWidth / 2;
        svg.Ellipse(middle, CartHeight - 6, 210, 6, "#3A1C12").Opacity(0.16);
        foreach (var x in new[] { middle - AxleX, middle + AxleX })
        {
            svg.Rect(x - 9, 70, 18, Axle - 70, "#9FB8C8", 9);
            svg.Rect(x - 9, 70, 8, Axle - 70, "#C9DCE6", 4);
        }
        svg.Rect(14, 60, CartWidth - 28, 34, "#3FA88E", 17);
        svg.Rect(14, 54, CartWidth - 28, 32, svg.Gradient("#8FE3C8", "#5CC7A8"), 16);
        svg.Rect(36, 60, 120, 7, "#FFFFFF", 3.5).Opacity(0.4);
        svg.Ellipse(middle, CartFloor + 8, 214, 20, "#B7862E");
        svg.Ellipse(middle, CartFloor + 3, 214, 18, svg.Gradient("#FFE08A", "#E5B447"));
        svg.Ellipse(middle, CartFloor, 190, 13, "#FFFFFF");
        for (var i = 0; i < 28; i++)
        {
            var angle = Math.PI * 2 * i / 28;
            svg.Circle(middle + 190 * Math.Cos(angle), CartFloor + 13 * Math.Sin(angle), 6, "#FFFFFF");
        }
        return svg;
    }

    /// <summary>A wheel with a white tyre and four spokes, which show it turning.</summary>
    private static Svg Wheel()
    {
        var svg = new Svg(WheelSide, WheelSide);
        const double middle = WheelSide / 2;
        svg.Circle(middle, middle, 46, "#5A4A6A");
        svg.Circle(middle, middle, 36, "#FFF4E4");
        for (var i = 0; i < 4; i++)
        {
            var angle = Math.PI / 2 * i + Math.PI / 4;
            svg.Line(middle, middle, middle + 32 * Math.Cos(angle), middle + 32 * Math.Sin(angle), "#E8A23A", 8);
        }
        svg.Circle(middle, middle, 12, "#E8A23A");
        svg.Circle(middle, middle, 5, "#FFF4E4");
        return svg;
    }

    /// <summary>
    /// A pink cake box with a ribbon and a bow on its lid and a big window in front, through which its cake shows on a
    /// gold board.
    /// </summary>
    private static Svg Box()
    {
        var svg = new Svg(BoxWidth, BoxHeight);
        const double middle = BoxWidth / 2;
        svg.Rect(12, 74, BoxWidth - 24, BoxHeight - 74, "#C9577E", 40);
        svg.Rect(12, 66, BoxWidth - 24, BoxHeight - 84, svg.Gradient("#FFB8CF", "#F58BAE"), 40);
        foreach (var (x, y) in new[] { (40.0, 110.0), (480.0, 110.0), (40.0, 500.0), (480.0, 500.0) })
            svg.Circle(x, y, 9, "#FFFFFF").Opacity(0.5);
        // The lid, with the ribbon over it.
        svg.Rect(0, 52, BoxWidth, 58, "#E06C93", 26);
        svg.Rect(0, 46, BoxWidth, 54, svg.Gradient("#FF9DBD", "#F27CA3"), 26);
        svg.Rect(middle - 20, 46, 40, 54, "#FFFFFF").Opacity(0.85);
        foreach (var side in new[] { -1, 1 })
        {
            svg.Ellipse(middle + side * 46, 30, 46, 26, "#FFFFFF").Rotate(side * 18, middle + side * 46, 30);
            svg.Ellipse(middle + side * 44, 30, 28, 13, "#F7C6D6").Rotate(side * 18, middle + side * 44, 30);
        }
        svg.Circle(middle, 40, 17, "#FFFFFF").Stroke("#F3C3D3", 3);

        // The window: its frame, the glass and the board the cake stands on.
        svg.Rect(34, 118, BoxWidth - 68, 412, "#C9577E", 34);
        svg.Rect(42, 126, BoxWidth - 84, 396, "#FFFBF4", 28);
        svg.Rect(42, 126, BoxWidth - 84, 120, svg.Gradient("#EFF8FF", "#FFFBF4"), 28).Opacity(0.9);
        svg.Path("M70 150 L120 150 L72 214 Z", "#FFFFFF").Opacity(0.9);
        svg.Path("M134 150 L152 150 L96 226 L78 226 Z", "#FFFFFF").Opacity(0.7);
        svg.Ellipse(middle, BoxFloor + 10, 200, 20, "#B7862E");
        svg.Ellipse(middle, BoxFloor + 6, 200, 18, svg.Gradient("#FFE08A", "#E5B447"));
        return svg;
    }

    /// <summary>A ring of stars that spreads and fades over five frames.</summary>
    private static Svg Sparkle(int frame)
    {
        var svg = new Svg(BoxWidth, BoxWidth);
        var reach = 130 + 26 * frame;
        var opacity = frame < 4 ? 1 : 1 - 0.3 * (frame - 3);
        for (var i = 0; i < 8; i++)
        {
            var angle = Math.PI * 2 * (i + 0.5 * (frame % 2)) / 8;
            var size = i % 2 == 0 ? 34 : 24;
            Star(svg, BoxWidth / 2 + reach * Math.Cos(angle), BoxWidth / 2 + reach * Math.Sin(angle), size)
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
