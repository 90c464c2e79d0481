namespace Kivora.Games.Game7;

/// <summary>A card with a word on its front, which turns over about its horizontal axis.</summary>
public sealed class G7WordCard : Component
{
    private const float HalfTurnSeconds = 0.5f;
    private const float EdgeOn = 90;

    public Node Back { get; internal set; } = null!;
    public Node Front { get; internal set; } = null!;
    public Text Label { get; internal set; } = null!;

    public string Word => Label.Value;

    /// <summary>Turns edge-on, swaps its faces and turns back, so that neither face is ever mirrored.</summary>
    public void Turn(bool open)
    {
        this.CancelTweens();
        this.RotateXTo(EdgeOn, HalfTurnSeconds)
            .Then(() =>
            {
                (Front.Active, Back.Active) = (open, !open);
                this.RotateXTo(0, HalfTurnSeconds);
            });
    }
}
