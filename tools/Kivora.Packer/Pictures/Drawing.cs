using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>A parsed SVG document with its size in screen units and its view box.</summary>
sealed partial class Drawing
{
    Drawing(PictureSource source, XElement root)
    {
        Source = source;
        Root = root;
        var (width, height) = (Number(root, "width"), Number(root, "height"));
        ViewBox = Numbers(root, "viewBox") switch
        {
            [var x, var y, > 0 and var w, > 0 and var h] => SKRect.Create(x, y, w, h),
            [] when width > 0 && height > 0 => SKRect.Create(width.Value, height.Value),
            _ => throw source.Fault("the root needs a viewBox, or a width and a height"),
        };
        Size = Complete(width, height, ViewBox.Size);
    }

    public PictureSource Source { get; }

    /// <summary>The root element; no name below it has a namespace.</summary>
    public XElement Root { get; }

    public SKRect ViewBox { get; }

    public SKSize Size { get; }

    public static Drawing Parse(PictureSource source)
    {
        try
        {
            var root = XElement.Parse(source.Markup, LoadOptions.PreserveWhitespace);
            DropNamespaces(root);
            var drawing = root.Name == "svg" ? new Drawing(source, root) : throw source.Fault("the root is not <svg>");
            drawing.CheckLinks();
            return drawing;
        }
        catch (XmlException e)
        {
            throw source.Fault(e.Message);
        }
    }

    /// <summary>Fills in a missing width or height from the proportions of the natural size.</summary>
    public static SKSize Complete(float? width, float? height, SKSize natural) =>
        new(
            width ?? height * natural.Width / natural.Height ?? natural.Width,
            height ?? width * natural.Height / natural.Width ?? natural.Height
        );

    public float? Number(XElement element, string attribute) =>
        Numbers(element, attribute) switch
        {
            [] => null,
            [var only] => only,
            _ => throw Source.Fault($"{attribute} must be one number"),
        };

    public float[] Numbers(XElement element, string attribute)
    {
        var text = (string?)element.Attribute(attribute) ?? "";
        return
        [
            .. text.Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(word =>
                    float.TryParse(word.Replace("px", ""), out var number) && float.IsFinite(number)
                        ? number
                        : throw Source.Fault($"{attribute}=\"{text}\" is not a number")
                ),
        ];
    }

    /// <summary>Makes every id unique, so that the drawing can sit in a document beside others and beside itself.</summary>
    public void PrefixIds(string prefix)
    {
        foreach (var attribute in Root.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name == "id")
                attribute.Value = prefix + attribute.Value;
            else if (attribute.Value.Contains('#'))
                attribute.Value = LinksIn(attribute).Replace(attribute.Value, link => prefix + link.Value);
        }
    }

    /// <summary>The document as the renderer takes it, stretched over the given pixels.</summary>
    public string ToSvg(SKSizeI pixels) => Markup(ToDocument(pixels));

    /// <summary>The document stretched over the given pixels, whose units are those pixels.</summary>
    public XElement ToDocument(SKSizeI pixels)
    {
        var root = new XElement(Root);
        root.SetAttributeValue("width", pixels.Width);
        root.SetAttributeValue("height", pixels.Height);
        root.SetAttributeValue("viewBox", $"0 0 {pixels.Width} {pixels.Height}");
        var toPixels =
            $"scale({pixels.Width / Size.Width} {pixels.Height / Size.Height}) {FitInto(SKRect.Create(Size), stretch: false)}";
        root.ReplaceNodes(new XElement("g", new XAttribute("transform", toPixels), Root.Nodes()));
        foreach (var matrix in root.Descendants("feColorMatrix"))
            ShrinkOffsets(matrix);
        root.SetAttributeValue("font-family", "Nunito");
        root.SetAttributeValue("font-weight", (string?)Root.Attribute("font-weight") ?? "800");
        return root;
    }

    /// <summary>A document as the renderer reads it.</summary>
    public static string Markup(XElement document) =>
        document
            .ToString(SaveOptions.DisableFormatting)
            .Insert("<svg".Length, """ xmlns="http://www.w3.org/2000/svg" """);

    /// <summary>The transform that puts the view box in the middle of a box, as large as fits.</summary>
    public string FitInto(SKRect box, bool stretch)
    {
        var (x, y) = (box.Width / ViewBox.Width, box.Height / ViewBox.Height);
        if (!stretch)
            x = y = Math.Min(x, y);
        return $"translate({box.MidX} {box.MidY}) scale({x} {y}) translate({0 - ViewBox.MidX} {0 - ViewBox.MidY})";
    }

    // The SVG library multiplies a colour matrix's last column by 255, but Skia takes it from 0 to 1 as SVG does.
    // Left alone, that turns every silhouette and every inner shadow of the illustrations white.
    void ShrinkOffsets(XElement matrix)
    {
        const int Columns = 5;
        if (Numbers(matrix, "values") is { Length: 4 * Columns } values)
            matrix.SetAttributeValue(
                "values",
                string.Join(
                    ' ',
                    values.Select(
                        (value, index) =>
                            index % Columns == Columns - 1 ? (value / byte.MaxValue).ToString("0.########") : $"{value}"
                    )
                )
            );
    }

    static void DropNamespaces(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            element.Name = element.Name.LocalName;
            if (
                element
                    .Attributes()
                    .Any(attribute => attribute.IsNamespaceDeclaration || attribute.Name.NamespaceName != "")
            )
            {
                var kept = element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration);
                element.ReplaceAttributes(
                    kept.Select(attribute => new XAttribute(attribute.Name.LocalName, attribute.Value))
                );
            }
        }
    }

    // The renderer silently leaves out whatever points at a misspelt id.
    void CheckLinks()
    {
        var attributes = Root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in attributes.Where(attribute => attribute.Value.Contains('#')))
        {
            if (
                LinksIn(attribute).Matches(attribute.Value).FirstOrDefault(link => !ids.Contains(link.Value)) is
                { } broken
            )
                throw Source.Fault($"nothing has the id \"{broken.Value}\"");
        }
    }

    /// <summary>The ids that an element's attributes point at.</summary>
    public static IEnumerable<string> Links(XElement element) =>
        element
            .Attributes()
            .Where(attribute => attribute.Value.Contains('#'))
            .SelectMany(attribute => LinksIn(attribute).Matches(attribute.Value).Select(link => link.Value));

    static Regex LinksIn(XAttribute attribute) => attribute.Name == "href" ? HrefLink() : UrlLink();

    [GeneratedRegex("(?<=^#).+")]
    private static partial Regex HrefLink();

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex UrlLink();
}
