namespace Kivora.Engine;

/// <summary>
/// Moves its content, a child of a masked node, by drag and wheel. The content coasts after a flick, can be pulled
/// past its ends, and springs back. It runs in real time, whatever the time scale.
/// </summary>
public class ScrollView : Component, IPointerDownHandler, IDragHandler, IWheelHandler, IPaced
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 160;

    private const float LongestFrame = 0.1f;
    private const float Rounding = 0.01f;

    [NotCloned]
    private ScrollAxis across;

    [NotCloned]
    private ScrollAxis down;

    [NotCloned]
    private Vector2? offsetTold;

    [NotCloned]
    private Tween glide;

    /// <summary>Raised late in each frame in which the content has moved, by hand or by code.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan;
    public event Action? DragEnded;

    /// <summary>What moves. Its parent is the viewport; along an axis where it is the smaller, it rests by its pivot.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic { get; set; } = true;

    [field: NotCloned]
    public bool IsDragging { get; private set; }

    public Node Viewport => Content.Parent ?? Node;

    /// <summary>How far the content can move along each axis.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the view has gone right of the content's left edge, and below its top edge.</summary>
    public Vector2 Offset
    {
        get
        {
            // An offset that was set to an end reads back as that end, not a rounding error beyond it.
            var exact = (Content.LocalPosition - Home) * Direction;
            var within = Vector2.Clamp(exact, Vector2.Zero, Range);
            return Vector2.ConditionalSelect(
                Vector2.LessThan(Vector2.Abs(exact - within), new(Rounding)),
                within,
                exact
            );
        }
        set => Content.LocalPosition = Vector2.Lerp(Content.LocalPosition, Home + value * Direction, Axes);
    }

    /// <summary>0 at the left end and 1 at the right; beyond these while it overshoots.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => Offset = Offset with { X = value * this.LayOutNow().Range.X };
    }

    /// <summary>0 at the bottom and 1 at the top; beyond these while it overshoots.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => Offset = Offset with { Y = (1 - value) * this.LayOutNow().Range.Y };
    }

    /// <summary>How fast <see cref="Offset"/> changes, a second; exactly zero at rest.</summary>
    public Vector2 Velocity => new(across.Velocity, down.Velocity);

    public bool IsMoving => IsDragging || IsGliding || across.IsMoving || down.IsMoving;

    public bool IsGliding => glide.IsAlive;

    private static Vector2 Direction => new(-1, 1);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's local position at an offset of zero.</summary>
    private Vector2 Home
    {
        get
        {
            var (view, spare) = (Viewport.LocalRect, Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero));
            return new Vector2(view.Left, view.Top - Content.Height - spare.Y) + (Content.Size + spare) * Content.Pivot;
        }
    }

    /// <summary>Ends any coasting or gliding where it is.</summary>
    public void Stop()
    {
        glide.Cancel();
        across = down = default;
    }

    /// <summary>Glides to an offset, held within the range. The pointer can interrupt it.</summary>
    public Tween ScrollTo(Vector2 offset, float seconds, Ease ease = Ease.OutCubic)
    {
        Stop();
        var target = Vector2.Clamp(offset, Vector2.Zero, this.LayOutNow().Range);
        return glide = this.Value(Offset, target, seconds, value => Offset = value).Ease(ease).IgnoreTimeScale();
    }

    /// <summary>The offset, within the range, that brings a node of the content nearest to the middle of the view.</summary>
    public Vector2 OffsetToCenter(Node item)
    {
        var away = Viewport.ToLocal(item.WorldRect.Center) - Viewport.LocalRect.Center;
        return Vector2.Clamp(Offset - away * Direction * Axes, Vector2.Zero, Range);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => across = down = default;

    bool IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        var isSideways = Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);
        if (!AcceptsDrag || !Takes(isSideways))
            return false;

        Stop();
        IsDragging = true;
        OnDragBegan();
        DragBegan?.Invoke();
        return true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.Position - pointer.Delta);
        var pull = moved * Direction * Axes;
        Offset = new Vector2(across.Pull(Offset.X, pull.X, Limits(0)), down.Pull(Offset.Y, pull.Y, Limits(1)));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (IsRunning)
            OnDragEnded();
        DragEnded?.Invoke();
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        var isSideways = Math.Abs(notches.X) > Math.Abs(notches.Y);
        if (IsDragging || !Takes(isSideways))
            return false;

        // Most mice have one wheel, so a view with one axis follows either.
        var onward = isSideways ? notches.X : -notches.Y;
        var movesAcross = CanScroll(sideways: true) && (isSideways || !CanScroll(sideways: false));
        OnWheelTurned(movesAcross ? new Vector2(onward, 0) : new Vector2(0, onward));
        return true;
    }

    protected virtual bool AcceptsDrag => true;

    protected virtual void OnDragBegan() { }

    protected virtual void OnDragEnded() { }

    /// <summary>The notches count the way that <see cref="Offset"/> grows.</summary>
    protected virtual void OnWheelTurned(Vector2 notches)
    {
        glide.Cancel();
        across.Nudge(notches.X * WheelStep);
        down.Nudge(notches.Y * WheelStep);
    }

    protected override void OnCreate()
    {
        Node.TakingHits();
        Viewport.GetOrAttach<Mask>();
    }

    protected override void OnDisable() => across = down = default;

    protected override void OnLateFrame()
    {
        var seconds = Math.Min(Time.RealDelta, LongestFrame);
        if (IsDragging)
        {
            across.Hold(seconds);
            down.Hold(seconds);
        }
        else if (!IsGliding)
        {
            Coast(seconds);
        }

        if (offsetTold == Offset)
            return;

        offsetTold = Offset;
        Scrolled?.Invoke();
    }

    /// <summary>A view that moves, or stands beyond its ends and will coast back, moves in every frame.</summary>
    double IPaced.SecondsUntilChange =>
        IsMoving || Offset * Axes != Vector2.Clamp(Offset * Axes, Vector2.Zero, Range) ? 0 : double.PositiveInfinity;

    private void Coast(float seconds)
    {
        // Content that was rebuilt in this frame has not yet got its size, and would seem to overshoot.
        var offset = Offset * Axes;
        if (offset != Vector2.Clamp(offset, Vector2.Zero, Range))
            offset = this.LayOutNow().Offset * Axes;

        var next = new Vector2(across.Coast(offset.X, seconds, Limits(0)), down.Coast(offset.Y, seconds, Limits(1)));
        if (next != offset)
            Offset = next;
    }

    private ScrollLimits Limits(int axis) => new(Range[axis], Elastic ? Viewport.Size[axis] / 2 : 0);

    private bool CanScroll(bool sideways) => sideways ? Horizontal && Range.X > 0 : Vertical && Range.Y > 0;

    /// <summary>A move across its own axis is left to a view around it that goes that way.</summary>
    private bool Takes(bool sideways) => CanScroll(sideways) || (CanScroll(!sideways) && !OuterScrolls(sideways));

    private bool OuterScrolls(bool sideways) =>
        Node.Parent?.FindAbove<ScrollView>() is { } outer
        && ((outer.IsRunning && outer.CanScroll(sideways)) || outer.OuterScrolls(sideways));
}
