using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A value that says all about how a rectangle looks, so that equal looks can share their pixels.</summary>
internal interface ILook
{
    /// <summary>Paints the look within an area; when the result <paramref name="isKept"/>, quality comes before speed.</summary>
    void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept);
}
