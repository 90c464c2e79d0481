namespace Kivora.App.Content;

/// <summary>Plays the sounds and the music of the app's own screens, and keeps the two switches of the settings.</summary>
public sealed partial class KRSoundFXManager : KRSingleton<KRSoundFXManager>
{
    private const string Area = "sounds";
    private const string SoundTag = "SoundFX";
    private const string MusicActiveKey = "isMusicActive";
    private const string SoundFXActiveKey = "isSoundActive";

    private readonly SourcePool pool;

    public KRSoundFXManager() => pool = new SourcePool(this, SoundTag, isFree: _ => true);

    /// <summary>Only stored and shown: <see cref="isSoundFXActive"/> governs the music too.</summary>
    public bool isMusicActive { get; set; } = true;

    public bool isSoundFXActive { get; set; } = true;

    /// <summary>The bundle is built in and opens at first use, so this is false only when it is missing or broken.</summary>
    public bool isBundleLoaded() => World.Content.FindBundle(Area) is not null;

    /// <summary>Stores both switches.</summary>
    public void Save()
    {
        World.Store.SetInt(MusicActiveKey, isMusicActive ? 1 : 0);
        World.Store.SetInt(SoundFXActiveKey, isSoundFXActive ? 1 : 0);
        World.Store.Save();
    }

    /// <summary>Plays a built-in clip once; with <paramref name="forcePlay"/>, even while effects are switched off.</summary>
    public void PlaySoundEffect(string soundName, bool forcePlay = false)
    {
        if ((isSoundFXActive || forcePlay) && BuiltInClip(soundName) is { } clip)
            GetAvailableAudioSource().Start(clip);
    }

    public AudioSource GetAvailableAudioSource() => pool.Take();

    /// <summary>Cuts every effect short; the music plays on.</summary>
    public void StopAllSoundsAndClear() => pool.DestroyAll();

    /// <summary>An absent clip is logged as an error.</summary>
    internal static AudioClip? BuiltInClip(string name) => Art.Sound($"{Area}/{name}");

    protected override void OnCreate()
    {
        isMusicActive = World.Store.GetInt(MusicActiveKey, 1) == 1;
        isSoundFXActive = World.Store.GetInt(SoundFXActiveKey, 1) == 1;
    }

    private void Play(string soundName) => PlaySoundEffect(soundName);

    private void PlayAlways(string soundName) => PlaySoundEffect(soundName, forcePlay: true);

    private void PlayOneOf(string stem, int count) => Play($"{stem}{Random.Range(1, count + 1)}");

    private void PlaySpoken(string stem) => Play(stem + KRSettingsManager.instance.localizationSuffix);

    private void PlayAlone(string soundName)
    {
        StopAllSoundsAndClear();
        Play(soundName);
    }
}
