/*
 * Gives a stored account an e-mail login. ConnectAccount checks both fields, covers the screen and
 * sends them with UpdateLoginData; the outcome reaches Answered or Refused. An accepted reply
 * replaces the stored credentials, updates the profile and ends in AccountConnected, whose alert
 * leads to Dismiss and then DidCompleteConnecting. isFromSettings has to be set before OnStart
 * runs, as Open does: while it is false the close button is inactive and the back key is ignored.
 */
namespace Kivora.App.Account;

/// <summary>Gives a guest's account an e-mail address and a password of the family's own choosing.</summary>
public sealed class ConnectAccountPopUp : Popup
{
    internal const string TemplateName = "ConnectAccount";

    private const float PauseAfterSuccess = 0.3f;
    private const float AgreementsLockSeconds = 1;

    internal Node btnBack = null!;
    internal FormField loginEmailInputField = null!;
    internal FormField loginPasswordField = null!;

    private bool agreementsLock;

    /// <summary>Called after a successful connection, once the pop-up has slid out.</summary>
    public Action? DidCompleteConnecting { get; set; }

    /// <summary>Whether it can be closed without connecting. Set it before the pop-up starts.</summary>
    public bool isFromSettings { get; set; }

    protected override bool LeavesUpwards => false;
    protected override (float Seconds, Ease Ease) Exit => (0.5f, Ease.OutBack);

    public static ConnectAccountPopUp Open(IHasNode parent, Action? didCompleteConnecting = null)
    {
        var popup = Templates.Instantiate<ConnectAccountPopUp>(TemplateName, parent);
        (popup.isFromSettings, popup.DidCompleteConnecting) = (true, didCompleteConnecting);
        return popup;
    }

    /// <summary>
    /// A node added after Panel makes this false, so Panel has to stay the last child for the
    /// pop-up to count as uncovered.
    /// </summary>
    public override bool AmIOnTop() => base.AmIOnTop() && Node.Children[^1] == Panel;

    internal void ConnectAccount()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        // Both values are read once and travel with the request, so Answered stores exactly what
        // was sent, whatever the fields hold by then.
        var (email, password) = (loginEmailInputField.Value, loginPasswordField.Value);
        if (!loginEmailInputField.Check(FormRules.EmailProblem))
            return;

        // The password is judged after the address has passed, so with both wrong the family sees
        // the address problem first. A bad password is emptied here, while the address stays.
        if (FormRules.PasswordProblem(password) is { } problem)
        {
            loginPasswordField.Value = "";
            loginPasswordField.ShowProblem(problem);
            return;
        }

        World.Input.Focus = null;
        ShowOverlayOnMainScene();
        HTTPAPI
            .instance.UpdateLoginData(email, password)
            .Then(
                this,
                reply => Answered(reply, email, password),
                onFailure: () => Refused("kPage5EmailRegisterErrorDesc")
            );
    }

    internal void GoBack()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }

    internal void ShowAgreement(Agreements.AgreementType type)
    {
        if (agreementsLock)
            return;

        // Set before the page opens and released a second later, so a double click opens one
        // agreement, not two.
        agreementsLock = true;
        Agreements.Open(this, type);
        Later(AgreementsLockSeconds, () => agreementsLock = false);
    }

    protected override void OnStart()
    {
        Analytics.ConnectAccountView();
        btnBack.Active = isFromSettings;
        Show();
    }

    protected override void OnFrame()
    {
        if (isFromSettings && IsBackPressed)
            GoBack();
    }

    private void Answered(ServerReply reply, string email, string password)
    {
        if (!reply.IsAccepted)
        {
            Refused(FormRules.EmailRefusal(reply));
            return;
        }

        hideOverylay();
        Analytics.AccountConnected();
        // The whole record is replaced, and the account number is the one value carried over; with
        // no earlier record it becomes an empty string.
        KRUserManager.instance.Credentials = new Credentials
        {
            LoginType = LoginType.Email,
            AccountId = KRUserManager.instance.Credentials?.AccountId ?? "",
            Email = email,
            Password = password,
        };
        KRProfileViewModel.instance.UpdateEmailAndPreferences(email, allowEmail: true);
        KRCountlyManager.instance.SetUserInfo();
        AccountConnected();
    }

    private void Refused(string textKey)
    {
        hideOverylay();
        loginEmailInputField.ShowProblem(textKey);
    }

    private void AccountConnected()
    {
        // Keeps the form from being sent again while the alert is up and during the short wait
        // before the slide out.
        Panel.Interactable = false;
        KRAlertWindow.Open(
            this,
            KRAlertWindow.AlertMessageType.Success,
            Texts.Get("kConnectAccountSuccessDesc"),
            () => Later(PauseAfterSuccess - SlideDelay, () => Dismiss(DidCompleteConnecting))
        );
    }
}
