namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the racers of the race-track games: six round bumper karts, each in a colour of its own with its own sign on
/// the nose and an animal at the wheel, as they race, as they bump into something and as they look when tapped out of
/// turn. They are seen from the front, so that a kart reads the same whichever way it bounces.
/// </summary>
static class MoversArt
{
    public const double Side = 200;

    /// <summary>The racers' names, as the games call them; the colour each wears is one of the palette's piece colours.</summary>
    public static readonly string[] Names = ["blue", "green", "orange", "pink", "purple", "yellow"];

    // Blue, teal, navy, magenta, violet and sun karts: none near the verdicts' green and red.
    static readonly string[] Colors =
    [
        PieceColors.Hex(PieceColors.Blue),
        PieceColors.Hex(PieceColors.Teal),
        PieceColors.Hex(PieceColors.Navy),
        PieceColors.Hex(PieceColors.Magenta),
        PieceColors.Hex(PieceColors.Violet),
        PieceColors.Hex(PieceColors.Sun),
    ];

    // Each driver's fur stands out from its kart's paint: a yellow cat in the blue kart, a white rabbit in the navy one.
    static readonly string[] Drivers = ["cat-face", "fox", "rabbit-face", "koala", "bear", "panda"];

    // The drivers' paws, in each one's fur, on the rim of the kart.
    static readonly string[] Paws = ["#F8C23A", "#F7842D", "#ECEAF2", "#B3B1BB", "#8A5A40", "#5A4A80"];

    public enum Look
    {
        Racing,
        Bumped,
        Dizzy,
    }

    const string Ink = "#23305A";
    const string Tyre = "#2B2F3A";
    const string Lamp = "#FFF6C8";

    [Generator]
    static void Racers(Pack pack)
    {
        foreach (var (index, name) in Names.Index())
        {
            pack.Picture(name, Racer(index, Look.Racing));
            pack.Picture($"{name}-hit", Racer(index, Look.Bumped));
            pack.Picture($"{name}-wrong", Racer(index, Look.Dizzy));
        }
    }

    static Svg Racer(int kind, Look look)
    {
        var svg = new Svg(Side, Side);
        Draw(svg, kind, look, 0, 0, Side);
        return svg;
    }

    /// <summary>Draws racer <paramref name="kind"/> into a square of <paramref name="size"/> at its top left corner.</summary>
    public static void Draw(Svg svg, int kind, Look look, double x, double y, double size)
    {
        var g = svg.Group().Scale(size / Side).Move(x, y);
        var paint = look == Look.Dizzy ? Svg.Lighter(Colors[kind], 0.35) : Colors[kind];
        var bumper = Svg.Darker(Colors[kind], 0.35);
        g.Ellipse(100, 187, 84, 11, Ink).Opacity(0.22);

        // A bump jolts the whole kart to one side.
        var kart = g.Group();
        if (look == Look.Bumped)
            kart.Rotate(-8, 100, 170);

        foreach (var wheel in new[] { 42.0, 158.0 })
        {
            kart.Ellipse(wheel, 176, 24, 14, Tyre);
            kart.Ellipse(wheel, 173, 10, 5, "#6B7183");
        }

        // The pole with its pennant at the back, as bumper karts have.
        kart.Line(170, 112, 170, 24, "#AEB7CF", 5);
        kart.Path("M172 22 L198 32 L172 44 Z", "#FFFFFF").Stroke(bumper, 3);

        var driver = kart.Group();
        if (look == Look.Dizzy)
            driver.Rotate(14, 100, 90);
        driver.Place($"lib:{Drivers[kind]}", 100, 60, 106);

        kart.Rect(8, 100, 184, 82, svg.Gradient(Svg.Lighter(bumper, 0.2), bumper, Svg.Darker(bumper, 0.3)), 41);
        kart.Rect(20, 92, 160, 76, svg.Gradient(Svg.Lighter(paint, 0.35), paint, Svg.Darker(paint, 0.18)), 34);
        kart.Ellipse(60, 106, 30, 8, "#FFFFFF").Opacity(0.45);
        foreach (var paw in new[] { 58.0, 142.0 })
        {
            kart.Ellipse(paw, 96, 14, 10, svg.Gradient(Svg.Lighter(Paws[kind], 0.25), Svg.Darker(Paws[kind], 0.15)));
            kart.Ellipse(paw - 3, 92, 5, 3, "#FFFFFF").Opacity(0.4);
        }
        foreach (var light in new[] { 44.0, 156.0 })
        {
            kart.Circle(light, 134, 14, Lamp).Stroke(Svg.Darker(paint, 0.3), 4);
            kart.Circle(light - 4, 130, 4, "#FFFFFF");
        }
        kart.Rect(78, 150, 44, 12, Svg.Darker(paint, 0.4), 6);
        Sign(kart, kind, 100, 126, kind == 5 ? Svg.Darker(Colors[kind], 0.45) : "#FFFFFF");

        switch (look)
        {
            case Look.Bumped:
                foreach (var (sx, sy, r) in new[] { (22.0, 36.0, 16.0), (184.0, 64.0, 13.0), (16.0, 120.0, 11.0) })
                    Spark(g, sx, sy, r);
                break;
            case Look.Dizzy:
                Dizzy(g);
                break;
        }
    }

