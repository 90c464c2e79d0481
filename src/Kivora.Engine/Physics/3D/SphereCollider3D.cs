using Jitter2.Collision.Shapes;

namespace Kivora.Engine;

/// <summary>A ball. It stays round, and grows with the larger of its node's x and y scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    internal override Matrix4x4 ShapeToNode => Centered(new Vector3(2 * Radius));

    internal override RigidBodyShape MakeShape(Vector3 size) => new SphereShape(Math.Max(size.X, size.Y) / 2);
}
