namespace Kivora.Games.Game89;

/// <summary>
/// A piece in the tray. Picked up, it leaves a fresh copy in its slot and grows to the silhouette's size about the
/// finger; let go, it is the scene's to fit or refuse, and is never picked up again.
/// </summary>
public sealed class G89MoveElement : Component
{
    /// <summary>The piece's number, from 1.</summary>
    public int number { get; internal set; }

    /// <summary>The piece's cells, its only children.</summary>
    public List<G89Element> elements { get; } = [];

    public float answerScale { get; private set; } = 1.2f;
    public float questionScale { get; private set; } = 1.2f;

    /// <summary>Whether the piece has been let go; it can no longer be dragged.</summary>
    public bool isDrop { get; private set; }

    public bool isDrag { get; private set; }

    /// <summary>Whether a drag may begin now.</summary>
    public Func<bool>? CanDrag { get; set; }

    /// <summary>Called when a drag begins, so that the slot gets a fresh piece.</summary>
    public Action<G89MoveElement>? PickedUp { get; set; }

    /// <summary>Called when the piece is let go, unless the drag was cancelled.</summary>
    public Action<G89MoveElement>? Dropped { get; set; }

    /// <summary>The lift of a piece on the move, above the board and the tray.</summary>
    private const int DraggedLift = 20;

    private Vector2 grab;

    // What a piece may fill of its slot in the tray.
    private static readonly Vector2 SlotRoom = new(224, 250);

    /// <summary>
    /// Stores both scales. In the tray the piece stands at the tray's scale, or smaller where that would not fit its
    /// slot, as the longest pieces would not.
    /// </summary>
    public void SetData(float tempAnswerScale, float tempQuestionScale)
    {
        (answerScale, questionScale) = (tempAnswerScale, tempQuestionScale);
        var fit = MathF.Min(SlotRoom.X / Node.Width, SlotRoom.Y / Node.Height);
        Node.Scale = new Vector2(MathF.Min(answerScale / questionScale, fit));
    }

    /// <summary>Shrinks away and is gone.</summary>
    public void Refuse()
    {
        isDrag = false;
        Node.ScaleTo(0, 0.3f).Then(() => Node.Destroy());
    }

    protected override void OnCreate() => this.OnDragging(Begin, Follow, End);

    private bool Begin(PointerEvent pointer)
    {
        if (isDrop || isDrag || CanDrag?.Invoke() == false)
            return false;
        isDrag = true;
        PickedUp?.Invoke(this);
        var (position, scale) = (Node.Position, Node.Scale.X);
        Node.SetParent(Node.FindAbove<BaseGameSceneController>()!.gameBoard, keepWorldPose: true);
        Node.Lift = DraggedLift;
        Node.BlocksHits = false;
        // The piece grows about the point pressed, so that the cell under the finger stays under it.
        Node.Scale = Vector2.One;
        grab = (position - pointer.PressPosition) / scale;
        Follow(pointer);
        return true;
    }

    private void Follow(PointerEvent pointer)
    {
        if (isDrag)
            Node.Position = pointer.Position + grab;
    }

    private void End(PointerEvent pointer)
    {
        if (!isDrag)
            return;
        Follow(pointer);
        isDrop = true;
        if (pointer.WasCancelled)
            Refuse();
        else
            Dropped?.Invoke(this);
    }
}
