namespace Kivora.App.Shell;

/// <summary>One look of the transition: two halves that meet in the middle of the screen, and what stands on their seam.</summary>
internal sealed record TransitionPanels(Node Root, Node Top, Node Bottom, Node Logo)
{
    public const float SlideSeconds = 0.4f;

    /// <summary>How far a half's centre is from the screen's while it is out of sight.</summary>
    public static float Away => 3 * Closed;

    private static float Closed => World.ScreenSize.Y / 4;

    public Tween Close() => Slide(Closed);

    public Tween Open() => Slide(Away);

    private Tween Slide(float offset)
    {
        Top.MoveAnchoredYTo(offset, SlideSeconds).Ease(Ease.OutCubic);
        return Bottom.MoveAnchoredYTo(-offset, SlideSeconds).Ease(Ease.OutCubic);
    }
}
