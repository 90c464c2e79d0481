namespace Kivora.App.Shell;

/// <summary>
/// Drives the road from a started app to a signed-in child: network, configuration, content, sign-in, path. It answers
/// each failure on the way with its dialog, and returns to the start whenever the sign-in is lost.
/// </summary>
public sealed partial class KRLaunchManager : KRSingleton<KRLaunchManager>
{
    private const float ReachabilityDelay = 0.2f;
    private const float RestartDelay = 1;
    private const float SecondsBetweenLinkChecks = 0.25f;
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(1800);

    private DateTimeOffset lastLogOutTime;
    private Routine? reachabilityCheck;
    private Routine? pendingRestart;
    private Routine? linkCheck;
    private KRAlertWindow? unwritableAlert;

    public void WakeUp()
    {
        KRLogManager.Log("Starting Managers:");
        KRFireBaseManager.instance.WakeUp();

        // They hear of a sign-in in this order: the stored record is up to date before a child is chosen.
        KRUserManager.instance.WakeUp();
        KRProfileViewModel.instance.WakeUp();
        KRPathManager.instance.WakeUp();

        HTTPAPI.instance.GaveUp += OfferRestart;
        KRProfileViewModel.instance.ProfileUnavailable += () => OfferRestart(ErrorCodes.SignIn);
        KRAddressablesManager.instance.LoadFailed += OnContentFailed;
        SubscribeToNotificationsForStarting();
        KRReachabilityManager.instance.WakeUp();
    }

    /// <summary>Runs the road again from a new launch screen.</summary>
    public void Restart()
    {
        // A game that was paused when the road began anew must not take time with it.
        Time.Scale = 1;
        AbandonThePassUnderWay();
        KRSoundManager.instance.GameSoundKillerMain();
        KRSoundFXManager.instance.PauseMenuMusic();

        // Whatever the reason for starting over, another child may be chosen on the way.
        KRModelsManager.instance.SetAllDirty();

        // Dialogs and overlays on the canvas belong to the screen that goes, and would be buried under the next.
        KRSceneManager.instance.mainCanvas.DestroyChildren();
        KRSceneManager.instance.GotoLaunchScene();
        SubscribeToNotificationsForStarting();
        KRReachabilityManager.instance.PostState();
    }

    public void RestartWithDelay()
    {
        pendingRestart?.Stop();
        pendingRestart = Later(RestartDelay, Restart);
    }

    private static void OfferRetry(string code, Action retry) =>
        KRErrorReportManager.instance.PromptReportErrorAlertFor(
            code,
            tryAgain =>
            {
                World.Current.Root.Find<LaunchSceneV2Controller>()?.PostponedRetry = tryAgain ? null : retry;
                if (tryAgain)
                    retry();
            }
        );

    /// <summary>Shows the error dialog, whose "try again" starts over from the launch screen.</summary>
    internal void OfferRestart(string code) => OfferRetry(code, RestartWithDelay);

    private void AbandonThePassUnderWay()
    {
        pendingRestart?.Stop();
        linkCheck?.Stop();
        SignIn.AbandonLogin();
        KRProfileViewModel.instance.Clear();
    }

