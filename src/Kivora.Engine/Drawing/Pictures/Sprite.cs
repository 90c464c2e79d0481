using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A named picture. Its pixels are decoded when first needed, and again after they were given back.</summary>
public sealed class Sprite
{
    private const double IdleSeconds = 30;

    /// <summary>A large picture is let go soon after a stamp has been made of it, which is all that drawing needs.</summary>
    private const double IdleSecondsOnceStamped = 1;

    private const int LargestSmallPicture = 512 * 512;

    private readonly Func<SKImage?> decode;

    // Regions are cut on other threads, from these pixels or from a decoding of their own that the picture keeps.
    private readonly Lock cutting = new();
    private Stamp? ownStamp;
    private SKImage? pixels;
    private SKImage? cutFrom;
    private EarlyDecoding? early;
    private (int Width, int Height)? pixelSize;
    private bool isUnreadable;

    private Sprite(string name, Vector2 size, SliceBorder border, Func<SKImage?> decode) =>
        (Name, Size, Border, this.decode) = (name, size, border, decode);

    public string Name { get; }

    /// <summary>Its natural size in screen units, however many pixels it has.</summary>
    public Vector2 Size { get; }

    public SliceBorder Border { get; }

    /// <summary>The point by which it is placed, from (0, 0) at its lower left to (1, 1); the centre unless made with one.</summary>
    public Vector2 Pivot { get; private init; } = new(0.5f, 0.5f);

    /// <summary>Whether every one of its pixels is opaque, as its maker knows before it is decoded.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>Whether its pixels are in memory now.</summary>
    public bool IsDecoded => pixels is not null;

    /// <summary>Its width and height in pixels. Asking for the first time decodes it.</summary>
    public (int Width, int Height) PixelSize =>
        pixelSize ??= Pixels is { } image ? (image.Width, image.Height) : default;

    /// <summary>The real time until which its pixels are worth their memory.</summary>
    internal double KeptUntil { get; private set; }

    internal bool IsLarge => Size.X * Size.Y > LargestSmallPicture;

    /// <summary>The pixels that it was made over, which its maker keeps.</summary>
    private SKBitmap? Frame { get; init; }

    /// <summary>The video's frame whose pixels those are, which may be yet to be drawn.</summary>
    private DecodedFrame? VideoFrame { get; init; }

    /// <summary>Whether it can be decoded without the world, on any thread.</summary>
    private bool StandsAlone { get; init; }

    /// <summary>The picture that it is a rectangle of, if it is one.</summary>
    private Sprite? Whole { get; init; }

    /// <summary>The decoded picture; null, and logged once, if it cannot be read.</summary>
    internal SKImage? Pixels
    {
        get
        {
            if (pixels is null && !isUnreadable)
                Decode();
            KeepFor(IdleSeconds);
            return pixels;
        }
    }

    /// <summary>A picture from WebP, PNG or JPEG bytes that <paramref name="read"/> fetches when needed, on any thread.</summary>
    public static Sprite FromEncoded(
        string name,
        Vector2 size,
        Func<byte[]> read,
        SliceBorder border = default,
        bool isOpaque = false
    ) => new(name, size, border, () => DecodeBytes(read())) { StandsAlone = true, IsOpaque = isOpaque };

    /// <summary>A picture from WebP, PNG or JPEG bytes; without a size, a pixel is a screen unit.</summary>
    /// <exception cref="InvalidDataException">No size is given and the bytes are not a picture.</exception>
    public static Sprite FromEncoded(string name, byte[] bytes, Vector2? size = null, SliceBorder border = default) =>
        FromEncoded(name, size ?? MeasureBytes(name, bytes), () => bytes, border);

    /// <summary>
    /// A picture from WebP, PNG or JPEG bytes, decoded at once on the calling thread: work off the frame hands it over
    /// ready to be drawn. A pixel is a screen unit.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Sprite Decoded(string name, byte[] bytes)
    {
        var sprite = FromEncoded(name, bytes);
        sprite.early = EarlyDecoding.Ended(DecodeBytes(bytes));
        return sprite;
    }

