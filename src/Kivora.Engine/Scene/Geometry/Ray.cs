namespace Kivora.Engine;

/// <summary>A half-line in space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where it crosses a plane; null if it runs along it or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0 ? Origin + Direction * distance : null;
    }
}
