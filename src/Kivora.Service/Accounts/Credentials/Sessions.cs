namespace Kivora.Service;

/// <summary>One sign-in of an account.</summary>
internal sealed record Session(long Id, string AccountId);

/// <summary>Hands out sign-in tokens and recognises them, also after a restart.</summary>
internal sealed class Sessions(Database database)
{
    private const int KeptPerAccount = 20;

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

    /// <summary>Signs out everyone who came in with an earlier password.</summary>
    public void CloseAll(string accountId, Session? except = null) =>
        database.Execute(
            "DELETE FROM Sessions WHERE AccountId = @accountId AND Id IS NOT @kept",
            new { accountId, kept = except?.Id }
        );
}
