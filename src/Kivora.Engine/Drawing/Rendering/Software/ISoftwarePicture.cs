using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Something that works out its own pixels, row by row, and lays them over those of a target.</summary>
internal interface ISoftwarePicture
{
    /// <summary>The pixels that it can touch.</summary>
    SKRectI Covered { get; }

    /// <summary>Draws a <paramref name="part"/> of what is covered on a target whose corner lies at an origin.</summary>
    void Draw(PixelGrid target, SKPointI origin, SKRectI part, in Ink ink);
}
