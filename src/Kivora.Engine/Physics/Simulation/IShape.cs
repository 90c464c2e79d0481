namespace Kivora.Engine;

/// <summary>A convex piece of a collider, where its rig stands in the solver.</summary>
internal interface IShape
{
    Collider Collider { get; }
    Rig Rig { get; }

    /// <summary>Works out where it is after a move that took so long.</summary>
    void Locate(float seconds);

    /// <summary>Whether the two touched during the last move, and after what share of it.</summary>
    bool Touches(IShape other, out Vector3 point, out float share);

    RayHit? Cast(Vector3 origin, Vector3 direction, float reach);
}