    /// <summary>The sign on each kart's nose, so that no two karts differ by their colour alone.</summary>
    static void Sign(SvgNode g, int kind, double x, double y, string color)
    {
        switch (kind)
        {
            case 0: // a star
                g.Polygon(StarPoints(x, y + 1, 17, 7.5), color);
                break;
            case 1: // a bolt
                g.Path(
                    $"M{x + 4} {y - 17} L{x - 11} {y + 3} L{x - 1} {y + 3} L{x - 5} {y + 17} L{x + 11} {y - 3} L{x + 1} {y - 3} Z",
                    color
                );
                break;
            case 2: // a moon
                g.Path($"M{x + 4} {y - 14.5} A15 15 0 1 0 {x + 12} {y + 9} A14 14 0 0 1 {x + 4} {y - 14.5} Z", color);
                break;
            case 3: // a heart
                g.Path(
                    $"M{x} {y + 14} C{x - 20} {y} {x - 16} {y - 16} {x - 7} {y - 14} C{x - 3} {y - 13} {x} {y - 9} {x} {y - 7} C{x} {y - 9} {x + 3} {y - 13} {x + 7} {y - 14} C{x + 16} {y - 16} {x + 20} {y} {x} {y + 14} Z",
                    color
                );
                break;
            case 4: // a flower
                for (var petal = 0; petal < 5; petal++)
                {
                    var angle = Math.PI * 2 * petal / 5 - Math.PI / 2;
                    g.Circle(x + 9 * Math.Cos(angle), y + 9 * Math.Sin(angle), 7, color);
                }
                break;
            default: // a diamond
                g.Polygon([(x, y - 16), (x + 13, y), (x, y + 16), (x - 13, y)], color);
                break;
        }
    }

    /// <summary>Stars that circle over a dizzy driver's head.</summary>
    static void Dizzy(SvgNode g)
    {
        g.Ellipse(96, 18, 44, 11, "none").Stroke("#FFFFFF", 4).Opacity(0.85);
        foreach (var (sx, sy) in new[] { (54.0, 20.0), (104.0, 8.0), (138.0, 24.0) })
            g.Polygon(StarPoints(sx, sy, 11, 5), PieceColors.Hex(PieceColors.Sun))
                .Stroke(Svg.Darker(PieceColors.Hex(PieceColors.Sun), 0.3), 2);
    }

    static IEnumerable<(double X, double Y)> StarPoints(double x, double y, double outer, double inner) =>
        Enumerable
            .Range(0, 10)
            .Select(i =>
            {
                var angle = Math.PI * (i / 5.0 - 0.5);
                var reach = i % 2 == 0 ? outer : inner;
                return (x + reach * Math.Cos(angle), y + reach * Math.Sin(angle));
            });

    static void Spark(SvgNode g, double x, double y, double r)
    {
        var points = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                var angle = Math.PI * i / 4;
                var reach = i % 2 == 0 ? r : r * 0.4;
                return (x + reach * Math.Cos(angle), y + reach * Math.Sin(angle));
            });
        g.Polygon(points, "#FFFFFF").Stroke(PieceColors.Hex(PieceColors.Sun), 3);
    }
}
