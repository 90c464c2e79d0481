using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class RegisterScreenTests()
    : AccountScreens(
        new HostOptions
        {
            Language = "de",
            ConfigureService = options => options with { SocialVerifier = new TestProvider() },
        }
    )
{
    private const string Address = "o'neil+kids@example.com";
    private const string Back = "glyph-back-button";

    private readonly TestProvider provider = new();
    private OnboardingSceneController screen = null!;

    [Theory, InlineData("<b>Zoë</b> 'O\""), InlineData("")]
    public void AFamilyDescribesItsChildAndSignsUpByEmail(string name)
    {
        Open();
        Driver.Tap("Go");
        Dismiss("kBirthYearAlertDesc");
        Driver.Tap("BirthYear");
        Driver.Tap("glyph-close-button");
        Driver.Tap("Go");
        Dismiss("kBirthYearAlertDesc");

        DescribeChild(name);
        Assert.False(Driver.Sees("Google"));
        Driver.Tap(Texts.Get("kSettingsPrivacyPolicy"));
        Driver.WaitFor<Agreements>();
        Driver.Wait(1);
        Driver.Back();
        Turn("Go", to: 5);
        Submit("", "", answer: "kPage5EmailAlertDesc");
        Submit(Address, "", answer: "kPage5PasswordAlertDesc");
        Submit(Address, "it's#1", answer: "kPage5PasswordSpecialCharAlertDesc");
        Submit(Address, "secret");
        Driver.WaitForMenu();

        Assert.Equal((LoginType.Email, Address), (Stored!.LoginType, Stored.Email));
        Assert.Equal(
            (name == "" ? Texts.Get("kGuestRegisterName") : name, Grade.Grade1),
            (Family.Child.name, Family.Child.gradeId)
        );
        Assert.Equal("2020", Family.Profile.profileUserData.birthData);
        Assert.Equal(new ChildSkills(true, true, true, true), ChildSkills.Of(Family.Profile.preferencesData));
    }

    [Fact]
    public void ATakenAddressLeadsToTheSignInWhereOnlyTheRightPasswordIsStored()
    {
        Open();
        RegisterBehindTheScreen();
        DescribeChild("Bo");
        Turn("Go", to: 5);
        Submit(Address, "other");
        Turn(Texts.Get("kLogin"), to: 7);
        Assert.True(Driver.Sees(Address));

        Submit(Address, "wrong", answer: "kPage7UserAlertDesc");
        Assert.Null(Stored);
        Submit(Address, "secret");
        Driver.PickChild(1);
        Driver.WaitForMenu();
        Assert.Equal(("Ada", "secret"), (Family.Child.name, Stored!.Password));
    }

    [Fact]
    public void TheWayBackFollowsThePagesVisitedAndEndsAtTheFirst()
    {
        Open(pageDirection: 1);
        RegisterBehindTheScreen();
        Assert.False(Driver.CanTap(Back));
        Turn("Go", to: 7);
        Turn(Texts.Get("kLoginForgot"), to: 8);
        Recover(Address);
        Turn(Texts.Get("kOk"), to: 7);
        Turn(Back, to: 6);
        Assert.False(Driver.CanTap(Back));

        Turn("Go", to: 7);
        Turn(Texts.Get("kNotAMember"), to: 1);
        screen.Pages.PrevPage();
        Driver.Wait(1);
        Assert.Equal(1, screen.Pages.CurrentPage);

        screen.Pages.NextPage();
        screen.Pages.ChangePageTo(6);
        Driver.Wait(1);
        Assert.Equal(2, screen.Pages.CurrentPage);
    }

    [Theory]
    [InlineData(LoginType.Facebook, false), InlineData(LoginType.Facebook, true)]
    [InlineData(LoginType.Google, false), InlineData(LoginType.Google, true)]
    public void AProvidersUserGetsANewAccountOrTheOneItHas(LoginType type, bool isKnown)
    {
        Open(offersSocial: true);
        if (isKnown)
            HTTPAPI.instance.ConnectRegister(
                new()
                {
                    loginType = type,
                    connectUId = "7",
                    profileName = "Ada",
                }
            );
        DescribeChild("Bo");

        Driver.Tap($"{type}");
        Driver.Wait(1);
        if (type == LoginType.Facebook)
            Dismiss("kGeneralFailAlertDesc");
        Assert.Null(Stored);

        provider.User = new SocialUser("7", Email: null);
        Driver.Tap($"{type}");
        if (isKnown)
            Driver.PickChild(1);
        Driver.WaitForMenu();
        Assert.Equal((isKnown ? "Ada" : "Bo", type, true), (Family.Child.name, Stored!.LoginType, Stored.IsActive));
    }

    [Fact]
    public void AProvidersUserSignsInOnlyIfItHasAnAccount()
    {
        Open(pageDirection: 1, offersSocial: true);
        HTTPAPI.instance.ConnectRegister(
            new()
            {
                loginType = LoginType.Google,
                connectUId = "7",
                profileName = "Ada",
            }
        );
        provider.User = new SocialUser("7", Email: null);
        Driver.Tap("Facebook");
        Dismiss("kPage7UserAlertDesc");
        Assert.Null(Stored);

        Driver.Tap("Google");
        Driver.PickChild(1);
        Driver.WaitForMenu();
    }

    private static void RegisterBehindTheScreen() =>
        HTTPAPI.instance.RegisterByEmail(
            new()
            {
                email = Address,
                password = "secret",
                profileName = "Ada",
            }
        );

    private void Open(int pageDirection = 0, bool offersSocial = false)
    {
        Driver.World.Provide(new SocialProviders { Facebook = provider, Google = provider });
        Driver.WaitFor("Register");
        KRConfigManager.instance.remoteConfig = new RemoteConfig(default)
        {
            isSocialSignInEnabled = offersSocial,
            isParentalZoneEnabled = true,
        };
        var scenes = KRSceneManager.instance;
        scenes.SetParam(typeof(OnboardingSceneController), OnboardingSceneController.PageDirectionKey, pageDirection);
        scenes.GotoScene(KRSceneManager.RegisterScene);
        screen = Driver.WaitFor<OnboardingSceneController>();
        Driver.Wait(0.5f);
        Driver.Shot("first page");
    }

    private void DescribeChild(string name)
    {
        Paste("NameRow/Name", name);
        Driver.ChooseBirthYear(2020);
        Turn("Go", to: 2);
        Assert.False(Driver.CanTap("Go"));
        Driver.ChooseGrade(Grade.Grade1);
        Turn("Go", to: 3);
        Driver.Tap(Texts.Get("kRegisterSelectAll"));
        Driver.Tap("Go");
        Driver.PassGate();
        ArriveAt(4);
    }

    private void Turn(string button, int to)
    {
        Driver.Tap(button);
        ArriveAt(to);
    }

    private void ArriveAt(int page)
    {
        Driver.WaitUntil(() => screen.Pages.CurrentPage == page, limit: 3, what: $"page {page}");
        Driver.Shot($"page {page}");
    }

    private void Submit(string email, string password, string? answer = null)
    {
        Paste("EmailRow/Email", email);
        Paste("PasswordRow/Password", password);
        Driver.Key(Key.Enter);
        if (answer is not null)
            Dismiss(answer);
    }

    private void Recover(string email)
    {
        Paste("EmailRow/Email", email);
        Driver.Key(Key.Enter);
    }

    private void Dismiss(string messageKey)
    {
        Driver.WaitFor(Texts.Get(messageKey), limit: 5);
        Driver.Tap(Texts.Get("kOk"));
        Driver.Wait(0.7f);
    }
}
