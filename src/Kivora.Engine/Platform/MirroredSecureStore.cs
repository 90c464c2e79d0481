namespace Kivora.Engine;

/// <summary>Keeps each secret in two stores and mends either from the other, for some secrets exist nowhere else.</summary>
/// <remarks>The first store is written first and emptied last, so after a crash between the two it is the one to trust.</remarks>
public sealed class MirroredSecureStore(ISecureStore first, ISecureStore spare) : ISecureStore
{
    public string? Get(string name)
    {
        var (secret, copy) = (first.Get(name), spare.Get(name));
        if (secret is null && copy is not null)
            first.Set(name, copy);
        else if (secret is not null && secret != copy)
            spare.Set(name, secret);
        return secret ?? copy;
    }

    public bool Set(string name, string secret)
    {
        if (!first.Set(name, secret))
            return false;

        spare.Set(name, secret);
        return true;
    }

    public bool IsUnreadable(string name) =>
        Get(name) is null && (first.IsUnreadable(name) || spare.IsUnreadable(name));

    public void Delete(string name)
    {
        spare.Delete(name);
        first.Delete(name);
    }
}
