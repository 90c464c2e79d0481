/*
 * Shows the pause choices and hands the outcome back through ExerciseContinue or ExerciseEnd. Both
 * ways out go through Leave, which slides the panel away, calls back and then destroys the menu;
 * the two switches change KRSoundManager and redraw through SetState.
 */
namespace Kivora.Fitness;

/// <summary>Over a paused exercise: go on, switch the trainer's voice or the music, or end the run.</summary>
public sealed class GymPauseMenuController : KRBaseComponent, IPaced
{
    private const float TweenSpeed = 0.2f;

    internal Node content = null!;
    internal SlabButton continueButton = null!;
    internal SlabButton muteSoundButton = null!;
    internal SlabButton muteMusicButton = null!;
    internal SlabButton endExerciseButton = null!;
    internal Image musicImage = null!;
    internal Image soundImage = null!;
    internal Text musicLabel = null!;
    internal Text pausedText = null!;
    internal Text soundLabel = null!;
    private bool isLeaving;

    public Action? ExerciseContinue { get; set; }

    public Action? ExerciseEnd { get; set; }

    /// <summary>
    /// The pictures follow the sound manager's current flags, so this must run after each switch;
    /// without the atlas they become null.
    /// </summary>
    public void SetState()
    {
        var atlas = GymSpriteAtlasManager.instance.ExerciseScreenSa;
        var sound = KRSoundManager.instance;
        musicImage.Sprite = atlas?.FindSprite(sound.IsMusicActive ? "music-on" : "music-off");
        soundImage.Sprite = atlas?.FindSprite(sound.IsVoiceActive ? "sound-on" : "sound-off");
    }

    public void ContinueButtonClicked() => Leave(() => ExerciseContinue?.Invoke());

    public void MuteVoiceButtonClicked()
    {
        var (sound, effects) = (KRSoundManager.instance, KRSoundFXManager.instance);
        // The flag decides the direction, and the effect is started before the sound manager
        // changes.
        if (sound.IsVoiceActive)
        {
            effects.PlayVoiceOffSFX();
            sound.MuteVoice();
        }
        else
        {
            effects.PlayVoiceOnSFX();
            sound.UnmuteVoice();
        }
        SetState();
    }

    public void MuteMusicButtonClicked()
    {
        var (sound, effects) = (KRSoundManager.instance, KRSoundFXManager.instance);
        if (sound.IsMusicActive)
        {
            effects.PlayMusicOffSFX();
            sound.MuteMusic();
        }
        else
        {
            effects.PlayMusicOnSFX();
            sound.UnmuteMusic();
        }
        SetState();
    }

    public void EndExerciseButtonClicked()
    {
        KRSoundFXManager.instance.PlayExitButtonSFX();
        Leave(() =>
        {
            // Waits for the slide like the callback itself, so the exercise counts as started
            // until the panel is gone.
            GymExerciseManager.instance.exerciseStarted = false;
            ExerciseEnd?.Invoke();
        });
    }

    protected override void OnStart()
    {
        SetState();
        var texts = GymConfigManager.instance.Localization;
        pausedText.Value = texts.Current(GymText.EpPausedText);
        continueButton.Label!.Value = texts.Current(GymText.EpResumeButtonText);
        soundLabel.Value = texts.Current(GymText.EpVoiceButtonText);
        musicLabel.Value = texts.Current(GymText.EpMusicButtonText);
        endExerciseButton.Label!.Value = texts.Current(GymText.EpExitButtonText);
        GymSlide.In(content, TweenSpeed);
    }

    protected override void OnFrame()
    {
        // The exercise screen may see the same back press, but it ignores it while paused.
        if (!isLeaving && IsBackPressed)
            ContinueButtonClicked();
    }

    /// <summary>
    /// Only the first call counts, so a second press during the slide cannot bring a second
    /// outcome. The callback runs before the menu is destroyed.
    /// </summary>
    private void Leave(Action then)
    {
        if (isLeaving)
            return;
        isLeaving = true;
        GymSlide
            .Out(content, TweenSpeed)
            .Then(() =>
            {
                then();
                Node.Destroy();
            });
    }
}
