using Microsoft.AspNetCore.Http;

namespace Kivora.Service;

/// <summary>
/// Tells the app of this installation from any other program on the computer. The app holds the quiz's socket key,
/// which only its user can read, and shows it as it signs in on the socket: with a name enciphered as one block. On
/// every call it sends the block of <see cref="Name"/>, which no account id can be, for none has a dot.
/// </summary>
internal sealed class InstallationProof(SocketCipher cipher)
{
    public const string Header = "Kivora-Installation";
    public const string Name = "kivora.app";

    /// <summary>What the app sends in <see cref="Header"/>, in Base64.</summary>
    public static string Of(SocketCipher cipher) => Convert.ToBase64String(cipher.Encipher(Name));

    /// <summary>Whether the request comes from the app of this installation.</summary>
    public bool IsShownBy(HttpRequest request)
    {
        var proof = request.Headers[Header];
        var block = new byte[SocketCipher.Size];
        return proof.Count == 1
            && Convert.TryFromBase64String(proof[0] ?? "", block, out var length)
            && length == SocketCipher.Size
            && cipher.Proves(Name, block);
    }
}
