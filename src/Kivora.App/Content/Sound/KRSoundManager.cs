namespace Kivora.App.Content;

/// <summary>Plays the sounds of the running game, which pause and end with it, and those of the fitness module.</summary>
public sealed partial class KRSoundManager : KRSingleton<KRSoundManager>
{
    private const string SoundTag = "SOUND";
    private const float EffectVolume = 0.7f;

    private readonly SourcePool pool;
    private readonly List<AudioSource> pausedWithGame = [];
    private AudioSource? countDownSource;

    // A source that holds a clip stays busy after the clip's end, so that a game can still find it by that clip.
    public KRSoundManager() => pool = new SourcePool(this, SoundTag, isFree: source => source.Clip is null);

    private static bool IsSoundEnabled => KRSettingsManager.instance.IsSoundEnabled;

    /// <summary>A silent source at full volume. While a game runs it lies below the game's root, and dies with it.</summary>
    public AudioSource GetAvailableAudioSource()
    {
        var source = pool.Take();
        if (World.Root.FindByTag(Tags.Game) is { } game && source.Node.Parent != game)
            source.Node.SetParent(game);
        return source;
    }

    /// <summary>Returns the clip's length.</summary>
    public float PlayEffectSound(AudioClip? audioClip)
    {
        PlayOneShot(audioClip, EffectVolume);
        return audioClip?.Length ?? 0;
    }

    public void PlayEffectSoundWithSoundLevel(AudioClip? audioClip, float soundLevel) =>
        PlayOneShot(audioClip, soundLevel);

    public AudioSource PlayEffectSoundReturnSourceNotOneShot(AudioClip? audioClip) =>
        GetAvailableAudioSource().Start(audioClip);

    /// <summary>Returns the clip's length, or 0 when nothing is played.</summary>
    public float PlayVoice(AudioClip? audioClip, float vol = 1)
    {
        if (!IsSoundEnabled)
            return 0;

        GetAvailableAudioSource().Start(audioClip, vol);
        return audioClip?.Length ?? 0;
    }

    public void StopVoice(AudioClip? audioClip) => Playing(audioClip).FirstOrDefault()?.Clear();

    public void PlayLoop(AudioClip? audioClip, float vol = 1)
    {
        if (IsSoundEnabled)
            GetAvailableAudioSource().Start(audioClip, vol, loop: true);
    }

    /// <summary>Stops the clip wherever it is playing. A paused loop is left to resume; see <see cref="EndLoop"/>.</summary>
    public void StopLoop(AudioClip? audioClip) => Playing(audioClip).ForEach(source => source.Clear());

    /// <summary>Stops the clip for good, whether it is playing or paused.</summary>
    public void EndLoop(AudioClip? audioClip) => Holding(audioClip).ForEach(source => source.Clear());

    public void KillLoopSound(AudioClip? audioClip) => Playing(audioClip).ForEach(source => source.Node.Destroy());

    public void SoundFadeVolume(AudioSource? audioSource, float from, float to, float time)
    {
        if (IsSoundEnabled && audioSource is { IsAlive: true })
            audioSource.Value(from, to, time, volume => audioSource.Volume = volume);
    }

    /// <summary>The first source whose own clip this is, playing or not.</summary>
    public AudioSource? GetCurrentAudioSource(AudioClip? audioClip) => Holding(audioClip).FirstOrDefault();

    public bool ReturnIsLoopExist(AudioClip? audioClip) => Playing(audioClip).Count > 0;

    /// <summary>A clip that plays only as a one-shot is not seen.</summary>
    public bool ReturnIsEffectExist(AudioClip? audioClip) => ReturnIsLoopExist(audioClip);

    /// <summary>Plays one of the clips that are built into the app.</summary>
    public void PlaySound(string assetName, float vol = 1)
    {
        if (IsSoundEnabled)
            PlayOneShot(KRSoundFXManager.BuiltInClip(assetName), vol);
    }

    public void PlayGameStartSound() => PlaySound("starting");

    public void PlayGameEndSound() => PlaySound("stopping");

    public void PlayCorrectSound() => PlaySound("correct");

    public void PlayWrongSound() => PlaySound("wrong");

    /// <summary>The ticking of a game's last seconds.</summary>
    public void PlayCountDownSound() =>
        countDownSource = pool.NewSource().Start(KRSoundFXManager.BuiltInClip("countdown"));

    /// <summary>Plays a clip of the current game, in the app's language if the game has it so.</summary>
    public void PlayVoiceInstructionSound(string audioClipName) =>
        PlayOneShot(KRAssetBundleManager.instance.FindGameVoice(audioClipName), EffectVolume);

    /// <summary>Pauses what sounds now; a sound asked for during the pause plays at once.</summary>
    public void GameSoundPause()
    {
        foreach (var source in pool.Sources.Append(countDownSource))
        {
            if (source is not { IsPlaying: true })
                continue;

            source.Pause();
            pausedWithGame.Add(source);
        }
    }

    public void GameSoundUnpause()
    {
        pausedWithGame.ForEach(source => source.Resume());
        pausedWithGame.Clear();
    }

    /// <summary>Removes every game sound, countdowns included.</summary>
    public void GameSoundKillerMain()
    {
        pausedWithGame.Clear();
        foreach (var node in World.Root.FindAllByTag(SoundTag, includeInactive: true))
            node.Destroy();
    }

    private void PlayOneShot(AudioClip? clip, float volume) => GetAvailableAudioSource().PlayOneShot(clip, volume);

    private List<AudioSource> Holding(AudioClip? clip) =>
        clip is null ? [] : pool.Sources.FindAll(source => source.Clip == clip);

    private List<AudioSource> Playing(AudioClip? clip) => Holding(clip).FindAll(source => source.IsPlaying);
}
