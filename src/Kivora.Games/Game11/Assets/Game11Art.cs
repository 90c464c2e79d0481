using System.Xml.Linq;

namespace Kivora.Packer.Generators;

/// <summary>
/// Makes the near-twins from the drawings in toys/. A drawing has six changes: 1a and 1b are large, 2a and 2b middling,
/// 3a and 3b small. Even a small change spans some 36 of the drawing's 200 units each way, so that the fullest grid of
/// a window half the screen's size still shows it more than 10 pixels across. An element marked only="2a" is drawn with
/// that change alone, and one marked not="2a" is left out by it.
/// A fill or a stroke may name a material, or "main" or "trim" for the pair's own two colours.
/// </summary>
static class Game11Art
{
    const int Side = 200;

    // Harder sets are shown in fuller grids, and so need fewer pixels.
    static readonly (int Difficulty, double Scale)[] Sets = [(1, 1.7), (2, 1.2), (3, 1)];

    static readonly (string Main, string Trim)[] Paints =
    [
        // Not the sun yellow or the cream: a change may paint a part in gold or cream, which must show.
        .. new[]
        {
            (PieceColors.Blue, PieceColors.Magenta),
            (PieceColors.Violet, PieceColors.Teal),
            (PieceColors.Teal, PieceColors.Magenta),
            (PieceColors.Magenta, PieceColors.Blue),
            (PieceColors.Blue, PieceColors.Teal),
            (PieceColors.Violet, PieceColors.Magenta),
            (PieceColors.Teal, PieceColors.Navy),
        }.Select(paint => (PieceColors.Hex(paint.Item1), PieceColors.Hex(paint.Item2))),
    ];

    static readonly (string Name, string Color)[] Materials =
    [
        ("gold", "#FFC22E"),
        ("snow", "#D3E3F8"),
        ("red", "#F5483F"),
        ("leaf", "#3DB54E"),
        ("sky", "#8AD4FA"),
        ("wood", "#B9773F"),
        ("cream", "#FFDFA8"),
    ];

    [Generator]
    static void Pairs(Pack pack)
    {
        var toys = pack.Files("toys/*.svg").Select(file => XElement.Load(file)).ToList();
        foreach (var (difficulty, scale) in Sets)
        {
            var changes = toys.SelectMany(toy => "ab".Select(letter => (Toy: toy, Change: $"{difficulty}{letter}")));
            foreach (var (pair, (toy, change)) in changes.Index())
            {
                var paint = Paints[(pair + 2 * difficulty) % Paints.Length];
                pack.Picture($"{difficulty}-{2 * pair + 1}", Draw(toy, change: null, paint, scale));
                pack.Picture($"{difficulty}-{2 * pair + 2}", Draw(toy, change, paint, scale));
            }
        }
    }

    static Svg Draw(XElement toy, string? change, (string Main, string Trim) paint, double scale)
    {
        bool Names(XAttribute mark) => mark.Value.Split(' ').Contains(change);
        var drawing = new XElement(toy);
        drawing.Descendants().Where(part => part.Attribute("only") is { } only && !Names(only)).Remove();
        drawing.Descendants().Where(part => part.Attribute("not") is { } not && Names(not)).Remove();

        var svg = new Svg(Side, Side);
        svg.Set("scale", scale);
        var markup = string.Concat(drawing.Elements());
        foreach (var (name, color) in Materials.Append(("main", paint.Main)).Append(("trim", paint.Trim)))
        {
            var shaded = svg.Gradient(Svg.Lighter(color, 0.25), color, Svg.Darker(color, 0.08));
            markup = markup.Replace($"fill=\"{name}\"", $"fill=\"{shaded}\"");
            markup = markup.Replace($"stroke=\"{name}\"", $"stroke=\"{color}\"");
        }
        svg.Ellipse(Side / 2, 190, 66, 7, "#23305A").Opacity(0.1);
        svg.Markup(markup).Set("fill", "#23305A").Set("stroke-linecap", "round").Set("stroke-linejoin", "round");
        return svg;
    }
}
