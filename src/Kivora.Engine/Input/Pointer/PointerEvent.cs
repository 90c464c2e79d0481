namespace Kivora.Engine;

/// <summary>What the pointer is doing, as told to a handler. Points are in world units.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }

    /// <summary>The move since the last drag event; at the first, since the press.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The real seconds since the press.</summary>
    public float HeldFor { get; init; }

    /// <summary>The topmost node that takes hits under the pointer, leaving out what is being dragged.</summary>
    public Node? Over { get; init; }

    /// <summary>The node whose handler has taken the drag, if there is one.</summary>
    public Node? Dragged { get; init; }

    /// <summary>Whether the press or drag ends because it was taken away, as by a pause, and not because it was let go.</summary>
    public bool WasCancelled { get; init; }
}
