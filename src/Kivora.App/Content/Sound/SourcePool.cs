namespace Kivora.App.Content;

/// <summary>Audio sources, each on a node of its own, that grow in number on demand and are used again once free.</summary>
internal sealed class SourcePool(IHasNode owner, string tag, Func<AudioSource, bool> isFree)
{
    private readonly List<AudioSource> sources = [];

    /// <summary>The sources that still exist, oldest first.</summary>
    public List<AudioSource> Sources
    {
        get
        {
            sources.RemoveAll(source => !source.IsAlive);
            return sources;
        }
    }

    /// <summary>A free source, which keeps nothing of the sound that it played before.</summary>
    public AudioSource Take()
    {
        var source = Sources.Find(source =>
            source is { IsRunning: true, IsPlaying: false, IsPaused: false } && isFree(source)
        );
        if (source is null)
            sources.Add(source = NewSource());

        source.Node.CancelTweens();
        (source.Volume, source.Pitch, source.Loop) = (1, 1, false);
        return source;
    }

    /// <summary>A source like the pool's own that the pool does not hand out.</summary>
    public AudioSource NewSource() => owner.Node.Add(new Node(tag) { Tag = tag }).Attach<AudioSource>();

    public void DestroyAll()
    {
        foreach (var source in Sources)
            source.Node.Destroy();
    }
}
