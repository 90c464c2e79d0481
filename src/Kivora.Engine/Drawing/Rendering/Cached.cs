namespace Kivora.Engine;

/// <summary>The last value that was worked out, with what it was worked out from. A replaced value is disposed.</summary>
[NotCloned]
internal struct Cached<TKey, TValue>
    where TKey : struct, IEquatable<TKey>
    where TValue : class
{
    private TKey key;
    private TValue? value;

    public readonly TValue? For(in TKey wanted) => key.Equals(wanted) ? value : null;

    public TValue Keep(in TKey newKey, TValue newValue)
    {
        Forget();
        key = newKey;
        return value = newValue;
    }

    public void Forget()
    {
        (value as IDisposable)?.Dispose();
        value = null;
    }
}
