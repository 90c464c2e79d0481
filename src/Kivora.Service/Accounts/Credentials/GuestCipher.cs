using System.Security.Cryptography;
using System.Text;

namespace Kivora.Service;

/// <summary>The AES-128 key and initialisation vector with which the app proves itself when it signs a guest up.</summary>
public sealed class GuestCipher
{
    private const int Size = 16;

    public GuestCipher(byte[] key, byte[] iv)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(key.Length, Size);
        ArgumentOutOfRangeException.ThrowIfNotEqual(iv.Length, Size);
        Key = key;
        IV = iv;
    }

    public byte[] Key { get; }
    public byte[] IV { get; }

    /// <summary>Turns the token of <c>generateAuthId</c> into the one that <c>generateAccount</c> takes.</summary>
    public string Encipher(string token)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(token), IV));
    }

    internal static GuestCipher OfInstallation(Database database)
    {
        if (database.Find<(byte[]? Key, byte[] IV)>("SELECT Key, IV FROM GuestCipher") is ({ } key, var iv))
            return new GuestCipher(key, iv);

        var made = new GuestCipher(RandomNumberGenerator.GetBytes(Size), RandomNumberGenerator.GetBytes(Size));
        database.Execute("INSERT INTO GuestCipher VALUES (@Key, @IV)", made);
        return made;
    }
}
