/*
 * Scales a unit cube to Size about Center, and makes the solver's box from the final, scaled size.
 */
using Jitter2.Collision.Shapes;

namespace Kivora.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Matrix4x4 ShapeToNode => Centered(Size);

    internal override RigidBodyShape MakeShape(Vector3 size) => new BoxShape(size);
}
