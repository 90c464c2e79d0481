using SkiaSharp;

namespace Kivora.Engine;

/// <summary>A stamp under a turn that no longer changes, so that it need not be resampled in every frame.</summary>
/// <param name="Source">The upright stamp.</param>
/// <param name="Turn">From its pixels to those of the canvas, without the shift.</param>
internal readonly record struct TurnedLook(Stamp Source, Matrix3x2 Turn) : ILook
{
    /// <summary>The pixels that it covers under the turn, with room for its smoothed edges.</summary>
    public Rect Bounds => new Rect(0, 0, Source.Grid.Width, Source.Grid.Height).Transformed(Turn).Inflated(1);

    public void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept)
    {
        var target = PixelGrid.Of(canvas.Surface!);
        var picture = new Resampler(Source.Grid, Turn with { Translation = -Bounds.Min }, isUpright: false);
        picture.Draw(target, SKPointI.Empty, target.Bounds, Ink.Plain);
    }
}
