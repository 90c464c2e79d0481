using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Kivora.Service;

/// <summary>Sets and checks an account's passwords, of which only salted hashes are kept.</summary>
internal sealed class Passwords(int iterations)
{
    private readonly PasswordHasher<Account> hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = iterations })
    );

    /// <summary>The call's "password", as a family may choose it.</summary>
    public static string ReadChosen(Request request)
    {
        var password = request.Text("password");
        return password.Length > 0 ? password : throw Refusal.Decline(ErrorCodes.Other);
    }

    /// <summary>Makes this the account's only password.</summary>
    public void Choose(Account account, string password)
    {
        account.PasswordHash = hasher.HashPassword(account, password);
        account.SecretHash = null;
        account.RecoveryHash = null;
    }

    public string IssueSecret(Account account)
    {
        var secret = RandomText.Password();
        account.SecretHash = hasher.HashPassword(account, secret);
        return secret;
    }

    public string IssueRecovery(Account account)
    {
        var password = RandomText.Password();
        account.RecoveryHash = hasher.HashPassword(account, password);
        return password;
    }

    public bool IsChosen(Account account, string password) => Matches(account, account.PasswordHash, password);

    public bool IsSecret(Account account, string password) => Matches(account, account.SecretHash, password);

    public bool IsRecovery(Account account, string password) => Matches(account, account.RecoveryHash, password);

    private bool Matches(Account account, string? hash, string password) =>
        hash is not null && hasher.VerifyHashedPassword(account, hash, password) != PasswordVerificationResult.Failed;
}
