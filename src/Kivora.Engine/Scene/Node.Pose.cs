namespace Kivora.Engine;

// Where a node stands. Its anchors mark a rectangle within its parent; its size is that rectangle's plus SizeDelta,
// and its pivot, about which it turns and scales, lies AnchoredPosition away from the matching point of that rectangle.
public sealed partial class Node
{
    private Pose pose = new();
    private Matrix4x4 localToWorld;
    private Vector2 size;
    private bool isPoseStale = true;

    public Vector2 AnchorMin
    {
        get => pose.AnchorMin;
        set => Change(ref pose.AnchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => pose.AnchorMax;
        set => Change(ref pose.AnchorMax, value);
    }
    public Vector2 Pivot
    {
        get => pose.Pivot;
        set => Change(ref pose.Pivot, value);
    }
    public Vector2 SizeDelta
    {
        get => pose.SizeDelta;
        set => Change(ref pose.SizeDelta, value);
    }
    public Vector2 AnchoredPosition
    {
        get => pose.AnchoredPosition;
        set => Change(ref pose.AnchoredPosition, value);
    }

    /// <summary>The depth relative to the parent. It does not change the draw order.</summary>
    public float Z
    {
        get => pose.Z;
        set => Change(ref pose.Z, value);
    }

    public Vector3 Scale3
    {
        get => pose.Scale;
        set => Change(ref pose.Scale, value);
    }
    public Vector2 Scale
    {
        get => pose.Scale.AsVector2();
        set => Scale3 = new Vector3(value, pose.Scale.Z);
    }

    /// <summary>The local turn in degrees about z, then x, then y; each reads back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => pose.EulerAngles;
        set => Change(ref pose.EulerAngles, new(Angles.Wrap(value.X), Angles.Wrap(value.Y), Angles.Wrap(value.Z)));
    }

    /// <summary>The local turn in the screen's plane, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => pose.EulerAngles.Z;
        set => EulerAngles = pose.EulerAngles with { Z = value };
    }

    public Quaternion LocalRotation
    {
        get => Angles.ToRotation(pose.EulerAngles);
        set => EulerAngles = Angles.ToEuler(value);
    }

    public Quaternion WorldRotation
    {
        get => PoseParent is { } parent ? parent.WorldRotation * LocalRotation : LocalRotation;
        set => LocalRotation = PoseParent is { } parent ? Quaternion.Inverse(parent.WorldRotation) * value : value;
    }

    /// <summary>The sum of its own and its ancestors' <see cref="Angle"/>.</summary>
    public float WorldAngle
    {
        get => Angles.Wrap(Angle + (PoseParent?.WorldAngle ?? 0));
        set => Angle = value - (PoseParent?.WorldAngle ?? 0);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 WorldScale => pose.Scale * (PoseParent?.WorldScale ?? Vector3.One);

    /// <summary>The size of its rectangle before scaling, however it is anchored.</summary>
    public Vector2 Size
    {
        get
        {
            RefreshPose();
            return size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-pose.Pivot * Size, Size);

    /// <summary>The upright rectangle on the screen that encloses its own.</summary>
    public Rect WorldRect => LocalRect.Transformed(LocalToScreen);

    /// <summary>Its pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + pose.AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector3 LocalPosition3
    {
        get => new(LocalPosition, pose.Z);
        set
        {
            LocalPosition = value.AsVector2();
            Z = value.Z;
        }
    }

    /// <summary>Its pivot on the screen.</summary>
    public Vector2 Position
    {
        get => Position3.AsVector2();
        set
        {
            if (Matrix3x2.Invert(ParentToWorld.Flattened(), out var toParent))
                LocalPosition += Vector2.Transform(value, toParent) - Vector2.Transform(Position, toParent);
        }
    }

    public Vector3 Position3
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix4x4.Invert(ParentToWorld, out var toParent))
                LocalPosition3 = Vector3.Transform(value, toParent);
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return localToWorld;
        }
    }

    /// <summary>How its plane lies on the screen, seen straight on: a turn about x or y is a squash.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            RefreshPose();
            return projection?.OnScreen ?? localToWorld.Flattened();
        }
    }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (pose.AnchorMax - pose.AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null
            ? Vector2.Zero
            : Parent.Size * (pose.AnchorMin + (pose.AnchorMax - pose.AnchorMin) * pose.Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>A screen point in this node's space; the origin if the node is squashed to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) ? local : Vector2.Zero;

    /// <summary>Whether its rectangle covers a screen point. A node squashed to nothing covers none.</summary>
    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) && LocalRect.Contains(local);

    private bool TryToLocal(Vector2 worldPoint, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(LocalToScreen, out var toLocal);
        local = Vector2.Transform(worldPoint, toLocal);
        return isInvertible;
    }

    private void TakeWorldPose(Matrix4x4 worldMatrix, Vector2 oldSize)
    {
        Size = oldSize;
        if (!Matrix4x4.Invert(ParentToWorld, out var toParent))
            return;

        var local = worldMatrix * toParent;
        LocalPosition3 = local.Translation;
        var isOnlyMoved = (local with { Translation = Vector3.Zero }).IsCloseTo(ScaleAndTurn());
        if (!isOnlyMoved && Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
        {
            Scale3 = scale;
            LocalRotation = rotation;
        }
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Changes.Happened(this);
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, since refreshing one refreshes its ancestors.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in Children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
            return;

        size = pose.SizeDelta + AnchorSpan;
        var local = ScaleAndTurn() with { Translation = LocalPosition3 };
        localToWorld = local * ParentToWorld;
        isPoseStale = false;
    }

    private Matrix4x4 ScaleAndTurn()
    {
        var scale = Matrix4x4.CreateScale(pose.Scale);
        return pose.EulerAngles == Vector3.Zero ? scale : scale * Matrix4x4.CreateFromQuaternion(LocalRotation);
    }

    private struct Pose()
    {
        public Vector2 AnchorMin = Anchor.Center;
        public Vector2 AnchorMax = Anchor.Center;
        public Vector2 Pivot = Anchor.Center;
        public Vector2 SizeDelta;
        public Vector2 AnchoredPosition;
        public float Z;
        public Vector3 EulerAngles;
        public Vector3 Scale = Vector3.One;
    }
}
