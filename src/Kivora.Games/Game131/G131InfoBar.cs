namespace Kivora.Games.Game131;

/// <summary>The bar over the grid: the kind of fruit asked, and four arrows of which the asked way is lit.</summary>
public sealed class G131InfoBar : Component
{
    public Image questionImage { get; internal set; } = null!;

    /// <summary>The arrows by side: 0 up, 1 down, 2 right, 3 left.</summary>
    public IReadOnlyList<Image> arrows { get; internal set; } = [];

    /// <summary>Shows <paramref name="kind"/> and lights the arrow of <paramref name="dir"/>.</summary>
    public void Show(int kind, int dir)
    {
        questionImage.Sprite = GameAssets.Sprite($"{kind}");
        questionImage.Node.Scaled(0.6f).ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        foreach (var (side, arrow) in arrows.Index())
            arrow.Sprite = GameAssets.Sprite(side == dir ? "selection-arrow" : "arrow");
    }
}
