namespace Kivora.Games.Game12;

/// <summary>A window that lights up to show who lives behind it.</summary>
public sealed class G12Window : Component
{
    private const float FadeDelay = 0.1f;
    private const float FadeSeconds = 0.3f;

    private static readonly Vector2 BadgePlace = new(92, 130);

    /// <summary>The lit room, with the neighbour in it.</summary>
    public Node activeWindow { get; internal set; } = null!;

    public Image windowContent { get; internal set; } = null!;

    public void SetData(int picture) => windowContent.Sprite = GameAssets.Sprite($"{picture}");

    public void ContentAppear() => activeWindow.FadeTo(1, FadeSeconds).Delay(FadeDelay);

    public void ContentDisappear() => activeWindow.FadeTo(0, FadeSeconds).Delay(FadeDelay);

    public void ShowVerdict(bool isRight)
    {
        Feedback.Verdict(this, isRight, size: 140, offset: BadgePlace);
        if (isRight)
            PuzzleParticleController.BurstOver(this);
        else
            this.ShakeNo();
    }
}
