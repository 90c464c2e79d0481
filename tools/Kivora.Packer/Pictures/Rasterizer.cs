using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Kivora.Packer;

/// <summary>Draws plain SVG into pixels.</summary>
sealed class Rasterizer(Typefaces typefaces)
{
    public SKBitmap Render(string markup, SKSizeI pixels)
    {
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        RenderOnto(markup, bitmap);
        return bitmap;
    }

    /// <summary>Draws plain SVG over the pixels that a bitmap holds.</summary>
    public void RenderOnto(string markup, SKBitmap bitmap)
    {
        var settings = new SKSvgSettings { TypefaceProviders = [typefaces] };
        var model = new SkiaModel(settings);
        var document =
            SvgService.FromSvg(markup, settings.EnableJavaScript)
            ?? throw new FormatException("the SVG cannot be read");
        using var picture = ToPicture(document, model) ?? throw new FormatException("the SVG cannot be drawn");

        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
    }

    /// <summary>As the library draws a document, but for its pictures: see <see cref="SmoothPictures"/>.</summary>
    static SKPicture? ToPicture(SvgDocument document, SkiaModel model)
    {
        var loader = new FontsSoughtOnce(model);
        using var fonts = ((ISvgDocumentFontLoader)loader).PushDocumentFonts(document);
        var commands = SvgSceneRuntime.CreateModel(document, loader, DrawAttributes.None, Shim.SKRect.Empty);
        if (commands is null)
            return null;
        SmoothPictures(commands);
        return model.ToSKPicture(commands);
    }

    /// <summary>
    /// The library draws every picture with a cubic filter that blurs it a little even where it stands at its own
    /// size, pixel on pixel; a linear one, with smaller copies for a picture drawn smaller, keeps it as it was.
    /// </summary>
    static void SmoothPictures(Shim.SKPicture commands)
    {
        foreach (var command in commands.Commands ?? [])
        {
            if (command is Shim.DrawImageCanvasCommand { Sampling: null, Paint: { } paint })
                paint.FilterQuality = Shim.SKFilterQuality.Medium;
            else if (command is Shim.DrawPictureCanvasCommand { Picture: { } inner })
                SmoothPictures(inner);
        }
    }

    /// <summary>
    /// Looks for the fonts that a document declares once, where the library looks through the whole document again for
    /// every filter that it draws: with the hundreds of filters of a busy scene, that took minutes for one picture.
    /// A document that declares none draws as before, with the typefaces of the settings.
    /// </summary>
    sealed class FontsSoughtOnce(SkiaModel model) : SkiaSvgAssetLoader(model), ISvgDocumentFontLoader
    {
        SvgDocument? sought;
        bool declaresFonts;

        void ISvgDocumentFontLoader.ClearDocumentFonts() => ClearDocumentFonts();

        IDisposable ISvgDocumentFontLoader.PushDocumentFonts(SvgDocument document)
        {
            if (document != sought)
                (sought, declaresFonts) = (document, DeclaresFonts(document));
            return declaresFonts ? PushDocumentFonts(document) : NoFonts.Scope;
        }

        static bool DeclaresFonts(SvgDocument document) =>
            document
                .Descendants()
                .OfType<SvgUnknownElement>()
                .Any(element => element.Content?.Contains("@font-face", StringComparison.OrdinalIgnoreCase) == true);
    }

    sealed class NoFonts : IDisposable
    {
        public static readonly NoFonts Scope = new();

        public void Dispose() { }
    }
}
