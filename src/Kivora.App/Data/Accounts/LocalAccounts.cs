namespace Kivora.App.Data;

/// <summary>
/// The accounts that this computer's own service holds, which a family may go on with when its sign-in record is
/// lost: the folder is theirs. A host that signs in elsewhere provides none.
/// </summary>
public sealed class LocalAccounts(Func<Task<Credentials?>> reopenLatest)
{
    /// <summary>A record that signs in to the account used last, with a new password; null when there is none.</summary>
    public Task<Credentials?> ReopenLatestAsync() => reopenLatest();

    public static Credentials Of(string accountId, string? email, string password) =>
        new()
        {
            LoginType = email is null ? LoginType.Guest : LoginType.Email,
            AccountId = accountId,
            Email = email,
            Password = password,
        };
}
