/*
 * Checks that StampCache makes a gradient shape with square corners exactly as ShapeLook.Paint
 * draws it on a canvas of the same size. The sizes include a stretch that differs across and down,
 * see-through colours, and a negative height, which stands for a picture turned upside down.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class ShapeStampTests
{
    [Theory]
    [InlineData(1080, 1920, 540, 960, 1f)]
    [InlineData(300, 77, 161, 41, 0.6f)]
    [InlineData(300, 77, 161, -41, 1f)]
    public void AGradientWithSquareCornersIsStampedPixelForPixelAsIfShadedAllOver(
        float width,
        float height,
        int pixelsWide,
        int pixelsHigh,
        float alpha
    )
    {
        var look = new ShapeLook(
            CornerRadius: 0,
            Top: new Color(0.87f, 0.91f, 1, alpha),
            Bottom: new Color(0.2f, 0.95f, 0.4f, alpha),
            StrokeWidth: 0,
            Stroke: Color.Black,
            EdgeDepth: 0,
            Edge: Color.Black
        );
        using var brushes = new Brushes();
        using var shaded = Surfaces.Paint(
            pixelsWide,
            Math.Abs(pixelsHigh),
            canvas =>
            {
                // With a height of -41 the scale points upwards, so the origin first moves down by
                // 41; otherwise everything would land above the canvas.
                canvas.Translate(0, Math.Max(-pixelsHigh, 0));
                canvas.Scale(pixelsWide / width, pixelsHigh / height);
                look.Paint(canvas, SKRect.Create(width, height), brushes, alpha: 1, isKept: true);
            }
        );

        using var stamps = new StampCache(new Brushes());
        var stamp = stamps.Get(new StampKey<ShapeLook>(look, new Vector2(width, height), pixelsWide, pixelsHigh));
        // The raw 32-bit pixels are compared without tolerance, so even one step in one channel
        // fails.
        Assert.Equal(Pixels(shaded), Pixels(stamp.Pixels!));
    }

    private static uint[] Pixels(SKImage image) => image.PeekPixels().GetPixelSpan<uint>().ToArray();
}
