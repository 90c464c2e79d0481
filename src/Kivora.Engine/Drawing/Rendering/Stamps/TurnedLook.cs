using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// A stamp under a turn, or shifted by a part of a pixel, so that it need not be resampled in every frame that shows it
/// so.
/// </summary>
/// <param name="Source">The upright stamp.</param>
/// <param name="Turn">From its pixels to those of the canvas, less a shift by whole pixels.</param>
/// <param name="IsUpright">Whether it is only shifted, so that its rim goes on to meet its neighbours.</param>
internal readonly record struct TurnedLook(Stamp Source, Matrix3x2 Turn, bool IsUpright = false) : ILook
{
    /// <summary>The whole pixels that it covers under the turn, with room for its smoothed edges.</summary>
    public SKRectI Bounds
    {
        get
        {
            var area = new Rect(0, 0, Source.Grid.Width, Source.Grid.Height).Transformed(Turn).Inflated(1);
            var (min, max) = (area.Min, area.Max);
            return new SKRectI(
                (int)MathF.Floor(min.X),
                (int)MathF.Floor(min.Y),
                (int)MathF.Ceiling(max.X),
                (int)MathF.Ceiling(max.Y)
            );
        }
    }

    public void Paint(SKCanvas canvas, SKRect area, Brushes brushes, float alpha, bool isKept) =>
        Paint(PixelGrid.Of(canvas.Surface!));

    /// <summary>Paints the turned stamp on a stamp's pixels, its bounds' corner on their first.</summary>
    public void Paint(PixelGrid target)
    {
        var corner = Bounds.Location;
        var picture = new Resampler(Source.Grid, Turn with { Translation = Turn.Translation - corner }, IsUpright);
        picture.Draw(target, SKPointI.Empty, SKRectI.Intersect(picture.Covered, target.Bounds), Ink.Plain);
    }
}
