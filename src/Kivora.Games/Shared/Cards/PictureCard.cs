namespace Kivora.Games.Shared;

/// <summary>A card with a picture on its face, which turns over, shakes and is thrown off the screen.</summary>
public abstract class PictureCard : Component
{
    /// <summary>The seconds from the start of a flip until the card stands edge on.</summary>
    public const float HalfFlipSeconds = 2 * StepSeconds;

    private const float StepSeconds = 0.3f;
    private const float PileTilt = 2.5f;

    public Image cardBackground { get; internal set; } = null!;
    public Image content { get; internal set; } = null!;
    public Sprite? cardBack { get; internal set; }
    public Sprite? cardFront { get; internal set; }

    /// <summary>The name of the picture that the card was dealt, even if a stand-in has to be shown for it.</summary>
    public string Picture { get; private set; } = "";

    public bool IsFaceUp => content.Node.Active;

    /// <summary>How large the card grows as it is lifted to be turned.</summary>
    protected abstract float LiftedScale { get; }

    /// <summary>The heights at which a throw may end, in screen heights.</summary>
    protected abstract (float Lowest, float Highest) ThrowHeights { get; }

    public void SetData(string picture)
    {
        Picture = picture;
        content.Sprite = GameAssets.Sprite(picture);
    }

    /// <summary>Lays the card under those dealt before it, a little askew so that the pile shows its depth.</summary>
    public void SlipUnderPile(int depth)
    {
        Node.SendToBack();
        Node.Angle = PileTilt * ((depth + 1) % 3 - 1);
    }

    public void ShowSide(bool isFaceUp)
    {
        cardBackground.Sprite = isFaceUp ? cardFront : cardBack;
        content.Node.Active = isFaceUp;
    }

    public void TurnUpCard(Action? turned = null) => Flip(() => ShowSide(isFaceUp: true), turned);

    /// <summary>Spins off to the right, and is destroyed out of sight.</summary>
    public void ThrowCard(Action? gone = null)
    {
        const float delay = 0.1f;
        const float seconds = 0.8f;
        var target = World.ScreenSize * new Vector2(1.5f, Random.Range(ThrowHeights.Lowest, ThrowHeights.Highest));
        this.MoveTo(target, seconds).Delay(delay);
        this.ScaleTo(0.8f, seconds).Delay(delay);
        cardBackground.RotateBy(300, seconds).Delay(delay).Then(Node.Destroy + gone);
    }

    /// <summary>Lifts the card, turns it over and lays it down. The side is changed while only its edge shows.</summary>
    protected void Flip(Action changeSide, Action? turned)
    {
        cardBackground.ScaleTo(LiftedScale, StepSeconds).Ease(Ease.InQuad).Then(TurnOver);

        void TurnOver() => cardBackground.FlipSideways(StepSeconds, changeSide, LayDown);

        void LayDown() => cardBackground.ScaleTo(1, StepSeconds).Ease(Ease.InQuad).Then(turned);
    }
}
