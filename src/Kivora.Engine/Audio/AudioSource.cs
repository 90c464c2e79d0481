namespace Kivora.Engine;

/// <summary>
/// Plays a clip of its own, and one-shots over it. What it reports follows the world's real time, not the device, and
/// so is the same without one. It is silent while its node is inactive.
/// </summary>
public sealed class AudioSource : Component
{
    private const float HighestPitch = 4;

    [NotCloned]
    private readonly List<Sound> sounds = [];

    [NotCloned]
    private double caughtUpAt;

    /// <summary>What <see cref="Play"/> plays. Changing it ends the old clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopOwnClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1; it scales one-shots too.</summary>
    public float Volume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, HighestPitch));
    } = 1;

    /// <summary>Whether its own clip repeats; one-shots never do.</summary>
    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether its own clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying => HasSound(PlayState.Playing);

    /// <summary>Whether <see cref="Resume"/> has anything to go on with.</summary>
    public bool IsPaused => HasSound(PlayState.Paused);

    /// <summary>Plays its own clip from the beginning.</summary>
    public void Play()
    {
        StopOwnClip();
        Begin(Clip, volume: 1, isOwn: true);
    }

    /// <summary>Lays a clip over whatever the source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, Math.Clamp(volume, 0, 1), isOwn: false);

    public void Pause() => SetState(PlayState.Paused);

    public void Resume() => SetState(PlayState.Playing);

    /// <summary>Ends its own clip and all one-shots.</summary>
    public void Stop()
    {
        SetState(PlayState.Stopped);
        sounds.Clear();
    }

    protected override void OnDisable() => Stop();

    private void Begin(AudioClip? clip, float volume, bool isOwn)
    {
        if (clip is null || !IsRunning)
            return;

        CatchUp();
        var sound = new Sound(clip.Length, volume, isOwn);
        var ticket = World.Optional<Mixer>()?.Start(clip.DecodeAsync(World.Log), SettingsOf(sound));
        sounds.Add(sound with { Ticket = ticket ?? MixerChannel.NoTicket });
        World.Audio.Announce(this, clip);
    }

    private void StopOwnClip()
    {
        CatchUp();
        var index = sounds.FindIndex(sound => sound.IsOwn);
        if (index < 0)
            return;

        TellMixer(sounds[index] with { State = PlayState.Stopped });
        sounds.RemoveAt(index);
    }

    private bool HasSound(PlayState state)
    {
        if (sounds.Count == 0 || !IsRunning)
            return false;

        CatchUp();
        foreach (var sound in sounds)
        {
            if (sound.State == state)
                return true;
        }

        return false;
    }

    private void SetState(PlayState state)
    {
        CatchUp();
        for (var i = 0; i < sounds.Count; i++)
        {
            sounds[i] = sounds[i] with { State = state };
            TellMixer(sounds[i]);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        CatchUp();
        setting = value;
        foreach (var sound in sounds)
            TellMixer(sound);
    }

    // A sound that is over by the clock is only forgotten: the device, which lags a little, plays it to its end.
    private void CatchUp()
    {
        if (Node is null)
            return;

        var elapsed = (Time.RealNow - caughtUpAt) * Pitch;
        caughtUpAt = Time.RealNow;
        for (var i = sounds.Count - 1; i >= 0; i--)
        {
            var sound = sounds[i];
            if (sound.State != PlayState.Playing)
                continue;

            var position = sound.Position + elapsed;
            if (position < sound.Length)
                sounds[i] = sound with { Position = position };
            else if (Loop && sound.IsOwn)
                sounds[i] = sound with { Position = sound.Length > 0 ? position % sound.Length : 0 };
            else
                sounds.RemoveAt(i);
        }
    }

    private void TellMixer(Sound sound) => World.Optional<Mixer>()?.Adjust(sound.Ticket, SettingsOf(sound));

    private ChannelSettings SettingsOf(Sound sound) =>
        new(Volume * sound.Volume, Pitch, Loop && sound.IsOwn, sound.State);

    private readonly record struct Sound(float Length, float Volume, bool IsOwn)
    {
        public long Ticket { get; init; }
        public double Position { get; init; }
        public PlayState State { get; init; }
    }
}
