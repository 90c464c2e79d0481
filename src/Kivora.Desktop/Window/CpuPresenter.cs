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

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (surface is not null && frame?.Info.Size == pixels)
            return surface.Canvas;

        Dispose();
        frame = new SKBitmap(pixels.Width, pixels.Height);
        surface = SKSurface.Create(frame.Info, frame.GetPixels());
        return surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || frame is null)
            return;

        // The window may have been resized since the frame began.
        var (width, height) = (Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h));
        SDL_ConvertPixels(
            width,
            height,
            Format,
            frame.GetPixels(),
            frame.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        frame?.Dispose();
    }
}
