using System.Collections.Concurrent;
using System.Xml.Linq;
using Kivora.App.Core;
using SkiaSharp;

namespace Kivora.Packer;

/// <summary>Makes the recipes that turn picture sources into WebP for bundles or PNG for loose files.</summary>
public sealed class Painter
{
    /// <summary>Raise this when the same source gives other pixels.</summary>
    const string Revision = "picture 4";

    const int LongestSide = 8192;

    /// <summary>No picture shows larger than the screen, so none needs more pixels than it has.</summary>
    static readonly SKSizeI Screen = new(1080, 1920);
    const int LargestSmallPicture = 128 * 128;
    const float LossyQuality = 92;
    const float LosslessEffort = 40;

    readonly Gallery gallery;
    readonly Rasterizer rasterizer;
    readonly Composer composer;
    readonly DrawnOnce drawnOnce;
    readonly FirstLayers firstLayers;

    /// <summary>
    /// The coded pictures of this run by their pixels, which are most of a picture's cost: a start screen that shows
    /// only the backdrop, or a picture that two folders draw alike, is coded once.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<byte[]>> coded = [];

    public Painter(Gallery gallery, Typefaces typefaces)
    {
        this.gallery = gallery;
        rasterizer = new Rasterizer(typefaces);
        composer = new Composer(gallery, rasterizer);
        drawnOnce = new DrawnOnce(rasterizer);
        firstLayers = new FirstLayers(rasterizer);
    }

    public IRecipe Webp(PictureSource source) => new PictureRecipe(this, source, SKEncodedImageFormat.Webp);

    public IRecipe Png(PictureSource source) => new PictureRecipe(this, source, SKEncodedImageFormat.Png);

    /// <summary>The key of the pixels that <see cref="Pixels"/> gives.</summary>
    internal string KeyOf(PictureSource source) => Hashes.Key(Revision, gallery.KeyOf(source));

    /// <summary>A drawing's pixels, one to a unit, for a maker that places it further, such as a video's frames.</summary>
    internal SKBitmap Pixels(PictureSource source)
    {
        var drawing = composer.Compose(source);
        var pixels = new SKSizeI((int)Math.Round(drawing.Size.Width), (int)Math.Round(drawing.Size.Height));
        if (pixels is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            throw source.Fault($"{pixels.Width} x {pixels.Height} pixels is outside 1 to {LongestSide} a side");
        return rasterizer.Render(Markup(drawing, pixels), pixels);
    }

    string Markup(Drawing drawing, SKSizeI pixels) => Drawing.Markup(Document(drawing, pixels));

    XElement Document(Drawing drawing, SKSizeI pixels)
    {
        var document = drawing.ToDocument(pixels);
        drawnOnce.Draw(document);
        return document;
    }

    Product Paint(PictureSource source, SKEncodedImageFormat format)
    {
        var drawing = composer.Compose(source);
        var scale = ScaleWithinScreen(drawing.Size, ScaleShown(source, drawing));
        var pixels = new SKSizeI(
            (int)Math.Round(drawing.Size.Width * scale),
            (int)Math.Round(drawing.Size.Height * scale)
        );
        if (pixels is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            throw source.Fault($"{pixels.Width} x {pixels.Height} pixels is outside 1 to {LongestSide} a side");

        var border = Border(drawing);
        using var bitmap = firstLayers.Render(Document(drawing, pixels), pixels);
        using var pixmap = bitmap.PeekPixels();
        var facts = new JsonObject
        {
            ["width"] = drawing.Size.Width,
            ["height"] = drawing.Size.Height,
            ["scale"] = scale,
        };
        if (border is not null)
            facts["border"] = JsonSerializer.SerializeToNode(border);
        if (pixmap.ComputeIsOpaque())
            facts["opaque"] = true;

        // Stretching a nine-sliced picture, or enlarging a small one, would show the noise of lossy coding.
        var exact =
            border is not null
            || pixels.Width * pixels.Height <= LargestSmallPicture
            || (string?)drawing.Root.Attribute("lossless") == "true";
        var webp = exact
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, LosslessEffort)
            : new SKWebpEncoderOptions(
                SKWebpEncoderCompression.Lossy,
                Math.Clamp(drawing.Number(drawing.Root, "quality") ?? LossyQuality, 1, 100)
            );
        var coding = format == SKEncodedImageFormat.Png ? "png" : $"{webp.Compression} {webp.Quality}";
        var bytes = coded.GetOrAdd(
            Hashes.Key(coding, $"{pixels.Width} {pixels.Height}", Hashes.Of(pixmap.GetPixelSpan())),
            _ => new Lazy<byte[]>(() =>
            {
                using var data =
                    format == SKEncodedImageFormat.Png
                        ? pixmap.Encode(SKPngEncoderOptions.Default)
                        : pixmap.Encode(webp);
                return data!.ToArray();
            })
        );
        return new Product(bytes.Value, facts);
    }

    /// <summary>
    /// The pixels per unit that a drawing asks for. A how-to-play page is shown in a square of its own size whatever
    /// its units, so more pixels than that square has would never be seen.
    /// </summary>
    static float ScaleShown(PictureSource source, Drawing drawing)
    {
        var asked = drawing.Number(drawing.Root, "scale") ?? 1;
        return Game.IsHowToPlayPage(source.Name)
            ? Math.Min(asked, KRConstants.HowToPlayPageSize / Math.Max(drawing.Size.Width, drawing.Size.Height))
            : asked;
    }

    /// <summary>The pixels per unit asked for, or fewer if they would make the picture larger than the screen.</summary>
    internal static float ScaleWithinScreen(SKSize size, float scale)
    {
        var most = Math.Min(
            Math.Max(Screen.Width, size.Width) / size.Width,
            Math.Max(Screen.Height, size.Height) / size.Height
        );
        return Math.Min(scale, most);
    }

    static float[]? Border(Drawing drawing)
    {
        float[]? border = drawing.Numbers(drawing.Root, "border") switch
        {
            [] => null,
            [var all] => [all, all, all, all],
            [_, _, _, _] and var sides => sides,
            _ => throw drawing.Source.Fault("border takes one number or four"),
        };
        if (
            border is [var left, var top, var right, var bottom]
            && (border.Min() < 0 || left + right > drawing.Size.Width || top + bottom > drawing.Size.Height)
        )
            throw drawing.Source.Fault("the border does not fit into the picture");
        return border;
    }

    // The key is worked out on demand, because a drawing may place pictures of folders that are read after its own.
    sealed class PictureRecipe(Painter painter, PictureSource source, SKEncodedImageFormat format) : IRecipe
    {
        public string Key =>
            field ??= Game.IsHowToPlayPage(source.Name)
                ? Hashes.Key(
                    Revision,
                    format.ToString(),
                    painter.gallery.KeyOf(source),
                    $"page {KRConstants.HowToPlayPageSize}"
                )
                : Hashes.Key(Revision, format.ToString(), painter.gallery.KeyOf(source));

        public double Effort => painter.gallery.ExtentOf(source);

        public Task<Product> MakeAsync()
        {
            try
            {
                return Task.FromResult(painter.Paint(source, format));
            }
            catch (Exception e) when (e is not SourceException)
            {
                throw source.Fault(e.Message);
            }
        }
    }
}
