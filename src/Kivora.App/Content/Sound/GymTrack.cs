namespace Kivora.App.Content;

/// <summary>The latest voice or music of the fitness module. It lets go of its source as soon as the pool may reuse it.</summary>
internal sealed class GymTrack
{
    private AudioSource? source;
    private float askedVolume;
    private Tween clearing;

    /// <summary>Acts on the current sound and on all later ones.</summary>
    public bool IsAudible
    {
        get;
        set
        {
            field = value;
            source?.Volume = Volume;
        }
    } = true;

    private float Volume => IsAudible ? askedVolume : 0;

    /// <summary>Returns the clip's length, after which the source is free again.</summary>
    public float PlayOnce(AudioSource freeSource, AudioClip? clip, float volume)
    {
        if (clip is null)
            return 0;

        Start(freeSource, clip, volume, loop: false);
        clearing = freeSource.After(clip.Length, () => Release(freeSource));
        return clip.Length;
    }

    public void PlayLooped(AudioSource freeSource, AudioClip? clip, float volume)
    {
        if (clip is not null)
            Start(freeSource, clip, volume, loop: true);
    }

    public void Pause()
    {
        source?.Pause();
        clearing.Pause();
    }

    public void Resume()
    {
        source?.Resume();
        clearing.Resume();
    }

    public void Stop()
    {
        clearing.Cancel();
        source?.Clear();
        source = null;
    }

    private void Start(AudioSource freeSource, AudioClip clip, float volume, bool loop)
    {
        askedVolume = volume;
        source = freeSource.Start(clip, Volume, loop);
    }

    private void Release(AudioSource finished)
    {
        finished.Clip = null;
        if (source == finished)
            source = null;
    }
}
