namespace Kivora.App.Content;

/// <summary>The two steps that both sound managers take on a source: giving it a clip, and taking that away.</summary>
internal static class SourcePlayback
{
    extension(AudioSource source)
    {
        public AudioSource Start(AudioClip? clip, float volume = 1, bool loop = false)
        {
            (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
            source.Play();
            return source;
        }

        public void Clear()
        {
            source.Stop();
            (source.Clip, source.Loop) = (null, false);
        }
    }
}
