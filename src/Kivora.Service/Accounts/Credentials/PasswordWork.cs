namespace Kivora.Service;

/// <summary>Which of an account's passwords a given one is.</summary>
internal enum PasswordMatch
{
    None,
    Secret,
    Chosen,
    Recovery,
}

/// <summary>
/// The password hashing of one call. Hashing is slow, so it never runs in the lane: a call stops at the first hash that
/// it lacks, the hash is made outside the lane, and the call runs again from the start with it at hand.
/// </summary>
internal sealed class PasswordWork
{
    private readonly Dictionary<Job, PasswordMatch> checks = [];
    private readonly Dictionary<string, string> hashes = [];

    /// <summary>Drawn once for the call, so that every run of it issues the same passwords.</summary>
    private readonly List<string> drawn = [];
    private int draws;

    /// <summary>Starts a run of the call.</summary>
    public void Begin() => draws = 0;

    public PasswordMatch Check(Account account, string password, bool isSignIn)
    {
        var job = new Job(
            account.Id,
            account.SecretHash,
            account.PasswordHash,
            account.RecoveryHash,
            password,
            isSignIn
        );
        return checks.TryGetValue(job, out var match) ? match : throw new Owed(job);
    }

    public string Hash(string password) =>
        hashes.TryGetValue(password, out var hash) ? hash : throw new Owed(new Job(null, null, null, null, password));

    public string Draw()
    {
        if (draws == drawn.Count)
            drawn.Add(RandomText.Password());
        return drawn[draws++];
    }

    public void Settle(Job job, PasswordMatch match) => checks[job] = match;

    public void Settle(string password, string hash) => hashes[password] = hash;

    /// <param name="AccountId">Null when a new hash is wanted rather than a check.</param>
    /// <param name="IsSignIn">A sign-in's wrong passwords are slowed down for the account.</param>
    internal sealed record Job(
        string? AccountId,
        string? SecretHash,
        string? ChosenHash,
        string? RecoveryHash,
        string Password,
        bool IsSignIn = false
    );

    /// <summary>Stops a run of a call that needs a hash first.</summary>
    internal sealed class Owed(Job job) : Exception("A password hash is owed.")
    {
        public Job Job { get; } = job;
    }
}
