using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Memory for bitmaps of a few sizes that come and go many times a second, as a video's frames do. A bitmap's memory
/// comes back once nothing draws from it any more, its bitmap and every picture over it disposed, and serves the next
/// bitmap of its size: fresh memory from the system is cleared page by page first, which cost more than decoding
/// into it.
/// </summary>
internal sealed unsafe class PixelPool : IDisposable
{
    /// <summary>Kept for each size: the frames decoded ahead, the one on show and those on their way out.</summary>
    private const int MostKeptOfASize = 8;

    private static readonly SKBitmapReleaseDelegate GiveBack = (address, context) =>
        ((Returned)context).Pool.Return(address, ((Returned)context).Bytes);

    private readonly ConcurrentDictionary<long, ConcurrentBag<nint>> free = [];
    private volatile bool isDisposed;

    /// <summary>A bitmap whose pixels are not yet set.</summary>
    public SKBitmap Rent(SKImageInfo format)
    {
        var bytes = format.BytesSize64;
        var pixels =
            free.TryGetValue(bytes, out var kept) && kept.TryTake(out var reused)
                ? reused
                : (nint)NativeMemory.Alloc((nuint)bytes);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(format, pixels, format.RowBytes, GiveBack, new Returned(this, bytes));
        return bitmap;
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var kept in free.Values)
        {
            while (kept.TryTake(out var pixels))
                NativeMemory.Free((void*)pixels);
        }
    }

    /// <summary>Called by Skia on whichever thread lets go of the last picture over the memory.</summary>
    private void Return(nint pixels, long bytes)
    {
        var kept = free.GetOrAdd(bytes, _ => []);
        if (isDisposed || kept.Count >= MostKeptOfASize)
        {
            NativeMemory.Free((void*)pixels);
            return;
        }

        kept.Add(pixels);

        // Disposed meanwhile, the pool would keep it for good.
        if (isDisposed && kept.TryTake(out var late))
            NativeMemory.Free((void*)late);
    }

    private sealed record Returned(PixelPool Pool, long Bytes);
}
