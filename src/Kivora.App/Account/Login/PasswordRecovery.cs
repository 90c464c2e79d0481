namespace Kivora.App.Account;

/// <summary>Asks the service for a new password, and says where the message that holds it is left.</summary>
public sealed class PasswordRecovery : KRBaseComponent
{
    /// <summary>The text key for an address that the service cannot use.</summary>
    internal const string UnknownAddress = "kPage8RecoveryFailAlertDesc";

    private const string OutboxFolder = "outbox";

    internal Node content = null!;
    internal FormField emailInputField = null!;

    private bool isLeaving;

    public override bool AmIOnTop() => base.AmIOnTop() && Node.Children[^1] == content;

    /// <summary>Asks behind the overlay. A success is announced over the screen; a failure comes back as a text key.</summary>
    internal static void Request(KRBaseComponent screen, string email, Action acknowledged, Action<string> failed)
    {
        World.Current.Input.Focus = null;
        screen.ShowOverlayOnMainScene();
        HTTPAPI.instance.RecoverPassword(email).Then(screen, Answered, onFailure: () => Answered(null));

        void Answered(ServerReply? reply)
        {
            screen.hideOverylay();
            if (reply is not { IsAccepted: true })
            {
                failed(reply?.Verdict == ServerReply.Fail ? UnknownAddress : "kGeneralFailAlertDesc");
                return;
            }

            // The service answers alike whether the address has an account, so the app names the folder itself.
            var where = Texts.Get("kPage8RecoverySuccessAlertDesc", screen.World.Files.PathOf(OutboxFolder));
            KRAlertWindow.Open(screen, KRAlertWindow.AlertMessageType.Success, where, acknowledged);
        }
    }

    public void SetData(string email) => emailInputField.Value = email;

    internal void RecoverPassword()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Analytics.Custom("ForgotPasswordSceneSendBtnClick");
        if (emailInputField.Check(FormRules.EmailProblem))
            Request(this, emailInputField.Value, GoBack, emailInputField.ShowProblem);
    }

    internal void Page8AlertCallBack()
    {
        if (!emailInputField.IsMarkedWrong)
            return;

        Analytics.Custom("ForgotPasswordErrorSceneOKBtnClick");
        emailInputField.ClearProblem();
    }

    internal void GoBack()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Node.Interactable = false;
        KRSoundFXManager.instance.PlayBackSoundFX();
        content.MoveAnchoredXTo(World.ScreenSize.X, 0.4f).Ease(Ease.OutQuint).Then(Node.Destroy);
    }

    protected override void OnStart()
    {
        content.At(World.ScreenSize.X, 0).MoveAnchoredXTo(0, 0.5f).Ease(Ease.OutQuint);
        emailInputField.Input.Focus();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            GoBack();
    }
}
