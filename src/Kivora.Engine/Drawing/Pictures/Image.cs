using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Shows a sprite over its node's rectangle, tinted by its colour and nine-sliced if the sprite has a border.
/// Without a sprite it is a plain rectangle.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>How far outside the screen a picture is expected to show soon, in world units.</summary>
    private const float NearMargin = 400;

    private StampMemory<PictureLook> plainStamp;
    private StampMemory<ImageLook> patternedStamp;

    /// <summary>The sprite that has been decoded ahead since the image came near the screen.</summary>
    [NotCloned]
    private Sprite? expected;

    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Shows the sprite undistorted, as large as fits, placed by the node's pivot.</summary>
    public bool KeepAspect
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Repeats the sprite at its own size from the lower left, instead of stretching it.</summary>
    public bool Tiled
    {
        get;
        set => SetLook(ref field, value);
    }

    public ImageFill FillMethod
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Where a radial fill begins, in degrees counter-clockwise from the right; the top unless set.</summary>
    public float FillStartAngle
    {
        get;
        set => SetLook(ref field, value);
    } = 90;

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

    private Stamp? CurrentStamp =>
        plainStamp.Key.Look.Sprite == Sprite && plainStamp.Stamp is { Pixels: not null } stamp ? stamp : null;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    internal override Rect OpaqueArea =>
        Sprite is { IsOpaque: true } sprite && sprite.Border == default && !Tiled && FillAmount >= 1 && Color.A >= 1
            ? PictureRect
            : default;

    internal override void Draw(Painter painter)
    {
        var area = PictureRect;
        if (FillAmount <= 0 || !painter.Sees(area))
            return;

        if (FillAmount < 1)
            ClipToFill(painter, area);

        var tint = Color.WithAlpha(1);
        if (Sprite is null)
            painter.FillRect(area, tint);
        else if (Tiled || Sprite.Border != default)
            painter.Draw(new ImageLook(Sprite, tint.ToSkia(), Tiled), area, ref patternedStamp);
        else
            painter.DrawPicture(Sprite, tint.ToSkia(), area, ref plainStamp);
    }

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.AddIdentity(Sprite);
        print.Add(KeepAspect);
        print.Add(Tiled);
        print.Add((int)FillMethod);
        print.Add(FillAmount);
        print.Add(FillStartAngle);
    }

    internal void DecodeIfNear()
    {
        if (Sprite is null || Sprite.IsDecoded || CurrentStamp is not null)
            return;

        var near = IsWithin(NearMargin) ? Sprite : null;
        if (near != expected)
            near?.DecodeEarly();
        expected = near;
    }

    /// <summary>The decoding that drawing it where it stands would wait for, begun on another thread; null if none.</summary>
    internal Task? DecodingToWaitFor() =>
        Sprite is null || Sprite.IsDecoded || CurrentStamp is not null || !IsWithin(0) ? null : Sprite.DecodingEarly();

    /// <summary>Keeps at hand what the image would need if it were switched on where it is.</summary>
    internal void StayReady()
    {
        // Cards and panels wait up to a screen away, and slide in faster than a large picture decodes.
        if (Sprite is null || !IsWithin(World.ScreenSize.Y))
            return;

        if (CurrentStamp is { } stamp)
            stamp.IsHeld = true;
        else if (Sprite.IsLarge)
            Sprite.DecodeEarly();
    }

    private bool IsWithin(float marginOfScreen) =>
        Node.WorldRect.Inflated(marginOfScreen).Overlaps(new Rect(Vector2.Zero, World.ScreenSize));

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
