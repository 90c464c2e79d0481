namespace Kivora.Engine;

/// <summary>
/// Shows its node as a flat picture in a camera's space. The node has a 3D pose and may carry a body and colliders;
/// its size, its graphics and all its children are ordinary 2D, in pixels.
/// </summary>
public sealed class Billboard : Component, IProjected
{
    /// <summary>How many of the node's pixels make one unit of the space.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>
    /// When false it lies in its node's own plane, like a mat or a door, and is foreshortened as at its pivot. When true
    /// only the node's own <see cref="Node.Angle"/> turns it.
    /// </summary>
    public bool FacesCamera { get; set; } = true;

    float? IProjected.Project(Camera3D camera)
    {
        var position = Node.Position3;
        if (!camera.IsAhead(position))
            return null;

        var depth = camera.DepthOf(position);
        var axes = FacesCamera ? Facing(camera, depth) : Lying(camera, position);
        Node.ShowAt(axes with { Translation = camera.WorldToScreen(position) });
        return depth;
    }

    private Matrix3x2 Facing(Camera3D camera, float depth) =>
        Matrix3x2.CreateScale(Node.WorldScale.AsVector2() * camera.PixelsPerUnitAt(depth) / PixelsPerUnit)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Angle))
        * camera.Node.LocalToScreen;

    private Matrix3x2 Lying(Camera3D camera, Vector3 position)
    {
        // Pixels to either side of the pivot: enough to keep rounding small, too few to bend with the perspective.
        const float probe = 8;
        var toWorld = Node.LocalToWorld;
        return Matrix3x2.Create(OnScreen(toWorld.X), OnScreen(toWorld.Y), Vector2.Zero);

        Vector2 OnScreen(Vector4 axis)
        {
            var reach = axis.AsVector3() * probe / PixelsPerUnit;
            return (camera.WorldToScreen(position + reach) - camera.WorldToScreen(position - reach)) / (2 * probe);
        }
    }
}
