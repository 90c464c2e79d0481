namespace Kivora.Games.Game57;

/// <summary>A picture card on the table, which makes way for the next one by spinning off to the right.</summary>
public sealed class G57Card : Component
{
    private const float ShrinkSeconds = 0.25f;
    private const float TurnAfter = 0.1f;
    private const float ThrowDelay = 0.1f;
    private const float ThrowSeconds = 0.5f;
    private const float OkAfter = 0.3f;
    private const float ThrownScale = 0.8f;
    private const float ThrowTurn = 300;

    public Image content { get; internal set; } = null!;

    /// <summary>Called once the card has begun to leave, when an answer may be given again.</summary>
    public Action<bool>? CardOk { get; set; }

    /// <summary>The picture that the card shows.</summary>
    public string Picture { get; private set; } = "";

    public void SetData(string picture)
    {
        Picture = picture;
        content.Sprite = GameAssets.Sprite(picture);
    }

    /// <summary>Shrinks the picture away and sends the card off; delays die with the card.</summary>
    public void DisappearAnimation()
    {
        content.Node.ScaleTo(0, ShrinkSeconds).Ease(Ease.InBack);
        this.After(TurnAfter, TurnCard);
    }

    public void TurnCard()
    {
        GameAssets.Play("card-sliding");
        var screen = World.ScreenSize;
        var height = Random.Range(-(int)(screen.Y / 2), 1.5f * screen.Y);
        this.MoveTo(new Vector2(1.5f * screen.X, height), ThrowSeconds).Delay(ThrowDelay);
        this.ScaleTo(ThrownScale, ThrowSeconds).Delay(ThrowDelay);
        Node.RotateBy(ThrowTurn, ThrowSeconds).Delay(ThrowDelay).Then(Node.Destroy);
        this.After(OkAfter, () => CardOk?.Invoke(true));
    }
}
