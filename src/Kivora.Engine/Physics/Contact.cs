namespace Kivora.Engine;

/// <summary>The collider that was met, and about where in the world.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);
