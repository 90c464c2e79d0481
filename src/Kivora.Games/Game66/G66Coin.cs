namespace Kivora.Games.Game66;

/// <summary>A place for one coin in a money box, whose ground tells the verdict on the box.</summary>
public sealed class G66Coin : Component
{
    private const float PopSeconds = 0.3f;

    public Image coinImage { get; internal set; } = null!;
    public Image bgImage { get; internal set; } = null!;

    /// <summary>The kind of the coin in the slot, from 0 (worth 1) to 4 (worth 50).</summary>
    public int Kind { get; private set; }

    public void SetData(int coinSpriteIndex)
    {
        Kind = coinSpriteIndex;
        coinImage.Sprite = GameAssets.Sprite($"coin-{Game66GameViewModel.CoinValues[coinSpriteIndex]}");
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);
    }

    /// <summary>Makes the place as wide as the step to the next coin; the coin lies in it with a rim of its ground.</summary>
    public void Fit(float pitch)
    {
        Node.Size = bgImage.Node.Size = new Vector2(pitch);
        coinImage.Node.Size = new Vector2(pitch * CoinShare);
    }

    private const float CoinShare = 0.9f;

    public void SetAsRight() => bgImage.Sprite = GameAssets.Sprite("slot-right");

    public void SetAsWrong() => bgImage.Sprite = GameAssets.Sprite("slot-wrong");

    public void SetAsNormal() => bgImage.Sprite = GameAssets.Sprite("slot");
}
