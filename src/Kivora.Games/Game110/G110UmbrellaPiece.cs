namespace Kivora.Games.Game110;

/// <summary>
/// An umbrella on the board, seen from the side or from above, which the child drags onto the other view of the
/// same umbrella. Its panels are drawn white and take their colours here.
/// </summary>
public abstract class G110UmbrellaPiece : Component
{
    private const float FadeSeconds = 0.3f;
    private const float HomeSeconds = 0.1f;

    private bool isTaken;

    /// <summary>The panel pictures, in order round the umbrella as this view shows them.</summary>
    public List<Image> images { get; } = [];

    /// <summary>The colours shown, in the order of <see cref="images"/>.</summary>
    public IReadOnlyList<string> ShownColors { get; private set; } = [];

    /// <summary>The other view of the same umbrella.</summary>
    public G110UmbrellaPiece Partner { get; internal set; } = null!;

    /// <summary>Where the piece rests on the screen.</summary>
    public Vector2 Home { get; private set; }

    /// <summary>Whether this umbrella has been paired.</summary>
    public bool IsPaired { get; private set; }

    /// <summary>Whether the piece is fading in, shaking or going back, and so takes no drag.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Whether the board takes a drag now.</summary>
    public Func<bool> BoardTakesDrags { get; set; } = () => true;

    /// <summary>Judges a piece dropped onto this one; returns whether it was taken as an answer.</summary>
    public Func<G110UmbrellaPiece, G110UmbrellaPiece, bool>? DroppedOn { get; set; }

    /// <summary>What carries the piece under the finger.</summary>
    public FingerDrag Carry { get; private set; } = null!;

    /// <summary>Whether the piece takes a drag now.</summary>
    public bool CanDrag => !IsPaired && !IsBusy && BoardTakesDrags();

    /// <summary>Whether the fade-in holds the piece still; the side view waits for it, the top view does not.</summary>
    protected abstract bool WaitsForFadeIn { get; }

    /// <summary>Paints the panels and fades the piece in where it rests.</summary>
    public void SetData(IReadOnlyList<string> colors)
    {
        ShownColors = colors;
        for (var i = 0; i < images.Count; i++)
            images[i].Color = Color.Parse(colors[i % colors.Count]);
        Home = Node.Position;
        IsBusy = WaitsForFadeIn;
        Node.FadeTo(1, FadeSeconds).From(0).Then(() => IsBusy = false);
    }

    /// <summary>The right reaction: the piece leaves the board.</summary>
    public void SetAsCorrect()
    {
        IsPaired = true;
        LeaveBoard();
    }

    /// <summary>The wrong reaction: the piece goes back to its place, shakes its head, and can be dragged again.</summary>
    public void SetAsWrong()
    {
        IsBusy = true;
        Node.CancelTweens();
        Node.MoveTo(Home, HomeSeconds).Ease(Ease.OutQuint).Then(() => Node.Shake().Then(() => IsBusy = false));
    }

    protected abstract void LeaveBoard();

    /// <summary>Carries the piece under the finger, from the template.</summary>
    internal void Carried(FingerDrag carry)
    {
        Carry = carry;
        carry.CanBegin = () => CanDrag;
        carry.Received = Receive;
        carry.Ended = LetGo;
    }

    private void Receive(FingerDrag carried)
    {
        if (carried.Node.TryGet<G110UmbrellaPiece>() is { } dragged && !IsPaired)
            dragged.isTaken = DroppedOn?.Invoke(dragged, this) ?? false;
    }

    private void LetGo(PointerEvent pointer)
    {
        if (isTaken)
        {
            isTaken = false;
            return;
        }
        IsBusy = true;
        Node.MoveTo(Home, HomeSeconds).Ease(Ease.OutQuad).Then(() => IsBusy = false);
    }
}
