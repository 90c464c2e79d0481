using Jitter2.Collision.Shapes;

namespace Kivora.Engine;

/// <summary>A rod with round ends, along its node's y axis.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    internal override Matrix4x4 ShapeToNode => Centered(new Vector3(2 * Radius, Height, 2 * Radius));

    internal override RigidBodyShape MakeShape(Vector3 size)
    {
        var width = Math.Max(size.X, size.Z);
        return size.Y > width ? new CapsuleShape(width / 2, size.Y - width) : new SphereShape(width / 2);
    }
}
