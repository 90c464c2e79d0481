using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Decodes a video's frames a few ahead of the one wanted, each on the world's background work, at no more pixels
/// than its picture shows. A frame that time has passed before it was shown is dropped undrawn.
/// </summary>
internal sealed class VideoFrames(World world, MediaFile file) : IDisposable
{
    /// <summary>Frames decoded or being decoded beyond the one wanted.</summary>
    public const int Ahead = 3;

    private readonly Dictionary<int, SKBitmap?> ready = [];
    private readonly HashSet<int> pending = [];
    private bool isDisposed;

    public int Count => file.Picture.Track.Samples.Count;

    /// <summary>The size at which frames are decoded: at most the video's own.</summary>
    public (int Width, int Height) Size { get; set; } = (file.Picture.Width, file.Picture.Height);

    public bool IsReady(int index) => ready.ContainsKey(index);

    /// <summary>Hands over a decoded frame, which its taker disposes; null for one that cannot be read.</summary>
    public SKBitmap? Take(int index)
    {
        var bitmap = ready[index];
        ready.Remove(index);
        return bitmap;
    }

    /// <summary>
    /// Drops what lies before <paramref name="wanted"/> or too far past it, and asks for what is missing but the frame
    /// already on show.
    /// </summary>
    public void Want(int wanted, long onShow)
    {
        foreach (var index in ready.Keys.Where(index => index < wanted || index > wanted + Ahead).ToList())
        {
            ready[index]?.Dispose();
            ready.Remove(index);
        }

        for (var index = wanted; index < Math.Min(Count, wanted + Ahead + 1); index++)
        {
            if (index != onShow && !ready.ContainsKey(index) && pending.Add(index))
                Decode(index);
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var bitmap in ready.Values)
            bitmap?.Dispose();
        ready.Clear();
    }

    private void Decode(int index)
    {
        var sample = file.Picture.Track.Samples[index];
        var size = Size;
        world.Background.Run(
            () => DecodeJpeg(file.Bytes.AsMemory((int)sample.Offset, sample.Size), size),
            bitmap => Deliver(index, bitmap),
            failure =>
            {
                // The picture before it stays on show.
                world.Log.Warning($"Frame {index} of a video cannot be read: {failure.Message}");
                Deliver(index, null);
            }
        );
    }

    private void Deliver(int index, SKBitmap? bitmap)
    {
        pending.Remove(index);
        if (isDisposed || !ready.TryAdd(index, bitmap))
            bitmap?.Dispose();
    }

    /// <summary>Decodes at the smallest of the codec's own scales that still covers <paramref name="size"/>.</summary>
    /// <exception cref="InvalidDataException">The frame is not a JPEG picture.</exception>
    private static SKBitmap DecodeJpeg(ReadOnlyMemory<byte> jpeg, (int Width, int Height) size)
    {
        using var data = SKData.CreateCopy(jpeg.Span);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("it is not a JPEG picture");
        var own = codec.Info;
        var scale = Math.Min(1, Math.Max((float)size.Width / own.Width, (float)size.Height / own.Height));
        var scaled = codec.GetScaledDimensions(scale);
        var bitmap = Surfaces.Allocate(Surfaces.Format(scaled.Width, scaled.Height).WithAlphaType(SKAlphaType.Opaque));
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
        {
            bitmap.Dispose();
            throw new InvalidDataException($"it cannot be decoded ({result})");
        }

        bitmap.SetImmutable();
        return bitmap;
    }
}
