using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>Draws in memory and copies each frame into the window.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private static readonly SDL_PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SKBitmap? frame;
    private SKSurface? surface;

    public bool KeepsFrame => true;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is not null && frame?.Info.Size == pixels)
            return surface.Canvas;

        Dispose();
        frame = new SKBitmap(pixels.Width, pixels.Height);
        surface = SKSurface.Create(frame.Info, frame.GetPixels());
        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> areas)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || frame is null)
            return;

        // The window may have been resized since the frame began.
        var shown = SKRectI.Create(Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h));
        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Count];
        var count = 0;
        foreach (var area in areas)
        {
            var part = SKRectI.Intersect(area, shown);
            if (part.IsEmpty)
                continue;

            Copy(frame, part, target);
            rects[count++] = new SDL_Rect
            {
                x = part.Left,
                y = part.Top,
                w = part.Width,
                h = part.Height,
            };
        }

        if (count > 0)
            fixed (SDL_Rect* first = rects)
                SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    /// <summary>Copies a part of the frame to the same place in the window's surface, and nothing beside it.</summary>
    /// <remarks>
    /// Between pixels of one format, SDL copies as many whole rows as the part is high in one block, beginning at the
    /// part's first pixel, whenever both sides' rows are as long; so it runs on past the part's last pixel, and past
    /// the end of both buffers by the part's distance from the left when the part reaches the bottom. Such rows are
    /// therefore copied here, one at a time.
    /// </remarks>
    private static void Copy(SKBitmap frame, SKRectI part, SDL_Surface* target)
    {
        var from = (byte*)frame.GetPixels() + part.Top * frame.RowBytes + part.Left * frame.BytesPerPixel;
        if (target->format != Format)
        {
            SDL_ConvertPixels(
                part.Width,
                part.Height,
                Format,
                (nint)from,
                frame.RowBytes,
                target->format,
                (nint)target->pixels + part.Top * target->pitch + part.Left * SDL_BYTESPERPIXEL(target->format),
                target->pitch
            );
            return;
        }

        var to = (byte*)target->pixels + part.Top * target->pitch + part.Left * frame.BytesPerPixel;
        var length = part.Width * frame.BytesPerPixel;
        for (var row = 0; row < part.Height; row++)
            Buffer.MemoryCopy(from + row * frame.RowBytes, to + row * target->pitch, length, length);
    }

    public void Dispose()
    {
        surface?.Dispose();
        frame?.Dispose();
    }
}
