/*
 * Checks a new password on the device before it goes to the server. OnStart names the login that
 * the password belongs to; Save asks ProblemOf for the key of an error text and goes on only when
 * there is none. Family.ChangePassword is handed to Await as a callback, apart from the request
 * itself.
 */
namespace Kivora.App.Account;

/// <summary>Gives the account a new password, which is typed twice.</summary>
public sealed class SettingsPassword : SettingsPanel
{
    private const int LongestShownLogin = 60;

    internal Text emailUsernameLabel = null!;
    internal Text userEmail = null!;
    internal Text txtWarning = null!;
    internal FormField newPasswordIF = null!;
    internal FormField confirmPasswordIF = null!;

    internal void Save()
    {
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        var password = newPasswordIF.Value;
        if (ProblemOf(password, confirmPasswordIF.Value) is { } problem)
        {
            ShowError(problem);
            return;
        }

        txtWarning.Node.Active = false;
        Await(
            HTTPAPI.instance.UpdatePassword(Account.accountId, password),
            () => Family.ChangePassword(password),
            "kSettingsAlertPasswordDescription"
        );
    }

    protected override void OnStart()
    {
        base.OnStart();
        var hasEmail = !string.IsNullOrEmpty(Account.email);
        emailUsernameLabel.Value = Texts.Get(
            hasEmail ? "kSettingsPasswordChangeEmail" : "kSettingsPasswordChangeUsername"
        );
        userEmail.Value = (hasEmail ? Account.email! : Account.accountId).Truncate(LongestShownLogin);
    }

    /// <summary>
    /// The order of the tests picks the one message shown. Two empty fields match each other, so
    /// the length is tested first and they get the "must be same" text; FormRules sees only a
    /// filled, confirmed password without special characters.
    /// </summary>
    private static string? ProblemOf(string password, string confirmation) =>
        password.Length == 0 || password != confirmation ? "kSettingsPasswordMustBeSame"
        : password.HasSpecialCharacters() ? "kSettingsPasswordSpecialCharacter"
        : FormRules.PasswordProblem(password);
}
