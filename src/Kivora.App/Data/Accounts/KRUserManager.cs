namespace Kivora.App.Data;

/// <summary>Keeps the sign-in record: loads it at start-up and rewrites it after every successful sign-in.</summary>
public sealed class KRUserManager : KRSingleton<KRUserManager>
{
    private Credentials? credentials;

    /// <summary>A record was stored but could be read at start-up in neither copy.</summary>
    public bool IsRecordUnreadable { get; private set; }

    /// <summary>The current record. Setting it stores it at once; null removes the stored one.</summary>
    public Credentials? Credentials
    {
        get => credentials;
        set
        {
            credentials = value;
            IsRecordUnreadable = false;
            SaveUserData();
        }
    }

    private CredentialsStorage Storage => new(World.Secrets, World.Store);

    /// <summary>Comes before the profile view model's, so that the record is up to date when that hears of a sign-in.</summary>
    public void WakeUp()
    {
        KRLogManager.Log("Initializing UserManager..");
        credentials = Storage.Load();
        IsRecordUnreadable = credentials is null && Storage.IsUnreadable();
        KRLogManager.Log(
            credentials is null
                ? "UserManager: No local user data found!"
                : $" UserManager: User data found with id: {credentials.AccountId} and status: {credentials.IsActive}"
        );
        SubscribeToNotificationWithSelector(NotificationType.LoggedIn, SetLoginInfo);
    }

    public void SaveUserData()
    {
        if (credentials is null)
            Storage.Delete();
        else
            Storage.Save(credentials);
    }

    /// <summary>Whether the record is active and names someone, so that the app can sign in by itself.</summary>
    public bool IsRegistered()
    {
        var identifier = credentials?.LoginType switch
        {
            LoginType.Email or LoginType.Guest => credentials.AccountId,
            LoginType.Facebook or LoginType.Google => credentials.ConnectId,
            _ => null,
        };
        return credentials is { IsActive: true } && !string.IsNullOrEmpty(identifier);
    }

    public bool IsInactive() => credentials is { IsActive: false };

    /// <summary>
    /// Marks the record signed out, in memory, and forgets its password, so that the sign-in form cannot let anyone
    /// back in with it. A guest's stays: its account has no address through which to choose another.
    /// </summary>
    public void SignOut()
    {
        if (credentials is null)
            return;

        credentials.IsActive = false;
        if (credentials.LoginType != LoginType.Guest)
            credentials = credentials with { Password = null };
    }

    public void UpdatePassword(string password)
    {
        if (credentials is not null)
            Credentials = credentials with { Password = password, IsActive = true };
    }

    public void UpdateEmail(string email)
    {
        if (credentials is not null)
            Credentials = credentials with { Email = email, IsActive = true };
    }

    private void SetLoginInfo(KRNotification notification)
    {
        if (notification.Data is not LoginData { accountData.accountDetail: var detail })
            return;

        var signedIn = new Credentials { LoginType = detail.loginType, AccountId = detail.accountId };
        Credentials = detail.loginType switch
        {
            LoginType.Email => signedIn with { Email = detail.email, Password = credentials?.Password },
            LoginType.Guest => signedIn with { Password = credentials?.Password },
            LoginType.Facebook or LoginType.Google => signedIn with
            {
                Email = credentials?.Email,
                Password = string.IsNullOrEmpty(detail.password) ? credentials?.Password : detail.password,
                ConnectId = credentials?.ConnectId,
            },
            _ => signedIn,
        };
    }
}
