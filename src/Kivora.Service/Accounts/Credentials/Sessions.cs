using System.Security.Cryptography;
using System.Text;

namespace Kivora.Service;

/// <summary>One sign-in of an account.</summary>
internal sealed record Session(long Id, string AccountId);

/// <summary>Hands out sign-in tokens and recognises them, also after a restart.</summary>
internal sealed class Sessions(Database database)
{
    private const int KeptPerAccount = 20;
    private const int MostShown = 1000;

    /// <summary>Keys the digests of the passwords that sessions have shown, which are never written anywhere.</summary>
    private readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    /// <summary>For each session, a password that it has shown to be the account's, and the hashes that it matched.</summary>
    private readonly Dictionary<long, (string Digest, string? Secret, string? Chosen)> shown = [];

    /// <returns>The token that the app sends with its later calls.</returns>
    public string Open(string accountId)
    {
        var token = RandomText.Token();
        database.Execute(
            """
            INSERT INTO Sessions (TokenHash, AccountId) VALUES (@hash, @accountId);
            DELETE FROM Sessions WHERE Id IN (
                SELECT Id FROM Sessions WHERE AccountId = @accountId ORDER BY Id DESC LIMIT -1 OFFSET @kept);
            """,
            new
            {
                hash = RandomText.Digest(token),
                accountId,
                kept = KeptPerAccount,
            }
        );
        return token;
    }

    public Session Require(string? token) =>
        database.Find<Session>(
            "SELECT Id, AccountId FROM Sessions WHERE TokenHash = @hash",
            new { hash = RandomText.Digest(token ?? "") }
        ) ?? throw Refusal.Unauthorized();

    /// <summary>Whether the session has shown this password while the account's passwords stayed as they are.</summary>
    public bool HasShown(Session session, Account account, string password) =>
        shown.TryGetValue(session.Id, out var proof)
        && proof == (DigestOf(password), account.SecretHash, account.PasswordHash);

    public void Shown(Session session, Account account, string password)
    {
        if (shown.Count == MostShown)
            shown.Clear();
        shown[session.Id] = (DigestOf(password), account.SecretHash, account.PasswordHash);
    }

    private string DigestOf(string password) =>
        Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(password)));

    /// <summary>Signs out everyone who came in with an earlier password.</summary>
    public void CloseAll(string accountId, Session? except = null) =>
        database.Execute(
            "DELETE FROM Sessions WHERE AccountId = @accountId AND Id IS NOT @kept",
            new { accountId, kept = except?.Id }
        );
}
