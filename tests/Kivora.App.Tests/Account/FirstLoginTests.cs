using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class FirstLoginTests() : AccountScreens(new HostOptions())
{
    [Fact]
    public void ARefusalOnANewInstallationLeavesTheFormAsItWasTyped()
    {
        Driver.WaitFor(Texts.Get("kLaunchV2Login"));
        Driver.Tap(Texts.Get("kLaunchV2Login"));
        Driver.PassGate();
        var screen = Driver.WaitFor<LoginSceneController>();
        Driver.SubmitLogin("nobody@example.com", "secret");
        ExpectMessage("kLoginScreenLoginError");

        Assert.True(screen.IsAlive);
        Assert.Null(Stored);
        Assert.False(Driver.Sees("secret"));
        Driver.Tap("PasswordEye");
        Driver.WaitFor("secret");
    }
}
