namespace Kivora.App.Shell;

/// <summary>Covers the way into the fitness module, the way back, and the pause between two exercises.</summary>
public sealed partial class AppTransition : KRBaseComponent
{
    /// <summary>How long the overlay takes to go, and the main app with it on the way into the module.</summary>
    internal const float FadeSeconds = 0.3f;

    private const float SecondsBeforeClosing = 1;

    internal IReadOnlyDictionary<TransitionType, TransitionPanels> panelSets = null!;

    private TransitionType transitionType;
    private Tween pulse;
    private bool isReady;
    private bool isAnimationsFinished;

    public enum TransitionType
    {
        AppToGym,
        GymToApp,
        Exercise,
    }

    /// <summary>On the way in: the module is ready, and the overlay is about to go.</summary>
    public Action? OnClose { get; set; }

    private TransitionPanels Panels => panelSets[transitionType];

    public void SetData(TransitionType type)
    {
        transitionType = type;
        foreach (var (kind, panels) in panelSets)
            panels.Root.Active = kind == type;
    }

    /// <summary>Plays it. A pause can be blank, without a countdown, and leads to a set or to an exercise.</summary>
    public void StartAnim(bool doBlank = false, bool isSet = false)
    {
        Node.BringToFront();
        if (transitionType == TransitionType.Exercise)
            StartPause(doBlank, isSet);
        else
            Panels.Logo.Scaled(0).ScaleTo(1, 1).Delay(0.1f).Ease(Ease.OutBack).Then(LogoArrived);
    }

    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.GymOpeningScreensReady, GymOpeningScreensReady);

    private void LogoArrived()
    {
        Panels.Close();
        pulse = Panels.Logo.ScaleTo(1.1f, 0.25f).Ease(Ease.OutBack).PingPong();
        isAnimationsFinished = true;
        if (isReady || transitionType == TransitionType.GymToApp)
            Close();
    }

    private void GymOpeningScreensReady()
    {
        isReady = true;
        if (isAnimationsFinished)
            Close();
    }

    private void Close()
    {
        UnSubscribe(NotificationType.GymOpeningScreensReady);
        this.After(SecondsBeforeClosing, Leave);
    }

    private void Leave()
    {
        pulse.Cancel();
        if (transitionType == TransitionType.AppToGym)
        {
            OnClose?.Invoke();
            this.After(FadeSeconds, Node.Destroy);
            return;
        }

        if (KRSettingsManager.instance.activeMenuPage == (int)MenuTab.Store)
            KRSoundFXManager.instance.UnPauseMenuMusic();
        Node.FadeTo(0, FadeSeconds).Then(Node.Destroy);
    }
}
