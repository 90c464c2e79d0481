/*
 * Closes the first run with a short animation and opens the menu once the path is loaded.
 * OnArrived moves the hand to its mark, and ShowCalendar follows when it gets there. The button
 * works independently of that and leads to GoToPath.
 */
namespace Kivora.App.Account;

/// <summary>The last page: a hand points at a calendar, and the button opens the menu as soon as the path is there.</summary>
public sealed class Onboarding7SceneController : OnboardingPage
{
    private const float HandSeconds = 0.75f;
    private const float HandSwing = 8;

    internal Node calendarIMG = null!;
    internal Node handIMG = null!;
    internal Node handMovePoint = null!;

    protected override void OnStart() => Analytics.Onboarding7View();

    protected override void OnArrived() =>
        handIMG.MoveTo(handMovePoint.Position, HandSeconds).Ease(Ease.OutBack).Then(ShowCalendar);

    /// <summary>
    /// The base method is left out on purpose: it would ask for page 8 of a flow of 7.
    /// </summary>
    protected override void OnContinue() => GoToPath();

    private void ShowCalendar()
    {
        handIMG.RotateTo(HandSwing, HandSeconds).Ease(Ease.InOutQuad).PingPong();
        calendarIMG.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        KRSoundFXManager.instance.PlayItemUnlockedSoundFX();
        Feedback.Confetti(this, seconds: 1.5f);
    }

    private void GoToPath()
    {
        // If the path is not there yet, the method subscribes itself, so PathIsReady runs the same
        // check again and then opens the menu.
        if (KRPathManager.instance.isPathLoaded)
            KRSceneManager.instance.GotoMenuScene();
        else
            SubscribeToNotificationWithSelector(NotificationType.PathIsReady, GoToPath);
    }
}
