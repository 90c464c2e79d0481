using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game46;

/// <summary>A puppet holding up a letter, which rises from behind the bamboo and sinks back when it is tapped.</summary>
public sealed class G46Option : InOrderPiece
{
    /// <summary>Where the puppet hides, out of view below its row.</summary>
    public const float HiddenY = -283;

    private const float MoveSeconds = 0.5f;

    /// <summary>The puppet with its letter; it moves up and down inside the option.</summary>
    public Image puppetImage { get; internal set; } = null!;

    public void Wear(int puppet) => puppetImage.Sprite = GameAssets.Sprite($"character-{puppet}");

    protected override void Appear()
    {
        Node.Scale = new Vector2(FullScale);
        puppetImage.Node.AnchoredPosition = new Vector2(0, HiddenY);
        puppetImage
            .MoveAnchoredYTo(0, MoveSeconds)
            .Delay(Random.Range(0.05f, 0.15f))
            .Ease(Ease.OutBack)
            .Then(() => IsActive = true);
    }

    public override void Pop() => Hide();

    public override void Leave() => Hide();

    private void Hide()
    {
        puppetImage.CancelTweens();
        puppetImage.MoveAnchoredYTo(HiddenY, MoveSeconds).Ease(Ease.InBack);
    }
}
