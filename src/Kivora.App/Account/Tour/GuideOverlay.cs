namespace Kivora.App.Account;

/// <summary>The base of the overlays in which the child's character walks in, waves and opens a speech balloon.</summary>
public abstract class GuideOverlay : KRBaseComponent
{
    internal const float DimAlpha = 0.94f;
    private const float BalloonDelay = 0.2f;
    private const float BalloonSeconds = 0.3f;
    private const float LeavingDelay = 0.2f;
    private const float LeavingSeconds = 0.5f;

    /// <summary>Keeps the pointer from the screen below; the veil that darkens it is <see cref="spotlight"/>.</summary>
    internal Image background = null!;

    internal Spotlight spotlight = null!;
    internal Character character = null!;
    internal Node characterPoint = null!;
    internal Node balloon = null!;
    internal Text balloonText = null!;
    internal Node closeButton = null!;
    internal Node firstLevel = null!;

    /// <summary>The light and the stars around the character, which come and go with the dimming.</summary>
    internal Node scenery = null!;

    /// <summary>The stars and the glow of the scenery, which give way to what the spotlight shows.</summary>
    internal Node sky = null!;

    private Vector2 characterStartPos;

    /// <summary>The overlay has been left by the button that starts the first level.</summary>
    public Action? DidClickPointer { get; set; }

    /// <summary>The overlay has been left in any other way.</summary>
    public Action? DidClickClose { get; set; }

    public bool isClosing { get; private set; }

    public virtual void Close()
    {
        KRSoundFXManager.instance.PlayWelcomeCloseSoundFX();
        Leave(() => DidClickClose?.Invoke());
    }

    public virtual void StartFirstLevel() => Leave(() => DidClickPointer?.Invoke());

    protected void Dim(float seconds, float delay)
    {
        spotlight.FadeTo(1, seconds).Delay(delay);
        scenery.FadeTo(1, LeavingSeconds).Delay(delay);
    }

    /// <summary>Lights an area of the screen through the veil, or darkens it all again.</summary>
    protected void Light(Rect? area)
    {
        spotlight.Light(area);
        sky.FadeTo(area is null ? 1 : 0, LeavingSeconds);
    }

    protected void WalkIn(float seconds, float delay, Action arrived)
    {
        characterStartPos = character.Node.Position;
        character
            .MoveTo(characterPoint.Position, seconds)
            .Delay(delay)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                character.PlayLeftArmWave();
                arrived();
            });
    }

    /// <summary>Opens the balloon after a moment, unless the overlay is closed first.</summary>
    protected void OpenBalloon(Action? opened = null)
    {
        if (isClosing)
            return;

        balloon
            .ScaleTo(1, BalloonSeconds)
            .Delay(BalloonDelay)
            .Ease(Ease.OutQuint)
            .Then(() =>
            {
                Node.BringToFront();
                opened?.Invoke();
            });
    }

    private void Leave(Action gone)
    {
        if (isClosing)
            return;

        isClosing = true;
        closeButton.Active = false;
        foreach (var node in new[] { spotlight.Node, scenery, sky, balloon })
            node.CancelTweens();
        spotlight.FadeTo(0, LeavingSeconds);
        scenery.FadeTo(0, LeavingSeconds);
        firstLevel.FadeTo(0, LeavingSeconds);
        balloon.ScaleTo(0, BalloonSeconds).Ease(Ease.OutBack).Then(() => WalkOut(gone));
    }

    private void WalkOut(Action gone) =>
        character
            .MoveTo(characterStartPos, LeavingSeconds)
            .Delay(LeavingDelay)
            .Ease(Ease.InOutBack)
            .Then(() =>
            {
                Node.Destroy();
                gone();
            });
}
