namespace Kivora.App.Theme;

/// <summary>The base of a modal dialog: a card that rises over a dimmed screen, and flies off upwards when closed.</summary>
public abstract class Popup : KRBaseComponent
{
    protected const float DimAlpha = 0.86f;
    private const float SlideSeconds = 0.5f;
    protected const float SlideDelay = 0.1f;
    private static readonly (float, Ease) UsualSlide = (SlideSeconds, Ease.InOutBack);

    public Image Background { get; private set; } = null!;

    /// <summary>The card, on which a template places the dialog's content.</summary>
    public Node Panel { get; private set; } = null!;

    public bool IsClosing { get; private set; }

    /// <summary>Where the card goes when it is dismissed: above the screen, or with false below it.</summary>
    protected virtual bool LeavesUpwards => true;

    protected virtual (float Seconds, Ease Ease) Entrance => UsualSlide;
    protected virtual (float Seconds, Ease Ease) Exit => UsualSlide;
    protected virtual float FadeOutSeconds => SlideSeconds;
    protected virtual float BackgroundAlpha => DimAlpha;

    /// <summary>Whether the opening sound plays as the card sets off, rather than once the screen has dimmed.</summary>
    protected virtual bool SoundsAtOnce => false;

    protected override bool AnswersBackKey => !IsClosing && AmIOnTop();

    /// <summary>A dialog whose card waits below the screen for <see cref="Show"/>.</summary>
    public static T Create<T>(float height, float width = Metrics.CardWidth)
        where T : Popup, new()
    {
        var popup = Ui.Layer(typeof(T).Name).Attach<T>();
        popup.Background = popup.Node.Add(Ui.Dim());
        popup.Panel = popup.Node.Add(Ui.Card(width, height).Named("Panel").Blocking().At(0, -World.ScreenSize.Y)).Node;
        return popup;
    }

    /// <summary>Adds the round button on the card's upper right corner.</summary>
    public SlabButton AddCloseButton(Action close) =>
        Panel.Add(Ui.RoundButton(Glyphs.Close, Palette.Stop, close).Anchored(Anchor.TopRight).At(-36, -30));

    /// <summary>Adds a picture in a disc that rides on the card's upper edge, and returns the picture.</summary>
    public Image AddEmblem(string picture, Color? disc = null) =>
        Panel.Add(Ui.Emblem(picture, disc)).Children[^1].Get<Image>();

    public void Show()
    {
        // A field under the dialog would go on taking keys, the back key among them.
        if (World.Input.Focus?.Node.IsWithin(Node) == false)
            World.Input.Focus = null;
        Slide(Panel, toY: 0, Entrance);
        var dimming = Background.AlphaTo(BackgroundAlpha, SlideSeconds).Delay(SlideDelay).IgnoreTimeScale();
        if (SoundsAtOnce)
            KRSoundFXManager.instance.PlayMenuOpenSoundFX();
        else
            dimming.Then(KRSoundFXManager.instance.PlayMenuOpenSoundFX);
    }

    /// <summary>Slides the dialog out, deaf to further presses, and destroys it. Only the first call counts.</summary>
    public void Dismiss(Action? gone = null)
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Node.Interactable = false;
        Background.CancelTweens();
        Background.AlphaTo(0, FadeOutSeconds).IgnoreTimeScale();
        Slide(Panel, toY: LeavesUpwards ? World.ScreenSize.Y : -World.ScreenSize.Y, Exit)
            .Then(() =>
            {
                Node.Destroy();
                gone?.Invoke();
            });
    }

    protected static Tween Slide(Node card, float toY) => Slide(card, toY, UsualSlide);

    private static Tween Slide(Node card, float toY, (float Seconds, Ease Ease) pace) =>
        card.MoveAnchoredYTo(toY, pace.Seconds).Delay(SlideDelay).Ease(pace.Ease).IgnoreTimeScale();
}
