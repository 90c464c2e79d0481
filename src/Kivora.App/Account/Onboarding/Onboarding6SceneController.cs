namespace Kivora.App.Account;

/// <summary>The page of the four skills, whose button makes a guest's account and signs in to it.</summary>
public sealed class Onboarding6SceneController : OnboardingPage
{
    internal SkillSwitches switches = null!;

    private OnboardingRegisterAnim? registerAnim;
    private bool wasSignInRefused;

    private static KRRegisterLoginManager Accounts => KRRegisterLoginManager.instance;

    protected override void OnStart()
    {
        switches.Skills = PresetFor(Accounts.GetRegisterInfoModel().grade);
        SubscribeToNotificationWithSelector(NotificationType.AccountsReceived, () => registerAnim?.Succeed());
        SubscribeToNotificationWithSelector(NotificationType.LoginFailed, LoginFailed);
        SubscribeToNotificationWithSelector(NotificationType.LoginDBError, LoginFailed);

        // Start-up shows its own dialog for this one.
        SubscribeToNotificationWithSelector(NotificationType.LoginError, () => registerAnim?.Fail());
    }

    protected override void OnContinue()
    {
        Analytics.OnboardingScreen6ButtonClicked();
        wasSignInRefused = false;
        registerAnim = Templates.Instantiate<OnboardingRegisterAnim>(nameof(OnboardingRegisterAnim), Node.Parent!);
        registerAnim.DidCompleteRegister = RegisterEnded;

        var answers = Accounts.GetRegisterInfoModel();
        switches.Skills.WriteTo(answers);
        Accounts.RegisterAsGuest(answers, Registered);
    }

    // A family that is new to the app starts a first grader gently: counting and letters, but no sums or reading yet.
    private static ChildSkills PresetFor(Grade grade) =>
        grade == Grade.Grade1
            ? new ChildSkills(canMath: true, can4Operations: false, canReadAlphabet: true, canReadAndWrite: false)
            : ChildSkills.UsualIn(grade);

    private void Registered(string result)
    {
        if (result == RegistrationResult.Success)
        {
            Accounts.StartLoginProcess();
            return;
        }

        Analytics.OnboardingFailed();
        registerAnim?.Fail();
    }

    private void LoginFailed()
    {
        KRUserManager.instance.Credentials?.IsActive = false;
        wasSignInRefused = true;
        registerAnim?.Fail();
    }

    private void RegisterEnded(bool isSuccess)
    {
        registerAnim = null;
        if (isSuccess)
            NextPage();
        else if (wasSignInRefused)
            SignUpAlerts.SignInRefused(this);
    }
}
