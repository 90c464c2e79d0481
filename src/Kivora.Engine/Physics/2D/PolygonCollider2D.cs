namespace Kivora.Engine;

/// <summary>A filled outline, which may be hollowed but must not cross itself.</summary>
public sealed class PolygonCollider2D : Collider2D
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
