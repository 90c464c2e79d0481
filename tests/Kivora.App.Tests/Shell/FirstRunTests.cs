using Kivora.Playtest;
using static Kivora.Playtest.FaultyLine;

namespace Kivora.App.Tests.Shell;

public sealed class FirstRunTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASignInRefusedLaterInTheRunOfTheSignUpLeadsToTheSignInScreen(bool hasSignedInSince)
    {
        var line = new FaultyLine();
        using var driver = new Driver(line.Into(new HostOptions()));
        driver.WaitFor(Texts.Get("kLaunchV2Start"));
        new SeededChild().SignUp(driver.Host);
        if (hasSignedInSince)
        {
            KRRegisterLoginManager.instance.StartLoginProcess();
            driver.PickChild(1);
            driver.WaitForMenu();
        }

        line.Spoils = ("login", Fault.DatabaseError);
        driver.Minimise();
        driver.Restore(awayFor: TimeSpan.FromHours(1));

        driver.WaitFor<LoginSceneController>();
        driver.Problems.ThrowIfAny();
    }
}
