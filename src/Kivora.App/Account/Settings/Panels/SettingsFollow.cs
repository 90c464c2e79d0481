namespace Kivora.App.Account;

/// <summary>Opens the app's pages on the social networks.</summary>
public sealed class SettingsFollow : SettingsPanel
{
    internal const string TemplateName = "SettingsFollowKivora";

    private static readonly string[] Networks = ["Facebook", "Instagram", "Pinterest", "Twitter", "YouTube"];

    /// <summary>The networks on which the app has a page for the current language.</summary>
    internal static IEnumerable<string> Offered => Networks.Where(network => PageOn(network).Length > 0);

    internal static void GoToPage(string network)
    {
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        if (!World.Current.Links.Open(PageOn(network)))
            KRLogManager.Warning($"The page on {network} could not be opened.");
    }

    private static string PageOn(string network) =>
        KRConfigManager.instance.urlsConfig.FollowPageOn(network, KRSettingsManager.instance.localizationSuffix);
}
