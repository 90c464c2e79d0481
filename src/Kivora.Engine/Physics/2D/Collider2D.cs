namespace Kivora.Engine;

/// <summary>A collider in the screen's plane, measured in its node's pixels.</summary>
public abstract class Collider2D : Collider
{
    private protected Collider2D() { }

    /// <summary>Shifts the shape: a box or a circle from the middle of the node's rectangle, points from its pivot.</summary>
    public Vector2 Offset { get; set; }

    private protected override Simulation Simulation => World.Physics2D.Simulation;

    private protected Matrix4x4 Centered(Vector2 size) =>
        Matrix4x4.CreateScale(size.X, size.Y, 1) with
        {
            Translation = (Node.LocalRect.Center + Offset).AsVector3(),
        };
}
