namespace Kivora.App.Progress;

/// <summary>The pin that bobs above the level to be played next.</summary>
public sealed class PathIndicator : Component
{
    private const float BobHeight = 15;
    private const float BobSeconds = 0.5f;
    private const float MoveDelay = 1;
    private const float MoveSeconds = 1.3f;
    private static readonly Vector2 AboveTheStone = new(0, 175);

    private Tween bobbing;
    private Tween journey;

    public Action? didClickPointer { get; set; }

    /// <summary>Grows into view above a level.</summary>
    public void AppearAt(PathLevel level) =>
        Node.At(level.Node.AnchoredPosition + AboveTheStone).Scaled(0).ScaleTo(1, 1).Ease(Ease.OutBack).Then(Bob);

    public void MoveOnTo(PathLevel level, Action arrived)
    {
        bobbing.Cancel();
        journey.Cancel();
        journey = Node.MoveAnchoredTo(level.Node.AnchoredPosition + AboveTheStone, MoveSeconds)
            .Delay(MoveDelay)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                Bob();
                arrived();
            });
    }

    public void DidClickPathIndicator() => didClickPointer?.Invoke();

    private void Bob()
    {
        bobbing.Cancel();
        bobbing = Node.MoveAnchoredYTo(Node.AnchoredPosition.Y + BobHeight, BobSeconds).PingPong();
    }
}
