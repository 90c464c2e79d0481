namespace Kivora.Engine;

/// <summary>
/// A wheel of rays in its node's square, fading from the middle to nothing at the rim, the first ray pointing up. It
/// is worked out afresh whenever it is drawn, so a turning wheel costs no more than a still one, as a turned picture
/// would.
/// </summary>
public sealed class Rays : Graphic
{
    private WheelMemory wheel;

    public int Count
    {
        get;
        set => SetLook(ref field, value);
    } = 12;

    /// <summary>How much of the way round the rays cover; the gaps between them take the rest.</summary>
    public float Fill
    {
        get;
        set => SetLook(ref field, value);
    } = 0.5f;

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(Count);
        print.Add(Fill);
    }

    /// <summary>What was kept of the wheel's pixels serves the next wheel, as a new screen of rays brings one.</summary>
    protected override void OnDestroy()
    {
        WheelGeometry.GiveBack(wheel.Geometry);
        wheel = default;
    }

    internal override void Draw(Painter painter)
    {
        if (Count > 0 && Fill > 0 && painter.Sees(Node.LocalRect))
            painter.DrawRays(Node.LocalRect, Count, Fill, Color, ref wheel);
    }
}
