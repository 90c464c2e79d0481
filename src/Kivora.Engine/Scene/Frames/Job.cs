namespace Kivora.Engine;

/// <summary>A piece of background work that a routine can wait for.</summary>
public sealed class Job<T>
{
    public bool HasEnded { get; internal set; }

    /// <summary>What the work gave, once it has ended without an error.</summary>
    public T Result { get; internal set; } = default!;

    public Exception? Error { get; internal set; }

    public Wait UntilEnded() => Wait.Until(() => HasEnded);
}
