using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>
/// Draws a large picture that a drawing places several times into pixels once, and shows those pixels at each place.
/// Written out anew at every place, a board of nine cells, each a clip of one busy scene, cost nine scenes to read and
/// to draw.
/// </summary>
sealed partial class DrawnOnce(Rasterizer rasterizer)
{
    /// <summary>A drawing this long, with all that it places written out, takes about a tenth of a second to read.</summary>
    public const long LargeExtent = 100_000;

    /// <summary>Marks a definition to draw once, and holds the view box of what it shows.</summary>
    public const string Marker = "drawn-once";

    /// <summary>Places that only a clip, mask, pattern or unused definition shows have no one scale of their own.</summary>
    static readonly HashSet<string> Worlds = ["clipPath", "mask", "pattern", "marker", "symbol", "defs"];

    const int LongestSide = 4096;
    const float Hair = 0.01f;

    /// <summary>The pixels are read back at once, so they are packed quickly rather than small.</summary>
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>A shared content, in the units of its view box, for <see cref="Reference"/>s to show.</summary>
    public static XElement Definition(XElement content, SKRect viewBox, string id) =>
        new(
            "g",
            new XAttribute("id", id),
            new XAttribute(Marker, Invariant($"{viewBox.Left} {viewBox.Top} {viewBox.Width} {viewBox.Height}")),
            content
        );

    public static XElement Reference(XElement definition) =>
        new("use", new XAttribute("href", "#" + (string)definition.Attribute("id")!));

    /// <summary>
    /// Replaces each shared content of a document, whose units are its pixels, by its pixels, drawn as finely as its
    /// most enlarged place shows it. Content that a place inside a clip or mask shows stays as it is.
    /// </summary>
    public void Draw(XElement document)
    {
        var definitions = document
            .Descendants("g")
            .Where(g => g.Attribute(Marker) is not null && !g.Ancestors().Any(a => a.Attribute(Marker) is not null))
            .ToList();
        if (definitions.Count == 0)
            return;
        var places = document.Descendants("use").ToLookup(use => ((string?)use.Attribute("href"))?.TrimStart('#'));
        foreach (var definition in definitions)
        {
            var box = (string)definition.Attribute(Marker)!;
            definition.SetAttributeValue(Marker, null);
            var shown = places[(string)definition.Attribute("id")!].ToList();
            if (shown.Count == 0 || shown.Any(use => use.Ancestors().Any(a => Worlds.Contains(a.Name.LocalName))))
                continue;
            var viewBox = box.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            var fineness = shown.Max(use => Enlargement(use.AncestorsAndSelf()));
            var pixels = new SKSizeI(PixelsAlong(viewBox[2], fineness), PixelsAlong(viewBox[3], fineness));
            var toPixels = Invariant(
                $"scale({pixels.Width / viewBox[2]} {pixels.Height / viewBox[3]}) translate({-viewBox[0]} {-viewBox[1]})"
            );
            var alone = new XElement(
                "svg",
                new XAttribute("width", pixels.Width),
                new XAttribute("height", pixels.Height),
                new XAttribute("viewBox", $"0 0 {pixels.Width} {pixels.Height}"),
                document.Attributes().Where(a => a.Name.LocalName.StartsWith("font-", StringComparison.Ordinal)),
                new XElement("g", new XAttribute("transform", toPixels), definition.Nodes())
            );
            Draw(alone);
            using var bitmap = rasterizer.Render(Drawing.Markup(alone), pixels);
            using var pixmap = bitmap.PeekPixels();
            using var png = pixmap.Encode(QuickPng)!;
            definition.ReplaceNodes(
                new XElement(
                    "image",
                    new XAttribute("x", viewBox[0]),
                    new XAttribute("y", viewBox[1]),
                    new XAttribute("width", viewBox[2]),
                    new XAttribute("height", viewBox[3]),
                    new XAttribute("preserveAspectRatio", "none"),
                    new XAttribute("href", "data:image/png;base64," + Convert.ToBase64String(png.AsSpan()))
                )
            );
        }
    }

    // A side that the transforms' rounding makes a hair longer than a whole number of pixels keeps that number: one
    // more would blur the picture all over.
    static int PixelsAlong(float units, float fineness) =>
        Math.Clamp((int)Math.Ceiling(units * fineness - Hair), 1, LongestSide);

    /// <summary>How many times a unit of the innermost element is stretched, at most, by the transforms around it.</summary>
    internal static float Enlargement(IEnumerable<XElement> elements)
    {
        var (a, b, c, d) = (1.0, 0.0, 0.0, 1.0);
        foreach (var element in elements)
        {
            var (e, f, g, h) = Linear((string?)element.Attribute("transform") ?? "");
            (a, b, c, d) = (e * a + g * b, f * a + h * b, e * c + g * d, f * c + h * d);
        }
        // The larger singular value of the matrix [a c; b d].
        var squares = a * a + b * b + c * c + d * d;
        var determinant = a * d - b * c;
        return (float)
            Math.Sqrt((squares + Math.Sqrt(Math.Max(0, squares * squares - 4 * determinant * determinant))) / 2);
    }

    /// <summary>The part of a transform list that stretches and turns, as the columns (a, b) and (c, d).</summary>
    static (double A, double B, double C, double D) Linear(string transform)
    {
        var (a, b, c, d) = (1.0, 0.0, 0.0, 1.0);
        foreach (Match step in TransformStep().Matches(transform))
        {
            var numbers = step.Groups["numbers"]
                .Value.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => double.Parse(number, CultureInfo.InvariantCulture))
                .ToArray();
            var turn = numbers.Length > 0 ? numbers[0] * Math.PI / 180 : 0;
            var (e, f, g, h) = (step.Groups["name"].Value, numbers) switch
            {
                ("matrix", [var m0, var m1, var m2, var m3, ..]) => (m0, m1, m2, m3),
                ("scale", [var x]) => (x, 0, 0, x),
                ("scale", [var x, var y, ..]) => (x, 0, 0, y),
                ("rotate", [_, ..]) => (Math.Cos(turn), Math.Sin(turn), -Math.Sin(turn), Math.Cos(turn)),
                ("skewX", [_]) => (1, 0, Math.Tan(turn), 1),
                ("skewY", [_]) => (1, Math.Tan(turn), 0, 1),
                _ => (1.0, 0.0, 0.0, 1.0),
            };
            // A list applies its last step first.
            (a, b, c, d) = (a * e + c * f, b * e + d * f, a * g + c * h, b * g + d * h);
        }
        return (a, b, c, d);
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?<name>\w+)\s*\((?<numbers>[^)]*)\)")]
    private static partial Regex TransformStep();
}
