/*
 * Gives the fitness module one lasting track for voice and one for music, so that pausing,
 * stopping or muting one leaves the other alone. Each play call takes a source from the pool that
 * the game sounds share, so GameSoundPause and GameSoundKillerMain reach these sounds too. The
 * app's sound setting is not consulted here.
 */
namespace Kivora.App.Content;

// The fitness module's voice, music and countdown. They have switches of their own, which are not stored.
public sealed partial class KRSoundManager
{
    private readonly GymTrack gymVoice = new();
    private readonly GymTrack gymMusic = new();

    public bool IsVoiceActive
    {
        get => gymVoice.IsAudible;
        set => gymVoice.IsAudible = value;
    }

    public bool IsMusicActive
    {
        get => gymMusic.IsAudible;
        set => gymMusic.IsAudible = value;
    }

    /// <summary>Returns the clip's length.</summary>
    public float PlayGymVoice(AudioClip? clip, float vol = 1) =>
        gymVoice.PlayOnce(GetAvailableAudioSource(), clip, vol);

    public void PauseGymVoice() => gymVoice.Pause();

    public void UnpauseGymVoice() => gymVoice.Resume();

    public void StopGymVoice() => gymVoice.Stop();

    /// <summary>
    /// The source is taken before the track sees the clip, so even a null clip costs a Take, which
    /// may add a node.
    /// </summary>
    public void PlayGymMusic(AudioClip? clip, float vol = 1) =>
        gymMusic.PlayLooped(GetAvailableAudioSource(), clip, vol);

    public void PauseGymMusic() => gymMusic.Pause();

    public void UnpauseGymMusic() => gymMusic.Resume();

    public void StopGymMusic() => gymMusic.Stop();

    /// <summary>Neither switch silences it. Returns the clip's length.</summary>
    public float PlayGymCountdownMusic(AudioClip? clip, float vol = 1) =>
        new GymTrack().PlayOnce(GetAvailableAudioSource(), clip, vol);

    public void MuteVoice() => IsVoiceActive = false;

    public void UnmuteVoice() => IsVoiceActive = true;

    public void MuteMusic() => IsMusicActive = false;

    public void UnmuteMusic() => IsMusicActive = true;
}
