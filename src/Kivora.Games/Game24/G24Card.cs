namespace Kivora.Games.Game24;

/// <summary>A card of the memory pairs: it pops in, turns over, and shines away once its pair is found.</summary>
public sealed class G24Card : Component
{
    /// <summary>The size at which the card's pieces are drawn; a card is scaled from it to its cell.</summary>
    public const float DrawnSize = 400;

    private const float PopSeconds = 0.2f;
    private const float HalfTurnSeconds = 0.2f;

    /// <summary>How long after a turn begins the other side shows.</summary>
    public const float FaceShowsAfter = HalfTurnSeconds;
    private const float VanishDelay = 0.9f;
    private const float VanishSeconds = 0.2f;

    private bool isHeadingUp;

    public Node fit { get; internal set; } = null!;
    public Node body { get; internal set; } = null!;
    public Node front { get; internal set; } = null!;
    public Node back { get; internal set; } = null!;
    public Image itemImage { get; internal set; } = null!;
    public G31AnimatedImage shineAnim { get; internal set; } = null!;

    /// <summary>What a tap on the card does; set by the board that deals it.</summary>
    public Action<G24Card>? OnClickHandler { get; set; }

    /// <summary>The number of the card's picture, the same on both cards of a pair.</summary>
    public int index { get; private set; }

    public bool IsFaceUp => front.Active;

    /// <summary>Whether the card is half way through a turn.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>Whether the card's pair has been found; it then takes no more taps.</summary>
    public bool IsFound { get; private set; }

    /// <summary>Whether a tap in play would turn the card up: it lies still, face down, and is still to be found.</summary>
    public bool CanTurnUp => !IsFaceUp && !IsTurning && !IsFound;

    /// <summary>Deals the card face down, at the size of its cell with the picture inset within it, and pops it in.</summary>
    public void SetData(Sprite? sprite, int number, float size, float inset)
    {
        index = number;
        Node.Size = new Vector2(size);
        fit.Scale = new Vector2(size / DrawnSize);
        var drawnInset = inset * DrawnSize / size;
        itemImage.Sprite = sprite;
        itemImage.Fill(drawnInset, drawnInset + Metrics.Edge, drawnInset, drawnInset);
        ShowSide(faceUp: false);
        shineAnim.Node.Active = false;
        Node.Scale = Vector2.Zero;
        this.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
    }

    public void OnClick() => OnClickHandler?.Invoke(this);

    public void ShowFace() => Turn(faceUp: true);

    public void ShowBack() => Turn(faceUp: false);

    /// <summary>Shines, and then shrinks away. The card keeps its place on the board.</summary>
    public void ShowShiningAnimation()
    {
        IsFound = true;
        EndTurn();
        shineAnim.SetFirstSprite();
        shineAnim.StartAnimation();
        this.ScaleTo(0, VanishSeconds).Delay(VanishDelay).Ease(Ease.InBack);
    }

    // A turn that begins while another is under way first finishes that one, so that the card never ends up on the
    // side it was not sent to, nor stands edge on.
    private void Turn(bool faceUp)
    {
        EndTurn();
        isHeadingUp = faceUp;
        IsTurning = true;
        body.FlipSideways(HalfTurnSeconds, () => ShowSide(faceUp), () => IsTurning = false);
    }

    private void EndTurn()
    {
        if (!IsTurning)
            return;
        body.CancelTweens();
        body.EulerAngles = Vector3.Zero;
        ShowSide(isHeadingUp);
        IsTurning = false;
    }

    private void ShowSide(bool faceUp)
    {
        front.Active = faceUp;
        back.Active = !faceUp;
    }
}
