namespace Kivora.Engine;

/// <summary>How a surface grips and bounces, each from 0 to 1. Of two that meet, the bouncier decides the bounce.</summary>
public readonly record struct PhysicsMaterial(float Friction, float Bounciness)
{
    public static PhysicsMaterial Plain => new(Friction: 0.4f, Bounciness: 0);
}
