using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// A video's frame, decoded for the size at which it shows. One whose planes were decoded is stretched into pixels only
/// when it is drawn: straight onto the screen's own pixels where it is copied there as it is, which spares a copy of
/// every frame through memory, and otherwise once into its bitmap, which then serves as any picture's pixels do.
/// </summary>
internal sealed class DecodedFrame : IDisposable
{
    private readonly object gate = new();
    private readonly Action<JpegPlanes>? giveBack;
    private JpegPlanes? planes;

    /// <summary>A frame whose pixels are in <paramref name="bitmap"/>.</summary>
    public DecodedFrame(SKBitmap bitmap) => Bitmap = bitmap;

    /// <summary>
    /// A frame whose pixels are drawn from <paramref name="planes"/> when they are first needed, into
    /// <paramref name="bitmap"/> or onto the screen; the planes are handed back once it is disposed.
    /// </summary>
    public DecodedFrame(SKBitmap bitmap, JpegPlanes planes, Action<JpegPlanes> giveBack) =>
        (Bitmap, this.planes, this.giveBack) = (bitmap, planes, giveBack);

    /// <summary>Its pixels, which are only set once <see cref="Fill"/> has been called.</summary>
    public SKBitmap Bitmap { get; }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    /// <summary>Sets the pixels of <see cref="Bitmap"/>, unless they are set already.</summary>
    public void Fill()
    {
        lock (gate)
        {
            if (planes is null)
                return;
            var whole = SKRectI.Create(Width, Height);
            planes.Draw(PixelGrid.Of(Bitmap), SKPointI.Empty, whole, Width, Height, JpegFrameDecoder.IsBgra(Bitmap));
            GiveBack();
        }
    }

    /// <summary>
    /// Draws the pixels of <paramref name="part"/> of <paramref name="target"/>, which lies within the frame when its
    /// top left corner is at <paramref name="corner"/>, straight from its planes; false once its bitmap holds them, which
    /// are then to be copied.
    /// </summary>
    public bool TryDrawOnto(PixelGrid target, SKPointI corner, SKRectI part)
    {
        lock (gate)
        {
            if (planes is null)
                return false;
            planes.Draw(target, corner, part, Width, Height, JpegFrameDecoder.IsBgra(Bitmap));
            return true;
        }
    }

    public void Dispose()
    {
        lock (gate)
            GiveBack();
        Bitmap.Dispose();
    }

    private void GiveBack()
    {
        if (planes is not null)
            giveBack?.Invoke(planes);
        planes = null;
    }
}
