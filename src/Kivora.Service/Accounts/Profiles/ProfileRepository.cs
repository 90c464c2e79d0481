/*
 * Loads and stores the children of accounts, one row of Profiles for each.
 */
namespace Kivora.Service;

/// <summary>Reads and writes profiles.</summary>
internal sealed class ProfileRepository(Database database)
{
    /// <summary>The child that the call's "userId" names, who must belong to the caller's account.</summary>
    public Profile NamedIn(Request request) =>
        database.Find<Profile>(
            "SELECT * FROM Profiles WHERE Id = @id AND AccountId = @accountId",
            new { id = request.Text("userId"), accountId = request.Session.AccountId }
        ) ?? throw Refusal.Unauthorized();

    /// <summary>
    /// Ordered by rowid, so the first child added normally comes first; callers that take the first
    /// entry, such as Reception.LanguageOf, depend on this.
    /// </summary>
    public List<Profile> OfAccount(string accountId) =>
        database.Query<Profile>(
            "SELECT * FROM Profiles WHERE AccountId = @accountId ORDER BY rowid",
            new { accountId }
        );

    /// <summary>
    /// Inserts a new child or updates the row with the same Id, whose AccountId stays as it was.
    /// The insert names no columns, so its values must keep the order of the table's columns.
    /// </summary>
    public void Save(Profile profile) =>
        database.Execute(
            """
            INSERT INTO Profiles VALUES (
                @Id, @AccountId, @Name, @AvatarId, @BirthYear, @Grade, @Abilities, @Language, @Gold, @Outfit)
            ON CONFLICT (Id) DO UPDATE SET
                Name = @Name, AvatarId = @AvatarId, BirthYear = @BirthYear, Grade = @Grade, Abilities = @Abilities,
                Language = @Language, Gold = @Gold, Outfit = @Outfit
            """,
            profile
        );
}
