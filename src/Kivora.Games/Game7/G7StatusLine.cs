namespace Kivora.Games.Game7;

/// <summary>The parrot's speech bubble, which shows the word asked and, by its colour, how the answer went.</summary>
public sealed class G7StatusLine : Component
{
    private const float FadeSeconds = 0.3f;

    // The word waits in the plain ink; the verdict's colours are deep enough to read on the light bubble.
    private static readonly Color RightColor = Palette.Go.Edge;
    private static readonly Color WrongColor = Palette.Stop.Edge;

    public Text StatusText { get; internal set; } = null!;
    public Image Parrot { get; internal set; } = null!;

    public void Show(string word)
    {
        StatusText.Tinted(Palette.Text).Value = word;
        StatusText.FadeTo(1, FadeSeconds).From(0);
        Parrot.Punch(1.12f);
    }

    public void ShowVerdict(bool isRight)
    {
        StatusText.Tinted(isRight ? RightColor : WrongColor);
        if (isRight)
            StatusText.ScaleTo(1.3f, 0.15f).Then(() => StatusText.ScaleTo(1, 0.5f).Ease(Ease.OutBounce));
        else
            StatusText.Shake();
    }

    public Tween FadeOut() => StatusText.FadeTo(0, FadeSeconds);
}
