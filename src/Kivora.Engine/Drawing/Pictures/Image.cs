using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Shows a sprite over its node's rectangle, tinted by its colour and nine-sliced if the sprite has a border.
/// Without a sprite it is a plain rectangle.
/// </summary>
public sealed class Image : Graphic
{
    private StampMemory<ImageLook> stamp;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits, placed by the node's pivot.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats the sprite at its own size from the lower left, instead of stretching it.</summary>
    public bool Tiled { get; set; }

    public ImageFill FillMethod { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Where a radial fill begins, in degrees counter-clockwise from the right; the top unless set.</summary>
    public float FillStartAngle { get; set; } = 90;

    /// <summary>The part of the node's rectangle that the picture covers.</summary>
    public Rect PictureRect
    {
        get
        {
            if (!KeepAspect || Sprite is null)
                return Node.LocalRect;

            var room = Node.Size / Sprite.Size;
            var size = Sprite.Size * Math.Min(room.X, room.Y);
            return new Rect(-Node.Pivot * size, size);
        }
    }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    internal override void Draw(Painter painter)
    {
        var area = PictureRect;
        if (FillAmount <= 0 || !painter.Sees(area))
            return;

        if (FillAmount < 1)
            ClipToFill(painter, area);

        if (Sprite is null)
        {
            painter.FillRect(area, Color.WithAlpha(1));
        }
        else
        {
            Sprite.MarkUsed();
            painter.Draw(new ImageLook(Sprite, Color.WithAlpha(1).ToSkia(), Tiled), area, ref stamp);
        }
    }

    private void ClipToFill(Painter painter, Rect area)
    {
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        if (FillMethod is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            var sweep = (FillMethod == ImageFill.Clockwise ? 360 : -360) * FillAmount;
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center.ToSkia());
            builder.ArcTo(area.Inflated(area.Width + area.Height).ToSkia(), -FillStartAngle, sweep, false);
            using var slice = builder.Detach();
            painter.ClipGraphic().ClipPath(slice, antialias: true);
            return;
        }

        var part = FillMethod switch
        {
            ImageFill.FromLeft => area with { Width = width },
            ImageFill.FromRight => area with { X = area.Right - width, Width = width },
            ImageFill.FromBottom => area with { Height = height },
            _ => area with { Y = area.Top - height, Height = height },
        };
        painter.ClipGraphic().ClipRect(part.ToSkia());
    }
}
