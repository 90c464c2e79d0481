using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// What the first nodes of the drawing order paint, while they all stand still, kept in memory: an area where
/// something moves above them is copied from it, and only the nodes from the first that moves on are drawn again.
/// The areas are painted the first time that they are needed, and kept until one of those nodes changes.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private readonly SKRegion ready = new();
    private SKBitmap? bitmap;
    private SKSurface? surface;
    private (int Count, Fingerprint Print) holds;

    /// <summary>How many nodes from the start of the order it shows.</summary>
    public int Count => holds.Count;

    public SKCanvas Canvas => surface!.Canvas;

    public PixelGrid Pixels { get; private set; }

    /// <summary>Goes on showing the first <paramref name="count"/> nodes; forgets its pixels unless it showed them so.</summary>
    public void Hold(int count, Fingerprint print, SKSizeI size)
    {
        if (bitmap?.Info.Size != size)
        {
            Release();
            bitmap = Surfaces.Allocate(Surfaces.Format(size.Width, size.Height));
            surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
            Pixels = PixelGrid.Of(surface);
            ready.SetEmpty();
        }

        if (holds.Count == count && holds.Print.Equals(print))
            return;

        holds = (count, print);
        ready.SetEmpty();
    }

    /// <summary>Forgets its pixels, as after the window has lost its own.</summary>
    public void Forget() => ready.SetEmpty();

    public bool IsReady(SKRectI area) => ready.Contains(area);

    public void MarkReady(SKRectI area) => ready.Op(area, SKRegionOperation.Union);

    public void Dispose()
    {
        Release();
        ready.Dispose();
    }

    private void Release()
    {
        surface?.Dispose();
        bitmap?.Dispose();
        (surface, bitmap) = (null, null);
    }
}
