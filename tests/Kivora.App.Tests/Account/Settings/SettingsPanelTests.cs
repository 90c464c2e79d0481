/*
 * Drives the settings panels for profile, exercises, password and contact, from the menu through
 * Open to the saved result. Each test enters odd or refused input, checks the message, and then
 * reads the value back from the service, from Family or from the stored sign-in record. Open
 * connects the guest to an account first when a panel needs one, which also sets the address and
 * password that later checks compare with. Some tests restart the app to prove that the saved
 * values still sign in.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class SettingsPanelTests() : AccountScreens(new HostOptions { Child = new SeededChild { PathIndex = 2 } })
{
    private const string NameField = "NameRow/Name";
    private const string Saved = "kSettingsAlertDescription";
    private const string BadAddress = "kSettingsContactWarning";

    private static readonly string Overlong = new('a', 2000);

    [Fact]
    public void OddNamesAreStoredAndShownLiterallyAndEmptyOverlongOrUndrawableOnesAreNot()
    {
        Open<SettingsProfile>("Profile");
        Paste(NameField, "   ");
        Driver.Key(Key.Enter);
        // A blank name is undone rather than explained: Ada is back in view and there is nothing
        // to save.
        Assert.True(Driver.Sees("Ada") && !Driver.CanTap("Save"));

        Paste(NameField, Overlong);
        Driver.Key(Key.Enter);
        ExpectMessage("kFormNameTooLong");
        Assert.Equal("Ada", ChildrenOnService()[0].name);

        Paste(NameField, Undrawable);
        ExpectMessage("kFormCannotShow");
        Driver.Key(Key.Enter);
        Driver.Wait(0.5f);
        Assert.Equal("Ada", ChildrenOnService()[0].name);

        // Names the loaded fonts cannot draw are left out, since the panel would refuse them as it
        // did the one above.
        foreach (var name in new[] { "😀", "<b>x</b>", "'\"; --", "ليلى", "{0}" }.Where(Driver.World.Fonts.CanDraw))
        {
            Paste(NameField, name);
            Driver.Tap("Save");
            Driver.Acknowledge(Saved);
            // The birth year was never given, and saving a name must leave it null instead of
            // sending some default.
            Assert.Equal((name, name, null), (ChildrenOnService()[0].name, Family.Child.name, Family.Child.birthYear));
            Assert.Contains(Driver.WaitFor("Child1").FindAll<Text>(), text => text.PlainText == name);
            Assert.False(Driver.CanTap("Save"));
        }
    }

    [Fact]
    public void ARefusedProfileIsReportedAndCanBeSavedAgain()
    {
        Open<SettingsProfile>("Profile");
        Driver.ChooseBirthYear(2020);
        var userId = Family.Child.userId;
        // A user id the service does not know makes it refuse the save. The real id is kept aside
        // and put back for the second try.
        Family.Child.userId = "stranger";
        Driver.Tap("Save");
        Driver.Acknowledge("kGeneralFailAlertDesc");
        // The client's own child may change only after the service accepts, so the year is still
        // null here.
        Assert.Null(Family.Child.birthYear);

        Family.Child.userId = userId;
        // The panel still holds 2020 from the refused try, so saving again needs no new input.
        Driver.Tap("Save");
        Driver.Acknowledge(Saved);
        Assert.Equal(("2020", "2020"), (Family.Child.birthYear, ChildrenOnService()[0].birthYear));
    }

    [Fact]
    public void SkillsSaveAtOnceAndAreShownAgainButACancelledGradeIsNotSent()
    {
        var panel = Open<SettingsExercises>("Exercises");
        Assert.False(Driver.CanTap("Save"));
        Driver.Tap("TGLCanMath");
        Driver.Tap("Save");
        Driver.Acknowledge(Saved);
        // Asks the service directly, so the check does not rest on what the client has cached.
        var stored = new Profile(Driver.Host.Guest!.Call("getProfile")).preferencesData;
        // One tap on math cleared two values, because the four operations depend on it.
        Assert.Equal(new ChildSkills(false, false, true, true), ChildSkills.Of(stored));
        Driver.Leave(panel);

        Driver.OpenRow<SettingsExercises>("Exercises");
        Assert.False(Driver.Find("TGLCanMath").Get<Toggle>().IsOn || Driver.CanTap("Save"));
        Driver.ChooseGrade(Grade.Adult);
        Driver.Tap("Save");
        // A changed grade is confirmed before it is sent. Cancelling leaves Grade1 on the service,
        // and the choice stays in the panel, ready to be saved.
        Driver.Tap(Texts.Get("kcCancel"));
        Driver.Wait(1);
        Assert.Equal(Grade.Grade1, ChildrenOnService()[0].gradeId);
        Assert.True(Driver.CanTap("Save"));
    }

    [Fact]
    public void ABadPasswordIsExplainedAndAnOddOneSignsInAfterARestart()
    {
        // The outer spaces belong to the password and must be stored untrimmed, unlike those
        // around an address.
        const string odd = " 🦄 ليلى ";
        Open<SettingsPassword>("Password", isConnected: true);
        (string First, string Second, string Message, string Kept)[] attempts =
        [
            ("", "", "kSettingsPasswordMustBeSame", "old"),
            ("one", "One", "kSettingsPasswordMustBeSame", "old"),
            ("<b>\"x\"", "<b>\"x\"", "kSettingsPasswordSpecialCharacter", "old"),
            (Overlong, Overlong, "kFormPasswordTooLong", "old"),
            (odd, odd, "kSettingsAlertPasswordDescription", odd),
        ];
        // The accepted password has to come last, since the attempts before it expect "old" to be
        // kept. Two empty entries are equal and still get the message about matching, and "one"
        // against "One" shows that case counts.
        foreach (var (first, second, message, kept) in attempts)
        {
            Paste("NewPassword", first);
            Paste("Confirmation", second);
            Driver.Key(Key.Enter);
            Driver.Acknowledge(message);
            Assert.Equal(kept, Stored!.Password);
        }

        // No password is typed after the restart, so signing in relies on the stored one.
        Driver.Restart();
        Driver.WaitForSignIn();
    }

    [Fact]
    public void OnlyAValidAndFreeAddressReplacesTheOldOne()
    {
        Register("taken@example.com");
        Open<SettingsContact>("Contact", isConnected: true);
        string[] bad = ["", "🦄", "<b>x</b>", "'\"; --", "ليلى", $"{Overlong}@example.com"];
        // Differs from the registered address in case alone, so the service must ignore case when
        // it looks for duplicates.
        var taken = ("TAKEN@example.com", "kSettingsContactEmailAlreadyRegistered");
        foreach (var (address, message) in bad.Select(address => (address, BadAddress)).Append(taken))
        {
            Paste("EmailRow/Email", address);
            Driver.Key(Key.Enter);
            Driver.Acknowledge(message);
            Assert.Equal("a@example.com", Stored!.Email);
        }

        Paste("EmailRow/Email", " o'hara+1@example.com ");
        Driver.Tap("ReceiveEmails");
        Driver.Tap("Save");
        Driver.Acknowledge(Saved);
        Driver.Restart();
        Driver.WaitForSignIn();
        var account = Family.Account.accountDetail;
        // The address lost its outer spaces but kept the quote and the plus sign, and the switch
        // for receiving mail is now off.
        Assert.Equal(("o'hara+1@example.com", false), (account.email, account.allowEmail));
    }

    private T Open<T>(string row, bool isConnected = false)
        where T : SettingsPanel
    {
        Driver.WaitForMenu();
        Driver.OpenSettings();
        if (isConnected)
        {
            // Connecting has to come before the row is opened, because a guest has no password or
            // contact row.
            Driver.OpenRow<ConnectAccountPopUp>("Connect");
            Driver.SubmitLogin("a@example.com", "old");
            Driver.Acknowledge("kConnectAccountSuccessDesc");
        }
        return Driver.OpenRow<T>(row);
    }
}
