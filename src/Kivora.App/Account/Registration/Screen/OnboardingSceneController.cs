/*
 * Drives the onboarding from its opening page to the sign-up and sign-in pages. RegisterTemplates
 * builds the node tree and fills the fields and Pages, then OnStart subscribes to the login
 * notifications and picks the page to open on. Each Continue handler stores its page's answers in
 * the one shared registerData and asks the PageStack to advance. The parental gate, when remote
 * config enables it, stands before the sign-up and sign-in pages.
 */
namespace Kivora.App.Account;

/// <summary>
/// Onboarding as one form of eight pages: three describe the child, two sign up, and three sign in. This file holds the
/// frame and the child's pages.
/// </summary>
public sealed partial class OnboardingSceneController : KRBaseSceneController
{
    /// <summary>The scene parameter that, unless it is 0, opens the screen on the ways to sign in.</summary>
    public const string PageDirectionKey = "pageDirection";

    /// <summary>
    /// These are positions, counted from 1, in the card array that RegisterTemplates.Screen builds,
    /// so reordering that array means changing these numbers too.
    /// </summary>
    private const int ProfilePage = 1;
    private const int LoginMethodsPage = 6;
    private const int EmailLoginPage = 7;
    private const int RecoveryPage = 8;

    internal FormField profileNameInputField = null!;
    internal BirthYearField birthYear = null!;
    internal GradeAndSkills gradeAndSkills = null!;
    internal Toggle[] progressToggles = [];

    private readonly RegisterInfoModel registerData = new();

    public PageStack Pages { get; internal set; } = null!;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    internal void CheckProfileInputs()
    {
        // Year 0 means that no year is chosen. It is checked first and returns, so at most one
        // problem is reported for each press.
        if (birthYear.Year == 0)
        {
            Inform("kBirthYearAlertDesc", okEvent: "CreateProfileErrorSceneOKBtnClick");
            return;
        }

        var isNamed = profileNameInputField.Value.Length > 0;
        if (isNamed && !profileNameInputField.Check(FormRules.NameProblem))
            return;

        // The service keeps no child without a name, so one that is given none is called what a guest is.
        registerData.profileName = isNamed ? profileNameInputField.Value : Texts.Get("kGuestRegisterName");
        registerData.birthYear = birthYear.Year;
        Analytics.Custom("CreateProfileSceneContinueBtnClick");
        Pages.NextPage();
    }

    internal void GoToLoginPage()
    {
        // Cleared before the gate, so the typed sign-up password is gone even if the parent does
        // not pass.
        registerPasswordField.Value = "";
        Pressed("CreateProfileSceneLoginBtnClick");
        AfterParentalGate(() => Pages.ChangePageTo(LoginMethodsPage));
    }

    internal void CheckBasicInputs()
    {
        gradeAndSkills.WriteTo(registerData);
        Analytics.Custom("BasicSkillsSceneContinueBtnClick");
        Pages.NextPage();
    }

    internal void SelectAllToggles()
    {
        Sounds.PlaySettingsOnSoundFX();
        foreach (var toggle in progressToggles)
            toggle.IsOn = true;
    }

    internal void CheckTargetCategories()
    {
        // One flag for each toggle, in GameCategory order, because the template makes the toggles
        // from Enum.GetValues. The flags are stored before the gate opens, whatever its outcome.
        registerData.targetProgress = [.. progressToggles.Select(toggle => toggle.IsOn)];
        AfterParentalGate(() =>
        {
            Analytics.Custom("DevelopmentSkillsSceneContinueBtnClick");
            Pages.NextPage();
        });
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.LoginFailed, LoginFailed);
        SubscribeToNotificationWithSelector(NotificationType.LoginDBError, LoginFailed);
        SubscribeToNotificationWithSelector(NotificationType.LoginError, () => hideOverylay());
        SubscribeToNotificationWithSelector(NotificationType.PathIsReady, KRSceneManager.instance.GotoMenuScene);

        var direction = KRSceneManager.instance.GetParams(this)?.GetValueOrDefault(PageDirectionKey);
        // Only a boxed int other than 0 opens page 6. A missing parameter, null, 0 or a value of
        // another type opens page 1.
        Pages.StartOn(direction is int and not 0 ? LoginMethodsPage : ProfilePage);
    }

    private static void Pressed(string analyticsEvent)
    {
        Sounds.PlayGeneralButtonSoundFX();
        Analytics.Custom(analyticsEvent);
    }

    /// <summary>
    /// With the gate disabled goOn runs at once, before this method returns; otherwise it runs only
    /// from the passed callback.
    /// </summary>
    private void AfterParentalGate(Action goOn)
    {
        if (KRConfigManager.instance.remoteConfig.isParentalZoneEnabled)
            ParentalZone.Open(this, passed: _ => goOn()).isFromRegisterScene = true;
        else
            goOn();
    }

    private void BeginWaiting()
    {
        World.Input.Focus = null;
        showOverlay();
    }

    private void Inform(string textKey, string? okEvent = null)
    {
        World.Input.Focus = null;
        KRAlertWindow.Open(
            this,
            KRAlertWindow.AlertMessageType.Info,
            Texts.Get(textKey),
            okEvent is null ? null : () => Analytics.Custom(okEvent)
        );
    }
}
