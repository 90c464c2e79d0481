/*
 * Plays one looping tune at a time on a source of its own, and changes tunes by fading out,
 * swapping the clip and fading in. menuMusicState records whether the menu's music is playing or
 * paused. Only pausing and resuming change it, so the store's tune leaves it alone and the return
 * to the menu can go by it.
 */
namespace Kivora.App.Content;

// The music of the menu and the store. While effects are switched off, none of these does anything.
public sealed partial class KRSoundFXManager
{
    private const float NormalMusicVolume = 0.15f;
    private const float LoweredMusicVolume = 0.05f;
    private const float FadeSeconds = 0.5f;
    private const float ChangeFadeSeconds = 0.25f;

    private static readonly string[] MenuTunes = ["menuMusic1", "menuMusic2"];

    private Tween pauseOrResumeFade;

    public enum MenuMusicState
    {
        NotPlayed,
        Playing,
        Paused,
    }

    public MenuMusicState menuMusicState { get; private set; }

    /// <summary>
    /// Made at first use and kept outside the pool, so StopAllSoundsAndClear does not touch the
    /// music.
    /// </summary>
    public AudioSource menuMusicAudioSource => field ??= Node.Add(new Node("MenuMusic")).Attach<AudioSource>();

    public void PauseMenuMusic() =>
        ReplacePauseOrResumeFade(() =>
            FadeMusic(NormalMusicVolume, 0, FadeSeconds)
                .Then(() =>
                {
                    // Reached only if the fade runs out: resuming or changing to the store's tune
                    // within the half second cancels it, and the state stays as it was.
                    menuMusicState = MenuMusicState.Paused;
                    menuMusicAudioSource.Pause();
                })
        );

    public void UnPauseMenuMusic() =>
        ReplacePauseOrResumeFade(() =>
        {
            menuMusicState = MenuMusicState.Playing;
            // A tune put on while paused stands at normal volume, so it must be silenced before it
            // resumes.
            menuMusicAudioSource.Volume = 0;
            menuMusicAudioSource.Resume();
            return FadeMusic(0, NormalMusicVolume, FadeSeconds);
        });

    /// <summary>Makes room for a voice.</summary>
    public void MenuMusicVolumeDown()
    {
        if (isSoundFXActive)
            FadeMusic(NormalMusicVolume, LoweredMusicVolume, FadeSeconds);
    }

    public void NormalizeMenuMusicVolume()
    {
        if (isSoundFXActive)
            FadeMusic(LoweredMusicVolume, NormalMusicVolume, FadeSeconds);
    }

    /// <summary>Starts the store's tune from its beginning.</summary>
    public void ChangeMenuMusicToShop()
    {
        if (!isSoundFXActive)
            return;

        // A pause that is still fading would otherwise silence the tune just after it has begun.
        pauseOrResumeFade.Cancel();
        FadeMusic(NormalMusicVolume, 0, ChangeFadeSeconds).Then(() => FadeInTune("jingle"));
    }

    public void ChangeMenuMusicToNormal()
    {
        if (isSoundFXActive)
            FadeMusic(NormalMusicVolume, 0, ChangeFadeSeconds).Then(PutOnMenuTune);
    }

    private void PutOnMenuTune()
    {
        switch (menuMusicState)
        {
            case MenuMusicState.Paused:
                // Started and paused at once, so that UnPauseMenuMusic later has a menu tune to
                // resume instead of the store's.
                menuMusicAudioSource.Start(BuiltInClip(Random.Pick(MenuTunes)), NormalMusicVolume, loop: true).Pause();
                break;
            case MenuMusicState.Playing:
                FadeInTune(Random.Pick(MenuTunes));
                break;
            default:
                // The menu's music was not on before, so the store's tune ends and nothing follows
                // it.
                menuMusicAudioSource.Stop();
                break;
        }
    }

    private void ReplacePauseOrResumeFade(Func<Tween> startFade)
    {
        if (!isSoundFXActive)
            return;

        // Cancelled before startFade runs, so that a pause and a resume do not set the volume
        // against each other.
        pauseOrResumeFade.Cancel();
        pauseOrResumeFade = startFade();
    }

    private void FadeInTune(string name)
    {
        menuMusicAudioSource.Start(BuiltInClip(name), volume: 0, loop: true);
        FadeMusic(0, NormalMusicVolume, ChangeFadeSeconds);
    }

    private Tween FadeMusic(float from, float to, float seconds) =>
        this.Value(from, to, seconds, volume => menuMusicAudioSource.Volume = volume);
}
