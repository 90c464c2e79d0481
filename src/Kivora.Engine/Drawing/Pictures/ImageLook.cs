/*
 * Paints a sprite repeated through a shader if tiled, else as a nine-patch if it has a border,
 * else stretched whole. Paint first asks for the sprite's pixels, which may decode them, and draws
 * nothing if there are none. Density, the pixels per screen unit on each axis, converts between
 * the two.
 */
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
            // Puts a tile's edge on the area's bottom, so that whole tiles count from the lower
            // left.
            var placing = SKMatrix.CreateScaleTranslation(1 / density.X, 1 / density.Y, area.Left, area.Bottom);
            using var tiles = pixels.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, placing);
            paint.Shader = tiles;
            canvas.DrawRect(area, paint);
            paint.Shader = null;
        }
        else if (Sprite.Border != default)
        {
            // Nine-patch margins are in pixels, so the canvas is scaled to match: at density 2, a
            // border of 10 units is 20 pixels, drawn 10 units wide again.
            var target = SKMatrix.CreateScale(density.X, density.Y).MapRect(area);
            canvas.Scale(1 / density.X, 1 / density.Y);
            canvas.DrawImageNinePatch(pixels, Middle(pixels, density), target, SKFilterMode.Linear, paint);
        }
        else
        {
            var plain = new SKSamplingOptions(SKFilterMode.Linear);
            canvas.DrawImage(pixels, area, NeedsMipmaps(canvas, pixels, area) ? sampling : plain, paint);
        }
    }

    /// <summary>Down to half its size, plain filtering skips none of a picture's pixels, and is several times as fast.</summary>
    private static bool NeedsMipmaps(SKCanvas canvas, SKImage pixels, SKRect area)
    {
        // Just under a half: 400 pixels shown across 200 stay plain, while 199 is below 199.6 and
        // takes mipmaps.
        const float smallestPlainScale = 0.499f;
        var toPixels = canvas.TotalMatrix;
        return toPixels.MapVector(area.Width, 0).Length < smallestPlainScale * pixels.Width
            || toPixels.MapVector(0, area.Height).Length < smallestPlainScale * pixels.Height;
    }

    /// <summary>The pixels that stretch: at least one each way, even where the borders meet.</summary>
    private SKRectI Middle(SKImage pixels, Vector2 density)
    {
        var border = Sprite.Border;
        var left = Math.Min((int)(border.Left * density.X), pixels.Width - 1);
        var top = Math.Min((int)(border.Top * density.Y), pixels.Height - 1);
        // In 10 pixels with borders of 6, left is 6 and right would be 4, so it becomes 7.
        var right = Math.Max(pixels.Width - (int)(border.Right * density.X), left + 1);
        var bottom = Math.Max(pixels.Height - (int)(border.Bottom * density.Y), top + 1);
        return new SKRectI(left, top, right, bottom);
    }
}
