using System.Security.Cryptography;
using System.Text;

namespace Kivora.Service;

/// <summary>Makes ids and secrets that cannot be guessed.</summary>
internal static class RandomText
{
    /// <summary>Letters and digits only, as the sign-in screen demands, and none that looks like another.</summary>
    private const string Alphabet = "abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string Id() => RandomNumberGenerator.GetString(Alphabet, 12);

    public static string Password() => RandomNumberGenerator.GetString(Alphabet, 16);

    public static string Token() => RandomNumberGenerator.GetString(Alphabet, 40);

    /// <summary>Stands for a token or an identity in the database, where it is only ever looked up.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
