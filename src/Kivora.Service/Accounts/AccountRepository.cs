/*
 * Maps account rows to objects through one shared column list, with lookups that return null when
 * nothing matches; only Get turns that into a refusal. Save both inserts and updates, keyed by Id.
 */
namespace Kivora.Service;

/// <summary>Reads and writes accounts.</summary>
internal sealed class AccountRepository(Database database)
{
    private const string Select = """
        SELECT Id, Kind, Identity, Email, PasswordHash, SecretHash, RecoveryHash, AllowEmail, AllowNotification
        FROM Accounts
        """;

    public Account Get(string id) => WithId(id) ?? throw Refusal.Unauthorized();

    public Account? WithId(string id) => database.Find<Account>($"{Select} WHERE Id = @id", new { id });

    /// <summary>
    /// Compares keys made by EmailAddress.KeyOf, the same function behind the EmailKey that Save
    /// writes, so both sides must keep using it or stored addresses stop being found.
    /// </summary>
    public Account? WithEmail(string email) =>
        database.Find<Account>($"{Select} WHERE EmailKey = @key", new { key = EmailAddress.KeyOf(email) });

    /// <summary>The account that signed in last, or else the one made last.</summary>
    public Account? Latest() =>
        database.Find<string>("SELECT AccountId FROM Sessions ORDER BY Id DESC LIMIT 1") is { } id
            ? WithId(id)
            : database.Find<Account>($"{Select} ORDER BY rowid DESC LIMIT 1");

    public Account? WithIdentity(string identity) =>
        database.Find<Account>($"{Select} WHERE Identity = @identity", new { identity });

    /// <summary>
    /// The insert names no columns, so its values must follow the table's column order. On an
    /// existing Id, Kind and Identity are left out of the update and keep what the first save
    /// stored.
    /// </summary>
    public void Save(Account account) =>
        database.Execute(
            """
            INSERT INTO Accounts VALUES (
                @Id, @Kind, @Identity, @Email, @EmailKey, @PasswordHash, @SecretHash, @RecoveryHash,
                @AllowEmail, @AllowNotification)
            ON CONFLICT (Id) DO UPDATE SET
                Email = @Email, EmailKey = @EmailKey,
                PasswordHash = @PasswordHash, SecretHash = @SecretHash, RecoveryHash = @RecoveryHash,
                AllowEmail = @AllowEmail, AllowNotification = @AllowNotification
            """,
            account
        );
}
