using Jitter2.Collision.Shapes;

namespace Kivora.Engine;

/// <summary>A collider in space. A body with several has the material of its first solid one.</summary>
public abstract class Collider3D : Collider
{
    private protected Collider3D() { }

    /// <summary>The middle of the shape, from its node's pivot.</summary>
    public Vector3 Center { get; set; }

    private protected override Simulation Simulation => World.Physics3D.Simulation;

    /// <summary>Its shape around the origin, as large as fits a box of the size.</summary>
    internal abstract RigidBodyShape MakeShape(Vector3 size);

    private protected Matrix4x4 Centered(Vector3 size) => Matrix4x4.CreateScale(size) with { Translation = Center };
}
