using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class LoginScreenTests() : AccountScreens(new HostOptions { Child = new SeededChild() })
{
    private const string EmailField = "EmailRow/Email";
    private const string PasswordField = "PasswordRow/Password";
    private const string BadAddress = "kPage5EmailAlertDesc";

    private static readonly string Overlong = new('a', 2000);
    private static readonly string[] OddTexts = ["", "🦄", "<b>x</b>", "'\"; --", "ليلى", $"{Overlong}@example.com"];

    [Fact]
    public void NoTypoCostsASignedOutGuestTheStoredAccount()
    {
        SignOut();
        var guest = Stored;
        foreach (
            var (login, password) in OddTexts.SelectMany(odd => new[] { (odd, "secret"), (guest!.AccountId!, odd) })
        )
        {
            Paste(EmailField, login);
            Paste(PasswordField, password);
            Assert.False(Driver.Sees($"* {Texts.Get("kLoginScreenLoginError")}"));
            Driver.Key(Key.Enter);
            Driver.Wait(0.5f);
            ExpectMessage("kLoginScreenLoginError");
            Assert.Equal(guest, Stored);
        }

        Driver.Restart();
        Driver.WaitFor<LoginSceneController>();
        Driver.Wait(0.1f);
        Assert.False(Driver.Sees(guest!.Password!) || Driver.Sees("PasswordEye") || Driver.Sees("Google"));
        Driver.Tap("Login");
        Driver.WaitForMenu();
        Assert.Equal(guest with { IsActive = true }, Stored);
    }

    [Fact]
    public void SigningOutOfAnAddressKeepsTheAddressButNotThePassword()
    {
        const string address = "ada@example.com";
        const string password = "moon-42";
        ConnectAccountPopUp.Open(Driver.WaitForMenu(), () => { });
        Driver.SubmitLogin(address, password);
        Driver.Tap(Texts.Get("kOk"));
        Driver.WaitUntil(() => Stored is { LoginType: LoginType.Email });

        SignOut();
        foreach (var restarted in new[] { false, true })
        {
            if (restarted)
            {
                Driver.Restart();
                Driver.WaitFor<LoginSceneController>();
                Driver.Wait(0.1f);
            }
            Assert.Equal(address, Driver.Find(EmailField).Get<TextField>().Value);
            Assert.Equal("", Driver.Find(PasswordField).Get<TextField>().Value);
            Assert.Null(Stored!.Password);
        }

        Driver.Tap("Login");
        ExpectMessage("kLoginScreenLoginError");
        Driver.SubmitLogin(address, password);
        Driver.WaitForMenu();
        Assert.Equal(password, Stored!.Password);
    }

    [Fact]
    public void ConnectingExplainsWhatIsWrongAndChangesNothingUntilItSucceeds()
    {
        var isConnected = false;
        Register("taken@example.com");
        ConnectAccountPopUp.Open(Driver.WaitForMenu(), () => isConnected = true);
        var guest = Stored;
        (string Email, string Password, string Message)[] refusals =
        [
            .. OddTexts.Select(odd => (odd, "secret", BadAddress)),
            ("a@example.com", "", "kPage5PasswordAlertDesc"),
            ("a@example.com", "<b>\"x\"", "kPage5PasswordSpecialCharAlertDesc"),
            ("a@example.com", Overlong, "kFormPasswordTooLong"),
            ("TAKEN@example.com", "secret", "kPage5EmailRegisterAlreadyRegisteredErrorDesc"),
        ];
        foreach (var (email, password, message) in refusals)
        {
            Paste(EmailField, email);
            Paste(PasswordField, password);
            Driver.Key(Key.Enter);
            ExpectMessage(message);
            Assert.Equal(guest, Stored);
        }

        Answer("updateLoginData", "PERHAPS");
        Driver.SubmitLogin("a@example.com", "secret");
        ExpectMessage("kPage5EmailRegisterErrorDesc");
        Line.Answers.Clear();

        Driver.SubmitLogin(" o'hara+1@example.com ", " 🦄 ليلى ");
        Driver.Tap(Texts.Get("kOk"));
        Driver.WaitUntil(() => isConnected);
        Driver.Restart();
        Driver.WaitForSignIn();
        Assert.Equal(
            guest! with
            {
                LoginType = LoginType.Email,
                Email = "o'hara+1@example.com",
                Password = " 🦄 ليلى ",
            },
            Stored
        );
    }

    [Fact]
    public void RecoveryTellsABadAddressAndAnswersAnyOtherAlikeAndBackLeavesOneScreenAtATime()
    {
        SignOut();
        Driver.Tap("ForgotPassword");
        Driver.Wait(0.6f);
        Assert.Equal("", Driver.Find(EmailField).Get<TextField>().Value);
        Paste(EmailField, "nobody+1@example.com");
        Driver.Key(Key.Enter);
        Driver.WaitFor(Texts.Get("kPage8RecoverySuccessAlertDesc", Driver.World.Files.PathOf("outbox")));
        Driver.Tap(Texts.Get("kOk"));
        Driver.Wait(0.6f);
        Driver.Tap("ForgotPassword");
        Driver.Wait(0.6f);
        foreach (var address in OddTexts)
        {
            Paste(EmailField, address);
            Driver.Key(Key.Enter);
            ExpectMessage(BadAddress);
        }

        Driver.Back();
        Driver.Wait(0.6f);
        Assert.True(Driver.CanTap("Login"));
        Driver.Back();
        Driver.WaitFor(Texts.Get("kLaunchV2Start"));
    }

    [Fact]
    public void AnEmptySignInTurnsBothFieldsTheFormsRedAndTypingTurnsThemBack()
    {
        SignOut();
        Paste(EmailField, "");
        Paste(PasswordField, "");
        Driver.Key(Key.Enter);
        ExpectMessage("kLoginScreenLoginError");

        var red = Color.Parse("#FA4E4E");
        foreach (var row in new[] { "EmailRow", "PasswordRow" })
        {
            var (caption, box) = CaptionAndBox(row);
            Assert.Equal((red, red), (caption.Color, box.StrokeColor));
            Assert.Equal(Color.Lerp(Color.White, red, 0.14f), box.Color);
        }

        Paste(EmailField, "a");
        Assert.NotEqual(red, CaptionAndBox("EmailRow").Caption.Color);
    }

    private (Text Caption, Shape Box) CaptionAndBox(string row)
    {
        var node = Driver.Find(row);
        return (node.Children[0].Get<Text>(), node.Children[1].Get<Shape>());
    }

    private void SignOut()
    {
        Driver.WaitForMenu();
        KRRegisterLoginManager.instance.LogOut();
        Driver.WaitFor<LoginSceneController>();
        Driver.Wait(0.1f);
    }
}
