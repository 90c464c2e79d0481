namespace Kivora.Engine;

/// <summary>A chain of thin walls from point to point. Ending on the first point closes it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = [];

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set => points = [.. value];
    }

    internal override Matrix4x4 ShapeToNode => Matrix4x4.CreateTranslation(Offset.AsVector3());
    internal override Vector2[] Outline => points;
}
