namespace Kivora.Engine;

/// <summary>Whether two colliders have just met, still touch, or have just parted.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
