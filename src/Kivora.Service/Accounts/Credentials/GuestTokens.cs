namespace Kivora.Service;

/// <summary>
/// The one-use tokens of guest sign-ups that have begun. Those of the app of this installation are kept apart, so that
/// no other program can push them out by asking for tokens of its own.
/// </summary>
internal sealed class GuestTokens(GuestCipher cipher)
{
    private const int Capacity = 100;

    /// <summary>Held as they must come back, so nothing that a caller sends is ever deciphered.</summary>
    private readonly List<string> ownAwaited = [];

    private readonly List<string> othersAwaited = [];

    public string Issue(Request request)
    {
        var awaited = request.IsThisInstallation ? ownAwaited : othersAwaited;
        if (awaited.Count == Capacity)
            awaited.RemoveAt(0);

        var token = RandomText.Token();
        awaited.Add(cipher.Encipher(token));
        return token;
    }

    public bool Redeem(string enciphered) => ownAwaited.Remove(enciphered) || othersAwaited.Remove(enciphered);
}
