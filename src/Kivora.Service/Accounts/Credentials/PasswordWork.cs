namespace Kivora.Service;

/// <summary>Which of an account's passwords a given one is.</summary>
internal enum PasswordMatch
{
    None,
    Secret,
    Chosen,
    Recovery,
}

/// <summary>The hashes of an account's passwords, any of which it may lack.</summary>
internal sealed record PasswordHashes(string? Secret, string? Chosen, string? Recovery)
{
    /// <summary>Those of a name that belongs to no account.</summary>
    public static readonly PasswordHashes None = new(null, null, null);

    public static PasswordHashes Of(Account account) =>
        new(account.SecretHash, account.PasswordHash, account.RecoveryHash);
}

/// <summary>
/// The password hashing of one call. Hashing is slow, so it never runs in the lane: a call stops at the first hash that
/// it lacks, the hash is made outside the lane, and the call runs again from the start with it at hand.
/// </summary>
/// <param name="isThisInstallation">Whether the call comes from the app of this installation.</param>
internal sealed class PasswordWork(bool isThisInstallation)
{
    /// <summary>A check that was not made is absent; one that will not be made is null.</summary>
    private readonly Dictionary<Job, PasswordMatch?> checks = [];
    private readonly Dictionary<string, string> hashes = [];

    /// <summary>Drawn once for the call, so that every run of it issues the same passwords.</summary>
    private readonly List<string> drawn = [];
    private int draws;

    /// <summary>Starts a run of the call.</summary>
    public void Begin() => draws = 0;

    /// <param name="signInOf">For a sign-in, whose wrong passwords are slowed down: the name of what it tries.</param>
    /// <exception cref="Refusal">Too many sign-ins of that name wait already, and this one was not checked.</exception>
    public PasswordMatch Check(PasswordHashes against, string password, string? signInOf = null)
    {
        var job = new Job(password, isThisInstallation, against, signInOf);
        return checks.TryGetValue(job, out var match)
            ? match ?? throw Refusal.Reject(ErrorCodes.TryLater)
            : throw new Owed(job);
    }

    public string Hash(string password) =>
        hashes.TryGetValue(password, out var hash) ? hash : throw new Owed(new Job(password, isThisInstallation));

    public string Draw()
    {
        if (draws == drawn.Count)
            drawn.Add(RandomText.Password());
        return drawn[draws++];
    }

    /// <param name="match">Null when the check will not be made.</param>
    public void Settle(Job job, PasswordMatch? match) => checks[job] = match;

    public void Settle(string password, string hash) => hashes[password] = hash;

    /// <param name="IsThisInstallation">The app of this installation is judged apart from other programs.</param>
    /// <param name="Against">Null when a new hash is wanted rather than a check.</param>
    /// <param name="SignInOf">A sign-in's wrong passwords are slowed down for what it names.</param>
    internal sealed record Job(
        string Password,
        bool IsThisInstallation,
        PasswordHashes? Against = null,
        string? SignInOf = null
    );

    /// <summary>Stops a run of a call that needs a hash first.</summary>
    internal sealed class Owed(Job job) : Exception("A password hash is owed.")
    {
        public Job Job { get; } = job;
    }
}
