using SkiaSharp;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws pictures that are each one shape with one colour and one pattern, for games that ask which features pictures
/// share, and the plain shapes and patterns that stand for one feature alone. A game says how many shapes and patterns
/// it uses and which colours, and a picture is named by its colour, pattern and shape digits: "312".
/// </summary>
static class FeatureTiles
{
    /// <summary>The shapes by their digit.</summary>
    public static readonly IReadOnlyList<string> Shapes =
    [
        "triangle",
        "circle",
        "square",
        "star",
        "hexagon",
        "pentagon",
        "diamond",
    ];

    /// <summary>The patterns by their digit; the first is none.</summary>
    public static readonly IReadOnlyList<string> Patterns =
    [
        "none",
        "dotted",
        "striped",
        "squared",
        "grill",
        "star",
        "diamond",
    ];

    const double Size = 256;
    const double Middle = Size / 2;

    // Thin outlines round the corners; marks lie on a colour so light that white would not show.
    const double Rounding = 18;
    const double LightColor = 0.55;
    const string Ink = "#5B6690";

    /// <summary>
    /// Adds a picture for each colour, pattern and shape, named by their digits, with the pixels of the size at which
    /// the game shows them, and at a lower quality than usual where a game has hundreds of them.
    /// </summary>
    public static void AddTiles(
        Pack pack,
        IReadOnlyList<string> colors,
        int patterns,
        int shapes,
        double shown = Size,
        int? quality = null
    )
    {
        if (patterns > Patterns.Count || shapes > Shapes.Count || colors.Count > 10)
            throw new ArgumentException(
                $"{colors.Count} colours, {patterns} patterns and {shapes} shapes ask for more than is drawn."
            );
        for (var color = 0; color < colors.Count; color++)
        for (var pattern = 0; pattern < patterns; pattern++)
        for (var shape = 0; shape < shapes; shape++)
        {
            var tile = Tile(colors[color], pattern, shape);
            if (shown != Size)
                tile.Set("scale", shown / Size);
            if (quality is { } lower)
                tile.Set("quality", lower);
            pack.Picture($"{color}{pattern}{shape}", tile);
        }
    }

    /// <summary>A shape in a colour, with a pattern laid over it.</summary>
    public static Svg Tile(string color, int pattern, int shape)
    {
        var svg = new Svg(Size, Size);
        svg.Ellipse(Middle, Size - 14, 92, 12, "#23305A").Opacity(0.14);
        var fill = svg.Gradient(Svg.Lighter(color, 0.16), Svg.Darker(color, 0.12));
        Outline(svg, shape, fill).Stroke(fill, Rounding);
        var inside = svg.Clip(clip => Outline(clip, shape, "#000000"));
        var marks = svg.Group().Set("clip-path", inside);
        Marks(marks, pattern, IsLight(color) ? Ink : "#FFFFFF", IsLight(color) ? 0.8 : 0.9);
        svg.Ellipse(Middle - 40, Middle - 52, 46, 26, "#FFFFFF").Opacity(0.28).Set("clip-path", inside);
        return svg;
    }

    /// <summary>Lays a tile, named by its digits, into a bigger drawing, with its own names for its gradients and clips.</summary>
    public static void Place(Svg svg, IReadOnlyList<string> colors, string tile, double x, double y, double size)
    {
        var (color, pattern, shape) = (tile[0] - '0', tile[1] - '0', tile[2] - '0');
        var drawing = Tile(colors[color], pattern, shape)
            .Set("x", x)
            .Set("y", y)
            .Set("width", size)
            .Set("height", size);
        svg.Markup(drawing.ToString().Replace("\"d", $"\"t{tile}d").Replace("#d", $"#t{tile}d"));
    }

    /// <summary>A shape drawn only as its outline, so that it shows no colour of its own.</summary>
    public static Svg Shape(int shape)
    {
        var svg = new Svg(Size, Size);
        Outline(svg, shape, "#FFFFFF").Stroke(Ink, 16);
        return svg;
    }

    /// <summary>A pattern on a plain white swatch.</summary>
    public static Svg Pattern(int pattern)
    {
        var svg = new Svg(Size, Size);
        var swatch = svg.Clip(clip => clip.Rect(24, 24, Size - 48, Size - 48, "#000000", 40));
        svg.Rect(24, 24, Size - 48, Size - 48, "#FFFFFF", 40);
        Marks(svg.Group().Set("clip-path", swatch), pattern, Ink, 1);
        svg.Rect(24, 24, Size - 48, Size - 48, "none", 40).Stroke(Ink, 10);
        return svg;
    }

