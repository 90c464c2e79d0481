namespace Kivora.App.Account;

/// <summary>What a link brings that signs its reader in.</summary>
public sealed record AutoLoginLink(string UserId, string Password, string Email)
{
    /// <summary>Leaves the values out, so that a log line cannot give them away.</summary>
    public override string ToString() => nameof(AutoLoginLink);
}
