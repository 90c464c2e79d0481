using SkiaSharp;

namespace Kivora.Engine;

// Masks. Where the pixels can be reached they are cut afterwards, which leaves the drawing within them unhindered.
internal sealed partial class Painter
{
    /// <summary>
    /// Clips to a rectangle of the node, rounded or plain. What it returns is to be disposed before the clip ends.
    /// </summary>
    public RoundCorners? ClipRounded(Rect area, float radius)
    {
        fills.Finish();
        var scale = Math.Abs(ToPixels.M11);
        var staysRound = IsUpright && Math.Abs(scale - Math.Abs(ToPixels.M22)) < 1e-4f;
        if ((radius <= 0 && IsUpright) || isAccelerated || software.Target is not { } target)
        {
            InNodeSpace().ClipRoundRect(Brushes.RoundRect(area.ToSkia(), radius), antialias: radius > 0);
            DependsOnClip |= radius > 0 || !IsUpright;
            return null;
        }

        var pixels = area.Transformed(ToPixels);
        if (!staysRound)
        {
            var (min, max) = (pixels.Min, pixels.Max);
            canvas.ResetMatrix();
            canvas.ClipRect(
                new SKRect(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X), MathF.Ceiling(max.Y))
            );
            return new RoundCorners(target, new TurnedOutline(ToPixels, area, radius), canvas.DeviceClipBounds);
        }

        InNodeSpace().ClipRect(area.ToSkia());
        var outline = SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        return new RoundCorners(target, outline, radius * scale, canvas.DeviceClipBounds);
    }

    /// <summary>Cuts to a sprite over an area of the node until the result is disposed; null where only a layer can.</summary>
    public Cutout? TryCutOut(Sprite sprite, Rect area, ref StampMemory<PictureLook> memory)
    {
        fills.Finish();
        if (isAccelerated || software.Target is not { } target || Choose(sprite, area, ref memory) is not { } stamp)
            return null;

        stamps.MarkUsed(stamp);
        var outline = new Resampler(stamp.Grid, ToCanvas(stamp, area), IsUpright);
        canvas.ResetMatrix();
        canvas.ClipRect(outline.Covered);
        return new Cutout(target, outline, canvas.DeviceClipBounds);
    }

    /// <summary>Collects what is drawn from now on, until <see cref="CutLayer"/>.</summary>
    public void BeginLayer()
    {
        fills.Finish();
        canvas.SaveLayer(null);
        software.Layers++;
    }

    /// <summary>Shows the layer as far as a sprite, stretched over an area of the node, is opaque.</summary>
    public void CutLayer(Sprite cutout, Rect area)
    {
        fills.Finish();
        canvas.SaveLayer(Brushes.Cutter);
        new ImageLook(cutout, SKColors.White).Paint(InNodeSpace(), area.ToSkia(), Brushes, alpha: 1, isKept: false);
        canvas.Restore();
        canvas.Restore();
        software.Layers--;
    }
}
