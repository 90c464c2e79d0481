namespace Kivora.Engine;

/// <summary>
/// Moves its node by the laws of motion, smoothly between the fixed steps. Setting the node's pose puts the body there
/// at once. While it is switched off or inactive it is out of the simulation and keeps its velocity.
/// </summary>
public abstract class PhysicsBody : Component
{
    private protected PhysicsBody() { }

    public BodyKind Kind { get; set; }
    public Freeze Freeze { get; set; }
    public float GravityScale { get; set; } = 1;

    /// <summary>
    /// Whether it falls asleep once it and what it rests on have lain still for a second: it then costs nothing and
    /// holds exactly still until it is struck, pushed or given a velocity. Only bodies in space sleep.
    /// </summary>
    public bool SleepsAtRest { get; set; }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    /// <summary>How fast it loses speed: at 1, about two thirds of it in a second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; }

    [field: NotCloned]
    internal Vector3 Linear { get; set; }

    /// <summary>Degrees a second about the world's axes.</summary>
    [field: NotCloned]
    internal Vector3 Angular { get; set; }

    /// <summary>The sum of the forces that act through the next fixed step.</summary>
    [field: NotCloned]
    internal Vector3 Force { get; set; }

    private protected abstract Simulation Simulation { get; }

    /// <summary>Takes away all its speed and spin, and the forces that have yet to act.</summary>
    public void Stop() => Linear = Angular = Force = Vector3.Zero;

    protected sealed override void OnEnable() => Simulation.Add(this);

    private protected void Strike(Vector3 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Linear += impulse / Mass;
    }
}
