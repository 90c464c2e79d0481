/*
 * Shows a day's fact on an unrolling parchment and can read it aloud. Open fills the screen
 * through SetData; OnStart unrolls it and lifts the input lock after two seconds. Taps, the
 * buttons and the back key all pass through isLocked, which is also set during a voice download
 * and while closing. StartPlayingSound toggles between Speak and SwitchVoiceOff, and ClosePapirus
 * silences the voice, rolls the sheet up and lets Vanish destroy the node.
 */
namespace Kivora.App.Progress;

/// <summary>An opened parchment: it unrolls to show the day's fact, and reads it aloud when asked.</summary>
public sealed class InformationController : RewardScreen
{
    internal const float ScrollHeight = 800;

    private const float RollingSeconds = 0.2f;
    private const float PopSeconds = 0.3f;
    private const float LockedSeconds = 2;

    private ParchmentVoice voice = null!;
    /// <summary>
    /// The pending end of the current playback, kept so that stopping early can cancel it.
    /// </summary>
    private Tween voiceEnd;
    private bool isLocked = true;
    /// <summary>
    /// True from the start of Speak, so also during a download, until SwitchVoiceOff.
    /// </summary>
    private bool isPlayingSound;
    private bool tappedOnce;

    internal Node Shine { get; set; } = null!;
    internal Node Papirus { get; set; } = null!;
    internal Image Picture { get; set; } = null!;
    internal Text InformationText { get; set; } = null!;
    internal Node Controls { get; set; } = null!;
    internal VoiceButton SoundButton { get; set; } = null!;
    internal Node CloseButton { get; set; } = null!;

    public static InformationController Open(IHasNode parent, string? information, int pathId, int day)
    {
        var screen = Templates.Instantiate<InformationController>("InformationScreen", parent);
        screen.SetData(information, pathId, day);
        return screen;
    }

    /// <param name="index">The day, from 1.</param>
    public void SetData(string? information, int pathId, int index)
    {
        InformationText.Value = information ?? "";
        // Without a picture for this path and day, the one from the template stays.
        Picture.Sprite = Art.FindSprite($"facts/{pathId}-{index}") ?? Picture.Sprite;
        voice = new ParchmentVoice(pathId, index);
        SoundButton.Node.Active = voice.Exists;
    }

    /// <summary>The first tap is forgiven; the second closes.</summary>
    public void TapOnPapirus()
    {
        // Taps during the lock are not counted, so the forgiven tap is the first one after it
        // lifts.
        if (isLocked)
            return;
        if (tappedOnce)
            ClosePapirus();
        tappedOnce = true;
    }

    public void ClosePapirus()
    {
        if (isLocked)
            return;

        // The lock is not lifted again after this, so another tap or the back key cannot start a
        // second closing.
        isLocked = true;
        // The voice must stop while the node still lives, since its timed end would go with the
        // node and leave the music turned down.
        SwitchVoiceOff();
        Sounds.PlayParchmentCloseSoundFX();
        CloseButton.Active = false;
        SoundButton.ScaleTo(0, PopSeconds).Ease(Ease.OutBack);
        Papirus.HeightTo(0, RollingSeconds).Then(Vanish);
    }

    /// <summary>Switches the voice on or off.</summary>
    public void StartPlayingSound()
    {
        if (isLocked)
            return;
        if (isPlayingSound)
            SwitchVoiceOff();
        else
            StartRoutine(Speak());
    }

    protected override void OnStart()
    {
        Sounds.PlayParchmentOpenSoundFX();
        Background.AlphaTo(DimAlpha, 1).Ease(Ease.OutBack);
        PopUp(Shine, PopSeconds).Delay(0.5f);
        // The sheet is fully open after 0.5 + 0.3 + 0.1 + 0.2 = 1.1 seconds, just before the sound
        // button starts to grow at 1.25.
        PopUp(Content, PopSeconds).Delay(0.5f).Then(() => Papirus.HeightTo(ScrollHeight, RollingSeconds).Delay(0.1f));
        SoundButton.ScaleTo(1, PopSeconds).Delay(1.25f).Ease(Ease.OutBack);
        // Starting at 1.7 seconds and growing for 0.3, the button reaches full size just as the
        // lock lifts.
        CloseButton.ScaleTo(1, PopSeconds).Delay(LockedSeconds - PopSeconds).Ease(Ease.OutBack);
        this.After(LockedSeconds, () => isLocked = false);
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            ClosePapirus();
    }

    private IEnumerable<Wait> Speak()
    {
        isPlayingSound = true;
        Sounds.MenuMusicVolumeDown();
        SoundButton.Show(isOn: true);
        // The clip is fetched on first use. Until it is there the controls are hidden and input is
        // locked, so the screen cannot be closed in the middle of a download.
        if (voice.Clip is null)
        {
            (isLocked, Controls.Active) = (true, false);
            ShowOverlayOnMainScene();
            foreach (var wait in voice.Download())
                yield return wait;
            hideOverylay();
            (isLocked, Controls.Active) = (false, true);
        }

        // If the download brought no clip, the length is 0 and SwitchVoiceOff follows at once,
        // which resets the button and the music.
        var seconds = voice.Clip is null ? 0 : KRSoundManager.instance.PlayVoice(voice.Clip);
        voiceEnd = this.After(seconds, SwitchVoiceOff);
    }

    private void SwitchVoiceOff()
    {
        // Closing calls this whether or not the voice is on; the guard leaves the music alone when
        // it is not.
        if (!isPlayingSound)
            return;

        isPlayingSound = false;
        // Without this, the end planned for a stopped playback could cut off one started soon
        // after.
        voiceEnd.Cancel();
        KRSoundManager.instance.StopVoice(voice.Clip);
        Sounds.NormalizeMenuMusicVolume();
        SoundButton.Show(isOn: false);
    }

    private void Vanish()
    {
        Content.ScaleTo(0, 0.5f).Ease(Ease.OutBack);
        Shine.ScaleTo(0, 0.5f).Ease(Ease.OutBack);
        // The fade waits for the half second in which the content shrinks, so the node is
        // destroyed 1.5 seconds after this call.
        Background.AlphaTo(0, 1).Delay(0.5f).Ease(Ease.OutBack).Then(Node.Destroy);
    }
}
