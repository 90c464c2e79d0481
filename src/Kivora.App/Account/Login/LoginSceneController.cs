/*
 * Turns the typed fields or a social profile into a Credentials record and hands it to
 * KRRegisterLoginManager. Both routes run through Begin, which locks the form, and SignIn, which
 * keeps the record as Attempt; the outcome comes back through the notifications that OnStart
 * subscribes to. LoginFailed and End unlock the form again. Attempt lives in the scene manager's
 * parameters rather than in a field, so OnStart can report a refusal that an earlier instance of
 * the screen did not live to show.
 */
namespace Kivora.App.Account;

/// <summary>Signs a returning family in. It answers refusals itself; after a success, start-up goes on to the menu.</summary>
public sealed class LoginSceneController : KRBaseSceneController
{
    /// <summary>
    /// The scene parameter that holds the record being tried. Outside a sign-up a refusal restarts the app, and this lets
    /// the screen that comes next still say what happened.
    /// </summary>
    private const string AttemptKey = "attempt";

    internal Node content = null!;
    internal Node socialButtons = null!;
    internal FormField loginEmailInputField = null!;
    internal FormField loginPasswordField = null!;
    internal Text txtError = null!;

    /// <summary>
    /// What FillIn wrote into the two fields. LoginWithEmailOrUsername compares it with their
    /// present values to see whether the family has edited anything.
    /// </summary>
    private (string? Login, string? Password) autoSet;
    private bool isSigningIn;

    private static Credentials? Stored => KRUserManager.instance.Credentials;

    private Credentials? Attempt
    {
        // Yields null when the scene has no parameters, when the key is absent or when the value
        // is of another type.
        get => KRSceneManager.instance.GetParams(this)?.GetValueOrDefault(AttemptKey) as Credentials;
        set => KRSceneManager.instance.SetParam(GetType(), AttemptKey, value);
    }

    public override bool AmIOnTop() => Node.Children[^1] == content && !IsScreenCovered();

    internal void LoginWithEmailOrUsername()
    {
        // Enter in the password field calls this as well as the button, so the flag, not the
        // locked content alone, holds back a second attempt.
        if (isSigningIn)
            return;

        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        var (login, password) = (loginEmailInputField.Value, loginPasswordField.Value);
        if (!FormRules.IsLogin(login) || FormRules.PasswordProblem(password) is not null)
        {
            ShowError();
            return;
        }

        Begin("LoginByEmailSceneLoginBtnClick");
        // An untouched form sends a copy of the stored record, which keeps its login type: a
        // guest's record stays a guest's. After an edit to either field, Typed builds a new record
        // from the text.
        var unchanged = autoSet == (login, password) ? Stored : null;
        SignIn(unchanged is null ? Credentials.Typed(login, password) : unchanged with { IsActive = true });
    }

    internal void LoginWithFacebook() =>
        LoginWith(LoginType.Facebook, KRFacebookManager.instance.LoginFacebookAndGetProfile);

    internal void LoginWithGoogle() => LoginWith(LoginType.Google, KRFireBaseManager.instance.LoginGoogleAndGetProfile);

