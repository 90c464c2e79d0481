namespace Kivora.App.Account;

/// <summary>Asks the service for a new password, and says where the message that holds it was left.</summary>
public sealed class PasswordRecovery : KRBaseComponent
{
    internal Node content = null!;
    internal FormField emailInputField = null!;

    private bool isLeaving;

    /// <summary>What to tell the user about a recovery that the service has accepted.</summary>
    public static string SuccessText(ServerReply reply) =>
        Texts.Get("kPage8RecoverySuccessAlertDesc", reply.Data["messageFile"].Text);

    public override bool AmIOnTop() => base.AmIOnTop() && Node.Children[^1] == content;

    public void SetData(string email) => emailInputField.Value = email;

    internal void RecoverPassword()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Analytics.Custom("ForgotPasswordSceneSendBtnClick");
        if (!emailInputField.Check(FormRules.EmailProblem))
            return;

        World.Input.Focus = null;
        ShowOverlayOnMainScene();
        HTTPAPI.instance.RecoverPassword(emailInputField.Value).Then(this, Answered, onFailure: () => Answered(null));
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
        content.Interactable = false;
        KRSoundFXManager.instance.PlayBackSoundFX();
        this.MoveAnchoredXTo(World.ScreenSize.X, 0.4f).Ease(Ease.OutQuint).Then(Node.Destroy);
    }

    protected override void OnStart()
    {
        this.At(World.ScreenSize.X, 0).MoveAnchoredXTo(0, 0.5f).Ease(Ease.OutQuint);
        emailInputField.Input.Focus();
    }

    protected override void OnFrame()
    {
        if (World.Input.WasBackPressed && AmIOnTop() && World.Input.TakeBackPress())
            GoBack();
    }

    private void Answered(ServerReply? reply)
    {
        hideOverylay();
        KRLogManager.Log($"RECOVERY STATUS : {reply?.DataStatus}");
        if (reply is { Status: ServerReply.Success, DataStatus: ServerReply.Success })
            KRAlertWindow.Open(this, KRAlertWindow.AlertMessageType.Success, SuccessText(reply), GoBack);
        else if (reply is { Status: ServerReply.Success, DataStatus: ServerReply.Fail })
            emailInputField.ShowProblem("kPage8RecoveryFailAlertDesc");
        else
            emailInputField.ShowProblem("kGeneralFailAlertDesc");
    }
}
