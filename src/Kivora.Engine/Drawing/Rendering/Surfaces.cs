using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Pixels in memory, all in the one format between which Skia copies fastest.</summary>
internal static unsafe class Surfaces
{
    private const int HugePageBytes = 2 << 20;

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>A bitmap whose pixels are not yet set.</summary>
    public static SKBitmap Allocate(SKImageInfo format)
    {
        if (!OperatingSystem.IsLinux() || format.BytesSize < HugePageBytes / 2)
            return new SKBitmap(format);

        // Taking fresh memory from the system in small pages can cost many times more than filling it.
        const int wantsHugePages = 14;
        var bytes = (nuint)((format.BytesSize64 + HugePageBytes - 1) / HugePageBytes * HugePageBytes);
        var pixels = (nint)NativeMemory.AlignedAlloc(bytes, HugePageBytes);
        _ = Advise(pixels, bytes, wantsHugePages);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(
            format,
            pixels,
            format.RowBytes,
            static (address, _) => NativeMemory.AlignedFree((void*)address)
        );
        return bitmap;
    }

    /// <summary>
    /// The picture that <paramref name="paint"/> leaves on a clear canvas: the bitmap's own, which has no surface. A
    /// surface's canvas left 2 KB of garbage for every stamp in SkiaSharp's books; what sets its pixels itself is
    /// given them by <see cref="Fill"/>.
    /// </summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Allocate(Format(width, height));
        bitmap.Erase(SKColors.Empty);
        using (var canvas = new SKCanvas(bitmap))
            paint(canvas);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The picture whose pixels <paramref name="paint"/> sets on a clear grid, with no canvas made for it.</summary>
    public static SKImage Fill(int width, int height, Action<PixelGrid> paint)
    {
        using var bitmap = Allocate(Format(width, height));
        bitmap.Erase(SKColors.Empty);
        paint(PixelGrid.Of(bitmap));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A picture of the given width whose every row has the colour of that row of a column, which it disposes.</summary>
    public static SKImage Widen(SKImage column, int width)
    {
        using (column)
        {
            var source = PixelGrid.Of(column);
            using var bitmap = Allocate(Format(width, source.Height));
            using (var pixmap = bitmap.PeekPixels())
            {
                var target = new PixelGrid(pixmap);
                for (var y = 0; y < source.Height; y++)
                    new Span<uint>(target.Row(y), width).Fill(*source.Row(y));
            }

            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int Advise(nint address, nuint bytes, int advice);
}
