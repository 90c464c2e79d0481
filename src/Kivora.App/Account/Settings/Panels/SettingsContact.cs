/*
 * Shows the account's address and mail permission, and saves both together. Save checks the
 * address on the device first, then sends the change through the base class's Await, which calls
 * Keep only when the service accepts it.
 */
namespace Kivora.App.Account;

/// <summary>Changes the account's e-mail address, and whether it may be written to.</summary>
public sealed class SettingsContact : SettingsPanel
{
    private const string BadAddress = "kSettingsContactWarning";

    internal FormField emailIF = null!;
    internal Toggle receiveEmailsTG = null!;

    internal void Save()
    {
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        // Read once, so that Keep stores exactly what was sent even if the fields have changed by
        // then.
        var (email, allowsMail) = (emailIF.Value, receiveEmailsTG.IsOn);
        if (FormRules.EmailProblem(email) is not null)
        {
            ShowError(BadAddress);
            return;
        }

        Await(HTTPAPI.instance.UpdateEmail(Account.accountId, email, allowsMail), Keep);

        void Keep()
        {
            Family.UpdateEmailAndPreferences(email, allowsMail);
            KRCountlyManager.instance.SetUserInfo();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        emailIF.Value = Account.email ?? "";
        receiveEmailsTG.SetSilently(Account.allowEmail);
    }

    /// <summary>
    /// ERRCODE5 gets the same text as the check on the device; codes not listed here fall back to
    /// the general message.
    /// </summary>
    protected override string RefusalOf(ServerReply reply) =>
        reply.Data["errorCode"].Text switch
        {
            "ERRCODE5" => BadAddress,
            "ERRCODE6" => "kSettingsContactEmailAlreadyRegistered",
            _ => base.RefusalOf(reply),
        };
}
