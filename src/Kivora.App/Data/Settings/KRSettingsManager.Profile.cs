/*
 * Keeps the language and the company logo in step with the profile. FollowProfile subscribes to
 * both profile notifications, and each of them adopts and saves the profile's language. A received
 * profile also renews or removes corp.png, which GetCorpImage reads back from disk.
 */
namespace Kivora.App.Data;

public sealed partial class KRSettingsManager
{
    private string CorporateLogoPath => World.Files.PathOf("corp.png");

    /// <summary>The logo of the company whose account signed in last, if it has one.</summary>
    public Sprite? GetCorpImage()
    {
        if (!File.Exists(CorporateLogoPath))
            return null;
        try
        {
            return Sprite.FromEncoded("corp", File.ReadAllBytes(CorporateLogoPath));
        }
        catch (Exception error) when (error.IsDataError())
        {
            KRLogManager.Warning($"The company's logo cannot be read: {error.Message}");
            return null;
        }
    }

    private void FollowProfile()
    {
        SubscribeToNotificationWithSelector(NotificationType.ProfileChanged, AdoptProfileLanguage);
        SubscribeToNotificationWithSelector(
            NotificationType.ProfileReceived,
            () =>
            {
                AdoptProfileLanguage();
                UpdateCorporateLogo();
            }
        );
    }

    private void AdoptProfileLanguage()
    {
        // No choice keeps the current language, and so does an unknown one, since the setter
        // ignores it: "fr" leaves "en".
        localizationSuffix =
            KRProfileViewModel.instance.myProfile?.preferencesData.languageChoice ?? localizationSuffix;
        Save();
    }

    private void UpdateCorporateLogo()
    {
        // Without an address the file goes, or the previous account's logo would remain.
        if (KRProfileViewModel.instance.accountData?.accountDetail.loadingLogo is { Length: > 0 } address)
            HTTPAPI.instance.LoadImage(this, address, logo => AtomicFile.Write(CorporateLogoPath, logo.EncodePng()));
        else
            File.Delete(CorporateLogoPath);
    }
}
