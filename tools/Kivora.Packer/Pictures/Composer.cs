/*
 * Replaces each gallery reference in a drawing by the referenced drawing itself, working from the
 * innermost outwards. ComposeOpen parses a source and calls Open for its places, which composes
 * the referenced source the same way, then colours it, prefixes its ids and wraps it; Place fits
 * the result into the host. A large drawing placed several times alike is written into defs once
 * and shown through links, which DrawnOnce can later turn into pixels. Colours left as
 * currentColor travel outwards until a place or a root names one. The cache of main colours is the
 * only state kept between calls.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>Turns a source into one plain SVG document by writing out every drawing that it places.</summary>
sealed class Composer(Gallery gallery, Rasterizer rasterizer)
{
    /// <summary>
    /// Place uses these up itself; the remaining attributes of a place go onto the group that
    /// replaces it.
    /// </summary>
    static readonly HashSet<string> PlacingAttributes =
    [
        "href",
        "x",
        "y",
        "width",
        "height",
        "preserveAspectRatio",
        "recolor",
        "mirror",
        "silhouette",
    ];
    /// <summary>
    /// These describe the placed document as a whole and are dropped when its root becomes a group;
    /// others, such as a fill, move to that group because the content inherits them.
    /// </summary>
    static readonly HashSet<string> RootAttributes =
    [
        "width",
        "height",
        "viewBox",
        "preserveAspectRatio",
        "border",
        "scale",
        "lossless",
        "quality",
        "version",
    ];
    static readonly SKSizeI SampleSize = new(48, 48);

    /// <summary>The changes that a place makes to what it shows.</summary>
    static readonly string[] SameDrawing = ["href", "recolor", "silhouette", "color"];

    /// <summary>
    /// The attributes of a place that leave what it shows alone, or change it as a whole; any other, such as a fill,
    /// may be inherited by the drawing, which then looks different at each place.
    /// </summary>
    static readonly HashSet<string> SharingAttributes =
    [
        .. PlacingAttributes,
        "color",
        "transform",
        "opacity",
        "clip-path",
        "mask",
        "filter",
    ];

    /// <summary>
    /// Keyed by the hash of the sample's markup, so drawings that come out alike are rendered for
    /// their colour once.
    /// </summary>
    readonly ConcurrentDictionary<string, SKColor> mainColors = [];

    public Drawing Compose(PictureSource source)
    {
        var drawing = ComposeOpen(source);
        SetCurrentColor(drawing, (string?)drawing.Root.Attribute("color"));
        return drawing;
    }

    // Leaves currentColor unresolved, for whoever places the drawing.
    Drawing ComposeOpen(PictureSource source)
    {
        var drawing = Drawing.Parse(source);
        // Listed up front, because the loop below replaces these elements in the tree.
        var uses = drawing
            .Root.Descendants("use")
            .Where(use => Gallery.IsReference((string?)use.Attribute("href") ?? ""))
            .ToList();
        // Holds the places worth sharing, with null until the first of them is written. Three
        // plain places of "art:board" all give the key "art:board|||", so a large board gets one
        // entry with a count of three.
        var once = uses.Select(Sameness)
            .OfType<string>()
            .CountBy(same => same)
            .Where(same => same.Value > 1 && IsLarge(same.Key, source))
            .ToDictionary(same => same.Key, _ => ((Drawing, XElement)?)null);
        var definitions = new XElement("defs");
        foreach (var (number, use) in uses.Index())
        {
            // Prefixes stack up with nesting: an id "a" in the second place of a drawing that is
            // itself in the first place of its host ends as "u0-u1-a".
            var prefix = $"u{number}-";
            if (Sameness(use) is not { } same || !once.TryGetValue(same, out var written))
            {
                var (placed, content) = Open(use, drawing, prefix);
                use.ReplaceWith(Place(use, drawing, placed, content));
                continue;
            }
            if (written is null)
            {
                var (placed, content) = Open(use, drawing, prefix);
                var definition = DrawnOnce.Definition(content, placed.ViewBox, prefix + "once");
                definitions.Add(definition);
                once[same] = written = (placed, definition);
            }
            // Only the content is shared; box, mirroring, opacity and the like still come from
            // each place's own element.
            var (shown, shared) = written.Value;
            use.ReplaceWith(Place(use, drawing, shown, DrawnOnce.Reference(shared)));
        }
        if (definitions.HasElements)
            drawing.Root.AddFirst(definitions);
        return drawing;
    }

    /// <summary>
    /// What makes two places of a picture show the same: its name and the changes that the places make to it, for a
    /// picture of this folder or an area. Null where a place may change it otherwise, or for other references.
    /// </summary>
    static string? Sameness(XElement use) =>
        ((string?)use.Attribute("href"))?.StartsWith("art:", StringComparison.Ordinal) == true
        && use.Attributes().All(a => SharingAttributes.Contains(a.Name.LocalName))
            ? string.Join('|', SameDrawing.Select(name => (string?)use.Attribute(name)))
            : null;

    /// <summary>
    /// The key begins with the reference, so what precedes the first bar can be resolved again.
    /// </summary>
    bool IsLarge(string sameness, PictureSource user) =>
        gallery.ExtentOf(gallery.Resolve(sameness[..sameness.IndexOf('|')], user)) >= DrawnOnce.LargeExtent;

    /// <summary>The placed drawing, composed, and its content as it stands in the host's place, before it is fitted.</summary>
    (Drawing Placed, XElement Content) Open(XElement use, Drawing host, string prefix)
    {
        var reference = (string)use.Attribute("href")!;
        var placed = ComposeOpen(gallery.Resolve(reference, host.Source));
        // The place's colour wins over the drawing's own; with neither, currentColor stays for the
        // host to settle.
        SetCurrentColor(placed, (string?)use.Attribute("color") ?? (string?)placed.Root.Attribute("color"));
        if ((string?)use.Attribute("recolor") is { } recolor)
            Recoloring.Parse(recolor, () => MainColor(placed), host.Source).Apply(placed.Root);
        // Comes after recolouring, so that the markup hashed in MainColor lacks this place's
        // prefix and equal drawings share a cache entry. The ids added below carry the prefix
        // already.
        placed.PrefixIds(prefix);

        var content = new XElement(
            "g",
            placed.Root.Attributes().Where(a => !RootAttributes.Contains(a.Name.LocalName)),
            placed.Root.Nodes()
        );
        // Clipping comes before the silhouette, which therefore takes the shape of the clipped
        // picture.
        if (reference.StartsWith("art:", StringComparison.Ordinal))
            content = Clipped(content, placed.ViewBox, prefix + "edge-");
        if ((string?)use.Attribute("silhouette") is { } silhouette)
            content = Silhouette(
                content,
                placed.ViewBox,
                Recoloring.Color(silhouette, host.Source),
                prefix + "silhouette-"
            );
        return (placed, content);
    }

    /// <summary>Fits the content into the place's box.</summary>
    static XElement Place(XElement use, Drawing host, Drawing placed, XElement content)
    {
        // A missing side follows the natural proportions: a drawing of 200 by 100 placed with
        // width 50 gets height 25. With neither side given, it keeps its natural size.
        var size = Drawing.Complete(host.Number(use, "width"), host.Number(use, "height"), placed.Size);
        var box = SKRect.Create(new SKPoint(host.Number(use, "x") ?? 0, host.Number(use, "y") ?? 0), size);
        var fit = placed.FitInto(box, stretch: (string?)use.Attribute("preserveAspectRatio") == "none");
        // Two groups are needed, since the place may have a transform or clip of its own, which
        // must act in the host's units and outside the fitting. The mirror stands before the fit
        // in the list and so is applied after it, also in the host's units.
        return new XElement(
            "g",
            use.Attributes().Where(a => !PlacingAttributes.Contains(a.Name.LocalName)),
            new XElement("g", new XAttribute("transform", Mirror(use, box, host.Source) + fit), content)
        );
    }

    static void SetCurrentColor(Drawing drawing, string? color)
    {
        if (color is null)
            return;
        // Matches whole attribute values only, and reaches into drawings already placed inside
        // this one.
        foreach (var attribute in drawing.Root.DescendantsAndSelf().Attributes().Where(a => a.Value == "currentColor"))
            attribute.Value = color;
    }

    SKColor MainColor(Drawing drawing)
    {
        // ToSvg works on a copy, so sampling leaves the drawing unchanged.
        var svg = drawing.ToSvg(SampleSize);
        return mainColors.GetOrAdd(
            Hashes.Key(svg),
            _ =>
            {
                using var sample = rasterizer.Render(svg, SampleSize);
                return Recoloring.MainColor(sample.Pixels);
            }
        );
    }

    /// <summary>
    /// Flips within the box, so that the picture stays in its place: with edges at 10 and 30, x
    /// becomes 40 - x, which swaps the two. The trailing space separates the matrix from the fit
    /// that follows.
    /// </summary>
    static string Mirror(XElement use, SKRect box, PictureSource source) =>
        (string?)use.Attribute("mirror") switch
        {
            null or "false" => "",
            "true" => $"matrix(-1 0 0 1 {box.Left + box.Right} 0) ",
            "vertical" => $"matrix(1 0 0 -1 0 {box.Top + box.Bottom}) ",
            var other => throw source.Fault($"mirror=\"{other}\" is neither true nor vertical"),
        };

    /// <summary>
    /// The clip sits on a group around the content, so that the bounds count in view box units even
    /// where the content has its own transform.
    /// </summary>
    static XElement Clipped(XElement content, SKRect box, string id) =>
        new(
            "g",
            XElement.Parse($"""<clipPath id="{id}"><rect {Bounds(box)}/></clipPath>"""),
            new XElement("g", new XAttribute("clip-path", $"url(#{id})"), content)
        );

    static XElement Silhouette(XElement content, SKRect box, SKColor color, string id)
    {
        var fill = (SKColorF)color;
        // Leaves a quarter of the box free on each side for content that spills over: a view box
        // of 0 0 100 40 gives a region from -25, -10 that is 150 by 60.
        var reach = SKRect.Inflate(box, box.Width / 4, box.Height / 4);
        var filter = $"""
            <filter id="{id}" filterUnits="userSpaceOnUse" {Bounds(reach)} color-interpolation-filters="sRGB">
              <feColorMatrix values="0 0 0 0 {fill.Red} 0 0 0 0 {fill.Green} 0 0 0 0 {fill.Blue} 0 0 0 {fill.Alpha} 0"/>
            </filter>
            """;
        return new("g", XElement.Parse(filter), new XElement("g", new XAttribute("filter", $"url(#{id})"), content));
    }

    static string Bounds(SKRect box) => $"x='{box.Left}' y='{box.Top}' width='{box.Width}' height='{box.Height}'";
}
