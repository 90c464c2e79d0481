using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Kivora.Service;

/// <summary>Sets and checks an account's passwords, of which only salted hashes are kept.</summary>
/// <remarks>The hashing itself is done by <see cref="DoAsync"/>, outside the lane; see <see cref="PasswordWork"/>.</remarks>
internal sealed class Passwords
{
    /// <summary>The hasher salts each hash itself and asks nothing of the account.</summary>
    private static readonly Account Anyone = new();

    /// <summary>Hashing uses whole cores, so some are always left for answering.</summary>
    private static readonly int CoresForHashing = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly PasswordHasher<Account> hasher;

    private readonly SemaphoreSlim cores = new(CoresForHashing);

    /// <summary>Other programs never take the last of those cores, which the app of this installation may need.</summary>
    private readonly SemaphoreSlim coresForOthers = new(Math.Max(1, CoresForHashing - 1));

    // The app of this installation is slowed by its own wrong passwords only, so that another program's guesses never
    // keep the family out.
    private readonly SignInBackOff ownBackOff;
    private readonly SignInBackOff othersBackOff;

    /// <summary>
    /// Stands in for the hashes that an account lacks, or for all of them when no account has the name, so that a wrong
    /// password costs as much whatever it was tried on.
    /// </summary>
    private readonly Lazy<string> standIn;

    private long checks;

    /// <param name="guessingClock">Times the pauses after wrong passwords; see <see cref="ServiceOptions.GuessingClock"/>.</param>
    public Passwords(int iterations, TimeProvider guessingClock)
    {
        hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = iterations }));
        ownBackOff = new(guessingClock);
        othersBackOff = new(guessingClock);
        standIn = new(() => hasher.HashPassword(Anyone, RandomText.Password()));
    }

    /// <summary>How many hashes passwords have been checked against.</summary>
    public long Checks => Interlocked.Read(ref checks);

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

    /// <summary>Checks a sign-in, whose wrong passwords slow down the next of the same name.</summary>
    /// <param name="account">Null when the name belongs to no account, which is checked as long all the same.</param>
    public PasswordMatch SignIn(Request request, Account? account, string name, string password) =>
        account is null
            ? request.Passwords.Check(PasswordHashes.None, password, RandomText.Digest(EmailAddress.KeyOf(name)))
            : request.Passwords.Check(PasswordHashes.Of(account), password, account.Id);

    /// <summary>Whether this is a password with which the account may sign in.</summary>
    public bool Opens(Request request, Account account, string password) =>
        request.Passwords.Check(PasswordHashes.Of(account), password) is PasswordMatch.Secret or PasswordMatch.Chosen;

    /// <summary>Does what a call found owed, outside the lane. A sign-in waits its turn for its name first.</summary>
    public async Task DoAsync(PasswordWork work, PasswordWork.Job job)
    {
        var backOff = job.IsThisInstallation ? ownBackOff : othersBackOff;
        using var turn = job.SignInOf is { } name ? await backOff.WaitAsync(name) : null;
        if (job.SignInOf is not null && turn is null)
        {
            // Too many wait already: this one is sent away unheard, and so costs nothing.
            work.Settle(job, match: null);
            return;
        }

        var others = job.IsThisInstallation ? null : coresForOthers;
        if (others is not null)
            await others.WaitAsync();
        try
        {
            await cores.WaitAsync();
            try
            {
                // On a thread of its own, for under a flood of calls the pool's queue is long.
                await Task.Factory.StartNew(
                    () => Do(work, job, backOff),
                    CancellationToken.None,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                );
            }
            finally
            {
                cores.Release();
            }
        }
        finally
        {
            others?.Release();
        }
    }

    private void Do(PasswordWork work, PasswordWork.Job job, SignInBackOff backOff)
    {
        if (job.Against is not { } against)
        {
            work.Settle(job.Password, hasher.HashPassword(Anyone, job.Password));
            return;
        }

        var match = MatchOf(against, job.Password);
        work.Settle(job, match);
        if (job.SignInOf is { } name)
            backOff.Answered(name, match != PasswordMatch.None);
    }

    /// <summary>Tries each hash that there is until one fits. One that fits none has cost a try for every kind.</summary>
    private PasswordMatch MatchOf(PasswordHashes against, string password)
    {
        (string? Hash, PasswordMatch Match)[] kinds =
        [
            (against.Secret, PasswordMatch.Secret),
            (against.Chosen, PasswordMatch.Chosen),
            (against.Recovery, PasswordMatch.Recovery),
        ];
        foreach (var (hash, match) in kinds)
        {
            if (hash is not null && Matches(hash, password))
                return match;
        }

        foreach (var _ in kinds.Where(kind => kind.Hash is null))
            Matches(standIn.Value, password);
        return PasswordMatch.None;
    }

    private bool Matches(string hash, string password)
    {
        Interlocked.Increment(ref checks);
        return hasher.VerifyHashedPassword(Anyone, hash, password) != PasswordVerificationResult.Failed;
    }
}
