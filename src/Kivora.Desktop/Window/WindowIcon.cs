/*
 * Draws the icon in memory from outlines in path strings, then hands its pixels to SDL through a
 * short-lived surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>The window's icon: a smiling star on a blue tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;
    private const string Star = "M64 22 77 48 105 52 85 72 89 100 64 87 39 100 43 72 23 52 51 48Z";
    private const string Face = "M55 59v4M73 59v4M56 72q8 8 16 0";

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Paint(bitmap);
        // SDL names the channels from the high bits down, so on a little-endian machine ABGR8888
        // lies in memory as R, G, B, A, like the bitmap's Rgba8888. The surface borrows these
        // pixels, so the bitmap must outlive it.
        var icon = SDL_CreateSurfaceFrom(
            Side,
            Side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Paint(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        // Leaves the corners outside the rounded tile transparent.
        canvas.Clear();
        paint.Color = 0xFF3D8BFF;
        canvas.DrawRoundRect(SKRect.Create(Side, Side), Side / 4f, Side / 4f, paint);
        // Half the stroke's width falls outside the outline and its round joins blunt the points:
        // the top one, at y 22, reaches y 15.
        Trace(Star, 0xFFFFC83D, SKPaintStyle.StrokeAndFill, width: 14);
        Trace(Face, 0xFF23305A, SKPaintStyle.Stroke, width: 6);

        void Trace(string outline, SKColor color, SKPaintStyle style, float width)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            (paint.Color, paint.Style, paint.StrokeWidth) = (color, style, width);
            canvas.DrawPath(path, paint);
        }
    }
}
