using System.Security.Cryptography;
using System.Text;

namespace Kivora.App.Net;

/// <summary>An AES key and initialisation vector that the app shares with a service.</summary>
public sealed class CipherKey(byte[] key, byte[] iv)
{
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
}
