using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Premultiplied pixels that lie in memory in the format of <see cref="Surfaces"/>, and belong to someone else.</summary>
internal readonly unsafe struct PixelGrid(uint* pixels, int width, int height)
{
    public readonly uint* Pixels = pixels;
    public readonly int Width = width;
    public readonly int Height = height;

    /// <summary>The pixels from one row to the next.</summary>
    public readonly nint Stride = width;

    public PixelGrid(SKPixmap pixmap)
        : this((uint*)pixmap.GetPixels(), pixmap.Width, pixmap.Height, pixmap.RowBytes) { }

    private PixelGrid(uint* pixels, int width, int height, int rowBytes)
        : this(pixels, width, height) => Stride = rowBytes / sizeof(uint);

    public SKRectI Bounds => SKRectI.Create(Width, Height);

    public static PixelGrid Of(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        return new PixelGrid(pixmap);
    }

    public static PixelGrid Of(SKBitmap bitmap) =>
        new((uint*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);

    public static PixelGrid Of(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        return new PixelGrid(pixmap);
    }

    public uint* Row(int y) => Pixels + y * Stride;
}
