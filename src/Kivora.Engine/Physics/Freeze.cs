namespace Kivora.Engine;

/// <summary>The ways in which a body is kept from moving, along and about the world's axes.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = X | Y | Z,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
