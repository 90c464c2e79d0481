/*
 * Tests signing in through Facebook and Google against a service that checks users with a test
 * provider of its own. OpenLogin gives the app the shared provider, logs the guest out and shows
 * the login screen with social sign-in enabled. A test then sets provider.User to decide who signs
 * in; null acts as a cancelled sign-in.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class SocialLoginTests()
    : AccountScreens(
        new HostOptions
        {
            Child = new SeededChild(),
            ConfigureService = options => options with { SocialVerifier = new TestProvider() },
        }
    )
{
    private readonly TestProvider provider = new();

    [Theory, InlineData(LoginType.Facebook), InlineData(LoginType.Google)]
    public void AKnownUserIsSignedInAndSignedOutOfTheProviderAgain(LoginType type)
    {
        OpenLogin();
        // Makes user "7" known to the service first; the provider then presents the same id.
        HTTPAPI.instance.ConnectRegister(
            new RegisterInfoModel
            {
                loginType = type,
                connectUId = "7",
                profileName = "Bo",
            }
        );
        provider.User = new SocialUser("7", Email: null);
        Driver.Tap($"{type}");
        Driver.PickChild(1);
        Driver.WaitForMenu();
        Assert.Equal(("Bo", type, "7"), (Family.Child.name, Stored!.LoginType, Stored.ConnectId));

        KRRegisterLoginManager.instance.LogOut();
        // Logging out of the app must clear the provider's user as well.
        Assert.Null(provider.User);
    }

    [Fact]
    public void NeitherACancelledNorAnUnknownSignInTouchesTheStoredGuest()
    {
        OpenLogin();
        var guest = Stored;
        var alert = Texts.Get("kSocialLoginAccountNotFoundAlert", "Facebook");
        Driver.Tap("Facebook");
        ExpectMessage("kLoginScreenLoginError");
        Driver.Wait(1);
        // A cancelled sign-in must not be mistaken for an unknown account, which has its own
        // alert.
        Assert.False(Driver.Sees(alert));

        provider.User = new SocialUser("8", "stranger@example.com");
        Driver.Tap("Facebook");
        Driver.WaitFor(alert);
        Driver.Tap(Texts.Get("kSocialLoginAccountNotFoundAlertOk"));
        Driver.WaitFor(Texts.Get("kLaunchV2Start"));
        Assert.Equal(guest, Stored);
    }

    private void OpenLogin()
    {
        Driver.World.Provide(new SocialProviders { Facebook = provider, Google = provider });
        Driver.WaitForMenu();
        KRRegisterLoginManager.instance.LogOut();
        Driver.WaitFor<LoginSceneController>();
        // The switch is set before the login scene is entered again, so that the scene opens with
        // the provider buttons.
        KRConfigManager.instance.remoteConfig = new RemoteConfig(default) { isSocialSignInEnabled = true };
        KRSceneManager.instance.GoToLoginScene();
        Driver.Wait(0.1f);
    }
}
