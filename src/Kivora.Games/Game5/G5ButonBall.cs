namespace Kivora.Games.Game5;

/// <summary>A ball with a letter, which takes one tap and fades.</summary>
public sealed class G5ButonBall : Component
{
    private const float disapperTime = 0.2f;

    public Text txtContent { get; internal set; } = null!;
    public char contentLetter => txtContent.Value[0];

    public void DisappearAnimation()
    {
        Node.Interactable = false;
        this.FadeTo(0, disapperTime);
    }

    /// <summary>A wrong ball stays a moment with the cross on it, then fades.</summary>
    public void ShowWrong()
    {
        const float crossSeconds = 1.2f;
        Node.Interactable = false;
        Feedback.Verdict(this, isRight: false, crossSeconds, size: Node.Width * 0.8f);
        this.FadeTo(0, disapperTime).Delay(crossSeconds + 0.2f);
    }
}
