namespace Kivora.Games.Game5;

/// <summary>A ball with a letter, which takes one tap and fades.</summary>
public sealed class G5ButonBall : Component
{
    private const float disapperTime = 0.2f;

    // The cross's side and its place from the ball's middle, in balls.
    private const float CrossShare = 0.4f;
    private const float CrossPlace = 0.42f;

    public Text txtContent { get; internal set; } = null!;
    public char contentLetter => txtContent.Value[0];

    public void DisappearAnimation()
    {
        Node.Interactable = false;
        this.FadeTo(0, disapperTime);
    }

    /// <summary>
    /// A wrong ball stays a moment with the cross on its upper right, clear of the letter that it judges, then fades.
    /// </summary>
    public void ShowWrong()
    {
        const float crossSeconds = 1.2f;
        Node.Interactable = false;
        Feedback.Verdict(
            this,
            isRight: false,
            crossSeconds,
            Node.Width * CrossShare,
            new Vector2(Node.Width * CrossPlace)
        );
        this.FadeTo(0, disapperTime).Delay(crossSeconds + 0.2f);
    }
}
