/*
 * Drives the app through the life of a guest account: it gains an address and a second child, has
 * its settings changed, and is signed out of and in again. Travel fixes the order, which matters,
 * since each step builds on what earlier ones left in the app and the account. It takes a snapshot
 * of each child's progress and compares it after the sign-in and after the switch back. The
 * helpers begin on the settings screen; SwitchTo and SignOutAndIn end at the menu, so the settings
 * must be opened again before another helper runs.
 */
namespace Kivora.Playtest;

public sealed class AccountsJourney : Journey
{
    /// <summary>
    /// SignOutAndIn can use this address because Connect has given it to the guest's account first.
    /// </summary>
    private const string Address = "ada+home@example.com";
    private const string FirstPassword = "moon-42";
    /// <summary>
    /// ChangePassword puts this in the place of FirstPassword, so the last sign-in succeeds only if
    /// the change has reached the account.
    /// </summary>
    private const string Password = "sun 7 stars";
    private const string Saved = "kSettingsAlertDescription";

    public override string Description =>
        "A guest connects an address, adds a child, changes the settings, signs out and in, and has lost nothing.";

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    /// <summary>
    /// Read afresh from the current profile at each use, so a stored value is a snapshot. Two of
    /// them are equal only if level, gold and stars all match.
    /// </summary>
    private static (int Level, int Gold, int Stars) Progress
    {
        get
        {
            var earned = Family.Profile.profileGameData;
            return (earned.profileCurrentPathData.currentIndex, earned.gold, earned.star);
        }
    }

    /// <summary>
    /// With a PathIndex of 4 the child has played levels 1 to 3, which tells its progress apart
    /// from that of the child added later.
    /// </summary>
    protected override HostOptions Prepare(HostOptions options) =>
        options with
        {
            Child = new SeededChild { PathIndex = 4 },
        };

    protected override void Travel(Driver driver)
    {
        driver.WaitForMenu();
        var first = Progress;
        driver.OpenSettings();
        driver.Shot("a guest's settings");
        LookAtSound(driver);
        Connect(driver);
        AddChild(driver);

        SwitchTo(driver, place: 2);
        driver.PlayLevel();
        driver.Wait(2);
        // Anything paid to the child after this snapshot would make the comparison after the
        // sign-in fail.
        var second = Progress;
        driver.Check(second.Level == 2 && first.Level == 4, "each child has come its own way");

        driver.OpenSettings();
        Rename(driver);
        ChangeGrade(driver);
        ChangePassword(driver);
        var language = ChangeLanguage(driver);
        SignOutAndIn(driver);

        driver.Check(Progress == second, "the second child's progress is intact");
        driver.Check(Family.Child is { name: "Mia Zoé", gradeId: Grade.Grade2 }, "its name and grade are the new ones");
        driver.Check(KRSettingsManager.instance.localizationSuffix == language, "its language is the new one");
        driver.OpenSettings();
        SwitchTo(driver, place: 1);
        driver.Check(Progress == first, "the first child's progress is intact");
        // ChangeLanguage ran while the second child was chosen, so the first must still have the
        // language that the run began with.
        driver.Check(
            KRSettingsManager.instance.localizationSuffix == driver.Host.Options.Language,
            "its language has stayed"
        );
        driver.Shot("the first child again");
    }

    private static void LookAtSound(Driver driver)
    {
        driver.Tap("SoundEntry");
        driver.Wait(1);
        driver.Shot("sound");
        driver.Back();
    }

    private static void Connect(Driver driver)
    {
        var popup = driver.OpenRow<ConnectAccountPopUp>("Connect");
        driver.SubmitLogin(Address, FirstPassword);
        driver.Acknowledge("kConnectAccountSuccessDesc");
        driver.WaitUntil(() => !popup.IsAlive, what: "the pop-up to close");
        var panel = driver.OpenRow<SettingsContact>("Contact");
        driver.Shot("address");
        driver.Leave(panel);
    }

