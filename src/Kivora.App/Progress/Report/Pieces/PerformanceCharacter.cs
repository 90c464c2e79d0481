namespace Kivora.App.Progress;

/// <summary>The child's avatar on the steps, with its rank in a bubble on the side where there is room.</summary>
public sealed class PerformanceCharacter : Component
{
    private const float Height = 270;
    private const int FirstMiddleStep = 3;
    private const int LastMiddleStep = 8;

    private Node bubble = null!;
    private Node tail = null!;
    private Text bubbleText = null!;

    /// <summary>Its position is that of its feet.</summary>
    internal static PerformanceCharacter Create()
    {
        var figure = Ui.Node("PerformanceCharacter").Attach<PerformanceCharacter>();
        figure.Node.Add(Character.Create(Height).Pin(Anchor.Bottom, 0, -8));
        figure.bubble = figure.Node.Add(Ui.Box(Palette.Reward.Face, 140, 96, corner: 36).Named("Bubble")).Node;
        figure.tail = figure.bubble.Add(Ui.Box(Palette.Reward.Face, 34, 34, corner: 6).Turned(45)).Node;
        figure.bubbleText = figure.bubble.Add(Ui.Figure("", 58, 124).Named("Rank"));
        return figure;
    }

    internal void SetData(int rank, int step)
    {
        var side = step < FirstMiddleStep ? 1 : -1;
        bubble.At(side * 166, step > LastMiddleStep ? 150 : 190);
        tail.At(-side * 66, 0);
        bubbleText.Value = $"{rank}.";
        bubble.ScaleTo(1, 0.3f).From(0.6f).Ease(Ease.OutBack);
    }
}
