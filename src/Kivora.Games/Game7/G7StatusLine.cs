namespace Kivora.Games.Game7;

/// <summary>The parrot's speech bubble, which shows the word asked and how the answer went.</summary>
public sealed class G7StatusLine : Component
{
    private const float FadeSeconds = 0.3f;

    private static readonly Color RightColor = Color.Rgb(0x00FF00);
    private static readonly Color WrongColor = Color.Rgb(0xFF3B3B);
    private static readonly Vector2 BadgePlace = new(310, 90);

    public Text StatusText { get; internal set; } = null!;
    public Image Parrot { get; internal set; } = null!;

    public void Show(string word)
    {
        StatusText.Tinted(RightColor).Value = word;
        StatusText.FadeTo(1, FadeSeconds).From(0);
        Parrot.Punch(1.12f);
    }

    public void ShowVerdict(bool isRight)
    {
        Feedback.Verdict(this, isRight, size: 120, offset: BadgePlace);
        if (isRight)
            StatusText.ScaleTo(1.3f, 0.15f).Then(() => StatusText.ScaleTo(1, 0.5f).Ease(Ease.OutBounce));
        else
            StatusText.Tinted(WrongColor).Shake();
    }

    public Tween FadeOut() => StatusText.FadeTo(0, FadeSeconds);
}
