using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>
/// Draws documents that begin with the same large layer, such as the band of a game's backdrop behind each of its
/// how-to-play pages or behind its start screen in every language, by drawing that layer once and the rest of each
/// document over a copy of its pixels. The layer is what is painted first, onto nothing, so its pixels are those that
/// drawing the whole document would have left under the rest.
/// </summary>
sealed class FirstLayers(Rasterizer rasterizer)
{
    /// <summary>
    /// Layers are kept for the documents drawn soon after, and only this many at once: the largest drawings are drawn
    /// first, so the pages on one backdrop come close together.
    /// </summary>
    internal const int Kept = 64;

    /// <summary>A layer this long takes some hundredths of a second to read and draw; a copy of its pixels, far less.</summary>
    internal const long LongLayer = 20_000;

    /// <summary>Elements that paint nothing where they stand.</summary>
    static readonly HashSet<string> Unpainted =
    [
        "defs",
        "linearGradient",
        "radialGradient",
        "clipPath",
        "mask",
        "filter",
        "pattern",
        "marker",
        "symbol",
        "title",
        "desc",
        "metadata",
    ];

    readonly ConcurrentDictionary<string, Lazy<byte[]>> layers = [];
    readonly ConcurrentQueue<string> order = [];

    int drawn,
        reused;

    /// <summary>How many layers were drawn, and how many were taken as they had been drawn before.</summary>
    internal (int Drawn, int Reused) Counts => (drawn, reused);

    /// <summary>Draws a document whose units are its pixels; it may take the document apart.</summary>
    public SKBitmap Render(XElement document, SKSizeI pixels)
    {
        if (FirstLayer(document) is not { } layer)
            return rasterizer.Render(Drawing.Markup(document), pixels);

        var canvas = (XElement)layer.Parent!;
        var alone = Drawing.Markup(
            new XElement(document.Name, document.Attributes(), new XElement(canvas.Name, canvas.Attributes(), layer))
        );
        var key = Hashes.Key($"{pixels.Width} {pixels.Height}", alone);
        var made = false;
        var packed = layers.GetOrAdd(
            key,
            _ => new Lazy<byte[]>(() =>
            {
                made = true;
                using var bitmap = rasterizer.Render(alone, pixels);
                return bitmap.GetPixelSpan().ToArray();
            })
        );
        var layerPixels = packed.Value;
        if (made)
        {
            Interlocked.Increment(ref drawn);
            order.Enqueue(key);
            while (order.Count > Kept && order.TryDequeue(out var oldest))
                layers.TryRemove(oldest, out _);
        }
        else
            Interlocked.Increment(ref reused);

        layer.Remove();
        var result = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Marshal.Copy(layerPixels, 0, result.GetPixels(), layerPixels.Length);
        rasterizer.RenderOnto(Drawing.Markup(document), result);
        return result;
    }

    /// <summary>
    /// The first element that a document paints, where it is large and shares no id with the rest, so that it draws
    /// alike alone; otherwise null.
    /// </summary>
    static XElement? FirstLayer(XElement document)
    {
        if (document.Elements().ToList() is not [{ Name.LocalName: "g" } canvas])
            return null;
        if (canvas.Attributes().Any(attribute => attribute.Name != "transform"))
            return null;
        var layer = canvas.Elements().FirstOrDefault(element => !Unpainted.Contains(element.Name.LocalName));
        if (layer is null || document.Descendants("style").Any())
            return null;
        if (Measure(layer) < LongLayer)
            return null;

        var inside = layer.DescendantsAndSelf().ToHashSet();
        var ids = inside.Select(element => (string?)element.Attribute("id")).OfType<string>().ToHashSet();
        foreach (var element in document.Descendants())
        {
            var within = inside.Contains(element);
            foreach (var link in Drawing.Links(element))
                if (ids.Contains(link) != within)
                    return null;
        }
        return layer;
    }

    /// <summary>About as many characters as the element's markup has, without writing it.</summary>
    static long Measure(XElement layer)
    {
        long length = 0;
        foreach (var element in layer.DescendantsAndSelf())
        {
            length += element.Name.LocalName.Length + 3;
            foreach (var attribute in element.Attributes())
                length += attribute.Name.LocalName.Length + attribute.Value.Length + 4;
            if (element.FirstNode is XText text)
                length += text.Value.Length;
            if (length >= LongLayer)
                break;
        }
        return length;
    }
}
