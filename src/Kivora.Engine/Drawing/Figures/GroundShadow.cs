namespace Kivora.Engine;

/// <summary>
/// Keeps its node on the ground (y = 0 of its parent's space) under another node, as a shadow cast from straight
/// above, and shrinks it a little as that node rises, so that a jump lifts the figure off its shadow.
/// </summary>
public sealed class GroundShadow : Component, IPaced
{
    /// <summary>Above the ground, so that the shadow never sinks into a floor drawn at the same height.</summary>
    private const float Lift = 0.002f;

    public Node? Under { get; set; }

    /// <summary>The height of <see cref="Under"/> at which the shadow has its full size.</summary>
    public float RestHeight { get; set; } = 1;

    /// <summary>How much smaller the shadow grows for each unit that <see cref="Under"/> rises above its rest height.</summary>
    public float ShrinkPerUnit { get; set; } = 1.5f;

    protected override void OnLateFrame()
    {
        if (Under is not { IsAlive: true } target || Node.Parent is not { } ground)
            return;

        if (!Matrix4x4.Invert(ground.LocalToWorld, out var toGround))
            return;

        var above = Vector3.Transform(target.Position3, toGround);
        Node.LocalPosition3 = new Vector3(above.X, Lift, above.Z);
        var size = Math.Clamp(1 - (above.Y - RestHeight) * ShrinkPerUnit, 0.45f, 1.15f);
        Node.Scale3 = new Vector3(size, 1, size);
    }
}
