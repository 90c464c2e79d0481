/*
 * Lists the languages on offer and switches the playing child to the one tapped. ChangeLanguage
 * sends the choice, Answered applies it once accepted, and Confirm reports success after a short
 * wait. isChanging spans the whole course: it blocks further taps and, through IsBusy, keeps the
 * panel from leaving before the message.
 */
namespace Kivora.App.Account;

/// <summary>Chooses the playing child's language, and with it the app's, from those that the account may use.</summary>
public sealed class SettingsLanguage : SettingsPanel
{
    /// <summary>Time for the new language's texts to arrive, so that the message is already in it.</summary>
    private const float SecondsBeforeMessage = 0.25f;

    /// <summary>
    /// Filled by the template before OnStart, which marks the current choice.
    /// </summary>
    internal readonly List<(string Code, SlabButton Button, Node Mark)> rows = [];

    private bool isChanging;

    /// <summary>
    /// Follows the order of Languages.All; an account language missing from that list is not
    /// offered.
    /// </summary>
    internal static IEnumerable<string> Offered =>
        Languages.All.Where(Family.Account.userPreferencesLanguages.Contains);

    protected override bool IsBusy => isChanging;

    private static string? Choice => Family.Profile.preferencesData.languageChoice;

    internal void ChangeLanguage(string code)
    {
        // Tapping the current language sends nothing.
        if (code == Choice || isChanging)
            return;

        isChanging = true;
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        HTTPAPI
            .instance.UpdateLanguage(Family.Child.userId, code)
            .Then(this, reply => Answered(reply, code), onFailure: () => isChanging = false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSelected();
    }

    private void SetSelected()
    {
        foreach (var (code, button, mark) in rows)
            (button.Tone, mark.Active) = code == Choice ? (Palette.Choice, true) : (Palette.Quiet, false);
    }

    private void Answered(ServerReply reply, string code)
    {
        if (!reply.IsAccepted)
        {
            isChanging = false;
            ShowError("kLanguageNotChanged");
            return;
        }

        // The profile changes first, because SetSelected reads the choice back from it.
        Family.ChangeLanguage(code);
        SetSelected();
        ShowOverlayOnMainScene();
        Later(SecondsBeforeMessage, Confirm);
    }

    private void Confirm()
    {
        // Cleared only here on success, so the panel can be left again only once the delay is
        // over.
        isChanging = false;
        hideOverylay();
        KRAlertWindow.Open(this, KRAlertWindow.AlertMessageType.Success, Texts.Get("kSettingsAlertDescription"));
    }
}
