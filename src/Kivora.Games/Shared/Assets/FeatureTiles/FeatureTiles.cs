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
    public static readonly IReadOnlyList<string> Shapes = ["triangle", "circle", "square", "star", "hexagon"];

    /// <summary>The patterns by their digit; the first is none.</summary>
    public static readonly IReadOnlyList<string> Patterns = ["none", "dotted", "striped"];

    const double Size = 256;
    const double Middle = Size / 2;

    // Thin outlines round the corners; marks lie on a colour so light that white would not show.
    const double Rounding = 18;
    const double LightColor = 0.55;
    const string Ink = "#5B6690";

    /// <summary>Adds a picture for each colour, pattern and shape, named by their digits.</summary>
    public static void AddTiles(Pack pack, IReadOnlyList<string> colors, int patterns, int shapes)
    {
        if (patterns > Patterns.Count || shapes > Shapes.Count || colors.Count > 10)
            throw new ArgumentException(
                $"{colors.Count} colours, {patterns} patterns and {shapes} shapes ask for more than is drawn."
            );
        for (var color = 0; color < colors.Count; color++)
        for (var pattern = 0; pattern < patterns; pattern++)
        for (var shape = 0; shape < shapes; shape++)
            pack.Picture($"{color}{pattern}{shape}", Tile(colors[color], pattern, shape));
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
            "star" => svg.Polygon(Star(), fill),
            _ => svg.Polygon(Ring(6, 116, turn: 0, drop: 0), fill),
        };

    // Dots and stripes are coarse, so that a pattern still shows on a tile a finger's width across.
    static void Marks(SvgNode marks, int pattern, string color, double opacity)
    {
        var group = marks.Group().Opacity(opacity);
        if (Patterns[pattern] == "dotted")
        {
            for (var row = 0; row < 7; row++)
            for (var column = 0; column < 7; column++)
                group.Circle(column * 44 + (row % 2) * 22 - 4, row * 40 + 8, 14, color);
        }
        else if (Patterns[pattern] == "striped")
        {
            for (var stripe = -6; stripe < 8; stripe++)
                group.Line(stripe * 44, -10, stripe * 44 + Size + 20, Size + 10, color, 17);
        }
    }

    /// <summary>The corners of a regular polygon about the middle, turned by degrees and lowered.</summary>
    static IEnumerable<(double, double)> Ring(int corners, double radius, double turn, double drop) =>
        Enumerable
            .Range(0, corners)
            .Select(corner => Math.PI / 180 * (turn + 360.0 * corner / corners))
            .Select(angle => (Middle + radius * Math.Cos(angle), Middle + drop + radius * Math.Sin(angle)));

    static IEnumerable<(double, double)> Star() =>
        Enumerable
            .Range(0, 10)
            .Select(point => (Angle: Math.PI / 180 * (-90 + 36 * point), Radius: point % 2 == 0 ? 122.0 : 54.0))
            .Select(point =>
                (Middle + point.Radius * Math.Cos(point.Angle), Middle + 8 + point.Radius * Math.Sin(point.Angle))
            );

    static bool IsLight(string color)
    {
        var parsed = SKColor.Parse(color);
        return (0.299 * parsed.Red + 0.587 * parsed.Green + 0.114 * parsed.Blue) / 255 > LightColor;
    }
}
