namespace Kivora.Engine;

/// <summary>A body in space. It behaves best in units of about a metre, with sizes from a tenth to ten.</summary>
public sealed class Body3D : PhysicsBody
{
    public Vector3 Velocity
    {
        get => Linear;
        set => Linear = value;
    }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Angular;
        set => Angular = value;
    }

    private protected override Simulation Simulation => World.Physics3D.Simulation;

    /// <summary>Pushes throughout the next fixed step.</summary>
    public void AddForce(Vector3 force) => Force += force;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => Strike(impulse);
}
