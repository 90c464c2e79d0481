using System.Runtime.InteropServices;

namespace Kivora.Engine;

/// <summary>
/// A window into 3D space. The nodes below it have world poses in that space (x right, y up, z away), wherever the
/// camera's own node stands. Of them it shows each <see cref="Billboard"/> and <see cref="Line3D"/> in its rectangle,
/// the farthest first. The nodes in between can be inactive or hidden, but their alpha and graphics do not count.
/// </summary>
public sealed class Camera3D : Component
{
    /// <summary>What is nearer than this is not shown.</summary>
    internal const float Nearest = 0.05f;

    [NotCloned]
    private readonly List<(Node Node, float Depth)> seen = [];

    [NotCloned]
    private Node[] drawOrder = [];

    public Vector3 Eye { get; set; }

    /// <summary>The turn of the view in degrees; a positive x looks down.</summary>
    public Vector3 EulerAngles { get; set; }

    /// <summary>The degrees from the bottom of its rectangle to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, things do not shrink with distance, and half the rectangle's height shows so many units.</summary>
    public float? OrthographicSize { get; set; }

    /// <summary>
    /// Bends the world as it is shown, and only as it is shown: each point moves against the camera's own x and y by
    /// this vector times the square of its distance ahead, so that with a positive y a straight road drops away over a
    /// crest and with an x it sweeps aside. Where things stand, and what meets what, stays straight.
    /// </summary>
    public Vector3 Curvature { get; set; }

    /// <summary>What lies farther ahead than this is not shown: whole meshes beyond it are not even worked out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// When set, colours fade into this one from <see cref="FogStart"/> ahead until they are wholly it at
    /// <see cref="DrawDistance"/>, so that the world ends in a haze rather than at an edge.
    /// </summary>
    public Color? FogColor { get; set; }

    public float FogStart { get; set; }

    /// <summary>
    /// Whether an orthographic camera leaves out what falls wholly outside its rectangle: the meshes whose reach does
    /// not come into it, and the triangles that lie beyond it. One of several cameras that each show a part of a large
    /// stage so draws only what it sees, and what moves elsewhere on the stage leaves its picture as it was.
    /// </summary>
    public bool ShowsOnlyItsPart { get; set; }

    /// <summary>
    /// When set, the camera also draws that stage into its own rectangle, clipped to it, over its node's other graphics
    /// and under the billboards and lines below it.
    /// </summary>
    public Stage3D? Stage
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Node.GetOrAttach<StageView>().Camera = this;
        }
    }

    private Quaternion Rotation => Angles.ToRotation(EulerAngles);

    /// <summary>From a stage's space to the camera's: x right, y up and z ahead of the eye.</summary>
    internal Matrix4x4 StageToView =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public void LookAt(Vector3 point)
    {
        var ahead = point - Eye;
        var pitch = MathF.Atan2(-ahead.Y, float.Hypot(ahead.X, ahead.Z));
        EulerAngles = Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(ahead.X, ahead.Z), 0));
    }

    /// <summary>How far ahead of the eye a point lies, along the line of sight.</summary>
    public float DepthOf(Vector3 point) => ToView(point).Z;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var view = Bend(ToView(point));
        return Node.ToWorld(Node.LocalRect.Center + view.AsVector2() * PixelsPerUnitAt(view.Z));
    }

    /// <summary>The point at a depth that shows at a place on the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var aside = (Node.ToLocal(point) - Node.LocalRect.Center) / PixelsPerUnitAt(depth);
        return Eye + Vector3.Transform(new Vector3(aside, depth), Rotation);
    }

    /// <summary>All the points that show at a place on the screen, from the nearest on.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var start = ScreenToWorld(point, Nearest);
        return new Ray(start, Vector3.Normalize(ScreenToWorld(point, Nearest + 1) - start));
    }

    /// <summary>Where a point of the camera's space is shown, once the world is bent by <see cref="Curvature"/>.</summary>
    internal Vector3 Bend(Vector3 view) =>
        Curvature == Vector3.Zero ? view : view - new Vector3(Curvature.X, Curvature.Y, 0) * (view.Z * view.Z);

    /// <summary>How far a colour at a depth has faded into the fog, from 0 to 1.</summary>
    internal float FogAt(float depth) =>
        FogColor is null || !(DrawDistance > FogStart)
            ? 0
            : Math.Clamp((depth - FogStart) / (DrawDistance - FogStart), 0, 1);

    internal bool IsAhead(Vector3 point) => DepthOf(point) >= Nearest;

    /// <summary>Whether a point in the camera's space lies far enough ahead to be shown.</summary>
    internal static bool IsInView(Vector3 view) => view.Z >= Nearest;

    /// <summary>
    /// How points of the camera's space reach its node's space: at the centre plus their x and y times the scale,
    /// divided by their depth unless the camera is orthographic.
    /// </summary>
    internal (Vector2 Center, float Scale, bool IsOrthographic) Lens =>
        (Node.LocalRect.Center, PixelsPerUnitAt(1), OrthographicSize is not null);

    internal float PixelsPerUnitAt(float depth) =>
        Node.Height / 2 / (OrthographicSize ?? Math.Max(depth, Nearest) * float.TanPi(FieldOfView / 360));

    /// <summary>Takes the picture of this frame.</summary>
    internal void Look()
    {
        seen.Clear();
        if (IsRunning)
            LookBelow(Node);

        foreach (var node in drawOrder)
        {
            if (node.IsAlive && node.FindAbove<Camera3D>() is null)
                node.EndProjection();
        }

        if (drawOrder.Length != seen.Count)
            drawOrder = new Node[seen.Count];
        for (var i = 0; i < seen.Count; i++)
            drawOrder[i] = seen[i].Node;
        Node.OpenSpace(ImmutableCollectionsMarshal.AsImmutableArray(drawOrder));
    }

    protected override void OnCreate()
    {
        Node.OpenSpace([]);
        World.Get<Cameras>().Add(this);
    }

    protected override void OnDestroy()
    {
        World.Get<Cameras>().Remove(this);
        Node.EndProjection();
    }

    private Vector3 ToView(Vector3 point) => Vector3.Transform(point - Eye, Quaternion.Conjugate(Rotation));

    private void LookBelow(Node parent)
    {
        foreach (var node in parent.Children)
        {
            if (!node.Active || node.Hidden)
                continue;

            if (node.TryGet<IProjected>() is not { Enabled: true } projected)
                LookBelow(node);
            else if (projected.Project(this) is { } depth)
                InsertInOrder(node, depth);
        }
    }

    // A lift counts before the depth; equals keep the order of the tree.
    private void InsertInOrder(Node node, float depth)
    {
        var place = seen.Count;
        while (place > 0 && (seen[place - 1].Node.Lift, -seen[place - 1].Depth).CompareTo((node.Lift, -depth)) > 0)
            place--;
        seen.Insert(place, (node, depth));
    }
}
