using SkiaSharp;
using Svg.Skia;

namespace Kivora.Packer;

/// <summary>Draws plain SVG into pixels.</summary>
sealed class Rasterizer(Typefaces typefaces)
{
    public SKBitmap Render(string markup, SKSizeI pixels)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [typefaces];
        var picture = svg.FromSvg(markup) ?? throw new FormatException("the SVG cannot be drawn");

        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
