/*
 * Runs registration and provider sign-in against scripted service replies, with a test provider
 * standing for Facebook. A registration test queues replies with Answer, then calls Register,
 * which picks the guest, email or Facebook way and runs the world for two seconds. Success and
 * failure both land as strings in the shared results list, so its exact content shows how often a
 * caller was answered. The other tests call the Facebook manager directly, or post the
 * configuration notice and count the provider's activations.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests;

public sealed class RegistrationTests : ScriptedClientWorld
{
    private const string Token = """{"status": "SUCCESS", "data": {"token": "abc"}}""";

    private readonly List<string> results = [];
    private readonly TestProvider provider = new() { User = new SocialUser("7", Email: null) };

    public RegistrationTests() => World.Provide(new SocialProviders { Facebook = provider });

    [Fact]
    public void AGuestNamesWhoInvitedItAndItsIdAndPasswordStayOutOfTheLog()
    {
        SignIn.RefAccountId = "friend";
        SignIn.CreateRegisterModel();
        Answer(Token);
        Answer("""{"status": "SUCCESS", "data": {"status": "SUCCESS", "accountId": "acc42", "password": "pw42"}}""");

        Register(LoginType.Guest);

        Assert.Equal(["SUCCESS"], results);
        // A guest first asks for a token, so the registration itself is the second request, at
        // index 1.
        Assert.Equal("friend", Requests[1].Body["refAccountId"].Text);
        Assert.Equal(("acc42", "pw42"), (Users.Credentials!.AccountId, Users.Credentials.Password));
        Assert.DoesNotContain("pw42", LogText);
        Assert.DoesNotContain("acc42", LogText);
    }

    [Theory]
    [InlineData(LoginType.Guest, "ERROR")]
    [InlineData(LoginType.Email, "GENERIC")]
    [InlineData(LoginType.Facebook, "GENERIC")]
    public void EveryOddReplyGivesExactlyOneFailureAndLeavesTheStoredRecord(LoginType way, string failure)
    {
        string[] replies =
        [
            """{"status": "SUCCESS", "data": {"status": "PERHAPS", "accountId": "1"}}""",
            """{"status": "SUCCESS", "data": {"accountId": "1"}}""",
            """{"status": "SUCCESS", "data": {"status": "SUCCESS"}}""",
            """{"status": "SUCCESS", "data": {"status": "REGISTER"}}""",
            """{"status": "BUSY", "data": {"status": "SUCCESS", "accountId": "1"}}""",
        ];
        ExpectsErrors = true;
        // Assert.Same below compares references, so swapping this record for an equal copy would
        // fail too.
        var stored = Users.Credentials = new Credentials { LoginType = LoginType.Guest, AccountId = "old" };
        foreach (var reply in replies)
        {
            // The guest way uses up a token reply before the odd one; the other two ways send
            // their registration at once and would take the token reply for their answer.
            Answer(Token, times: way == LoginType.Guest ? 1 : 0);
            Answer(reply);
            Register(way);
        }

        // The last try gets no answer at all.
        Register(way);

        // Five replies plus the unanswered try make six failures, so a try that reports twice or
        // not at all changes the count.
        Assert.Equal(Enumerable.Repeat(failure, replies.Length + 1), results);
        Assert.Same(stored, Users.Credentials);
        Assert.False(SignIn.isJustRegistered);
    }

    [Fact]
    public void OnlyTheLatestOfTwoProviderSignInsIsAnswered()
    {
        // Both sign-ins start before Run lets either finish, so the second overtakes the first,
        // whose success and failure callbacks must both stay silent.
        KRFacebookManager.instance.LoginFacebookAndGetProfile(_ => results.Add("first"), results.Add);
        KRFacebookManager.instance.LoginFacebookAndGetProfile(_ => results.Add("second"), results.Add);
        Run();

        Assert.Equal(["second"], results);
    }

    [Theory, InlineData("true", 1), InlineData("false", 0)]
    public void TheProviderHearsOfTheAppOnlyWhileTrackingIsOn(string isOn, int activations)
    {
        Configure(switches: $$"""{"isAdjustTrackingEnabled": {{isOn}}}""");
        KREventManager.instance.WakeUp();
        KRNotificationCenter.instance.PostNotification(Screen, NotificationType.ConfigReceived);

        Assert.Equal(activations, provider.Activations);
    }

    private void Register(LoginType way)
    {
        Action<RegisterInfoModel, Action<string>> register = way switch
        {
            LoginType.Guest => SignIn.RegisterAsGuest,
            LoginType.Email => SignIn.RegisterWithEmail,
            _ => SignIn.RegisterWithFacebook,
        };
        register(SignIn.GetRegisterInfoModel(), results.Add);
        Run(seconds: 2);
    }
}
