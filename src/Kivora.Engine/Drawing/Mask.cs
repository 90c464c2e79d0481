namespace Kivora.Engine;

/// <summary>Lets the nodes below its own show, and be hit, only within its rectangle, rounded or cut by a picture.</summary>
public sealed class Mask : Component
{
    private const float LeastAlphaToHit = 0.1f;

    private StampMemory<PictureLook> stamp;

    /// <summary>No more than half the shorter side counts, so <see cref="Shape.Round"/> gives a pill or a circle.</summary>
    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>A picture, stretched over the rectangle, whose alpha says how much shows.</summary>
    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    internal ref StampMemory<PictureLook> Stamp => ref stamp;

    /// <summary>Has its picture decoded on another thread before it first cuts.</summary>
    internal void DecodeAhead()
    {
        if (stamp.Stamp is null)
            Sprite?.DecodeEarly();
    }

    /// <summary>Whether what lies below the mask shows at a screen point.</summary>
    public bool Admits(Vector2 worldPoint)
    {
        if (!Node.Contains(worldPoint))
            return false;

        var (area, point) = (Node.LocalRect, Node.ToLocal(worldPoint));
        if (Sprite is not null)
            return Sprite.ColorAt((point - area.Min) / area.Size).A >= LeastAlphaToHit;

        var radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        var intoCorner = Vector2.Abs(point - area.Center) - area.Size / 2 + new Vector2(radius);
        return Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius;
    }
}
