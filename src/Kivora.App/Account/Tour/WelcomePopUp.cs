namespace Kivora.App.Account;

/// <summary>The character greets the child, without a voice, and offers the first level.</summary>
public sealed class WelcomePopUp : GuideOverlay
{
    protected override void OnStart()
    {
        Analytics.Custom("WelcomeScreenPopUpView");
        KRSoundFXManager.instance.PlayWelcomeOpenSoundFX();
        Dim(seconds: 0.15f, delay: 0.1f);
        WalkIn(seconds: 0.5f, delay: 0.2f, arrived: () => OpenBalloon());
    }
}
