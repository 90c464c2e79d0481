namespace Kivora.App.Competition;

/// <summary>The question whether to leave the quiz that is running, which the back key asks on the live page.</summary>
public sealed class CompetitionLeaveAlert : KRBaseComponent
{
    private const float DarkAlpha = 0.86f;

    public Image background { get; internal set; } = null!;
    public Action<bool>? OnLeaveAlertClose { get; set; }

    public void Darker() => background.AlphaTo(DarkAlpha, 0.5f);

    /// <summary>The alert's answers: true to leave the quiz, false to stay.</summary>
    public void CloseAlert(bool leaving)
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        background.CancelTweens();
        background.AlphaTo(0, 0.3f).Then(() => OnLeaveAlertClose?.Invoke(leaving));
    }
}
