using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A sprite stretched as it is. It is only ever stamped; its tint is added when the stamp is drawn.</summary>
internal readonly record struct PictureLook(Sprite Sprite) : ILook
{
    public void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept)
    {
        if (Sprite.Pixels is not { } pixels)
            return;

        var toStamp = canvas.TotalMatrix;
        Shrink(PixelGrid.Of(pixels), PixelGrid.Of(canvas.Surface!), toStamp.ScaleX < 0, toStamp.ScaleY < 0);
        Sprite.MarkStamped();
    }

    /// <summary>Goes by halves, since blending the four nearest pixels skips none only down to half the size.</summary>
    private static void Shrink(PixelGrid source, PixelGrid target, bool flipsX, bool flipsY)
    {
        var (width, height) = (
            Math.Max((source.Width + 1) / 2, target.Width),
            Math.Max((source.Height + 1) / 2, target.Height)
        );
        if (width == target.Width && height == target.Height)
        {
            Stretch(source, target, flipsX, flipsY);
            return;
        }

        using var half = Surfaces.Paint(
            width,
            height,
            canvas => Stretch(source, PixelGrid.Of(canvas.Surface!), flipsX: false, flipsY: false)
        );
        Shrink(PixelGrid.Of(half), target, flipsX, flipsY);
    }

    private static void Stretch(PixelGrid source, PixelGrid target, bool flipsX, bool flipsY)
    {
        var size = new Vector2(target.Width, target.Height);
        var toTarget =
            Matrix3x2.CreateScale(size / new Vector2(source.Width, source.Height))
            * Matrix3x2.CreateScale(flipsX ? -1 : 1, flipsY ? -1 : 1, size / 2);
        new Resampler(source, toTarget, isUpright: true).Draw(target, SKPointI.Empty, target.Bounds, Ink.Plain);
    }
}
