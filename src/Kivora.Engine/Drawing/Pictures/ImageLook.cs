using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A tinted sprite, stretched, nine-sliced or tiled.</summary>
internal readonly record struct ImageLook(Sprite Sprite, SKColor Tint, bool IsTiled = false) : ILook
{
    public void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept)
    {
        if (Sprite.Pixels is not { } pixels)
            return;

        var paint = brushes.Picture(Tint, alpha);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, isKept ? SKMipmapMode.Linear : SKMipmapMode.Nearest);
        var density = new Vector2(pixels.Width, pixels.Height) / Sprite.Size;
        if (IsTiled)
        {
            var placing = SKMatrix.CreateScaleTranslation(1 / density.X, 1 / density.Y, area.Left, area.Bottom);
            using var tiles = pixels.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, placing);
            paint.Shader = tiles;
            canvas.DrawRect(area, paint);
            paint.Shader = null;
        }
        else if (Sprite.Border != default)
        {
            var target = SKMatrix.CreateScale(density.X, density.Y).MapRect(area);
            canvas.Scale(1 / density.X, 1 / density.Y);
            canvas.DrawImageNinePatch(pixels, Middle(pixels, density), target, SKFilterMode.Linear, paint);
        }
        else
        {
            canvas.DrawImage(pixels, area, sampling, paint);
        }
    }

    /// <summary>The pixels that stretch: at least one each way, even where the borders meet.</summary>
    private SKRectI Middle(SKImage pixels, Vector2 density)
    {
        var border = Sprite.Border;
        var left = Math.Min((int)(border.Left * density.X), pixels.Width - 1);
        var top = Math.Min((int)(border.Top * density.Y), pixels.Height - 1);
        var right = Math.Max(pixels.Width - (int)(border.Right * density.X), left + 1);
        var bottom = Math.Max(pixels.Height - (int)(border.Bottom * density.Y), top + 1);
        return new SKRectI(left, top, right, bottom);
    }
}
