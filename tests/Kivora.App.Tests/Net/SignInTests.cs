/*
 * Checks what signing in and out does to the stored credentials and which notification the screens
 * get. The tests run the login through KRRegisterLoginManager against scripted answers. Those
 * about stored users then relaunch, so that Users.Credentials is read from the store and not from
 * memory.
 */
namespace Kivora.App.Tests.Net;

public sealed class SignInTests : ScriptedClientWorld
{
    /// <summary>
    /// The email and password differ from those the client sends, so a test can tell whose value
    /// was kept.
    /// </summary>
    private const string Welcome = """
        {"status": "SUCCESS", "data": {"status": "SUCCESS", "accountData": {
          "accountDetail": {"accountId": "a1", "email": "theirs@example.com", "password": "theirs"},
          "userList": [{"userId": "u1"}]}}}
        """;

    private static readonly Credentials Guest = new()
    {
        LoginType = LoginType.Guest,
        AccountId = "g1",
        Password = "only copy",
    };

    /// <summary>
    /// A known account id always signs in by "login". Without one, an email account sends its
    /// address instead, while a Google account goes to "connectLogin" and names no credentialUid.
    /// Email and guest accounts keep the password they were given, social ones take the service's.
    /// </summary>
    [Theory]
    [InlineData(LoginType.Email, null, "login", "mine@example.com", "theirs@example.com", "mine", null)]
    [InlineData(LoginType.Email, "a1", "login", "a1", "theirs@example.com", "mine", null)]
    [InlineData(LoginType.Guest, "a1", "login", "a1", null, "mine", null)]
    [InlineData(LoginType.Google, "", "connectLogin", null, "mine@example.com", "theirs", "c1")]
    [InlineData(LoginType.Facebook, "a1", "login", "a1", "mine@example.com", "theirs", "c1")]
    public void EachKindOfAccountSignsInItsOwnWayAndIsRemembered(
        LoginType type,
        string? accountId,
        string command,
        string? credentialUid,
        string? keptEmail,
        string keptPassword,
        string? keptConnectId
    )
    {
        Answer(Welcome);

        SignIn.StartLoginProcess(
            new Credentials
            {
                LoginType = type,
                AccountId = accountId,
                Email = "mine@example.com",
                Password = "mine",
                ConnectId = "c1",
            }
        );
        Run();
        Relaunch();

        var sent = Assert.Single(Requests);
        Assert.Equal((command, credentialUid), (sent.Command, sent.Body["credentialUid"].Text));
        Assert.Equal(
            new Credentials
            {
                LoginType = type,
                AccountId = "a1",
                Email = keptEmail,
                Password = keptPassword,
                ConnectId = keptConnectId,
            },
            Users.Credentials
        );
        Assert.True(SignIn.IsRegistered);
    }

    /// <summary>
    /// An error code of the whole reply counts before the status inside its data: ERRCODE2 gives
    /// LoginDBError although the data says FAIL. An unknown status, a success without account data
    /// and an empty answer all end in LoginError.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "SUCCESS", "data": {"status": "FAIL"}}""", NotificationType.LoginFailed)]
    [InlineData("""{"status": "SUCCESS", "data": {"status": "LATER"}}""", NotificationType.LoginError)]
    [InlineData("""{"status": "SUCCESS", "data": {"status": "SUCCESS"}}""", NotificationType.LoginError)]
    [InlineData(
        """{"status": "FAIL", "errorCode": "ERRCODE2", "data": {"status": "FAIL"}}""",
        NotificationType.LoginDBError
    )]
    [InlineData("""{"status": "FAIL", "errorCode": "ERRCODE5"}""", NotificationType.LoginDBError)]
    [InlineData("""{"status": "FAIL", "errorCode": "ERRCODE6"}""", NotificationType.LoginError)]
    [InlineData("", NotificationType.LoginError)]
    public void ASignInThatFailsSaysWhyAndLeavesTheStoredUser(string answer, NotificationType expected)
    {
        // A guest's password exists nowhere else on the client, so a failed login with another
        // account must not overwrite it.
        Users.Credentials = Guest;
        Answer(answer);

        SignIn.StartLoginProcess(new Credentials { LoginType = LoginType.Email, Email = "link@example.com" });
        Run();
        Relaunch();

        Assert.Equal([expected], Heard);
        Assert.Equal(Guest, Users.Credentials);
    }

    [Fact]
    public void SigningOutLeavesAnInactiveRecordAndStaleModels()
    {
        // A copy, so that whatever signing out does to the record cannot reach the Guest shared by
        // the tests.
        Users.Credentials = Guest with { };
        // The loader reports success at once, which makes the packages fresh; otherwise they could
        // be stale before the sign-out.
        KRModelsManager.instance.Packages.Request(Screen, () => { }, (updated, _) => updated());

        SignIn.LogOut();

        Assert.Equal([NotificationType.LoggedOut], Heard);
        Assert.Equal((false, true), (SignIn.IsRegistered, SignIn.IsInactive));
        Assert.True(KRModelsManager.instance.Packages.IsStale);
    }

    [Fact]
    public void ALinksValuesAreKeptOnlyWhenCompleteAndAreNeverLogged()
    {
        // One empty value is enough for the whole link to be ignored.
        SignIn.SetAutoLogin("hush1", "", "hush3");
        Assert.Null(SignIn.AutoLogin);

        SignIn.SetAutoLogin("hush1", "hush2", "hush3");
        SignIn.SetCorpLogin("hush4", "school");

        Assert.NotNull(SignIn.AutoLogin);
        // The second argument comes first in the id, joined to the other by an underscore.
        Assert.Equal("school_hush4", SignIn.IntegrationId);
        Assert.DoesNotContain("hush", LogText);
    }
}
