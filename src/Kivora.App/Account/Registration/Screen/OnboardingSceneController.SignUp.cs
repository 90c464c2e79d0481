namespace Kivora.App.Account;

// Pages 4 and 5. The waiting overlay stays up from a successful sign-up until the menu takes the screen's place.
public sealed partial class OnboardingSceneController
{
    private const string SignUpErrorEvent = "SignUpByEmailErrorSceneOKBtnClick";

    internal FormField registerEmailInputField = null!;
    internal FormField registerPasswordField = null!;

    private static KRRegisterLoginManager Accounts => KRRegisterLoginManager.instance;

    internal void RegisterByEmail()
    {
        Pressed("SignUpMethodsSceneEmailBtnClick");
        Pages.NextPage();
    }

    internal void RegisterByFacebook() => RegisterBy(LoginType.Facebook, Accounts.RegisterWithFacebook);

    internal void RegisterByGoogle() => RegisterBy(LoginType.Google, Accounts.RegisterWithGoogleSignIn);

    internal void CheckEmailRegister()
    {
        Pressed("SignUpByEmailSceneStartBtnClick");
        var (email, password) = (registerEmailInputField.Value, registerPasswordField.Value);
        if ((FormRules.EmailProblem(email) ?? FormRules.PasswordProblem(password)) is { } problem)
        {
            Inform(problem, SignUpErrorEvent);
            return;
        }

        (registerData.email, registerData.password) = (email, password);
        BeginWaiting();
        Accounts.RegisterWithEmail(registerData, EmailRegistered);
    }

    private void RegisterBy(LoginType provider, Action<RegisterInfoModel, Action<string>> register)
    {
        Pressed($"SignUpMethodsScene{provider}BtnClick");
        BeginWaiting();
        register(registerData, result => SocialRegistered(provider, result));
    }

    private void SocialRegistered(LoginType provider, string result)
    {
        if (result is RegistrationResult.Register or RegistrationResult.Login)
        {
            if (result == RegistrationResult.Register)
                Analytics.Custom($"SignedUpBy{provider}");
            Accounts.StartLoginProcess();
            return;
        }

        hideOverylay();
        Analytics.Custom($"SignUpMethodsScene{provider}Error");
        if (result != KRFireBaseManager.Cancelled && IsAlive)
            Inform("kGeneralFailAlertDesc");
    }

    private void EmailRegistered(string result)
    {
        if (result == RegistrationResult.Success)
        {
            Analytics.Custom("SignedUpByEmail");
            Accounts.StartLoginProcess();
            return;
        }

        if (!IsAlive)
            return;

        hideOverylay();
        if (result == RegistrationResult.AddressTaken)
            OfferToSignIn();
        else
            Inform("kPage5EmailRegisterErrorDesc", SignUpErrorEvent);
    }

    private void OfferToSignIn() =>
        KRAlertWindow.Ask(
            this,
            "kPage5EmailRegisterAlreadyRegisteredErrorDesc",
            ("kLogin", SignInWithTakenAddress),
            ("kPage5EmailRegisterAlreadyRegisteredErrorSubButton", () => registerEmailInputField.Value = "")
        );

    private void SignInWithTakenAddress()
    {
        Sounds.PlayGeneralButtonSoundFX();
        Pages.ChangePageTo(EmailLoginPage, arrived: () => loginEmailInputField.Value = registerEmailInputField.Value);
    }
}
