namespace Kivora.Engine;

/// <summary>
/// A shape that follows its node's pose and scale. It is part of the nearest body on or above its node; without one
/// it is static, and goes wherever its node is put. Both colliders of a pair hear of their meeting, after the fixed step.
/// </summary>
public abstract class Collider : Component
{
    public const uint AllLayers = uint.MaxValue;

    private protected Collider() { }

    /// <summary>One of the two is a trigger, and they have begun to overlap. Neither needs a body.</summary>
    public event Action<Contact>? TriggerEntered;
    public event Action<Contact>? TriggerStayed;

    /// <summary>They have parted, or the other has been switched off or destroyed.</summary>
    public event Action<Contact>? TriggerExited;

    /// <summary>Two solids have begun to touch, and at least one of them is part of a dynamic body.</summary>
    public event Action<Contact>? CollisionEntered;
    public event Action<Contact>? CollisionStayed;
    public event Action<Contact>? CollisionExited;

    /// <summary>A trigger notices what overlaps it, and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Plain;

    /// <summary>The layers it is on, one bit for each.</summary>
    public uint Layers { get; set; } = 1;

    /// <summary>Two colliders meet only if each is on a layer that the other meets.</summary>
    public uint MeetsLayers { get; set; } = AllLayers;

    /// <summary>Takes its shape, of size one around the origin or given by <see cref="Outline"/>, to its node's space.</summary>
    internal abstract Matrix4x4 ShapeToNode { get; }

    internal virtual Vector2[]? Outline => null;

    private protected abstract Simulation Simulation { get; }

    internal bool Meets(Collider other) => (Layers & other.MeetsLayers) != 0 && (other.Layers & MeetsLayers) != 0;

    internal void Hear(ContactPhase phase, bool isTrigger, Contact contact)
    {
        var listeners = phase switch
        {
            ContactPhase.Enter => isTrigger ? TriggerEntered : CollisionEntered,
            ContactPhase.Stay => isTrigger ? TriggerStayed : CollisionStayed,
            _ => isTrigger ? TriggerExited : CollisionExited,
        };
        try
        {
            listeners?.Invoke(contact);
        }
        catch (Exception failure)
        {
            World.Log.Exception(failure, Node);
        }
    }

    protected sealed override void OnEnable() => Simulation.Add(this);
}
