namespace Kivora.Games.Game7;

/// <summary>A card with a word on its front, which turns over about its horizontal axis.</summary>
public sealed class G7WordCard : Component
{
    private const float HalfTurnSeconds = 0.5f;

    public Node Back { get; internal set; } = null!;
    public Node Front { get; internal set; } = null!;
    public Text Label { get; internal set; } = null!;

    public string letter => Label.Value;

    public void Turn(bool open)
    {
        this.CancelTweens();
        this.FlipUpwards(HalfTurnSeconds, () => (Front.Active, Back.Active) = (open, !open));
    }
}
