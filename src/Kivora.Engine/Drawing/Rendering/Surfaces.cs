using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Pixels in memory, all in the one format between which Skia copies fastest.</summary>
internal static class Surfaces
{
    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKSurface Create(int width, int height) => SKSurface.Create(Format(width, height));
}
