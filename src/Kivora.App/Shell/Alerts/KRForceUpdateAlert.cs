namespace Kivora.App.Shell;

/// <summary>Says that the service needs a newer app. It stays for good; its button opens the page of the update.</summary>
public sealed class KRForceUpdateAlert : ServiceAlert
{
    public string? updateURL { get; set; }

    public void UpdateApp()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        if (Uri.TryCreate(updateURL, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            World.Links.Open(page.AbsoluteUri);
        else
            KRLogManager.Warning("The service named no web page for the update.");
    }
}
