namespace Kivora.Engine;

/// <summary>A body in the screen's plane, measured in pixels, seconds and degrees.</summary>
public sealed class Body2D : PhysicsBody
{
    public Vector2 Velocity
    {
        get => Linear.AsVector2();
        set => Linear = value.AsVector3();
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Angular.Z;
        set => Angular = new Vector3(0, 0, value);
    }

    private protected override Simulation Simulation => World.Physics2D.Simulation;

    /// <summary>Pushes throughout the next fixed step.</summary>
    public void AddForce(Vector2 force) => Force += force.AsVector3();

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse) => Strike(impulse.AsVector3());
}
