using System.Xml.Linq;

namespace Kivora.Packer;

/// <summary>An element of a generated drawing. Shapes are added to it, and each call returns an element to style further.</summary>
public class SvgNode
{
    internal SvgNode(XElement element) => Element = element;

    private protected XElement Element { get; }

    /// <summary>Adds any element; the methods below cover the common ones.</summary>
    public SvgNode Add(string tag, params ReadOnlySpan<(string Name, object? Value)> attributes)
    {
        var child = new SvgNode(new XElement(tag));
        foreach (var (name, value) in attributes)
            child.Set(name, value);
        Element.Add(child.Element);
        return child;
    }

    /// <summary>Adds SVG written by hand, as a group.</summary>
    public SvgNode Markup(string markup)
    {
        var group = XElement.Parse($"<g>{markup}</g>");
        Element.Add(group);
        return new SvgNode(group);
    }

    public SvgNode Group() => Add("g");

    public SvgNode Rect(double x, double y, double width, double height, string fill, double radius = 0) =>
        Add("rect", ("x", x), ("y", y), ("width", width), ("height", height), ("rx", radius), ("fill", fill));

    public SvgNode Circle(double x, double y, double radius, string fill) =>
        Add("circle", ("cx", x), ("cy", y), ("r", radius), ("fill", fill));

    public SvgNode Ellipse(double x, double y, double radiusX, double radiusY, string fill) =>
        Add("ellipse", ("cx", x), ("cy", y), ("rx", radiusX), ("ry", radiusY), ("fill", fill));

    public SvgNode Path(string data, string fill = "none") => Add("path", ("d", data), ("fill", fill));

    public SvgNode Line(double x1, double y1, double x2, double y2, string color, double width) =>
        Path($"M{(float)x1} {(float)y1}L{(float)x2} {(float)y2}").Stroke(color, width);

    public SvgNode Polygon(IEnumerable<(double X, double Y)> points, string fill) =>
        Add(
            "polygon",
            ("points", string.Join(' ', points.Select(point => $"{point.X:0.###},{point.Y:0.###}"))),
            ("fill", fill)
        );

    /// <summary>Adds a line of text whose capitals and digits are centred on the point.</summary>
    public SvgNode Text(string text, double x, double y, double size, string fill, int weight = 900)
    {
        const double HalfCapHeight = 0.353;
        var node = Add(
            "text",
            ("x", x),
            ("y", y + size * HalfCapHeight),
            ("font-size", size),
            ("font-weight", weight),
            ("text-anchor", "middle"),
            ("fill", fill)
        );
        node.Element.Value = text;
        return node;
    }

    /// <summary>Adds a face over a darker edge around the point, as the theme draws what can be pressed.</summary>
    public SvgNode Slab(double x, double y, double width, double height, string face, double radius)
    {
        const double EdgeDepth = 14;
        var slab = Group();
        slab.Rect(x - width / 2, y - height / 2 + EdgeDepth, width, height, Svg.Darker(face, 0.22), radius);
        slab.Rect(x - width / 2, y - height / 2, width, height, face, radius);
        return slab;
    }

    /// <summary>The loudspeaker button as the games show it: a round face with the theme's cone and its waves.</summary>
    public void Speaker(double x, double y, double size)
    {
        Circle(x, y + size * 0.05, size / 2, "#2A4FC4");
        Circle(x, y, size / 2, "#3A66F2");
        Place("art:theme/speaker", x, y, size * 0.7);
        Place("art:theme/speaker-wave-3", x, y, size * 0.7);
    }

    /// <summary>Places a "lib:", "part:" or "art:" drawing, fitted into a square around the point.</summary>
    public SvgNode Place(string reference, double x, double y, double size) =>
        Use(reference, x - size / 2, y - size / 2, size, size);

    /// <summary>Places a drawing by its top left corner; a missing height follows from its proportions.</summary>
    public SvgNode Use(string reference, double x, double y, double width, double? height = null) =>
        Add("use", ("href", reference), ("x", x), ("y", y), ("width", width), ("height", height));

    /// <summary>Sets an attribute, or removes it when the value is null.</summary>
    public SvgNode Set(string attribute, object? value)
    {
        Element.SetAttributeValue(attribute, value is double number ? number.ToString("0.####") : value);
        return this;
    }

    /// <summary>Outlines the shape, with round ends and corners.</summary>
    public SvgNode Stroke(string color, double width) =>
        Set("stroke", color).Set("stroke-width", width).Set("stroke-linecap", "round").Set("stroke-linejoin", "round");

    public SvgNode Opacity(double opacity) => Set("opacity", opacity);

    public SvgNode Recolor(string change) => Set("recolor", change);

    public SvgNode Silhouette(string color) => Set("silhouette", color);

    public SvgNode Mirror(bool mirror = true) => Set("mirror", mirror);

    public SvgNode Move(double x, double y) => Transform($"translate({x:0.###} {y:0.###})");

    /// <summary>Turns clockwise about a point.</summary>
    public SvgNode Rotate(double degrees, double x = 0, double y = 0) =>
        Transform($"rotate({degrees:0.###} {x:0.###} {y:0.###})");

    public SvgNode Scale(double factor) => Transform($"scale({factor:0.####})");

    public override string ToString() => Element.ToString(SaveOptions.DisableFormatting);

    // Each transform acts on the result of those called before it.
    SvgNode Transform(string transform) =>
        Set("transform", $"{transform} {(string?)Element.Attribute("transform")}".TrimEnd());
}