    /// <summary>A picture whose pixels a function gives, by x and y from the lower left; a pixel is a screen unit.</summary>
    public static Sprite FromPixels(
        string name,
        int width,
        int height,
        Func<int, int, Color> colorAt,
        SliceBorder border = default
    )
    {
        var colors = new SKColor[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = colorAt(i % width, height - 1 - i / width).ToSkia();

        return new Sprite(name, new Vector2(width, height), border, Assemble);

        SKImage Assemble()
        {
            using var bitmap = new SKBitmap(Surfaces.Format(width, height)) { Pixels = colors };
            return SKImage.FromBitmap(bitmap);
        }
    }

    /// <summary>A picture of a texture's pixels, which it keeps as they were when it was made.</summary>
    internal static Sprite FromTexture(string name, Vector2 size, Vector2 pivot, Func<SKImage> assemble) =>
        new(name, size, default, assemble) { StandsAlone = true, Pivot = pivot };

    /// <summary>
    /// A picture over pixels that its maker keeps and frees once no drawing needs them, such as a video's frame. Shown
    /// at the very size of its pixels, it is drawn from them rather than from a stamp of them.
    /// </summary>
    internal static Sprite FromBitmap(string name, Vector2 size, SKBitmap bitmap, bool isOpaque = false) =>
        new(name, size, default, () => SKImage.FromBitmap(bitmap)) { Frame = bitmap, IsOpaque = isOpaque };

    /// <summary>
    /// A picture of a video's frame, as <see cref="FromBitmap"/>; one whose pixels are still to be drawn is drawn straight
    /// onto the screen where it shows at their size, and into them before anything else reads them.
    /// </summary>
    internal static Sprite FromFrame(string name, Vector2 size, DecodedFrame frame, bool isOpaque) =>
        new(
            name,
            size,
            default,
            () =>
            {
                frame.Fill();
                return SKImage.FromBitmap(frame.Bitmap);
            }
        )
        {
            Frame = frame.Bitmap,
            VideoFrame = frame,
            IsOpaque = isOpaque,
        };

    /// <summary>
    /// Its own pixels as a stamp, for a picture made over a bitmap and shown at that bitmap's size, unmirrored; null
    /// for any other.
    /// </summary>
    internal Stamp? OwnStamp(int width, int height)
    {
        if (Frame is not { } bitmap || width != bitmap.Width || height != bitmap.Height)
            return null;
        if (ownStamp?.Pixels is null)
            ownStamp = new Stamp(SKImage.FromBitmap(bitmap), width, height) { Frame = VideoFrame };
        return ownStamp;
    }

    /// <summary>A rectangle of this picture, given in its screen units from the lower left, as a picture of its own.</summary>
    /// <remarks>
    /// A rectangle of a picture that can be decoded on any thread is cut on another thread too, so that a board of
    /// pieces coming into sight, or one piece shown long after the others, holds up no frame to decode the whole.
    /// </remarks>
    public Sprite Region(string name, Rect area, SliceBorder border = default) =>
        new(name, area.Size, border, () => Cut(area)) { StandsAlone = StandsAlone, Whole = this };

    /// <summary>The colour of a pixel, counted from the lower left; clear outside the picture.</summary>
    public Color GetPixel(int x, int y)
    {
        if (Pixels is not { } image || x < 0 || y < 0 || x >= image.Width || y >= image.Height)
            return Color.Clear;

        using var pixmap = image.PeekPixels();
        var color = pixmap.GetPixelColor(x, image.Height - 1 - y);
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>The colour at a point given from (0, 0), the lower left, to (1, 1).</summary>
    public Color ColorAt(Vector2 point)
    {
        var (width, height) = PixelSize;
        return GetPixel((int)MathF.Floor(point.X * width), (int)MathF.Floor(point.Y * height));
    }

    /// <exception cref="InvalidDataException">The picture cannot be read.</exception>
    public byte[] EncodePng()
    {
        using var png = Pixels?.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png?.ToArray() ?? throw new InvalidDataException($"\"{Name}\" is not a picture.");
    }

    /// <summary>Gives the pixels' memory back. The sprite stays usable.</summary>
    public void Release()
    {
        ownStamp?.Release();
        ownStamp = null;
        lock (cutting)
        {
            pixels?.Dispose();
            cutFrom?.Dispose();
            (pixels, cutFrom) = (null, null);
        }

        early?.Abandon();
        early = null;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Has another thread decode it now, for an image that is to be given it later: one that changes its picture
    /// otherwise keeps that frame waiting for the decoding.
    /// </summary>
    public void Expect() => DecodeEarly();

    /// <summary>Has another thread decode it if need be; true once asking for its pixels will not wait for that.</summary>
    internal bool DecodeEarly()
    {
        if (IsDecoded || isUnreadable || !StandsAlone)
            return true;

        early ??= new EarlyDecoding(decode);
        KeepFor(IdleSeconds);
        World.Current.Get<PictureMemory>().Track(this);
        Whole?.KeepForCutting();
        return early.HasEnded;
    }

    /// <summary>Has another thread decode it if need be; that decoding while it lasts, and null once it has ended.</summary>
    internal Task? DecodingEarly() => DecodeEarly() ? null : early!.Worker;

    internal void MarkStamped()
    {
        if (IsLarge)
            KeepFor(IdleSecondsOnceStamped);
    }

    private void KeepFor(double seconds) => KeptUntil = World.Current.Time.RealNow + seconds;

    /// <summary>Keeps whatever its regions are cut from, and has it given back once it has long gone unused.</summary>
    private void KeepForCutting()
    {
        KeepFor(IdleSeconds);
        World.Current.Get<PictureMemory>().Track(this);
    }

    private void Decode()
    {
        var world = World.Current;
        var reason = "it is not a picture";
        try
        {
            // What a region was cut from is the very picture: it is not decoded again.
            lock (cutting)
                (pixels, cutFrom) = (cutFrom, null);
            if (pixels is not null)
                early?.Abandon();
            else
                pixels = early is null ? decode() : early.Take();
        }
        catch (Exception failure)
            when (failure is InvalidDataException or ObjectDisposedException || failure.IsFileError())
        {
            reason = failure.Message;
        }

        early = null;
        isUnreadable = pixels is null;
        if (isUnreadable)
            world.Log.Error($"The picture \"{Name}\" cannot be read: {reason}");
        else
            world.Get<PictureMemory>().Track(this);
        Whole?.KeepForCutting();
    }

    /// <summary>A rectangle of its pixels, on any thread; null if it cannot be read.</summary>
    /// <exception cref="InvalidDataException">The picture cannot be read.</exception>
    private SKImage? Cut(Rect area)
    {
        if (!StandsAlone)
            return Pixels is { } decoded ? Cut(decoded, area) : null;

        // Giving the pixels back waits until the cut is made.
        lock (cutting)
            return (pixels ?? (cutFrom ??= decode())) is { } whole ? Cut(whole, area) : null;
    }

    private SKImage Cut(SKImage whole, Rect area)
    {
        var density = new Vector2(whole.Width, whole.Height) / Size;
        var size = Vector2.Max(Vector2.Round(area.Size * density), Vector2.One);
        var corner = Vector2.Round(new Vector2(area.Left, Size.Y - area.Top) * density);
        return Surfaces.Paint(
            (int)size.X,
            (int)size.Y,
            canvas => canvas.DrawImage(whole, -corner.X, -corner.Y, SKSamplingOptions.Default)
        );
    }

    private static SKImage? DecodeBytes(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var opacity = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = Surfaces.Allocate(
            Surfaces.Format(codec.Info.Width, codec.Info.Height).WithAlphaType(opacity)
        );
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static Vector2 MeasureBytes(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"\"{name}\" is not a picture.");
        return new Vector2(codec.Info.Width, codec.Info.Height);
    }
}
