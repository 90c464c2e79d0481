namespace Kivora.Games.Game122;

/// <summary>
/// A tangram piece in the tray. A tap selects it and turns it an eighth clockwise; a drag selects it and carries it,
/// and the tray judges where it is let go. Let go where it was picked up, it turns back an eighth instead, and taps on
/// it are then not taken until a drag of it ends elsewhere. Snapped into its slot, it is fixed.
/// </summary>
public sealed class G122DragObject : Component
{
    /// <summary>What a tap or the rotate button turns a piece by: an eighth, clockwise.</summary>
    public const float TurnStep = -45;

    private const float TurnSeconds = 0.12f;
    private const float HomeStill = 10;
    private const float QuietSeconds = 0.2f;
    private const float HomeSeconds = 0.5f;
    private const float WobbleDegrees = 10;
    private const float WobbleSeconds = 0.05f;
    private const int Wobbles = 4;

    public int indexCurrent { get; internal set; }

    /// <summary>Its place in the tray, where it goes back to, taken when it is first picked up.</summary>
    public Vector2 startPosition { get; private set; }

    public bool isStartPositionSet { get; private set; }

    /// <summary>The piece's drawing, which wobbles while the piece keeps its turn.</summary>
    public Node look { get; internal set; } = null!;

    /// <summary>The glow round the piece while it is selected.</summary>
    public Node selectImage { get; internal set; } = null!;

    public FingerDrag Drag { get; internal set; } = null!;

    /// <summary>The turn that counts, in degrees counter-clockwise; the node catches up with it.</summary>
    public float Angle { get; private set; }

    /// <summary>Set by a drag; while a drag that ended at the tray place leaves it set, taps are not taken.</summary>
    public bool isDragStart { get; private set; }

    public bool selected { get; private set; }

    /// <summary>Whether it has snapped into a slot.</summary>
    public bool IsPlaced { get; private set; }

    /// <summary>Whether it is on its way back to the tray, and cannot be picked up.</summary>
    public bool IsReturning { get; private set; }

    public G122ButtonHolder Holder { get; internal set; } = null!;

    /// <summary>Whether taps and drags reach it: during play, and while it is in the tray and at rest.</summary>
    public bool IsFree => !IsPlaced && !IsReturning && Holder.CanPlay();

    /// <summary>A tap on the piece.</summary>
    public void TaskOnClick()
    {
        if (isDragStart || !IsFree)
            return;
        ButtonClick();
    }

    /// <summary>Selects the piece and turns it an eighth clockwise, as a tap and the rotate button do.</summary>
    public void ButtonClick()
    {
        Holder.Select(this);
        TurnBy(TurnStep);
    }

    public void Selected(bool isSelected)
    {
        selected = isSelected;
        selectImage.Active = isSelected;
    }

    /// <summary>Goes back to the tray at once, keeping its turn, and nothing is counted.</summary>
    public void StartPostionSetWithOutWrong() => GoHome(QuietSeconds);

    /// <summary>A wrong throw: the piece wobbles where it landed, and then goes back to the tray.</summary>
    public void StartPostionSet()
    {
        IsReturning = true;
        look.Angle = WobbleDegrees;
        look.Shake(degrees: 2 * WobbleDegrees, secondsEach: WobbleSeconds, times: Wobbles)
            .Then(() =>
            {
                look.Angle = 0;
                GoHome(HomeSeconds);
            });
    }

    /// <summary>Snaps into a slot, where it stays and takes no more touches, and bursts with stars.</summary>
    public void EndPostionSet(Vector2 position)
    {
        IsPlaced = true;
        Node.Position = position;
        Node.Interactable = false;
        PuzzleParticleController.BurstOver(this);
    }

    protected override void OnCreate()
    {
        Node.OnClick(TaskOnClick);
        Drag = FingerDrag.On(this);
        Drag.CanBegin = () =>
        {
            if (!IsFree)
                return false;
            if (!isStartPositionSet)
                (startPosition, isStartPositionSet) = (Node.Position, true);
            isDragStart = true;
            Holder.Select(this);
            return true;
        };
        Drag.Ended = Dropped;
    }

    private void TurnBy(float degrees)
    {
        Angle = ((Angle + degrees) % 360 + 360) % 360;
        Node.RotateTo(Angle, TurnSeconds);
    }

    private void Dropped(PointerEvent pointer)
    {
        if (pointer.WasCancelled || IsPlaced)
        {
            GoHome(QuietSeconds);
            return;
        }
        if (Vector2.Distance(startPosition, Node.Position) < HomeStill)
        {
            Node.Position = startPosition;
            if (selected)
                TurnBy(-TurnStep);
            return;
        }
        isDragStart = false;
        Holder.ButtonsPosition(this);
    }

    private void GoHome(float seconds)
    {
        IsReturning = true;
        Node.MoveTo(startPosition, seconds).Then(() => IsReturning = false);
    }
}