    private static void AddChild(Driver driver)
    {
        // While the second place is empty this tap opens the form; once a child is there, the same
        // tap in SwitchTo changes to that child.
        driver.Tap($"Child2/{nameof(UserAvatar)}");
        var form = driver.WaitFor<NewUser>();
        driver.SaveNewChild("Mia", 2020, Grade.Grade1);
        driver.WaitUntil(() => !form.IsAlive, what: "the form to close");
        driver.Shot("two children");
    }

    private static void SwitchTo(Driver driver, int place)
    {
        driver.Tap($"Child{place}/{nameof(UserAvatar)}");
        // Seeing the launch scene first shows that the change of child has begun, before the menu
        // is waited for.
        driver.WaitFor<LaunchSceneV2Controller>();
        driver.WaitForMenu();
    }

    private static void Rename(Driver driver)
    {
        var panel = driver.OpenRow<SettingsProfile>("Profile");
        driver.Fill("NameRow/Name", "Mia Zoé");
        driver.Shot("profile");
        driver.Tap("Save");
        driver.Acknowledge(Saved);
        driver.Leave(panel);
    }

    private static void ChangeGrade(Driver driver)
    {
        var panel = driver.OpenRow<SettingsExercises>("Exercises");
        driver.Shot("grade and skills");
        driver.ChooseGrade(Grade.Grade2);
        driver.Tap("Save");
        var question = driver.WaitFor<KRAlertWindow>();
        driver.Wait(1);
        driver.Shot("new grade");
        driver.Tap(Texts.Get("kcOk"));
        // A new grade has to be confirmed before it is saved, so the question must be gone before
        // the saved message is acknowledged.
        driver.WaitUntil(() => !question.IsAlive, what: "the question to close");
        driver.Acknowledge(Saved);
        driver.Leave(panel);
    }

    private static void ChangePassword(Driver driver)
    {
        var panel = driver.OpenRow<SettingsPassword>("Password");
        driver.Fill("NewPassword", Password);
        // Tab moves on to the field that repeats the password, and Enter then submits both.
        driver.Key(Key.Tab);
        driver.Type(Password);
        driver.Shot("password");
        driver.Key(Key.Enter);
        driver.Acknowledge("kSettingsAlertPasswordDescription");
        driver.Leave(panel);
    }

    private static string ChangeLanguage(Driver driver)
    {
        // The new language must differ from the run's, or the later checks could not tell a change
        // from none: a run in English goes to German, one in German to Turkish.
        var language = driver.Host.Options.Language == Languages.German ? Languages.Turkish : Languages.German;
        var panel = driver.OpenRow<SettingsLanguage>("Language");
        driver.Shot("languages");
        driver.Tap(Texts.Get($"kSettingsLanguage_{language}"));
        driver.Acknowledge(Saved);
        driver.Leave(panel);
        return language;
    }

    private static void SignOutAndIn(Driver driver)
    {
        driver.Wheel(driver.Find("LogOut"), -10);
        driver.Wait(1);
        driver.Shot("the foot of the settings");
        driver.Tap("LogOut");
        driver.WaitFor<LoginSceneController>();
        driver.Wait(0.5f);
        driver.Shot("signed out");
        driver.Check(
            driver.Find("PasswordRow/Password").Get<TextField>().Value == "",
            "the sign-in form keeps the address but no password"
        );
        // Two letters are swapped, so this attempt must be refused. The error text is looked up by
        // key at this point, because the language has changed on the way.
        driver.SubmitLogin(Address, "sun 7 stras");
        driver.WaitFor($"* {Texts.Get("kLoginScreenLoginError")}");
        driver.Wait(1);
        driver.Shot("mistyped");
        driver.SubmitLogin(Address, Password);
        // The account has two children by now, so the sign-in leads to a choice; Travel compares
        // the second child's progress next.
        driver.PickChild(2);
        driver.WaitForMenu();
    }
}
