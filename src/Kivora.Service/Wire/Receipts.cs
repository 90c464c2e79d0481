using System.Security.Cryptography;

namespace Kivora.Service;

/// <summary>Remembers recent replies, for the app sends a call again when its reply got lost.</summary>
/// <remarks>Some replies hold a password or a token, so receipts never reach the disk.</remarks>
internal sealed class Receipts(TimeProvider clock)
{
    private const int Capacity = 256;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly OrderedDictionary<string, (string Reply, DateTimeOffset Expiry)> replies = [];

    public static string KeyOf(string call, Session? session, byte[] body) =>
        $"{call} {session?.AccountId} {Convert.ToHexString(SHA256.HashData(body))}";

    public string? Find(string key) =>
        replies.TryGetValue(key, out var receipt) && receipt.Expiry > clock.GetUtcNow() ? receipt.Reply : null;

    public void Keep(string key, string reply)
    {
        replies.Remove(key);
        if (replies.Count == Capacity)
            replies.RemoveAt(0);
        replies.Add(key, (reply, clock.GetUtcNow() + Lifetime));
    }
}
