namespace Kivora.App.Account;

/// <summary>The page that asks for the child's grade, and does not go on without one.</summary>
public sealed class Onboarding5SceneController : OnboardingPage
{
    private Grade lastSelectedGrade = Grade.NonSelected;

    internal void ToggleValueChanged(Grade grade, bool isOn)
    {
        if (!isOn)
            return;

        KRSoundFXManager.instance.PlaySettingsOnSoundFX();
        lastSelectedGrade = grade;
        continueButton.Interactable = true;
    }

    protected override void OnContinue()
    {
        KRRegisterLoginManager.instance.SetGrade(lastSelectedGrade);
        base.OnContinue();
    }
}
