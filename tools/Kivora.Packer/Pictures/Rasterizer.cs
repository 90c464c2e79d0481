using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;

namespace Kivora.Packer;

/// <summary>Draws plain SVG into pixels.</summary>
sealed class Rasterizer(Typefaces typefaces)
{
    public SKBitmap Render(string markup, SKSizeI pixels)
    {
        var settings = new SKSvgSettings { TypefaceProviders = [typefaces] };
        var model = new SkiaModel(settings);
        var document =
            SvgService.FromSvg(markup, settings.EnableJavaScript)
            ?? throw new FormatException("the SVG cannot be read");
        using var picture =
            SKSvg.ToPicture(document, model, new FontsSoughtOnce(model))
            ?? throw new FormatException("the SVG cannot be drawn");

        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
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
