namespace Kivora.App.Shell;

/// <summary>Takes the first steps of a run, up to the first texts, and reports going to the background and coming back.</summary>
public sealed class KRApplicationManager : KRSingleton<KRApplicationManager>
{
    public void WakeUp()
    {
        KRAddressablesManager.instance.WakeUp();
        KRSettingsManager.instance.WakeUp();
        KRErrorReportManager.instance.WakeUp();
        KRLocalizationManager.instance.LoadLocalizedText(
            KRLocalizationManager.FilePrefix + KRSettingsManager.instance.localizationSuffix
        );
        KRSceneManager.instance.GotoLaunchScene();
        StartRoutine(AnnounceWhenReady(), ignoreTimeScale: true);
    }

    protected override void OnAppPause() => Post(NotificationType.ApplicationDidEnterBackground);

    protected override void OnAppResume() => Post(NotificationType.ApplicationDidBecomeActive);

    // The local service starts while the window opens, so its address may come later than the texts.
    private IEnumerable<Wait> AnnounceWhenReady()
    {
        yield return Wait.Until(() =>
            KRLocalizationManager.instance.GetIsReady() && World.Optional<ServiceSettings>() is not null
        );

        World.Require<ServiceSettings>().ShowInstallationTo(World.Downloader);
        Post(NotificationType.ApplicationDidFinishLaunching);
        Post(NotificationType.LocalizationDataLoaded);
    }
}
