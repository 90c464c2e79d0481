using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Kivora.Service;

/// <summary>Sets and checks an account's passwords, of which only salted hashes are kept.</summary>
/// <remarks>The hashing itself is done by <see cref="DoAsync"/>, outside the lane; see <see cref="PasswordWork"/>.</remarks>
internal sealed class Passwords(int iterations)
{
    /// <summary>The hasher salts each hash itself and asks nothing of the account.</summary>
    private static readonly Account Anyone = new();

    private readonly PasswordHasher<Account> hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = iterations })
    );

    /// <summary>Hashing uses whole cores, so some are always left for answering.</summary>
    private readonly SemaphoreSlim cores = new(Math.Max(1, Environment.ProcessorCount / 2));

    // Guessing is slowed in real time. The service's own clock may be a simulated one that stands still while a call
    // is under way, and a sign-in waiting on it would then wait for ever.
    private readonly SignInBackOff backOff = new(TimeProvider.System);

    /// <summary>The call's "password", as a family may choose it.</summary>
    public static string ReadChosen(Request request)
    {
        var password = request.Text("password");
        return password.Length > 0 ? password : throw Refusal.Decline(ErrorCodes.Other);
    }

    /// <summary>Makes this the account's only password.</summary>
    public void Choose(Request request, Account account, string password)
    {
        account.PasswordHash = request.Passwords.Hash(password);
        account.SecretHash = null;
        account.RecoveryHash = null;
    }

    /// <summary>Makes the recovery password, which has just been used, the account's only one.</summary>
    public static void ChooseRecovery(Account account)
    {
        account.PasswordHash = account.RecoveryHash;
        account.SecretHash = null;
        account.RecoveryHash = null;
    }

    public string IssueSecret(Request request, Account account) => IssueSecret(request.Passwords, account);

    public string IssueSecret(PasswordWork work, Account account)
    {
        var secret = work.Draw();
        account.SecretHash = work.Hash(secret);
        return secret;
    }

    public string IssueRecovery(Request request, Account account)
    {
        var password = request.Passwords.Draw();
        account.RecoveryHash = request.Passwords.Hash(password);
        return password;
    }

    /// <summary>Checks a sign-in, whose wrong passwords slow down the next for the account.</summary>
    public PasswordMatch SignIn(Request request, Account account, string password) =>
        request.Passwords.Check(account, password, isSignIn: true);

    /// <summary>Whether this is a password with which the account may sign in.</summary>
    public bool Opens(Request request, Account account, string password) =>
        request.Passwords.Check(account, password, isSignIn: false) is PasswordMatch.Secret or PasswordMatch.Chosen;

    /// <summary>Does what a call found owed, outside the lane. A sign-in waits its turn for the account first.</summary>
    public async Task DoAsync(PasswordWork work, PasswordWork.Job job)
    {
        using var turn = job.IsSignIn ? await backOff.WaitAsync(job.AccountId!) : null;
        if (job.IsSignIn && turn is null)
        {
            // Too many wait already: this one counts as wrong unheard, and so costs nothing.
            work.Settle(job, PasswordMatch.None);
            return;
        }

        await cores.WaitAsync();
        try
        {
            await Task.Run(() => Do(work, job));
        }
        finally
        {
            cores.Release();
        }
    }

    private void Do(PasswordWork work, PasswordWork.Job job)
    {
        if (job.AccountId is null)
        {
            work.Settle(job.Password, hasher.HashPassword(Anyone, job.Password));
            return;
        }

        var match =
            Matches(job.SecretHash, job.Password) ? PasswordMatch.Secret
            : Matches(job.ChosenHash, job.Password) ? PasswordMatch.Chosen
            : Matches(job.RecoveryHash, job.Password) ? PasswordMatch.Recovery
            : PasswordMatch.None;
        work.Settle(job, match);
        if (job.IsSignIn)
            backOff.Answered(job.AccountId, match != PasswordMatch.None);
    }

    private bool Matches(string? hash, string password) =>
        hash is not null && hasher.VerifyHashedPassword(Anyone, hash, password) != PasswordVerificationResult.Failed;
}
