namespace Kivora.App.Game;

/// <summary>The card that drops over a paused game. It moves in real time, since the game's time stands still.</summary>
public sealed class PauseMenu : Component
{
    private const float SlideSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;
    private const float DimAlpha = 0.7f;

    private Tween fade;

    public Image background { get; internal set; } = null!;
    public Node pauseContent { get; internal set; } = null!;
    public Text txtGameName { get; internal set; } = null!;
    public Text txtDetailedInstruction { get; internal set; } = null!;

    /// <summary>Whether it is in, or on its way in, and waits for a choice.</summary>
    public bool IsOpen { get; private set; }

    public bool IsMoving => fade.IsAlive;

    internal void Show(Action shown)
    {
        IsOpen = true;
        Node.Active = true;
        Move(Vector2.Zero, Ease.OutQuad, DimAlpha).Then(shown);
    }

    internal void Hide(Action hidden)
    {
        IsOpen = false;
        Move(ScreenAnimationSide.Top.Offset, Ease.InQuad, 0).Then(() => Node.Active = false).Then(hidden);
    }

    /// <summary>Stays as it is for good: the child has chosen to leave.</summary>
    internal void Freeze()
    {
        IsOpen = false;
        fade.Cancel();
    }

    private Tween Move(Vector2 place, Ease ease, float dimAlpha)
    {
        fade.Cancel();
        pauseContent.MoveAnchoredTo(place, SlideSeconds).Ease(ease).IgnoreTimeScale();
        return fade = background.AlphaTo(dimAlpha, FadeSeconds).IgnoreTimeScale();
    }
}
