/*
 * Turns a tagged string into bare text and one style for each UTF-16 character, so one index
 * serves both. Parse goes through the tags from left to right and copies the text between them
 * under the style of the tags then open, asking Effect what an opening tag changes. A tag that
 * Effect refuses, or a closing tag with nothing to close, is copied as text. Literal gives all
 * characters the plain style.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kivora.Engine;

/// <summary>A text without its tags, and the style of each character. What is no valid tag stays as it is written.</summary>
internal sealed partial record Markup(string Plain, IReadOnlyList<TextStyle> Styles)
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Rgb(0xFF0000),
        ["green"] = Color.Rgb(0x008000),
        ["blue"] = Color.Rgb(0x0000FF),
        ["yellow"] = Color.Rgb(0xFFFF00),
        ["orange"] = Color.Rgb(0xFFA500),
        ["purple"] = Color.Rgb(0x800080),
    };

    public static Markup Literal(string text) => new(text, [.. Enumerable.Repeat(TextStyle.Plain, text.Length)]);

    /// <summary>Reads the tags; a size in units is taken relative to <paramref name="fontSize"/>.</summary>
    public static Markup Parse(string text, float fontSize)
    {
        var plain = new StringBuilder();
        var styles = new List<TextStyle>();
        var open = new List<(string Name, Func<TextStyle, TextStyle> Apply)>();
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            TakeTextUpTo(tag.Index);
            var name = tag.Groups["name"].Value;
            // A closing tag ends the latest open tag of its own name, not simply the last one
            // opened, so tags may overlap: b, color, then a closing b leaves the colour on.
            if (tag.Groups["close"].Success && open.FindLastIndex(other => other.Name == name) is >= 0 and var last)
                open.RemoveAt(last);
            else if (
                !tag.Groups["close"].Success
                && Effect(name, tag.Groups["value"].Value.Trim('"', '\''), fontSize) is { } effect
            )
                open.Add((name, effect));
            else
                continue;
            // Here position is at the tag's start; without this step, as after the continue, the
            // next stretch would include the tag.
            position += tag.Length;
        }

        TakeTextUpTo(text.Length);
        return new Markup(plain.ToString(), styles);

        void TakeTextUpTo(int end)
        {
            // Applied from the outermost in, so an inner colour or size replaces the outer one;
            // scales do not multiply.
            var style = open.Aggregate(TextStyle.Plain, (outer, tag) => tag.Apply(outer));
            plain.Append(text, position, end - position);
            styles.AddRange(Enumerable.Repeat(style, end - position));
            position = end;
        }
    }

    private static Func<TextStyle, TextStyle>? Effect(string name, string value, float fontSize) =>
        name switch
        {
            "b" => style => style with { IsBold = true },
            "link" => style => style with { Link = value },
            "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color) => style =>
                style with
                {
                    Color = color,
                },
            "size" when ScaleOf(value, fontSize) is > 0 and < float.PositiveInfinity and var scale => style =>
                style with
                {
                    Scale = scale,
                },
            _ => null,
        };

    /// <summary>
    /// At a font size of 48, 80% gives 0.8 and 40 gives about 0.83. Signs, spaces and exponents do
    /// not parse and give 0, which Effect refuses, as it does the infinity that a font size of zero
    /// leads to.
    /// </summary>
    private static float ScaleOf(string size, float fontSize) =>
        float.TryParse(size.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number / (size.EndsWith('%') ? 100 : fontSize)
            : 0;

    [GeneratedRegex("<(?<close>/)?(?<name>b|color|size|link)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
