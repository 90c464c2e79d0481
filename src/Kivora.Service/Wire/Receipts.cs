using System.Security.Cryptography;
using System.Text;

namespace Kivora.Service;

/// <summary>Remembers recent replies, for the app sends a call again when its reply got lost.</summary>
internal sealed class Receipts(Database database, TimeProvider clock)
{
    private const int MostInMemory = 256;
    private const int LifetimeSeconds = 5 * 60;

    private readonly OrderedDictionary<string, (string Reply, long Expiry)> inMemory = [];

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Answers a call that needs no sign-in. Its reply may hold a password, so it never reaches the disk.</summary>
    public string OnceInMemory(string call, ReadOnlyMemory<byte> body, Func<string> answer)
    {
        var key = $"{call} {Convert.ToHexString(SHA256.HashData(body.Span))}";
        if (inMemory.TryGetValue(key, out var receipt) && receipt.Expiry > Now)
            return receipt.Reply;

        var reply = database.InTransaction(answer);
        inMemory.Remove(key);
        if (inMemory.Count == MostInMemory)
            inMemory.RemoveAt(0);
        inMemory.Add(key, (reply, Now + LifetimeSeconds));
        return reply;
    }

    /// <summary>Answers a signed-in call. Receipt and change are one transaction, so both outlast a restart.</summary>
    public string OnceOnDisk(string call, ReadOnlyMemory<byte> body, string token, Func<string> answer)
    {
        // A body may hold a password. Keyed with the token, which is not stored, its digest is no help in guessing it.
        var key = $"{call} {Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(token), body.Span))}";
        return database.Find<string>("SELECT Reply FROM Receipts WHERE Key = @key AND Expiry > @Now", new { key, Now })
            ?? database.InTransaction(() => Store(key, answer()));
    }

    private string Store(string key, string reply)
    {
        database.Execute("DELETE FROM Receipts WHERE Expiry <= @Now", new { Now });
        database.Execute(
            "REPLACE INTO Receipts VALUES (@key, @reply, @expiry)",
            new
            {
                key,
                reply,
                expiry = Now + LifetimeSeconds,
            }
        );
        return reply;
    }
}
