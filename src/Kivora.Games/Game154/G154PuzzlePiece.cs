namespace Kivora.Games.Game154;

/// <summary>
/// A jigsaw piece. In the bar below the board a sideways drag scrolls the bar; a pull upward, or a finger held still
/// on it for a moment, lifts it onto the board at its full size, where it follows the finger. Let go, it locks in its
/// place if it is near enough, else joins a true neighbour that it was put beside, else goes back into the bar if it
/// was let go by the bar, else stays where it lies. A piece in a group moves the whole group.
/// </summary>
public sealed class G154PuzzlePiece : GamePiece, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>How long a finger held still on a piece in the bar takes to lift it.</summary>
    public const float HoldSeconds = 0.2f;

    /// <summary>How far up a drag that began in the bar must pull to lift the piece.</summary>
    public const float LiftHeight = 90;

    /// <summary>The height of a piece in the bar, its tabs' room included.</summary>
    public const float BarHeight = 130;

    private const float HintSeconds = 0.3f;

    private bool isDown;
    private bool isDraggable;
    private bool isPulledUp;
    private bool scrollsBar;
    private float heldFor;
    private float dragStartY;

    internal Game154SceneController game = null!;
    internal Image image = null!;
    internal Sprite boardLook = null!;
    internal Sprite barLook = null!;

    public G154Cell Cell { get; internal set; }

    /// <summary>Its size on the board, that of its picture.</summary>
    public Vector2 BoardSize { get; internal set; }

    public Vector2 BarSize => new(BarHeight * BoardSize.X / BoardSize.Y, BarHeight);

    /// <summary>Whether it takes the finger: once the bar is full, and until it is locked.</summary>
    public bool IsOpen { get; internal set; }

    /// <summary>Whether it is locked in its place, for good.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>Whether it follows the finger now.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Where its corner lies on the board's paper: kept as it moves, and shifted when it joins a neighbour.</summary>
    public Vector2 At { get; internal set; }

    public bool IsInBar => Node.Parent == game.barContent;

    public G154PuzzlePieceGroup? Group => Node.Parent?.TryGet<G154PuzzlePieceGroup>();

    private bool Takes => IsOpen && !IsPlaced;

    /// <summary>From the finger to the piece's corner: the finger holds it by its middle.</summary>
    private Vector2 Grip => new(-BoardSize.X / 2, BoardSize.Y / 2);

    /// <summary>Its look on the board: full size, its edges raised.</summary>
    public void ShowFullSize()
    {
        Node.Size = BoardSize;
        image.Sprite = boardLook;
    }

    /// <summary>Its look in the bar: small and flat.</summary>
    public void ShowInBar()
    {
        Node.Size = BarSize;
        image.Sprite = barLook;
    }

    /// <summary>Where its corner lies now on the board's paper.</summary>
    public Vector2 MeasureAt() => At = game.paper.ToLocal(Node.Position);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Takes)
            return;
        isDown = isDraggable = true;
    }

    bool IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!Takes)
            return false;
        dragStartY = pointer.Position.Y;
        if (!IsMoving && Group is null && !isPulledUp)
            HandToBar(pointer);
        return true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!Takes)
            return;
        if (pointer.Position.Y >= dragStartY + LiftHeight)
            isPulledUp = true;
        if (isPulledUp && IsInBar)
        {
            LeaveBar(pointer);
            Follow(pointer.Position);
        }
        if (scrollsBar)
            ((IDragHandler)game.barView).OnDrag(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (scrollsBar)
        {
            scrollsBar = false;
            ((IDragHandler)game.barView).OnEndDrag(pointer);
        }
        IsMoving = false;
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!Takes)
            return;
        isDown = false;
        heldFor = 0;
        if (IsInBar)
            return;
        isDraggable = isPulledUp = IsMoving = false;
        // A pause or the end took the finger away: nothing is judged, and the piece lies where it was.
        if (pointer.WasCancelled || !game.IsPlaying)
            return;
        game.Released(this);
    }

    protected override void OnPlayFrame()
    {
        if (!isDraggable || !Takes)
            return;
        var isLifted = false;
        if ((isDown || isPulledUp) && IsInBar && Group is null)
        {
            heldFor = Math.Min(heldFor + Time.Delta, HoldSeconds);
            if (heldFor >= HoldSeconds)
            {
                LeaveBar(null);
                isLifted = true;
            }
        }
        var finger = World.Input.PointerPosition;
        if (isLifted || (!IsInBar && Group is null))
        {
            IsMoving = true;
            Follow(finger);
        }
        else if (isDown && Group is { } group)
            group.Follow(game.paper.ToLocal(finger));
    }

    /// <summary>Locks the piece in its place at once, as the child put it there.</summary>
    public void Lock()
    {
        Settle();
        Node.LocalPosition = Cell.Home;
        Node.SendToBack();
        game.Locked(this, byChild: true);
        GameAssets.Play("PieceAssemble");
    }

    /// <summary>Locks the piece in its place with a short flight, for the hint: it earns nothing.</summary>
    public void LockByHint()
    {
        if (IsPlaced)
            return;
        Settle();
        Node.SendToBack();
        Node.MoveLocalTo(Cell.Home, HintSeconds)
            .Ease(Ease.OutExpo)
            .Then(() =>
            {
                Node.LocalPosition = Cell.Home;
                GameAssets.Play("PieceAssemble");
            });
        game.Locked(this, byChild: false);
    }

    /// <summary>Puts the piece back into the bar, after the first piece there that it overlaps, or last.</summary>
    public void ReturnToBar()
    {
        var bar = game.barContent;
        var after = bar.Children.FirstOrDefault(other => other.WorldRect.Overlaps(Node.WorldRect));
        ShowInBar();
        Node.SetParent(bar, keepWorldPose: true);
        Node.SiblingIndex = after is null ? int.MaxValue : after.SiblingIndex + 1;
        game.barView.LayOutNow();
    }

    private void Settle()
    {
        IsPlaced = true;
        IsMoving = false;
        var (group, wasInBar) = (Group, IsInBar);
        Node.SetParent(game.paper, keepWorldPose: true);
        group?.Remove(this);
        ShowFullSize();
        if (wasInBar)
            game.barView.LayOutNow();
    }

    private void HandToBar(PointerEvent pointer)
    {
        isDown = false;
        heldFor = 0;
        scrollsBar = IsInBar && ((IDragHandler)game.barView).OnBeginDrag(pointer);
    }

    /// <summary>Lifts the piece out of the bar onto the board, at its full size, on top of the loose pieces.</summary>
    private void LeaveBar(PointerEvent? pointer)
    {
        if (scrollsBar && pointer is { } drag)
        {
            scrollsBar = false;
            ((IDragHandler)game.barView).OnEndDrag(drag);
        }
        IsMoving = true;
        Node.SetParent(game.paper, keepWorldPose: true);
        ShowFullSize();
        game.barView.LayOutNow();
        GameAssets.Play("PieceLift");
    }

    private void Follow(Vector2 finger)
    {
        Node.BringToFront();
        Node.LocalPosition = game.paper.ToLocal(finger) + Grip;
        MeasureAt();
    }
}
