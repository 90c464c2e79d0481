namespace Kivora.App.Theme;

/// <summary>The base of a modal dialog: a card that rises over a dimmed screen, and flies off upwards when closed.</summary>
public abstract class Popup : KRBaseComponent
{
    private const float DimAlpha = 0.86f;
    private const float SlideSeconds = 0.5f;
    private const float SlideDelay = 0.1f;

    public Image Background { get; private set; } = null!;

    /// <summary>The card, on which a template places the dialog's content.</summary>
    public Node Panel { get; private set; } = null!;

    public bool IsClosing { get; private set; }

    /// <summary>A dialog whose card waits below the screen for <see cref="Show"/>.</summary>
    public static T Create<T>(float height, float width = Metrics.CardWidth)
        where T : Popup, new()
    {
        var popup = Ui.Layer(typeof(T).Name).Attach<T>();
        popup.Background = popup.Node.Add(Ui.Dim());
        popup.Panel = popup.Node.Add(Ui.Card(width, height).Named("Panel").Blocking().At(0, -World.ScreenSize.Y)).Node;
        return popup;
    }

    public void Show()
    {
        Slide(toY: 0);
        Background.AlphaTo(DimAlpha, SlideSeconds).Delay(SlideDelay).IgnoreTimeScale();
    }

    /// <summary>Slides the dialog out, deaf to further presses, and destroys it. Only the first call counts.</summary>
    public void Dismiss(Action? gone = null)
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Panel.BlocksHits = false;
        Background.CancelTweens();
        Background.AlphaTo(0, SlideSeconds).IgnoreTimeScale();
        Slide(toY: World.ScreenSize.Y)
            .Then(() =>
            {
                Node.Destroy();
                gone?.Invoke();
            });
    }

    private Tween Slide(float toY) =>
        Panel.MoveAnchoredYTo(toY, SlideSeconds).Delay(SlideDelay).Ease(Ease.InOutBack).IgnoreTimeScale();
}
