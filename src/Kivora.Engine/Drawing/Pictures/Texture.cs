using SkiaSharp;

namespace Kivora.Engine;

/// <summary>What a texture gives for a point beyond its last column or row.</summary>
public enum TextureWrap
{
    /// <summary>The nearest edge pixel.</summary>
    Clamp,

    /// <summary>The picture again from the other side.</summary>
    Repeat,
}

/// <summary>
/// A picture whose pixels can be read and written: four 8-bit channels, not premultiplied, pixel (x, y) counted from
/// the lower left. What is written shows in sprites made after the next <see cref="Apply"/>.
/// </summary>
public sealed class Texture
{
    private const int Channels = 4;

    /// <summary>At this many pixels per unit, a pixel of a sprite is a screen unit.</summary>
    public const float ScreenPixelsPerUnit = 100;

    /// <summary>Rows from the bottom, each red, green, blue, alpha per pixel.</summary>
    private byte[] bytes;

    /// <summary>The pixels as last applied; sprites hold on to the one they were made from.</summary>
    private byte[] applied;

    /// <exception cref="ArgumentOutOfRangeException">A side is below 1.</exception>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        (Width, Height) = (width, height);
        bytes = new byte[width * height * Channels];
        applied = bytes;
    }

    public int Width { get; }
    public int Height { get; }

    public TextureWrap WrapMode { get; set; } = TextureWrap.Clamp;

    /// <summary>What it is called: its sprite's name when it was read from one.</summary>
    public string Name { get; set; } = "";

    /// <summary>A texture of every pixel of a sprite, at the sprite's own resolution; null if it cannot be read.</summary>
    public static Texture? FromSprite(Sprite sprite)
    {
        if (sprite.Pixels is not { } image || FromImage(image) is not { } texture)
            return null;

        texture.Name = sprite.Name;
        return texture;
    }

    /// <summary>
    /// The pixels as last applied, as a sprite made from them draws them and <see cref="FromSprite"/> reads them back:
    /// through the drawing's premultiplied form. It needs no sprite, so another thread may call it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The drawn pixels cannot be read back.</exception>
    public Texture AsDrawn()
    {
        using var image = ImageOf(applied, new RectI(0, 0, Width, Height));
        return FromImage(image) ?? throw new InvalidOperationException("The drawn pixels could not be read back.");
    }

    private static Texture? FromImage(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        var topDown = new byte[texture.bytes.Length];
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* target = topDown)
            {
                if (!image.ReadPixels(format, (nint)target, format.RowBytes, 0, 0))
                    return null;
            }
        }

        texture.FlipRowsFrom(topDown);
        texture.Apply();
        return texture;
    }

    /// <summary>A texture of a PNG, JPEG or WebP picture; null if the bytes are none of those.</summary>
    public static Texture? FromEncoded(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width < 1 || codec.Info.Height < 1)
            return null;

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var topDown = new byte[format.BytesSize];
        unsafe
        {
            fixed (byte* target = topDown)
            {
                if (
                    codec.GetPixels(format, (nint)target)
                    is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)
                )
                    return null;
            }
        }

        var texture = new Texture(format.Width, format.Height);
        texture.FlipRowsFrom(topDown);
        texture.Apply();
        return texture;
    }

    /// <summary>The pixel at (x, y); a point outside is brought in by the wrap mode.</summary>
    public Color GetPixel(int x, int y)
    {
        var at = IndexOf(Wrap(x, Width), Wrap(y, Height));
        return Color.FromBytes(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]);
    }

    /// <summary>Sets one pixel, its channels clamped to 0..1; a point outside changes nothing.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height)
            Write(IndexOf(x, y), color);
    }

    /// <summary>Every pixel, row by row from the bottom: pixel (x, y) at x + y × width.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, row by row from its bottom.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The block does not lie inside the texture.</exception>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var block = new Color[width * height];
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
        {
            var at = IndexOf(x + column, y + row);
            block[column + row * width] = Color.FromBytes(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]);
        }
        return block;
    }

    /// <summary>Sets every pixel from an array laid out as <see cref="GetPixels()"/> gives it.</summary>
    /// <exception cref="ArgumentException">The array does not hold width × height pixels.</exception>
    public void SetPixels(ReadOnlySpan<Color> pixels) => SetPixels(0, 0, Width, Height, pixels);

    /// <summary>Sets a block of pixels, row by row from its bottom, each channel clamped to 0..1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The block does not lie inside the texture.</exception>
    /// <exception cref="ArgumentException">The array does not hold the block's pixels.</exception>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> pixels)
    {
        CheckBlock(x, y, width, height);
        if (pixels.Length != width * height)
            throw new ArgumentException(
                $"A block of {width} × {height} takes {width * height} pixels, not {pixels.Length}.",
                nameof(pixels)
            );

        WillWrite();
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            Write(IndexOf(x + column, y + row), pixels[column + row * width]);
    }

    /// <summary>The raw pixels, four bytes each (red, green, blue, alpha), rows from the bottom.</summary>
    public byte[] GetBytes() => (byte[])bytes.Clone();

    /// <exception cref="ArgumentException">The array does not hold four bytes for each pixel.</exception>
    public void SetBytes(ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != bytes.Length)
            throw new ArgumentException(
                $"The texture takes {bytes.Length} bytes, not {pixels.Length}.",
                nameof(pixels)
            );

        WillWrite();
        pixels.CopyTo(bytes);
    }

    /// <summary>
    /// The colour at a point from (0, 0), the lower left corner, to (1, 1), blended from the four nearest pixel
    /// centres; beyond the outer centres the wrap mode decides.
    /// </summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, v * Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (x - left, y - bottom);
        var lower = Color.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), across);
        var upper = Color.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), across);
        return Color.Lerp(lower, upper, up);
    }

    /// <summary>Makes what has been written the pixels of the sprites made from now on.</summary>
    public void Apply() => applied = bytes;

    /// <summary>The pixels as last applied, encoded as PNG.</summary>
    public byte[] EncodePng()
    {
        using var image = StraightImage(applied, new RectI(0, 0, Width, Height));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>
    /// A sprite of a rectangle of the texture as last applied, given in pixels from the lower left. It is
    /// <see cref="ScreenPixelsPerUnit"/> / <paramref name="pixelsPerUnit"/> screen units a pixel, and keeps
    /// <paramref name="pivot"/>, from (0, 0) at its lower left to (1, 1), as the point by which it is placed.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// The rectangle does not lie inside the texture, or the pixels per unit are not above 0.
    /// </exception>
    public Sprite CreateSprite(string name, Rect area, Vector2 pivot, float pixelsPerUnit = ScreenPixelsPerUnit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        var block = new RectI(
            (int)MathF.Round(area.X),
            (int)MathF.Round(area.Y),
            (int)MathF.Round(area.Width),
            (int)MathF.Round(area.Height)
        );
        CheckBlock(block.X, block.Y, block.Width, block.Height);
        if (block.Width < 1 || block.Height < 1)
            throw new ArgumentOutOfRangeException(nameof(area), "A sprite needs at least one pixel.");

        var source = applied;
        var size = new Vector2(block.Width, block.Height) * (ScreenPixelsPerUnit / pixelsPerUnit);
        return Sprite.FromTexture(name, size, pivot, () => ImageOf(source, block));
    }

    private void FlipRowsFrom(byte[] topDown)
    {
        var rowBytes = Width * Channels;
        for (var row = 0; row < Height; row++)
            Array.Copy(topDown, (Height - 1 - row) * rowBytes, bytes, row * rowBytes, rowBytes);
    }

    /// <summary>Keeps the pixels that sprites were made from as they were applied.</summary>
    private void WillWrite()
    {
        if (ReferenceEquals(bytes, applied))
            bytes = (byte[])applied.Clone();
    }

    private void Write(int at, Color color)
    {
        WillWrite();
        bytes[at] = Color.ToByte(color.R);
        bytes[at + 1] = Color.ToByte(color.G);
        bytes[at + 2] = Color.ToByte(color.B);
        bytes[at + 3] = Color.ToByte(color.A);
    }

    private int IndexOf(int x, int y) => (x + y * Width) * Channels;

    private int Wrap(int at, int length) =>
        WrapMode == TextureWrap.Repeat ? ((at % length) + length) % length : Math.Clamp(at, 0, length - 1);

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(
                nameof(x),
                $"The block at ({x}, {y}) of {width} × {height} does not lie inside {Width} × {Height}."
            );
    }

    /// <summary>The block of the pixels as a picture for drawing, premultiplied.</summary>
    private SKImage ImageOf(byte[] source, RectI block)
    {
        using var straight = StraightImage(source, block);
        using var bitmap = Surfaces.Allocate(Surfaces.Format(block.Width, block.Height));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKImage StraightImage(byte[] source, RectI block)
    {
        var rowBytes = block.Width * Channels;
        var topDown = new byte[rowBytes * block.Height];
        for (var row = 0; row < block.Height; row++)
            Array.Copy(source, IndexOf(block.X, block.Y + block.Height - 1 - row), topDown, row * rowBytes, rowBytes);

        var format = new SKImageInfo(block.Width, block.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(format, topDown);
    }

    private readonly record struct RectI(int X, int Y, int Width, int Height);
}