    internal void ForgotPassword()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        var login = loginEmailInputField.Value;
        // The login may be a user name or an account number, which is no use as an address, so
        // anything but a valid address opens the page with an empty field.
        Templates
            .Instantiate<PasswordRecovery>(nameof(PasswordRecovery), this)
            .SetData(login.IsValidEmail() ? login : "");
    }

    internal void GoBackToLaunchScene()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        KRSceneManager.instance.SetParam(
            typeof(KRBaseSceneController),
            LaunchSceneV2Controller.RequiresRegistrationKey,
            true
        );
        KRSceneManager.instance.GotoLaunchScene();
    }

    internal void ChangeColorsToDefault()
    {
        loginEmailInputField.ClearProblem();
        loginPasswordField.ClearProblem();
        txtError.Value = "";
    }

    protected override void OnStart()
    {
        socialButtons.Active = KRConfigManager.instance.remoteConfig.isSocialSignInEnabled;
        if (Stored is { LoginType: not LoginType.NotLoggedIn } stored)
            FillIn(stored);
        // A leftover Attempt means an earlier sign-in ended without success. The fields are filled
        // first, because a change in them is wired to ChangeColorsToDefault, which would clear the
        // error shown here.
        if (Attempt is not null)
            LoginFailed();

        SubscribeToNotificationWithSelector(NotificationType.LoginFailed, LoginFailed);
        SubscribeToNotificationWithSelector(NotificationType.LoginDBError, LoginFailed);
        // Unlocks the form without showing an error on it, unlike the two notifications above.
        SubscribeToNotificationWithSelector(NotificationType.LoginError, End);
        SubscribeToNotificationWithSelector(NotificationType.LoggedIn, () => Attempt = null);
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            GoBackToLaunchScene();
    }

    private static bool IsSocial(Credentials record) => record.LoginType is LoginType.Facebook or LoginType.Google;

    private void FillIn(Credentials stored)
    {
        // The literal text "null" counts as no address. A guest is shown the account number even
        // if an address is stored.
        var hasEmail = stored.LoginType != LoginType.Guest && stored.Email is not (null or "" or "null");
        var login = hasEmail ? stored.Email : stored.AccountId;
        loginEmailInputField.Value = login ?? "";
        loginPasswordField.Value = stored.Password ?? "";
        // A social record without an address leaves the login half null, which no typed text
        // equals. Pressing the button then builds a typed record instead of sending the social one
        // again.
        autoSet = (hasEmail || !IsSocial(stored) ? login : null, stored.Password);
    }

    private void LoginWith(LoginType provider, Action<Action<SocialUser>, Action<string>> askProvider)
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Begin($"LoginMethodsScene{provider}BtnClick");
        askProvider(
            user =>
            {
                if (IsAlive)
                    SignIn(Credentials.Of(provider, user));
            },
            _ =>
            {
                // Counted even if the screen has gone by now. SignIn has not run for this try, so
                // Attempt is null and LoginFailed shows the general error without the
                // unknown-account alert.
                Analytics.Custom($"LoginMethodsScene{provider}Error");
                if (IsAlive)
                    LoginFailed();
            }
        );
    }

    private void Begin(string analyticsEvent)
    {
        isSigningIn = true;
        content.Interactable = false;
        World.Input.Focus = null;
        showOverlay();
        Analytics.Custom(analyticsEvent);
    }

    private void SignIn(Credentials record)
    {
        // Stored before the process starts, so that a refusal finds it. The password is dropped
        // because the later checks need just the login type and ConnectId.
        Attempt = record with { Password = null };
        KRRegisterLoginManager.instance.StartLoginProcess(record);
    }

    private void End()
    {
        // OnStart can get here through LoginFailed without Begin having shown an overlay, so there
        // may be none to hide.
        if (isSigningIn)
            hideOverylay();
        (isSigningIn, content.Interactable, Attempt) = (false, true, null);
    }

    private void LoginFailed()
    {
        if (!IsAlive)
            return;

        // Read before End, which sets Attempt to null; the check for a social record below depends
        // on it.
        var refused = Attempt;
        End();
        ShowError();
        if (refused is not null && IsSocial(refused))
            ReportUnknownSocialAccount(refused);
    }

    private void ShowError()
    {
        loginEmailInputField.ShowProblem();
        loginPasswordField.ShowProblem();
        txtError.Value = $"* {Texts.Get("kLoginScreenLoginError")}";
    }

    private void ReportUnknownSocialAccount(Credentials refused)
    {
        var alert = Templates.Instantiate<KRAlertWindow>(nameof(KRAlertWindow), this);
        alert.SetData(
            KRAlertWindow.AlertMessageType.Error,
            Texts.Get("kSocialLoginAccountNotFoundAlert", refused.LoginType),
            Texts.Get("kSocialLoginAccountNotFoundAlertOk")
        );
        alert.didClicked = GoBackToLaunchScene;
        alert.Show();

        // The record of anybody else, a guest's above all, stays.
        if (Stored is { } stored && (stored.LoginType, stored.ConnectId) == (refused.LoginType, refused.ConnectId))
            KRUserManager.instance.Credentials = null;
    }
}