    private void SubscribeToNotificationsForStarting()
    {
        SubscribeToNotificationWithSelector(NotificationType.ApplicationDidBecomeActive, RestartAfterLongAbsence);
        SubscribeToNotificationWithSelector(
            NotificationType.ApplicationDidEnterBackground,
            () => lastLogOutTime = World.Clock.GetUtcNow()
        );
        SubscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, ReachabilityChanged);
        SubscribeToNotificationWithSelector(NotificationType.ConfigFileError, ConfigFileError);
        SubscribeToNotificationWithSelector(NotificationType.RemoteItemseLoaded, CheckIfReadyForLogin);
        SubscribeToNotificationWithSelector(NotificationType.RemoteItemseLoaddError, RemoteItemsLoadError);
        SubscribeToNotificationWithSelector(NotificationType.LoggedIn, LoggedIn);
        SubscribeToNotificationWithSelector(NotificationType.LoggedOut, LoggedOut);
        SubscribeToNotificationWithSelector(NotificationType.LoginError, () => OfferRestart(ErrorCodes.SignIn));
        SubscribeToNotificationWithSelector(NotificationType.LoginFailed, LoginRefused);
        SubscribeToNotificationWithSelector(NotificationType.LoginDBError, LoginFailed);
        SubscribeToNotificationWithSelector(NotificationType.PathIsReady, PathLoaded);
        SubscribeToNotificationWithSelector(NotificationType.PathCanNotBeLoaded, PathLoadFailed);
    }

    private void RestartAfterLongAbsence()
    {
        if (World.Clock.GetUtcNow() - lastLogOutTime > LongestAbsence)
            Restart();
    }

    private void ReachabilityChanged()
    {
        reachabilityCheck?.Stop();
        reachabilityCheck = Later(ReachabilityDelay, GoOnIfReachable);
    }

    private void GoOnIfReachable()
    {
        if (!KRReachabilityManager.instance.isReachable)
        {
            Analytics.Custom("LaunchErrorSceneConnectionError");
            return;
        }

        UnSubscribe(NotificationType.ReachibilityChanged);
        CheckVersionAndGetConfigFiles();
    }

    private void CheckVersionAndGetConfigFiles() =>
        HTTPAPI.instance.GetConfiguration().Then(this, ConfigurationReceived, ConfigurationFailed);

    private void ConfigurationFailed() => OfferRetry(ErrorCodes.Configuration, CheckVersionAndGetConfigFiles);

    private void ConfigurationReceived(Configuration configuration)
    {
        var content = KRAddressablesManager.instance;
        var canvas = KRSceneManager.instance.mainCanvas;
        if (!configuration.requestSuccessful)
        {
            ConfigurationFailed();
        }
        else if (configuration.updateRequired)
        {
            content.LoadForceUpdateTemplate(alert =>
                alert.Instantiate<KRForceUpdateAlert>(canvas).updateURL = configuration.updateURL
            );
        }
        else if (configuration.runMode == RunMode.Maintenance)
        {
            content.LoadMaintenanceAlertTemplate(alert =>
                alert.Instantiate<KRMaintenanceAlert>(canvas).didClickRestart = RestartWithDelay
            );
        }
        else
        {
            KRConfigManager.instance.configuration = configuration;
            KRConfigManager.instance.CheckAndDownloadConfigFiles();
        }
    }

    private void ConfigFileError(KRNotification notification)
    {
        if (notification.Data is not string folder)
        {
            OfferRetry(ErrorCodes.ConfigurationFiles, KRConfigManager.instance.CheckAndDownloadConfigFiles);
            return;
        }

        // Both archives may find the disk full; the family needs to hear it once, and tries again when it has room.
        if (unwritableAlert is { IsAlive: true })
            return;
        unwritableAlert = KRAlertWindow.Open(
            KRSceneManager.instance.mainCanvas,
            KRAlertWindow.AlertMessageType.Error,
            Texts.Get("kStartDataNotWritable", folder),
            KRConfigManager.instance.CheckAndDownloadConfigFiles
        );
    }

    private static void RemoteItemsLoadError() =>
        OfferRetry(ErrorCodes.Catalog, KRAddressablesManager.instance.LoadRemoteCatalog);

    private void CheckIfReadyForLogin()
    {
        linkCheck?.Stop();
        if (KRBranchManager.instance.readDataFromBranch)
            BeginLoginProcess();
        else
            linkCheck = Later(SecondsBetweenLinkChecks, CheckIfReadyForLogin);
    }

    private void OnContentFailed(string code)
    {
        hideOverylay();
        OfferRestart(code);
    }

    private void PathLoaded()
    {
        UnSubscribe(NotificationType.PathIsReady);

        // The launch screen and onboarding go to the menu by themselves, once they have played their part.
        if (KRSceneManager.instance.currentScene == KRSceneManager.LoginScene)
            KRSceneManager.instance.GotoMenuScene();
    }

    private void PathLoadFailed()
    {
        Analytics.Custom("LaunchErrorScenePathLoadError");
        OfferRestart(ErrorCodes.Path);
    }
}
