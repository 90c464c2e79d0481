namespace Kivora.App.Game;

/// <summary>
/// Lets a piece be carried under the finger and let go on whatever lies there. Picked up, it comes to the front of its
/// siblings, and the pointer looks through it, so that the topmost piece under the finger hears the drop, before the
/// carried piece hears that its drag ended. A piece that may not be picked up yet holds the drag: nothing above it takes
/// it, and the press is no tap. A tap on the piece stays a tap, and a drag never ends in one.
/// </summary>
public sealed class FingerDrag : Component
{
    /// <summary>Whether the piece may be picked up now; always, unless set.</summary>
    public Func<bool>? CanBegin { get; set; }

    /// <summary>Called on this piece when another carried piece is let go over it, before that piece's drag ends.</summary>
    public Action<FingerDrag>? Received
    {
        get;
        set
        {
            field = value;
            if (value is not null && Node.TryGet<DropTaker>() is null)
                Node.Attach<DropTaker>();
        }
    }

    /// <summary>Called when the piece is picked up.</summary>
    public Action? Began { get; set; }

    /// <summary>
    /// Called when the piece is let go, after any drop, or taken away by a pause (<see cref="PointerEvent.WasCancelled"/>).
    /// </summary>
    public Action<PointerEvent>? Ended { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Has <paramref name="piece"/> carried by the finger.</summary>
    public static FingerDrag On(IHasNode piece) => piece.Node.Attach<FingerDrag>();

    protected override void OnCreate() => this.OnDragging(Begin, Follow, End, holdsRefusals: true);

    private bool Begin(PointerEvent pointer)
    {
        Node.BringToFront();
        if (CanBegin?.Invoke() == false)
            return false;
        IsDragging = true;
        Follow(pointer);
        Began?.Invoke();
        return true;
    }

    private void Follow(PointerEvent pointer)
    {
        if (IsDragging)
            Node.Position = pointer.Position;
    }

    private void End(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        Ended?.Invoke(pointer);
    }

    /// <summary>Hands the carried piece that is let go over the node to its <see cref="FingerDrag"/>.</summary>
    private sealed class DropTaker : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer)
        {
            var own = Node.TryGet<FingerDrag>();
            if (pointer.Dragged?.TryGet<FingerDrag>() is { } carried && carried != own && own?.Received is { } received)
                received(carried);
        }
    }
}
