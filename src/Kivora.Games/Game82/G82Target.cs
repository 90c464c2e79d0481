namespace Kivora.Games.Game82;

/// <summary>A class button that animals are thrown at. It lights up when it takes its own class, or was the one missed.</summary>
public sealed class G82Target : Component
{
    private const float LitSeconds = 0.5f;

    public int type { get; internal set; }

    public Image button { get; internal set; } = null!;

    /// <summary>The class's name under the button.</summary>
    public Text label { get; internal set; } = null!;

    /// <summary>Lights up at once for a right throw, and goes back after a moment.</summary>
    public void ShowRight() => Light($"button-right-{type}", 0, LitSeconds);

    /// <summary>Lights up as the right target that a throw missed, for as long as its reveal stands.</summary>
    public void WrongAnswer() =>
        Light($"button-wrong-{type}", Feedback.RevealDelay, Feedback.RevealEnds - Feedback.RevealDelay);

    private void Light(string picture, float after, float seconds)
    {
        button.CancelTweens();
        button.After(
            after,
            () =>
            {
                button.Sprite = GameAssets.Sprite(picture);
                button.Node.Punch(1.12f, 0.3f);
                button.After(seconds, () => button.Sprite = GameAssets.Sprite($"button-{type}"));
            }
        );
    }
}
