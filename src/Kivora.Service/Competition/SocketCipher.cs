using System.Security.Cryptography;
using System.Text;

namespace Kivora.Service;

/// <summary>
/// The AES-128 key with which the app proves, when it signs in on the quiz's web socket, that it holds the account it
/// names: the account id, cut or padded with "0" to 16 characters, enciphered as one block.
/// </summary>
public sealed class SocketCipher
{
    public const int Size = 16;

    public SocketCipher(byte[] key)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(key.Length, Size);
        Key = key;
    }

    public byte[] Key { get; }

    /// <summary>The credential that proves the account id; empty when the id does not fill exactly one block.</summary>
    public byte[] Encipher(string accountId)
    {
        var block = Encoding.UTF8.GetBytes(BlockOf(accountId));
        if (block.Length != Size)
            return [];

        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.EncryptEcb(block, PaddingMode.None);
    }

    /// <summary>Whether the credential is the account id's, compared in a time that tells nothing.</summary>
    internal bool Proves(string accountId, byte[] credential) =>
        Encipher(accountId) is { Length: Size } expected
        && CryptographicOperations.FixedTimeEquals(expected, credential);

    private static string BlockOf(string accountId) =>
        accountId.Length >= Size ? accountId[..Size] : accountId.PadRight(Size, '0');

    internal static SocketCipher OfInstallation(Database database)
    {
        if (database.Find<byte[]>("SELECT Key FROM SocketCipher") is { } key)
            return new SocketCipher(key);

        var made = new SocketCipher(RandomNumberGenerator.GetBytes(Size));
        database.Execute("INSERT INTO SocketCipher VALUES (@Key)", made);
        return made;
    }
}
