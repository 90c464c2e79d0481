using System.Security.Cryptography;
using System.Text;

namespace Kivora.App.Net;

/// <summary>An AES key and initialisation vector that the app shares with a service.</summary>
public sealed class CipherKey(byte[] key, byte[] iv)
{
    private const int BlockLength = 16;

    /// <summary>The text's ASCII bytes under AES-CBC with PKCS#7 padding, in Base64.</summary>
    public string EncryptString(string text)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(text), iv));
    }

    /// <summary>Whole blocks under AES-ECB, without padding: as long as what went in.</summary>
    public byte[] EncryptBlock(byte[] blocks)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptEcb(blocks, PaddingMode.None);
    }

    /// <summary>
    /// The name's first 16 characters, or the name followed by "0"s, as one block under AES-ECB: how the app shows a
    /// service that it holds the key.
    /// </summary>
    public byte[] EncryptName(string name)
    {
        var text = name.Length > BlockLength ? name[..BlockLength] : name;
        var bytes = Encoding.UTF8.GetBytes(text.PadRight(BlockLength, '0'));

        // Letters beyond ASCII take more than a byte: the block is cut, as the server cuts it.
        return EncryptBlock(bytes.Length == BlockLength ? bytes : [.. bytes.Take(BlockLength)]);
    }
}
