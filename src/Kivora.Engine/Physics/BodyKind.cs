namespace Kivora.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Its velocity alone; it pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Nothing but its node.</summary>
    Static,
}
