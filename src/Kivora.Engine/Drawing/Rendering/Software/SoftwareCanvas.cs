using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Draws stamps on a canvas that has no graphics card behind it. Skia's builds use only the oldest vector instructions
/// there, so stamps go straight onto the pixels; through a shaped clip or onto a layer, by way of a tile that Skia copies.
/// </summary>
internal sealed unsafe class SoftwareCanvas : IDisposable
{
    private const int TileSide = 256;

    /// <summary>A picture resampled over this many pixels or more is drawn with the helper's help.</summary>
    private const int SharedPixels = 32_768;

    /// <summary>
    /// A smaller one over this many is too, while the helper is awake from the last: it then costs the helper no more
    /// than its looking out for the next, where waking it for one small picture alone would cost more than it saves.
    /// </summary>
    private const int SharedWhileAwakePixels = 8_192;

    private readonly SKPixmap peek = new();
    private readonly SKBitmap tile = new(Surfaces.Format(TileSide, TileSide));
    private readonly SKImage tileImage;
    private readonly PixelGrid tilePixels;
    private SKCanvas canvas = null!;
    private PixelGrid? target;
    private SharedRows? sharedRows;

    public SoftwareCanvas()
    {
        tileImage = SKImage.FromPixels(tile.Info, tile.GetPixels());
        tilePixels = PixelGrid.Of(tileImage);
    }

    /// <summary>How many layers lie between what is drawn now and the canvas's own pixels.</summary>
    public int Layers { get; set; }

    /// <summary>The pixels that drawing changes, if they can be reached.</summary>
    public PixelGrid? Target => Layers == 0 && canvas.IsClipRect ? target : null;

    public void BeginFrame(SKCanvas frame)
    {
        canvas = frame;
        var isReachable = frame.Surface?.PeekPixels(peek) == true && peek.ColorType == SKImageInfo.PlatformColorType;
        target = isReachable ? new PixelGrid(peek) : null;
    }

    /// <summary>Lays a stamp on whole pixels; false if the canvas's own cannot be reached.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryCopy(PixelGrid stamp, SKPointI corner, in Ink ink)
    {
        if (Target is not { } pixels)
            return false;

        var part = SKRectI.Intersect(SKRectI.Create(corner, stamp.Bounds.Size), canvas.DeviceClipBounds);
        var (left, width, bottom) = (part.Left, part.Width, part.Bottom);
        for (var y = part.Top; y < bottom; y++)
            ink.Lay(stamp.Row(y - corner.Y) + left - corner.X, pixels.Row(y) + left, width);
        return true;
    }

    /// <summary>
    /// Draws a video's frame with its top left corner at <paramref name="corner"/> straight onto the canvas's own pixels,
    /// where it is drawn yet; false if those cannot be reached, or the frame's pixels are set already.
    /// </summary>
    public bool TryDraw(DecodedFrame frame, SKPointI corner)
    {
        if (Target is not { } pixels)
            return false;

        var part = SKRectI.Intersect(
            SKRectI.Create(corner, new SKSizeI(frame.Width, frame.Height)),
            canvas.DeviceClipBounds
        );
        return part.IsEmpty || frame.TryDrawOnto(pixels, corner, part);
    }

    /// <summary>Copies the pixels of an area from others laid out as the canvas's own; false if those cannot be reached.</summary>
    public bool TryCopy(PixelGrid from, SKRectI area)
    {
        if (Target is not { } pixels)
            return false;

        var part = SKRectI.Intersect(SKRectI.Intersect(area, canvas.DeviceClipBounds), from.Bounds);
        var bytes = part.Width * sizeof(uint);
        for (var y = part.Top; y < part.Bottom; y++)
            Buffer.MemoryCopy(from.Row(y) + part.Left, pixels.Row(y) + part.Left, bytes, bytes);
        return true;
    }

    /// <summary>
    /// Draws a resampled picture. A large one on the canvas's own pixels is drawn by bands of rows, shared with a thread
    /// of the canvas's own, so that a frame that turns many large pictures takes about half as long.
    /// </summary>
    public void Draw(in Resampler picture, in Ink ink)
    {
        var bounds = SKRectI.Intersect(picture.Covered, canvas.DeviceClipBounds);
        var covered = (long)bounds.Width * bounds.Height;
        var isShared =
            covered >= SharedPixels || (covered >= SharedWhileAwakePixels && sharedRows is { IsAwake: true });
        if (Target is { } pixels && isShared)
            (sharedRows ??= new SharedRows()).Draw(picture, pixels, bounds, ink);
        else
            Draw<Resampler>(picture, ink);
    }

    public void Draw<TPicture>(in TPicture picture, in Ink ink)
        where TPicture : struct, ISoftwarePicture
    {
        var bounds = SKRectI.Intersect(picture.Covered, canvas.DeviceClipBounds);
        if (Target is { } pixels)
        {
            picture.Draw(pixels, SKPointI.Empty, bounds, ink);
            return;
        }

        canvas.ResetMatrix();
        for (var top = bounds.Top; top < bounds.Bottom; top += TileSide)
        {
            for (var left = bounds.Left; left < bounds.Right; left += TileSide)
                DrawTile(picture, SKRectI.Intersect(SKRectI.Create(left, top, TileSide, TileSide), bounds), ink);
        }
    }

    public void Dispose()
    {
        sharedRows?.Dispose();
        tileImage.Dispose();
        tile.Dispose();
        peek.Dispose();
    }

    private void DrawTile<TPicture>(in TPicture picture, SKRectI part, in Ink ink)
        where TPicture : struct, ISoftwarePicture
    {
        new Span<uint>(tilePixels.Pixels, TileSide * part.Height).Clear();
        picture.Draw(tilePixels, part.Location, part, ink);
        canvas.Save();
        canvas.ClipRect(part);
        canvas.DrawImage(tileImage, part.Left, part.Top, SKSamplingOptions.Default);
        canvas.Restore();
    }
}
