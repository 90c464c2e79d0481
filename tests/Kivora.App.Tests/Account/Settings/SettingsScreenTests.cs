/*
 * Checks which rows the settings screen offers and how it reacts to quick taps, the back key and
 * closing. Driver opens the screen from the menu, and RowsOf lists the names of its buttons so
 * that sets of rows can be compared. What is offered depends on the addresses configured, on
 * whether the user is a guest and on the membership type, so tests set these before they open the
 * screen.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class SettingsScreenTests()
    : AccountScreens(new HostOptions { Child = new SeededChild { PathIndex = 2 } })
{
    private static readonly string[] RowsThatNeedAnAddress = ["SuggestEntry", "ContactUsEntry", "FollowEntry"];

    [Fact]
    public void AGuestIsOfferedNoPasswordAndNothingThatLacksAnAddress()
    {
        var menu = Driver.WaitForMenu();
        Assert.False(Driver.Sees("Invite"));
        // Without a configured store address the request for a rating must open no dialog.
        RateUs.Ask(menu);
        Assert.Null(Driver.World.Root.Find<RateUs>());

        var settings = Driver.OpenSettings();

        Assert.Contains("ConnectEntry", RowsOf(settings));
        Assert.Empty(RowsOf(settings).Intersect([.. RowsThatNeedAnAddress, "PasswordEntry", "ContactEntry"]));
        Driver.Leave(settings);

        // The rows are chosen when the screen opens, so the addresses are set after leaving it and
        // before opening it again.
        Driver.ConfigureAddresses();
        // Except leaves the wanted rows that are missing, so an empty result means all three are
        // there.
        Assert.Empty(RowsThatNeedAnAddress.Except(RowsOf(Driver.OpenSettings())));
    }

    [Fact]
    public void QuickTapsOpenOnePanelAndTheBackKeyClosesOneThingAtATime()
    {
        Driver.WaitForMenu();
        var settings = Driver.OpenSettings();
        Driver.Tap("ProfileEntry");
        // This second tap comes while the first panel is still opening and must not open another.
        Driver.Tap("LanguageEntry");
        Driver.Wait(1.5f);
        var panel = Assert.Single(Driver.World.Root.FindAll<SettingsPanel>());

        foreach (var picker in new[] { "GradeRow/Grade", "BirthYear", "ChangeAvatar" })
        {
            Driver.Tap(picker);
            Driver.Wait(0.7f);
            Driver.Back();
            Driver.Wait(0.8f);
            // One press closed the picker alone: its button can be tapped again, so the panel
            // below is still open and uncovered.
            Assert.True(Driver.CanTap(picker));
        }
        Assert.False(Driver.CanTap("Save"));
        Driver.Leave(panel);
        Driver.Leave(settings);
        Assert.True(Driver.CanTap("TopBar/Settings"));
    }

    [Fact]
    public void ARowTappedJustBeforeClosingOpensNothing()
    {
        Driver.WaitForMenu();
        var settings = Driver.OpenSettings();
        Driver.Tap("ProfileEntry");
        // Short enough that the screen is left while the tapped row is still opening; the panel
        // must not turn up afterwards.
        Driver.Wait(0.1f);
        Driver.Leave(settings);

        Assert.Null(Driver.World.Root.Find<SettingsPanel>());
    }

    [Fact]
    public void SwitchedOffSoundStaysOffAfterARestart()
    {
        Driver.WaitForMenu();
        var settings = Driver.OpenSettings();
        Driver.Tap("SoundEntry");
        Driver.Wait(0.6f);
        Driver.Tap("SoundSwitch");
        Driver.Back();
        Driver.Wait(0.6f);
        // The back key returned from the sound page to the list, not out of the settings.
        Assert.True(settings.IsAlive && !Driver.Sees("SoundSwitch"));

        Driver.Restart();
        Driver.WaitForSignIn();
        Assert.False(KRSoundFXManager.instance.isSoundFXActive);
    }

    [Fact]
    public void ASchoolsAccountChangesNeitherChildNorPortraitNameOrGradeAndOnlyToItsOwnLanguages()
    {
        Driver.WaitForMenu();
        // Set before the screen opens, so that rows and panels are built for a school's account.
        Family.Account.accountDetail.membershipType = MembershipType.B2BActive;
        Family.Account.userPreferencesLanguages.Remove(Languages.German);
        Driver.OpenSettings();
        Assert.False(Driver.Sees("Child1"));

        var profile = Driver.OpenRow<SettingsProfile>("Profile");
        // The row can be tapped, but no grade list may follow, which the next line checks.
        Driver.Tap("GradeRow/Grade");
        Assert.False(Driver.Sees("ChangeAvatar") || Driver.CanTap("NameRow/Name") || Driver.Sees("GradeList"));
        Driver.Leave(profile);

        Driver.OpenRow<SettingsLanguage>("Language");
        Assert.True(Driver.CanTap("Türkçe") && !Driver.Sees("Deutsch"));
    }

    private static List<string> RowsOf(KRSettings settings) =>
        [.. settings.Node.FindAll<Button>().Select(button => button.Node.Name)];
}
