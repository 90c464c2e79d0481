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
}
