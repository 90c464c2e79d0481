namespace Kivora.App.Game;

/// <summary>The gold won so far, which pops when it changes and glints now and then.</summary>
public sealed class PNLGold : Component
{
    private const float PopSeconds = 0.3f;
    private const float GlintInterval = 6;

    public Counter counter { get; internal set; } = null!;
    public Node glint { get; internal set; } = null!;

    /// <summary>The coin, at which flying coins aim.</summary>
    public Image imgGold => counter.Icon;

    public void UpdateGold(int gold)
    {
        var label = counter.Label;
        Pop(label, 1.2f, atItsLargest: () => counter.Value = gold);
        Pop(imgGold, 1.3f);
        label.ColorTo(Palette.GoldText, PopSeconds).Then(() => label.ColorTo(Palette.Text, PopSeconds));
    }

    protected override void OnStart() => this.Every(GlintInterval, () => glint.ScaleTo(1, 0.5f).PingPong(1));

    private static void Pop(IHasNode item, float scale, Action? atItsLargest = null) =>
        item.ScaleTo(scale, PopSeconds)
            .Ease(Ease.OutBack)
            .Then(atItsLargest)
            .Then(() => item.ScaleTo(1, PopSeconds).Ease(Ease.OutBack));
}
