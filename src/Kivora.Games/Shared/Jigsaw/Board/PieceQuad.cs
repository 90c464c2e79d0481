namespace Kivora.Games.Shared.Jigsaw.Board;

/// <summary>
/// A sprite shown flat in a 3D stage: a quad in its node's x-y plane, facing the camera that looks along +z, a unit of
/// the stage for each <see cref="Texture.ScreenPixelsPerUnit"/> screen units of the sprite, placed by its pivot.
/// </summary>
public static class PieceQuad
{
    /// <summary>A quad of the sprite's shape in its node's space, and the mesh that shows it.</summary>
    public static Mesh3D Show(Node node, Sprite sprite, Color tint)
    {
        var rect = RectOf(sprite);
        Vector3[] corners =
        [
            new(rect.X, rect.Y, 0),
            new(rect.X + rect.Width, rect.Y, 0),
            new(rect.X + rect.Width, rect.Y + rect.Height, 0),
            new(rect.X, rect.Y + rect.Height, 0),
        ];
        var toCamera = new Vector3(0, 0, -1);
        var mesh = new Mesh(
            corners,
            [toCamera, toCamera, toCamera, toCamera],
            [0, 1, 2, 0, 2, 3],
            colors: [Color.White, Color.White, Color.White, Color.White],
            textureCoordinates: [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]
        );
        var shown = node.GetOrAttach<Mesh3D>();
        (shown.Mesh, shown.Texture, shown.Tint) = (mesh, sprite, tint);
        return shown;
    }

    /// <summary>The sprite's rectangle in its node's space, from its lower left corner.</summary>
    public static Rect RectOf(Sprite sprite)
    {
        var size = sprite.Size / Texture.ScreenPixelsPerUnit;
        return new Rect(-sprite.Pivot * size, size);
    }

    /// <summary>The upright box in the stage's space that holds a node's quad as the node now stands.</summary>
    public static Box BoundsOf(Node node)
    {
        if (node.TryGet<Mesh3D>() is not { Texture: { } sprite })
            return new Box(node.Position3, node.Position3);

        var rect = RectOf(sprite);
        var pose = node.LocalToWorld;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)]
        )
        {
            var point = Vector3.Transform(new Vector3(corner, 0), pose);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return new Box(min, max);
    }
}

/// <summary>An upright box in 3D, from its least corner to its greatest.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>Whether the two boxes share a point; touching faces count.</summary>
    public bool Intersects(Box other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z;

    public bool Contains(Vector3 point) =>
        point.X >= Min.X
        && point.X <= Max.X
        && point.Y >= Min.Y
        && point.Y <= Max.Y
        && point.Z >= Min.Z
        && point.Z <= Max.Z;
}
