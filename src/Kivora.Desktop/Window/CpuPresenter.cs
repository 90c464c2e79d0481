using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>
/// Draws with the processor, straight into the window's own pixels where those have the canvas's format, or else in
/// memory, converting each part into the window as it is shown.
/// </summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private static readonly SDL_PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SKBitmap? frame;
    private SKSurface? surface;

    // The window's pixels that the canvas draws on, when it draws on them.
    private (nint Pixels, int Pitch, SKSizeI Size) shared;

    public bool KeepsFrame { get; private set; }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && target->format == Format && new SKSizeI(target->w, target->h) == pixels)
            return DrawOn(target, pixels);

        if (shared.Pixels != 0)
            Release();
        KeepsFrame = surface is not null && frame?.Info.Size == pixels;
        if (KeepsFrame)
            return surface!.Canvas;

        Release();
        frame = new SKBitmap(pixels.Width, pixels.Height);
        surface = SKSurface.Create(frame.Info, frame.GetPixels());
        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> areas)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || surface is null)
            return;

        // The window may have been resized since the frame began.
        var shown = SKRectI.Create(target->w, target->h);
        if (frame is not null)
            shown.Intersect(SKRectI.Create(frame.Width, frame.Height));
        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Count];
        var count = 0;

        // By index: going through the list as an interface would box its enumerator in every frame.
        for (var i = 0; i < areas.Count; i++)
        {
            var part = SKRectI.Intersect(areas[i], shown);
            if (part.IsEmpty)
                continue;

            if (frame is not null)
                Convert(frame, part, target);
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

    public void Dispose() => Release();

    /// <summary>
    /// A canvas on the window's own pixels, which then need no copy; one on pixels that the window has just made holds
    /// no frame yet.
    /// </summary>
    private SKCanvas DrawOn(SDL_Surface* target, SKSizeI pixels)
    {
        var window = ((nint)target->pixels, target->pitch, pixels);
        KeepsFrame = surface is not null && shared == window;
        if (KeepsFrame)
            return surface!.Canvas;

        Release();
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        surface = SKSurface.Create(info, (nint)target->pixels, target->pitch);
        shared = window;
        return surface.Canvas;
    }

    /// <summary>Copies a part of the frame to the same place in the window's surface, and nothing beside it.</summary>
    /// <remarks>
    /// Between pixels of one format, SDL copies as many whole rows as the part is high in one block, beginning at the
    /// part's first pixel, whenever both sides' rows are as long; so it runs on past the part's last pixel, and past
    /// the end of both buffers by the part's distance from the left when the part reaches the bottom. Such rows are
    /// therefore copied here, one at a time.
    /// </remarks>
    private static void Convert(SKBitmap frame, SKRectI part, SDL_Surface* target)
    {
        var from = (byte*)frame.GetPixels() + part.Top * frame.RowBytes + part.Left * frame.BytesPerPixel;
        if (target->format == Format)
        {
            var to = (byte*)target->pixels + part.Top * target->pitch + part.Left * frame.BytesPerPixel;
            var length = part.Width * frame.BytesPerPixel;
            for (var row = 0; row < part.Height; row++)
                Buffer.MemoryCopy(from + row * frame.RowBytes, to + row * target->pitch, length, length);
            return;
        }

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
    }

    private void Release()
    {
        surface?.Dispose();
        frame?.Dispose();
        (surface, frame, shared) = (null, null, default);
    }
}
