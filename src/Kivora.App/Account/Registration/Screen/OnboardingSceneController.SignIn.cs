namespace Kivora.App.Account;

// Pages 6 to 8. What is typed here takes the stored record's place only once the service has accepted it.
public sealed partial class OnboardingSceneController
{
    private const string RecoveryErrorEvent = "ForgotPasswordErrorSceneOKBtnClick";

    internal FormField loginEmailInputField = null!;
    internal FormField loginPasswordField = null!;
    internal FormField recoveryEmailInputField = null!;

    internal void LoginByEmail()
    {
        Pressed("LoginMethodsSceneEmailBtnClick");
        if ((Remembered("LastUsedEmailAddress") ?? Remembered("LastUsedAccountId")) is { } login)
        {
            loginEmailInputField.Value = login;
            loginPasswordField.Value = Remembered("LastUsedPassword") ?? loginPasswordField.Value;
        }

        Pages.NextPage();
    }

    internal void LoginByFacebook() =>
        LoginBy(LoginType.Facebook, KRFacebookManager.instance.LoginFacebookAndGetProfile);

    internal void LoginByGoogle() => LoginBy(LoginType.Google, KRFireBaseManager.instance.LoginGoogleAndGetProfile);

    internal void CheckEmailLogin()
    {
        Sounds.PlayGeneralButtonSoundFX();
        var (login, password) = (loginEmailInputField.Value, loginPasswordField.Value);
        if (FormRules.PasswordProblem(password) is not null)
        {
            ReportRefusal();
        }
        else if (!FormRules.IsLogin(login))
        {
            Inform("kPage7UserAlertDesc", okEvent: "LoginByEmailErrorSceneOKBtnClick");
        }
        else
        {
            BeginWaiting();
            Analytics.Custom("LoginByEmailSceneLoginBtnClick");
            Accounts.StartLoginProcess(Credentials.Typed(login, password));
        }
    }

    internal void GoToRegisterPage()
    {
        Pressed("LoginByEmailSceneSignUpBtnClick");
        registerPasswordField.Value = "";
        Pages.ChangePageTo(ProfilePage);
    }

    internal void GoToPasswordRecoveryPage()
    {
        Pressed("LoginByEmailSceneForgotPasswordBtnClick");
        Pages.ChangePageTo(RecoveryPage);
    }

    internal void CheckPasswordRecovery()
    {
        Pressed("ForgotPasswordSceneSendBtnClick");
        var email = recoveryEmailInputField.Value;
        if (FormRules.EmailProblem(email) is null)
            PasswordRecovery.Request(this, email, Pages.PrevPage, RecoveryFailed);
        else
            RecoveryFailed(PasswordRecovery.UnknownAddress);
    }

    private string? Remembered(string key) => World.Store.HasKey(key) ? World.Store.GetString(key) : null;

    private void LoginBy(LoginType provider, Action<Action<SocialUser>, Action<string>> askProvider)
    {
        Pressed($"LoginMethodsScene{provider}BtnClick");
        BeginWaiting();
        askProvider(
            user => Accounts.StartLoginProcess(Credentials.Of(provider, user)),
            _ =>
            {
                hideOverylay();
                Analytics.Custom($"LoginMethodsScene{provider}Error");
            }
        );
    }

    private void LoginFailed()
    {
        hideOverylay();
        KRUserManager.instance.Credentials?.IsActive = false;
        ReportRefusal();
    }

    private void ReportRefusal() =>
        SignUpAlerts.SignInRefused(this, ok: () => loginPasswordField.Value = "", signUp: GoToRegisterPage);

    private void RecoveryFailed(string textKey) =>
        Inform(textKey, okEvent: textKey == PasswordRecovery.UnknownAddress ? RecoveryErrorEvent : null);
}
