/*
 * Checks how opening links, push tokens and social sign-ins turn into page directions, service
 * requests and callbacks. OpenWith supplies a link and wakes the two managers that deal with
 * links; the tests then ask the direction manager for the page. Service replies are scripted
 * before the calls that use them, and the recorded requests show what was sent and how often.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Outside;

public sealed class AppServicesTests : ScriptedClientWorld
{
    private static KRDirectionManager Direction => KRDirectionManager.instance;

    /// <summary>
    /// Rows with two parameters show the precedence: to=Store beats Page=Packages, and
    /// page=Performance in a message beats Page=Store. Path with false means that nothing directs
    /// the app, while Path with true means that a link counts although it leads to no other page,
    /// as with Page=2.
    /// </summary>
    [Theory]
    [InlineData(null, DirectionPage.Path, false)]
    [InlineData("no link at all", DirectionPage.Path, false)]
    [InlineData("kivora://anything?Page=ConnectAccount", DirectionPage.ConnectAccount, true)]
    [InlineData("kivora://anything?Page=2", DirectionPage.Path, true)]
    [InlineData("kivora://open?to=Store&Page=Packages", DirectionPage.Store, true)]
    [InlineData("kivora://message?page=Performance&Page=Store", DirectionPage.Performance, true)]
    [InlineData("kivora://message?page=UserSelection", DirectionPage.Path, false)]
    [InlineData("kivora://message?notificationid=seven&Page=Store", DirectionPage.Path, true)]
    public void AMessageWinsOverADynamicLinkAndThatOverADeepLink(string? link, DirectionPage page, bool isDirected)
    {
        OpenWith(link);

        Assert.Equal((page, isDirected), (Direction.CheckForDirection(), Direction.NeedsDirection()));
        // Clearing must forget the losing sources too, or Packages would surface here after Store
        // was cleared.
        Direction.ClearDirection();
        Assert.Equal((DirectionPage.Path, false), (Direction.CheckForDirection(), Direction.NeedsDirection()));
        Run();
        Assert.Empty(Requests);
    }

    [Fact]
    public void AMessageWaitsForTheNetworkAndIsReportedOnce()
    {
        // The network is off before the managers wake, so the message is held back and gives no
        // direction yet.
        World.Network.Forced = false;
        KRReachabilityManager.instance.WakeUp();
        OpenWith("kivora://message?notificationid=12");
        Assert.False(Direction.NeedsDirection());

        World.Network.Forced = true;
        Run(4);
        Answer(Accepted);
        // The direction is read twice, but the notification may be reported once.
        Direction.CheckForDirection();
        Direction.CheckForDirection();
        Run();

        Assert.Equal(12, Assert.Single(Requests).Body["notificationId"].Int);
    }

    [Fact]
    public void TheTokenAndTheDeviceIdAreSentUntilTheServiceHasAcceptedThem()
    {
        Configure(switches: """{"isAdjustTrackingEnabled": true}""");
        // Both calls fail in round one and are accepted in round two, so round three must send
        // nothing: four requests in all.
        Answer("""{"status": "FAIL"}""", times: 2);
        Answer(Accepted, times: 2);

        for (var round = 0; round < 3; round++)
        {
            Direction.SetNotificationToken("push-secret");
            Direction.CheckForDirection();
            Run();
            Direction.SetAdId("A1");
            Run();
        }

        Assert.Equal(
            ["updateNotificationToken", "insertAdID", "updateNotificationToken", "insertAdID"],
            Requests.Select(request => request.Command)
        );
        Assert.DoesNotContain("push-secret", LogText);
    }

    [Theory]
    [InlineData("signs in", "user g1")]
    [InlineData("cancels", "failed: cancalled")]
    [InlineData(null, "failed: This sign-in is not available on this computer.")]
    public void ASocialSignInAskedForEarlyEndsInExactlyOneCallback(string? user, string outcome)
    {
        // A null user leaves the world without a provider. For "cancels" the provider exists but
        // returns no user.
        if (user is not null)
            World.Provide(new SocialProviders { Google = new Provider(user == "cancels" ? null : new("g1", null)) });
        var outcomes = new List<string>();

        KRFireBaseManager.instance.LoginGoogleAndGetProfile(
            signedIn => outcomes.Add($"user {signedIn.Id}"),
            reason => outcomes.Add($"failed: {reason}")
        );
        Run(2);

        Assert.Equal([outcome], outcomes);
    }

    private void OpenWith(string? link)
    {
        // The link has to be in place before the managers wake.
        World.Provide(new OpeningLink(link));
        KRFireBaseManager.instance.WakeUp();
        KRBranchManager.instance.WakeUp();
        Run();
    }

    private sealed class Provider(SocialUser? user) : ISocialProvider
    {
        public Task<SocialUser?> SignInAsync(CancellationToken cancellation) => Task.FromResult(user);

        public void SignOut() { }
    }
}
