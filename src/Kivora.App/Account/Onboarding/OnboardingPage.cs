namespace Kivora.App.Account;

/// <summary>A page of the first run. It slides in from the right and, when it is done, makes the next and leaves to the left.</summary>
public class OnboardingPage : KRBaseSceneController
{
    public const int Count = 7;

    private const float ArrivingSeconds = 0.5f;
    private const float LeavingSeconds = 0.4f;

    internal SlabButton continueButton = null!;

    /// <summary>Its place in the flow, from 1.</summary>
    public int Number { get; internal set; }

    /// <summary>What the page's button does.</summary>
    internal void Continue()
    {
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        OnContinue();
    }

    protected virtual void OnContinue()
    {
        Analytics.OnboardingStep(Number + 1);
        NextPage();
    }

    protected virtual void OnArrived() { }

    protected void NextPage()
    {
        Node.Interactable = false;
        Templates.Instantiate<OnboardingPage>(OnboardingTemplates.NameOfPage(Number + 1), Node.Parent!).SlideIn();
        this.CancelTweens();
        this.MoveAnchoredXTo(-World.ScreenSize.X, LeavingSeconds).Ease(Ease.OutQuint).Then(Node.Destroy);
    }

    // All pages have their button in the same place, so a double click would skip a page that listened on its way in.
    private void SlideIn()
    {
        this.MoveToRightForTransition();
        Node.Interactable = false;
        this.MoveAnchoredXTo(0, ArrivingSeconds)
            .Ease(Ease.OutQuint)
            .Then(() =>
            {
                Node.Interactable = true;
                OnArrived();
            });
    }
}
