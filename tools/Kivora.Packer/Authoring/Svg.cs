using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>A drawing made in code, measured in screen units with y pointing down.</summary>
public sealed class Svg : SvgNode
{
    readonly SvgNode definitions;
    int lastId;

    public Svg(double width, double height)
        : base(new XElement("svg"))
    {
        (Width, Height) = (width, height);
        Set("viewBox", $"0 0 {width:0.###} {height:0.###}");
        definitions = Add("defs");
    }

    /// <summary>
    /// A how-to-play page: a square of 900 showing the band of the game's own backdrop that lies behind its board.
    /// </summary>
    public static Svg HelpPage()
    {
        var page = new Svg(900, 900);
        page.Use("art:background", -90, -700, 1080, 1920);
        return page;
    }

    public double Width { get; }

    public double Height { get; }

    public static string Lighter(string color, double amount) => Mix(color, "#FFFFFF", amount);

    public static string Darker(string color, double amount) => Mix(color, "#000000", amount);

    /// <summary>The colour that lies the given share of the way from one "#RRGGBB" colour to another.</summary>
    public static string Mix(string from, string to, double share)
    {
        var (a, b) = (SKColor.Parse(from), SKColor.Parse(to));
        int Channel(byte x, byte y) => (int)Math.Round(double.Lerp(x, y, share));
        return $"#{Channel(a.Red, b.Red):X2}{Channel(a.Green, b.Green):X2}{Channel(a.Blue, b.Blue):X2}";
    }

    /// <summary>
    /// A row of number buttons as the games that count show them, centred across the drawing's width with the buttons'
    /// middle at <paramref name="y"/>.
    /// </summary>
    public void NumberButtons(double y, string[] labels, double width, double height = 180)
    {
        const double Gap = 28;
        var side = (width - Gap * (labels.Length - 1)) / labels.Length;
        var left = (Width - width) / 2;
        foreach (var (i, label) in labels.Index())
        {
            var x = left + i * (side + Gap) + side / 2;
            Slab(x, y, side, height, "#3A66F2", 36);
            Text(label, x, y, height * 0.6, "#FFFFFF");
        }
    }

    /// <summary>A fill that runs through the colours from a shape's top to its bottom.</summary>
    public string Gradient(params string[] colors) =>
        WithStops(definitions.Add("linearGradient", ("x2", 0), ("y2", 1)), colors);

    /// <summary>A fill that runs through the colours from a shape's left to its right.</summary>
    public string Across(params string[] colors) =>
        WithStops(definitions.Add("linearGradient", ("x2", 1), ("y2", 0)), colors);

    /// <summary>A fill that runs outwards from a light spot at a shape's upper left, as on a ball.</summary>
    public string Radial(params string[] colors) =>
        WithStops(definitions.Add("radialGradient", ("cx", 0.38), ("cy", 0.3), ("r", 0.8)), colors);

    /// <summary>A value for "clip-path" that keeps what lies inside the shapes drawn by the action.</summary>
    public string Clip(Action<SvgNode> draw)
    {
        var clip = definitions.Add("clipPath");
        draw(clip);
        return LinkTo(clip);
    }

    string WithStops(SvgNode gradient, string[] colors)
    {
        foreach (var (index, color) in colors.Index())
            gradient.Add("stop", ("offset", (double)index / Math.Max(1, colors.Length - 1)), ("stop-color", color));
        return LinkTo(gradient);
    }

    string LinkTo(SvgNode definition)
    {
        definition.Set("id", $"d{++lastId}");
        return $"url(#d{lastId})";
    }
}
