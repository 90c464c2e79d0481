namespace Kivora.Engine;

/// <summary>A fetch of on-demand bundles under way, for a routine to watch frame by frame.</summary>
public sealed class BundleFetch
{
    private float progress;

    /// <summary>The share of the bytes received so far, from 0 to 1. It may be read while the fetch runs elsewhere.</summary>
    public float Progress => Volatile.Read(ref progress);

    public bool IsDone { get; private set; }

    /// <summary>Why it failed, once done; none when every bundle arrived.</summary>
    public Exception? Error { get; private set; }

    internal void Report(float share) => Volatile.Write(ref progress, Math.Clamp(share, 0, 1));

    internal void Finish(Exception? error)
    {
        (IsDone, Error) = (true, error);
        if (error is null)
            Report(1);
    }
}
