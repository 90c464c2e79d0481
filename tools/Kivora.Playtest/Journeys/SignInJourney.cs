/*
 * Follows an account from a guest's second child to a sign-in with a recovered password. The child
 * is added and the address connected first, then the program logs out, is refused with a wrong
 * password and gets a new one from the message in the outbox. The last check finds the child's
 * data again, so it relies on what was entered at the start.
 */
namespace Kivora.Playtest;

public sealed class SignInJourney : Journey
{
    /// <summary>
    /// The apostrophe and the plus sign are allowed in an address, but are easily spoiled by
    /// quoting or form encoding.
    /// </summary>
    private const string Address = "o'hara+kids@example.com";

    public override string Description =>
        "A guest adds a child and connects an address, forgets the password, and signs in with a new one.";

    /// <summary>
    /// With no child chosen at once, the journey starts at the choice of children, which AddChild
    /// waits for.
    /// </summary>
    protected override HostOptions Prepare(HostOptions options) =>
        options with
        {
            Child = new SeededChild { IsChosenAtOnce = false },
        };

    protected override void Travel(Driver driver)
    {
        AddChild(driver);
        driver.PickChild(2);
        driver.WaitForMenu();
        Connect(driver);

        KRRegisterLoginManager.instance.LogOut();
        driver.WaitFor<LoginSceneController>();
        Settle(driver, "sign in");
        // Differs from the connected password only in its last digit, so the refusal is due to the
        // password and not to the address.
        driver.SubmitLogin(Address, "moon-43");
        driver.WaitFor($"* {Texts.Get("kLoginScreenLoginError")}");
        Settle(driver, "refused");

        // The argument is evaluated first: the whole recovery runs before anything is submitted.
        driver.SubmitLogin(Address, RecoverPassword(driver));
        driver.PickChild(2);
        driver.WaitForMenu();
        driver.Check(
            KRProfileViewModel.instance.Profile.profileUserData
                is { name: "Mia", avatarId: 6, gradeId: Grade.Kindergarten },
            "the second child is as it was entered"
        );
    }

    /// <summary>
    /// Leaves the list of years without a choice and picks the third grade first; SaveNewChild then
    /// enters the final values. The closing check expects Kindergarten, so the earlier grade must
    /// not stick.
    /// </summary>
    private static void AddChild(Driver driver)
    {
        driver.WaitFor<UserSelection>();
        Settle(driver, "who is playing");
        driver.PickChild(2);
        Settle(driver, "new child");
        driver.Tap("ChangeAvatar");
        Settle(driver, "portraits");
        driver.Tap("Avatar6");
        driver.Tap("BirthYear");
        Settle(driver, "years");
        driver.Back();
        driver.Tap("GradeRow/Grade");
        Settle(driver, "grades");
        driver.Tap($"{Grade.Grade3}");
        Settle(driver, "third grade");
        driver.SaveNewChild("Mia", 2021, Grade.Kindergarten);
        Settle(driver, "two children");
    }

    /// <summary>
    /// The first password holds a forbidden sign and must leave the form open, since the second is
    /// submitted on the same pop-up.
    /// </summary>
    private static void Connect(Driver driver)
    {
        var popup = ConnectAccountPopUp.Open(driver.WaitFor<MenuSceneController>());
        Settle(driver, "connect");
        driver.Tap($"{Agreements.AgreementType.PrivacyPolicy}");
        Settle(driver, "privacy");
        driver.Back();
        driver.SubmitLogin(Address, "moon#42");
        Settle(driver, "forbidden sign");
        driver.SubmitLogin(Address, "moon-42");
        driver.Tap(Texts.Get("kOk"));
        driver.WaitUntil(() => !popup.IsAlive, what: "the pop-up to close");
    }

    /// <summary>
    /// Returns the new password as the message gives it. Single throws unless the outbox holds
    /// exactly one file, so no earlier step may leave a message there.
    /// </summary>
    private static string RecoverPassword(Driver driver)
    {
        driver.Tap("ForgotPassword");
        Settle(driver, "recovery");
        driver.Tap("Recover");
        Settle(driver, "recovered");
        driver.Tap(Texts.Get("kOk"));
        driver.Wait(1);

        // The message is the address, an opening, the password and a closing, with empty lines between.
        var message = Directory.GetFiles(Path.Combine(driver.Host.DataDirectory, "outbox")).Single();
        return File.ReadAllText(message).Split("\n\n")[2];
    }

    private static void Settle(Driver driver, string label)
    {
        driver.Wait(1);
        driver.Shot(label);
    }
}
