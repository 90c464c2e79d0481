namespace Kivora.Engine;

/// <summary>A rectangle; that of its node unless it is given a size.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private static readonly Vector2[] Corners =
    [
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, 0.5f),
    ];

    public Vector2? Size { get; set; }

    internal override Matrix4x4 ShapeToNode => Centered(Size ?? Node.Size);
    internal override Vector2[] Outline => Corners;
}
