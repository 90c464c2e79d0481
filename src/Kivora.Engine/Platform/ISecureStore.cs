namespace Kivora.Engine;

/// <summary>Keeps small secrets, encrypted and private to the user, across runs.</summary>
public interface ISecureStore
{
    /// <summary>The secret of that name, or null when there is none or it cannot be read.</summary>
    string? Get(string name);

    /// <summary>Stores a secret at once. False, with a line in the log, when it could not be written.</summary>
    bool Set(string name, string secret);

    void Delete(string name);

    /// <summary>Whether a secret of that name is stored but cannot be read, as when its file or key is damaged.</summary>
    bool IsUnreadable(string name);
}
