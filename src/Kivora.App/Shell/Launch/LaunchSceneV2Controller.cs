/*
 * Plays the launch animation and turns the notifications of the start-up road into what the user
 * sees. LaunchTemplates fills the internal fields, then OnStart subscribes and starts the fly-in,
 * while KRLaunchManager does the work and reports back. RequiresRegistration raises the buttons,
 * RequiresLogin opens the sign-in screen, and PathIsReady leads through FlyOff to the menu.
 * Meanwhile OnFrame picks between spinner, progress bar and retry button; the last runs the step
 * that KRLaunchManager left in PostponedRetry.
 */
namespace Kivora.App.Shell;

/// <summary>The first screen of every pass over the start-up road: a rocket hovers while the app gets ready, then flies off.</summary>
public sealed class LaunchSceneV2Controller : KRBaseSceneController, IPaced
{
    /// <summary>The scene parameter with which the sign-in screen asks for the buttons when it goes back.</summary>
    public const string RequiresRegistrationKey = "requiresRegistration";

    internal const float ButtonsRise = 350;

    /// <summary>
    /// As long as the rocket's flight to HoverPoint, so a request made as the screen starts is
    /// answered when the rocket arrives.
    /// </summary>
    private const float SecondsBeforeAsking = 2;
    private static readonly Vector2 HoverPoint = new(30, -20);
    private static readonly Vector2 ExitPoint = new(1300, 560);

    internal LaunchRocket launchRocket = null!;
    internal Node rocket = null!;
    internal Node logo = null!;
    internal Node buttons = null!;
    internal Node retryButton = null!;
    internal Node activityIndicator = null!;
    internal KRProgressBar progressBar = null!;
    internal ParticleEmitter starsParticle = null!;
    internal Node[] fadingLayers = [];
    internal (Node Planet, Vector2 Place)[] planets = [];

    private bool isLeaving;

    /// <summary>The step whose error dialog was closed. The road stands still until the screen's button takes it up.</summary>
    internal Action? PostponedRetry { get; set; }

    internal void Retry()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        // Cleared before the call, so that a step which fails again can leave a new retry without
        // having it wiped.
        var retry = PostponedRetry;
        PostponedRetry = null;
        retry?.Invoke();
    }

    internal void GoToRegister()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        FlyOff(() =>
        {
            Analytics.OnboardingStarted();
            KRSceneManager.instance.GotoOnboardingScene();
            KRRegisterLoginManager.instance.SetOnboardingStartTime();
        });
    }

    internal void GoToLogin()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Analytics.Custom("LaunchSceneLoginBtnClick");
        if (KRConfigManager.instance.remoteConfig.isParentalZoneEnabled)
            ParentalZone.Open(this, passed: _ => KRSceneManager.instance.GoToLoginScene());
        else
            KRSceneManager.instance.GoToLoginScene();
    }

    protected override void OnStart()
    {
        // KRApplicationManager posts this after it has built the screen, once the texts are ready.
        // A restart does not wait for it: KRLaunchManager.Restart subscribes again and posts the
        // reachability state itself.
        SubscribeToNotificationWithSelector(NotificationType.LocalizationDataLoaded, KRLaunchManager.instance.WakeUp);
        SubscribeToNotificationWithSelector(NotificationType.RequiresRegistration, RequiresRegistration);
        SubscribeToNotificationWithSelector(
            NotificationType.RequiresLogin,
            () => this.After(SecondsBeforeAsking, KRSceneManager.instance.GoToLoginScene)
        );
        SubscribeToNotificationWithSelector(
            NotificationType.PathIsReady,
            () => FlyOff(KRSceneManager.instance.GotoMenuScene)
        );
        KREventManager.instance.WakeUp();
        Analytics.Custom("LaunchSceneView");
        FlyIn();

        // The lookup begins at the base class, so the value must be left under a base type of this
        // controller. It is removed once read, or the next launch screen would raise the buttons
        // too.
        if (KRSceneManager.instance.GetParamsByBase(this)?.GetValueOrDefault(RequiresRegistrationKey) is true)
        {
            RequiresRegistration();
            KRSceneManager.instance.RemoveParamsByBase(this);
        }
    }

    protected override void OnFrame()
    {
        var bundles = KRAssetBundleManager.instance;
        progressBar.Node.Active = bundles.isInProgress;
        // A postponed step shows its button only while neither the sign-up buttons nor an error
        // dialog is up; the spinner shows when both bar and retry button are away.
        retryButton.Active =
            PostponedRetry is not null && !buttons.Active && World.Root.Find<ErrorUserReportAlert>() is null;
        activityIndicator.Active = !bundles.isInProgress && !retryButton.Active;
        if (bundles.isInProgress)
            progressBar.SetFillAmount(bundles.progressValue);
    }

    private void FlyIn()
    {
        logo.ScaleTo(1, 0.5f).Delay(0.1f).Ease(Ease.OutBack);
        foreach (var (index, (planet, place)) in planets.Index())
            planet.MoveAnchoredTo(place, 1).Delay(0.4f + 0.2f * index).Ease(Ease.OutCubic);

        KRSoundFXManager.instance.PlayIntro1SoundFX();
        rocket.After(0.55f, launchRocket.SlowRocket);
        rocket
            .MoveAnchoredTo(HoverPoint, 2)
            .Ease(Ease.OutExpo)
            .Then(() => rocket.Bobbing(30, 2.25f).Drifting(-7, 1.75f));
    }

    private void RequiresRegistration() =>
        this.After(
            SecondsBeforeAsking,
            () =>
            {
                // Hidden is used because OnFrame writes Active in the next frame and would bring
                // the spinner back.
                activityIndicator.ScaleTo(0, 1).Ease(Ease.OutBack).Then(() => activityIndicator.Hidden = true);
                buttons.Active = true;
                buttons.MoveAnchoredYTo(0, 0.5f).Ease(Ease.InQuint);
            }
        );

    /// <summary>
    /// Runs the callback about 2.5 s after the call (0.25 delay, 2 flight, 0.25 pause), when the
    /// layers (2.2 s) and planets (2 s) are gone. A second call during the flight is dropped with
    /// its callback, so the first destination wins.
    /// </summary>
    private void FlyOff(Action arrived)
    {
        if (isLeaving)
            return;

        // Only what moves the rocket and the planets is cut short: a dialog above the screen finishes its own slide.
        isLeaving = true;
        buttons.Interactable = false;
        this.CancelTweens();
        rocket.CancelTweens();
        launchRocket.FireRocket();
        KRSoundFXManager.instance.PlayIntro2SoundFX();
        rocket.MoveAnchoredTo(ExitPoint, 2).Delay(0.25f).Ease(Ease.InQuart).Then(() => this.After(0.25f, arrived));
        starsParticle.Rate = 0;
        foreach (var layer in fadingLayers)
            layer.FadeTo(0, 2).Delay(0.2f);
        foreach (var (planet, _) in planets)
            planet.ScaleTo(0, 1.8f).Delay(0.2f).Ease(Ease.InQuart);
        buttons.MoveAnchoredYTo(-ButtonsRise, 0.5f).Delay(0.1f).Ease(Ease.InQuint);
    }
}