    static SvgNode Outline(SvgNode svg, int shape, string fill) =>
        Shapes[shape] switch
        {
            "triangle" => svg.Polygon(Ring(3, 132, turn: -90, drop: 32), fill),
            "circle" => svg.Circle(Middle, Middle, 92, fill),
            "square" => svg.Rect(Middle - 88, Middle - 88, 176, 176, fill, 10),
            "star" => svg.Polygon(Star(Middle, Middle + 8, 122, 54), fill),
            "hexagon" => svg.Polygon(Ring(6, 116, turn: 0, drop: 0), fill),
            "pentagon" => svg.Polygon(Ring(5, 118, turn: -90, drop: 10), fill),
            _ => svg.Polygon(Diamond(Middle, Middle, 88, 118), fill),
        };

    // The marks are coarse, so that a pattern still shows on a tile a finger's width across: dots, slanting stripes,
    // a board of squares, a lattice of thin bars, small stars and small diamonds each read apart at a glance.
    static void Marks(SvgNode marks, int pattern, string color, double opacity)
    {
        var group = marks.Group().Opacity(opacity);
        switch (Patterns[pattern])
        {
            case "dotted":
                for (var row = 0; row < 7; row++)
                for (var column = 0; column < 7; column++)
                    group.Circle(column * 44 + (row % 2) * 22 - 4, row * 40 + 8, 14, color);
                break;
            case "striped":
                for (var stripe = -6; stripe < 8; stripe++)
                    group.Line(stripe * 44, -10, stripe * 44 + Size + 20, Size + 10, color, 17);
                break;
            case "squared":
                for (var row = 0; row < 7; row++)
                for (var column = row % 2; column < 7; column += 2)
                    group.Rect(column * 40 - 12, row * 40 - 12, 40, 40, color);
                break;
            case "grill":
                for (var bar = 0; bar < 7; bar++)
                {
                    group.Line(bar * 44 - 4, -10, bar * 44 - 4, Size + 10, color, 8);
                    group.Line(-10, bar * 44 - 4, Size + 10, bar * 44 - 4, color, 8);
                }
                break;
            case "star":
                for (var row = 0; row < 5; row++)
                for (var column = 0; column < 5; column++)
                    group.Polygon(Star(column * 60 + (row % 2) * 30 + 8, row * 58 + 14, 24, 10), color);
                break;
            case "diamond":
                for (var row = 0; row < 6; row++)
                for (var column = 0; column < 6; column++)
                    group.Polygon(Diamond(column * 52 + (row % 2) * 26 + 2, row * 50 + 8, 15, 22), color);
                break;
        }
    }

    /// <summary>The corners of a regular polygon about the middle, turned by degrees and lowered.</summary>
    static IEnumerable<(double, double)> Ring(int corners, double radius, double turn, double drop) =>
        Enumerable
            .Range(0, corners)
            .Select(corner => Math.PI / 180 * (turn + 360.0 * corner / corners))
            .Select(angle => (Middle + radius * Math.Cos(angle), Middle + drop + radius * Math.Sin(angle)));

    /// <summary>A five-pointed star about a point, with the radii of its points and of the corners between them.</summary>
    static IEnumerable<(double, double)> Star(double x, double y, double outer, double inner) =>
        Enumerable
            .Range(0, 10)
            .Select(point => (Angle: Math.PI / 180 * (-90 + 36 * point), Radius: point % 2 == 0 ? outer : inner))
            .Select(point => (x + point.Radius * Math.Cos(point.Angle), y + point.Radius * Math.Sin(point.Angle)));

    /// <summary>A diamond about a point, half as wide and half as tall as given.</summary>
    static IEnumerable<(double, double)> Diamond(double x, double y, double halfWidth, double halfHeight) =>
        [(x, y - halfHeight), (x + halfWidth, y), (x, y + halfHeight), (x - halfWidth, y)];

    static bool IsLight(string color)
    {
        var parsed = SKColor.Parse(color);
        return (0.299 * parsed.Red + 0.587 * parsed.Green + 0.114 * parsed.Blue) / 255 > LightColor;
    }
}
