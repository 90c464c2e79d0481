namespace Kivora.Games.Game1;

/// <summary>A window whose shutters open for a clown to spring up.</summary>
public sealed class G1Window : Component
{
    /// <summary>Where a clown waits, out of sight below the sill.</summary>
    internal const float HidingHeight = -250;

    private const float SpringSeconds = 0.4f;
    private const float ShutterSeconds = 0.1f;
    private const float HiddenScale = 0.25f;

    private static readonly Vector2 BadgePlace = new(96, -96);

    public Image frame { get; internal set; } = null!;
    public Image content { get; internal set; } = null!;
    public Image correctAnim { get; internal set; } = null!;

    /// <summary>The number of the clown on show; null while the window is shut or shutting.</summary>
    public int? Clown { get; private set; }

    public void OpenWindow(int clown)
    {
        Clown = clown;
        GameAssets.Play("character-pop", volume: 0.5f);
        content.Sprite = GameAssets.Sprite($"clown{clown}");
        content.CancelTweens();
        content.MoveAnchoredYTo(0, SpringSeconds).Ease(Ease.OutBounce);
        content.ScaleTo(1, SpringSeconds).From(HiddenScale);
        SwingShutters("window-opened");
    }

    public void CloseWindow()
    {
        Clown = null;
        correctAnim.CancelTweens();
        correctAnim.Node.Active = false;
        content.ScaleTo(HiddenScale, 0.3f);
        content
            .MoveAnchoredYTo(HidingHeight, SpringSeconds)
            .Ease(Ease.OutBounce)
            .Then(() => SwingShutters("window-closed"));
    }

    public void ShowVerdict(bool isRight) => Feedback.Verdict(this, isRight, seconds: 1.6f, size: 120, BadgePlace);

    /// <summary>Stars twinkle round the window until it closes.</summary>
    public void CorrectAnimation()
    {
        const float framesPerSecond = 20;
        Sprite?[] stars = [GameAssets.Sprite("yildiz-2"), GameAssets.Sprite("yildiz-1")];
        correctAnim.Node.Active = true;
        correctAnim.Frames(stars, framesPerSecond, star => correctAnim.Sprite = star).PingPong();
    }

    private void SwingShutters(string picture)
    {
        frame.CancelTweens();
        frame.Sprite = GameAssets.Sprite("window-opening");
        frame.After(ShutterSeconds, () => frame.Sprite = GameAssets.Sprite(picture));
    }
}
