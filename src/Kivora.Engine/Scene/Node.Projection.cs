using System.Collections.Immutable;

namespace Kivora.Engine;

// Where the tree passes from the screen into a camera's 3D space, and back out of it. Drawing and hit tests read only
// DrawOrder and LocalToScreen, so they need to know nothing of cameras.
public sealed partial class Node
{
    private Projection? projection;

    /// <summary>The parent, unless a new space begins there.</summary>
    private Node? PoseParent => Parent?.projection is null ? Parent : null;

    private Matrix4x4 ParentToWorld =>
        Parent is null ? Matrix4x4.Identity
        : Parent.projection is null ? Parent.LocalToWorld
        : new Matrix4x4(Parent.projection.OnScreen ?? Matrix3x2.Identity);

    /// <summary>Starts a space of its own below this node, of which only the nodes given are drawn, in that order.</summary>
    internal void OpenSpace(ImmutableArray<Node> seen) => Project(onScreen: null, seen);

    /// <summary>Keeps this node's pose in its space, but draws it, and hangs its children, at a place on the screen.</summary>
    internal void ShowAt(Matrix3x2 onScreen) => Project(onScreen, seen: null);

    internal void EndProjection()
    {
        projection = null;
        InvalidatePose();
    }

    private void Project(Matrix3x2? onScreen, ImmutableArray<Node>? seen)
    {
        if (projection is null || projection.OnScreen != onScreen)
            InvalidatePose();
        if (projection is null || projection.OnScreen != onScreen || projection.DrawOrder != seen)
            Changes.Happened(this);
        projection ??= new Projection();
        (projection.OnScreen, projection.DrawOrder) = (onScreen, seen);
    }

    private sealed class Projection
    {
        public Matrix3x2? OnScreen { get; set; }
        public ImmutableArray<Node>? DrawOrder { get; set; }
    }
}
