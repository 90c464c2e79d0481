namespace Kivora.App.Account;

/// <summary>The welcome page, which begins a fresh set of answers when it is left.</summary>
public sealed class Onboarding1SceneController : OnboardingPage
{
    protected override void OnContinue()
    {
        KRRegisterLoginManager.instance.CreateRegisterModel();
        base.OnContinue();
    }
}
