namespace Kivora.App.Shell;

// Deciding how to sign in, and starting over when that fails or the user signs out.
public sealed partial class KRLaunchManager
{
    /// <summary>While the user is signing up, the screens answer a refused sign-in themselves.</summary>
    private bool isInRegistration;

    /// <summary>The sign-in under way came from a link; the stored user gives way only if it succeeds.</summary>
    private bool isFollowingLink;

    private bool isReplacingUser;

    /// <summary>The service has just refused the stored guest, who has no other password to try.</summary>
    private bool isGuestUnknown;

    private static KRRegisterLoginManager SignIn => KRRegisterLoginManager.instance;

    private void BeginLoginProcess()
    {
        KRLogManager.Log("KRLaunchManager: Checking for login..");

        // A pass that was abandoned on its way may report its content too.
        UnSubscribe(NotificationType.RemoteItemseLoaded);

        // A sign-up or a link that came to nothing on an earlier pass says nothing about whoever signs in now.
        isInRegistration = isFollowingLink = isReplacingUser = SignIn.isDeepLinkLoginWithoutMerge = false;
        if (SignIn.IntegrationId is { Length: > 0 } integrationId)
        {
            HTTPAPI.instance.CorporateLogin(integrationId).Then(this, CorporateLoginAnswered, CorporateLoginFailed);
        }
        else if (SignIn.AutoLogin is { } link)
        {
            FollowLink(link.UserId, link.Email, link.Password);
        }
        else if (SignIn.IsRegistered)
        {
            SignIn.StartLoginProcess();
        }
        else if (isGuestUnknown)
        {
            OfferNewStart();
        }
        else if (KRUserManager.instance.IsRecordUnreadable && World.Optional<LocalAccounts>() is { } local)
        {
            GoOnWithTheChildrenHere(local);
        }
        else if (SignIn.IsInactive)
        {
            Post(NotificationType.RequiresLogin);
        }
        else
        {
            BeginRegistration();
        }
    }

    private void BeginRegistration()
    {
        isInRegistration = true;
        Post(NotificationType.RequiresRegistration);
    }

    // The record stays until a sign-up replaces it, so that it still opens a database that is put back from a backup.
    private void OfferNewStart()
    {
        isGuestUnknown = false;
        KRAlertWindow.Open(
            KRSceneManager.instance.mainCanvas,
            KRAlertWindow.AlertMessageType.Info,
            Texts.Get("kGuestUnknownAlert"),
            BeginRegistration
        );
    }

    /// <summary>Says that the stored sign-in is lost, and signs in anew to the account of this computer's children.</summary>
    private void GoOnWithTheChildrenHere(LocalAccounts local) =>
        KRAlertWindow.Open(
            KRSceneManager.instance.mainCanvas,
            KRAlertWindow.AlertMessageType.Info,
            Texts.Get("kSignInUnreadableAlert"),
            () =>
                World.Background.Run(
                    _ => local.ReopenLatestAsync(),
                    reopened =>
                    {
                        if (reopened is null)
                        {
                            BeginRegistration();
                            return;
                        }

                        KRUserManager.instance.Credentials = reopened;
                        SignIn.StartLoginProcess();
                    },
                    onFailed: _ => BeginRegistration()
                )
        );

    private void CorporateLoginAnswered(LoginData reply)
    {
        if (reply.accountData?.accountDetail is not { } account)
        {
            CorporateLoginFailed();
            return;
        }

        SignIn.isDeepLinkLoginWithoutMerge = SignIn.IsRegistered;
        FollowLink(account.accountId, account.email, account.password);
    }

    private void CorporateLoginFailed() =>
        KRAlertWindow.Open(
            KRSceneManager.instance.mainCanvas,
            KRAlertWindow.AlertMessageType.Error,
            Texts.Get("kCorpLoginFailAlert"),
            World.Lifetime.Quit
        );

    private void FollowLink(string? accountId, string? email, string? password)
    {
        isFollowingLink = true;
        isReplacingUser = SignIn.IsRegistered;
        SignIn.ClearIntegrationId();
        SignIn.ClearAutoLoginProperties();
        SignIn.StartLoginProcess(
            new Credentials
            {
                LoginType = LoginType.Email,
                AccountId = accountId,
                Email = email,
                Password = password,
            }
        );
    }

    private void LoggedIn()
    {
        if (isReplacingUser)
        {
            ForgetLocalState();
            DescribeNextUserAnew();
        }

        isInRegistration = isFollowingLink = isReplacingUser = false;
    }

    private void LoginRefused()
    {
        isGuestUnknown =
            !isInRegistration
            && !isFollowingLink
            && KRUserManager.instance.Credentials is { LoginType: LoginType.Guest, IsActive: true };
        LoginFailed();
    }

    private void LoginFailed()
    {
        if (isInRegistration)
            return;

        // A bad link says nothing against the stored user, who is signed in on the next pass.
        if (!isFollowingLink)
        {
            KRUserManager.instance.Credentials?.IsActive = false;
            ForgetLocalState();
        }

        Restart();
    }

    private void LoggedOut()
    {
        KRUserManager.instance.Credentials?.IsActive = false;
        ForgetLocalState();
        DescribeNextUserAnew();
        Restart();
    }

    private static void DescribeNextUserAnew()
    {
        KRSettingsManager.instance.isCountlyUserProfileSet = false;
        KRSettingsManager.instance.Save();
    }

    /// <summary>Empties the key-value store but for the sign-in record and the failed requests that wait to be sent.</summary>
    private void ForgetLocalState()
    {
        KRModelsManager.instance.SetAllDirty();
        World.Store.DeleteAll();
        KRUserManager.instance.SaveUserData();
        KRBugReportManager.instance.SaveErrors();
    }
}
