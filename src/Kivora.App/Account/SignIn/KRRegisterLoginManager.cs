namespace Kivora.App.Account;

/// <summary>Signs the user in and out, and holds what a link has brought until start-up uses it.</summary>
public sealed partial class KRRegisterLoginManager : KRSingleton<KRRegisterLoginManager>
{
    private long onboardingStartTime;
    private ServerCall<LoginData>? loginCall;

    public bool IsRegistered => KRUserManager.instance.IsRegistered();
    public bool IsInactive => KRUserManager.instance.IsInactive();

    /// <summary>Set by a sign-up, and cleared once the sign-in that follows it has chosen the child.</summary>
    public bool isJustRegistered { get; set; }

    /// <summary>A corporate link has replaced the stored user, whose history must not be merged into the new one's.</summary>
    public bool isDeepLinkLoginWithoutMerge { get; set; }

    /// <summary>What a corporate link signs in with; null when there is none.</summary>
    public string? IntegrationId { get; private set; }

    public AutoLoginLink? AutoLogin { get; private set; }

    /// <summary>The account whose invitation link was followed.</summary>
    public string RefAccountId { get; set; } = "";

    /// <summary>Signs in with the stored record.</summary>
    public void StartLoginProcess()
    {
        if (KRUserManager.instance.Credentials is { } stored)
            StartLoginProcess(stored);
    }

    /// <summary>
    /// Signs in with a record, which takes the stored one's place only if that succeeds. It ends in <c>LoggedIn</c>,
    /// <c>LoginFailed</c>, <c>LoginDBError</c> or <c>LoginError</c>; a record without a login type sends nothing.
    /// </summary>
    public void StartLoginProcess(Credentials credentials)
    {
        loginCall = SendLogin(credentials);
        loginCall?.Then(
            this,
            reply => OnLoginReply(reply, credentials),
            onFailure: () => Post(NotificationType.LoginError)
        );
    }

    /// <summary>A sign-in that still waits for its answer comes to nothing.</summary>
    public void AbandonLogin() => loginCall?.Forget();

    public void LogOut()
    {
        HTTPAPI.instance.ForgetSignIn();
        SignOutOfProvider(KRUserManager.instance.Credentials?.LoginType);
        KRUserManager.instance.SignOut();
        Post(NotificationType.LoggedOut);
        KRModelsManager.instance.SetAllDirty();
    }

    public void SetCorpLogin(string integrationId, string referrer)
    {
        IntegrationId = $"{referrer}_{integrationId}";
        KRLogManager.Log("KRRegisterLoginManager: A corporate sign-in was set.");
    }

    public void ClearIntegrationId() => IntegrationId = null;

    /// <summary>Keeps a sign-in link's values, provided that it has all three.</summary>
    public void SetAutoLogin(string? userId, string? password, string? email) =>
        AutoLogin =
            string.IsNullOrEmpty(userId) || string.IsNullOrEmpty(password) || string.IsNullOrEmpty(email)
                ? null
                : new AutoLoginLink(userId, password, email);

    public void ClearAutoLoginProperties() => AutoLogin = null;

    public void SetOnboardingStartTime() => onboardingStartTime = World.Clock.GetTimestamp();

    public TimeSpan GetDifferenceFromStart() => World.Clock.GetElapsedTime(onboardingStartTime);

    protected override void OnCreate() => SetOnboardingStartTime();

    private static void SignOutOfProvider(LoginType? type)
    {
        if (type == LoginType.Facebook)
            KRFacebookManager.instance.LogoutFacebook();
        else if (type == LoginType.Google)
            KRFireBaseManager.instance.SignOut();
    }

    private static ServerCall<LoginData>? SendLogin(Credentials credentials)
    {
        var api = HTTPAPI.instance;
        var hasAccountId = !string.IsNullOrEmpty(credentials.AccountId);
        return credentials.LoginType switch
        {
            LoginType.Email => hasAccountId ? api.AutoLogin(credentials) : api.EmailLogin(credentials),
            LoginType.Facebook or LoginType.Google => hasAccountId
                ? api.AutoLogin(credentials)
                : api.ConnectLogin(credentials),
            LoginType.Guest => api.AutoLogin(credentials),
            _ => null,
        };
    }

    private static NotificationType RefusalOf(LoginData reply) =>
        reply switch
        {
            { loginStatus: ServerReply.Fail } => NotificationType.LoginFailed,
            { errCode: "ERRCODE2" or "ERRCODE5" } => NotificationType.LoginDBError,
            _ => NotificationType.LoginError,
        };

    private void OnLoginReply(LoginData reply, Credentials sent)
    {
        if (reply.accountData is not { } account)
        {
            Post(RefusalOf(reply));
            return;
        }

        // The user manager rebuilds the record from the reply and from what was sent.
        if (KRUserManager.instance.Credentials != sent)
            KRUserManager.instance.Credentials = sent;
        account.accountDetail.loginType = sent.LoginType;
        KRDirectionManager.instance.SetAdId(account.accountDetail.accountId);
        KRAdjustManager.instance.SetUserInfo(account.accountDetail.accountId);
        Post(NotificationType.LoggedIn, reply);
    }
}
