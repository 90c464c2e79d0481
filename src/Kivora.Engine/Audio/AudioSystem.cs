namespace Kivora.Engine;

/// <summary>What a world's sound sources have in common.</summary>
public sealed class AudioSystem
{
    /// <summary>Raised whenever a source begins a clip, whether or not there is a sound device.</summary>
    public event Action<AudioSource, AudioClip>? ClipStarted;

    internal void Announce(AudioSource source, AudioClip clip) => ClipStarted?.Invoke(source, clip);
}
