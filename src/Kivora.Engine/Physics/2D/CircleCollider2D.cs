namespace Kivora.Engine;

/// <summary>A circle; the largest that fits its node unless it is given a radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float? Radius { get; set; }

    internal override Matrix4x4 ShapeToNode => Centered(new Vector2(2 * Radius ?? Math.Min(Node.Width, Node.Height)));
}
