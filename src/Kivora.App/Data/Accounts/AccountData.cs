namespace Kivora.App.Data;

/// <summary>A family's account with its children.</summary>
public sealed class AccountData(LenientJson json = default)
{
    public AccountDetail accountDetail { get; } = new(json["accountDetail"]);
    public List<AccountProfile> accountProfiles { get; } = json["userList"].List(user => new AccountProfile(user));

    /// <summary>The suffixes of the languages that the account may choose from.</summary>
    public List<string> userPreferencesLanguages { get; } = json["userPreferencesLanguages"].Texts();
}
