namespace Kivora.App.Shell;

/// <summary>Stands in for the app when that cannot start: it says why in the family's language, and then quits.</summary>
public static class StartFailureScreen
{
    /// <param name="world">An empty world; it needs the settings, but no files and no service.</param>
    /// <param name="reason">What follows "kStart" in the message's key, such as DataInUse.</param>
    /// <param name="place">The file or folder at fault.</param>
    public static void Show(World world, string reason, string place)
    {
        world.MakeCurrent();
        KRSettingsManager.instance.WakeUp();
        KRLocalizationManager.instance.LoadLocalizedText(
            KRLocalizationManager.FilePrefix + KRSettingsManager.instance.localizationSuffix
        );
        var screen = world.Root.Add(
            Ui.Layer("StartFailure").Containing(Backdrop.Picture(LaunchTemplates.Area + "sky"))
        );
        KRAlertWindow.Open(
            screen,
            KRAlertWindow.AlertMessageType.Error,
            Texts.Get($"kStart{reason}", place),
            world.Lifetime.Quit
        );
    }
}
