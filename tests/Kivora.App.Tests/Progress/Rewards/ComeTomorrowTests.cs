/*
 * Opens the DailyExercisesFinished panel over the real menu and checks its countdown, its tabs and
 * its closing. Open first tells the app how long the day stays closed, because the panel counts
 * down to that moment. The two callbacks write their button's name into wentTo, so that list shows
 * which way the child left and how often.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class ComeTomorrowTests : IDisposable
{
    private readonly RewardRig rig = new();
    private readonly List<string> wentTo = [];

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true, true, "PackagesButton")]
    [InlineData(false, true, "GymButton")]
    [InlineData(false, false, "Close")]
    public void OnlyTheAccountsTabsAreOfferedAndLeadThereOnce(bool hasPackages, bool hasGym, string button)
    {
        var account = KRProfileViewModel.instance.Account.accountDetail;
        (account.B2BShowPackagesMenu, account.B2BShowGymMenu) = (hasPackages, hasGym);
        var panel = Open(seconds: 3601.5);

        // About 3600.3 of the 3601.5 seconds are left after this wait, and the timer shows whole
        // seconds only.
        Driver.Wait(1.2f);
        Assert.Equal("01: 00: 00", RewardRig.TextOf(panel, "Timer"));
        Assert.Equal((hasPackages, hasGym), (Driver.CanTap("PackagesButton"), Driver.CanTap("GymButton")));
        Assert.Equal(hasPackages || hasGym, Driver.Sees(Texts.Get("kTomorrowMeanwhile")));

        var place = Driver.Reach(Driver.Find(button));
        // The second tap hits the same spot while the panel is leaving, and must not lead there
        // again.
        Driver.Tap(place);
        Driver.Tap(place);
        Driver.WaitUntil(() => !panel.IsAlive, 1);
        Assert.Equal(button == "Close" ? [] : [button], wentTo);
    }

    [Fact]
    public void ThePanelClosesItselfWhenTheWaitIsOver()
    {
        var panel = Open(seconds: 3.5);

        // Leaves 3.5 - 2.2 = 1.3 seconds, shown as one.
        Driver.Wait(2.2f);
        Assert.Equal("00: 00: 01", RewardRig.TextOf(panel, "Timer"));
        Driver.WaitUntil(() => !panel.IsAlive, 2);
        Assert.Empty(wentTo);
    }

    private DailyExercisesFinished Open(double seconds)
    {
        rig.CloseTheDay(seconds);
        return DailyExercisesFinished.Open(rig.Menu, () => wentTo.Add("PackagesButton"), () => wentTo.Add("GymButton"));
    }
}
