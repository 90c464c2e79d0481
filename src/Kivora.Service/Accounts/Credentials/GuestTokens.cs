namespace Kivora.Service;

/// <summary>The one-use tokens of guest sign-ups that have begun.</summary>
internal sealed class GuestTokens(GuestCipher cipher)
{
    private const int Capacity = 100;

    /// <summary>Held as they must come back, so nothing that a caller sends is ever deciphered.</summary>
    private readonly List<string> awaited = [];

    public string Issue()
    {
        if (awaited.Count == Capacity)
            awaited.RemoveAt(0);

        var token = RandomText.Token();
        awaited.Add(cipher.Encipher(token));
        return token;
    }

    public bool Redeem(string enciphered) => awaited.Remove(enciphered);
}
