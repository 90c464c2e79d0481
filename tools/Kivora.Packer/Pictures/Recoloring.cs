using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>Moves the shades of some colours of a drawing to other colours, keeping light and shadow.</summary>
sealed partial class Recoloring(IReadOnlyList<(SKColor From, SKColor To)> changes)
{
    // Hues this many degrees from the changed colour are its shades; the change fades out towards the second figure.
    const float ShadeHues = 32;
    const float ForeignHues = 58;

    // Shading drifts in hue as well as in lightness; some of the drift keeps the result lively.
    const float KeptHueDrift = 0.3f;

    // A colour whose channels differ by less than this has no hue worth the name.
    const int GreyChroma = 30;

    // Greys this far in lightness from a changed grey are details such as eyes.
    const float ForeignLightness = 45;

    const int HueBins = 24;
    const float LeastColouredShare = 0.25f;

    static readonly HashSet<string> PaintAttributes = ["fill", "stroke", "stop-color", "flood-color"];

    /// <summary>Reads "#to" or "#from>#to #from>#to".</summary>
    public static Recoloring Parse(string text, Func<SKColor> mainColor, PictureSource source) =>
        new([
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(change =>
                    change.Split('>') is [var from, var to]
                        ? (Color(from, source), Color(to, source))
                        : (mainColor(), Color(change, source))
                ),
        ]);

    public static SKColor Color(string text, PictureSource source) =>
        TryColor(text) ?? throw source.Fault($"\"{text}\" is not a colour");

    /// <summary>The mean of the commonest hue, or of the greys in a drawing with little colour.</summary>
    public static SKColor MainColor(IEnumerable<SKColor> pixels)
    {
        var solid = pixels.Where(pixel => pixel.Alpha > byte.MaxValue / 2).DefaultIfEmpty(SKColors.Gray).ToList();
        var coloured = solid.Where(pixel => !IsGrey(pixel)).ToList();
        if (coloured.Count < solid.Count * LeastColouredShare)
            return Mean(solid.Where(IsGrey).ToList());

        List<SKColor> Near(int bin) =>
            [.. coloured.Where(pixel => Math.Abs(HueStep(bin * 360f / HueBins, pixel.Hue)) <= 360f / HueBins)];
        return Mean(Enumerable.Range(0, HueBins).Select(Near).MaxBy(near => near.Count)!);
    }

    public void Apply(XElement root)
    {
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            if (PaintAttributes.Contains(attribute.Name.LocalName) && TryColor(attribute.Value) is { } paint)
                attribute.Value = Hex(Change(paint));
            else if (attribute.Name == "values")
                attribute.Value = FloodMatrix().Replace(attribute.Value, ChangeMatrix);
        }
    }

    // The library's inner shadows hold their colour in the last column of a colour matrix.
    string ChangeMatrix(Match matrix)
    {
        float Channel(int group) => float.Parse(matrix.Groups[group].Value);
        var changed = (SKColorF)Change((SKColor)new SKColorF(Channel(1), Channel(2), Channel(3)));
        return Channel(1) + Channel(2) + Channel(3) == 0
            ? matrix.Value
            : $"0 0 0 0 {changed.Red} 0 0 0 0 {changed.Green} 0 0 0 0 {changed.Blue} ";
    }

    SKColor Change(SKColor color)
    {
        if (changes.Count == 0)
            return color;
        var (from, to) = changes.MaxBy(change => Kinship(color, change.From));
        var (moved, share) = (Move(color, from, to), Kinship(color, from));
        byte Mix(byte old, byte @new) => (byte)Math.Round(float.Lerp(old, @new, share));
        return new SKColor(
            Mix(color.Red, moved.Red),
            Mix(color.Green, moved.Green),
            Mix(color.Blue, moved.Blue),
            color.Alpha
        );
    }

    /// <summary>1 for a shade of the other colour, 0 for an unrelated one.</summary>
    static float Kinship(SKColor color, SKColor other)
    {
        if (IsGrey(other))
            return Chroma(color) < 2 * GreyChroma && Math.Abs(Hsl(color).L - Hsl(other).L) < ForeignLightness ? 1 : 0;
        var nearness = (ForeignHues - Math.Abs(HueStep(other.Hue, color.Hue))) / (ForeignHues - ShadeHues);
        return Math.Clamp(nearness, 0, 1) * Math.Min(1, (float)Chroma(color) / GreyChroma);
    }

    static SKColor Move(SKColor color, SKColor from, SKColor to)
    {
        var (own, old, @new) = (Hsl(color), Hsl(from), Hsl(to));
        // Black and white stay where they are, and the old lightness lands on the new one.
        var lightness =
            own.L <= old.L
                ? (old.L == 0 ? @new.L : own.L / old.L * @new.L)
                : float.Lerp(@new.L, 100, (own.L - old.L) / (100 - old.L));
        if (IsGrey(from))
            return SKColor.FromHsl(@new.H, @new.S, lightness);
        var hue = (@new.H + HueStep(old.H, own.H) * KeptHueDrift + 360) % 360;
        return SKColor.FromHsl(hue, Math.Min(100, own.S * @new.S / old.S), lightness);
    }

    static SKColor? TryColor(string text)
    {
        if (text.StartsWith('#'))
            return text.Length is 4 or 7 && SKColor.TryParse(text, out var color) ? color : null;
        var named = System.Drawing.Color.FromName(text);
        return named.A > 0 ? new SKColor(named.R, named.G, named.B) : null;
    }

    static (float H, float S, float L) Hsl(SKColor color)
    {
        color.ToHsl(out var hue, out var saturation, out var lightness);
        return (hue, saturation, lightness);
    }

    static SKColor Mean(List<SKColor> colors) =>
        new((byte)colors.Average(c => c.Red), (byte)colors.Average(c => c.Green), (byte)colors.Average(c => c.Blue));

    static float HueStep(float from, float to) => (to - from + 540) % 360 - 180;

    static int Chroma(SKColor c) =>
        Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));

    static bool IsGrey(SKColor color) => Chroma(color) < GreyChroma;

    static string Hex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";

    [GeneratedRegex(@"^0 0 0 0 ([\d.]+) 0 0 0 0 ([\d.]+) 0 0 0 0 ([\d.]+) ")]
    private static partial Regex FloodMatrix();
}
