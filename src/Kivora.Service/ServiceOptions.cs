namespace Kivora.Service;

/// <summary>The settings of one running service.</summary>
public sealed record ServiceOptions
{
    /// <summary>The family's data folder. The service keeps <c>service/</c> and <c>outbox/</c> in it.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The packer's output: the folder that holds <c>remote/</c>.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The loopback port. Any free one is taken when this is 0 or in use.</summary>
    public int Port { get; init; }

    /// <summary>Tells the time, and through its time zone when a day ends.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the choice of games repeatable. Ids, passwords and tokens never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>The cipher of guest sign-up. Without one, the installation makes its own once and keeps it.</summary>
    public GuestCipher? GuestCipher { get; init; }

    /// <summary>The integration ids that a corporate link may sign in with.</summary>
    public IReadOnlyCollection<string> CorporateIds { get; init; } = [];

    /// <summary>Confirms social identities. Without one, every social sign-in is refused.</summary>
    public ISocialVerifier? SocialVerifier { get; init; }

    /// <summary>The cost of hashing a password. Tests lower it to 1.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>
    /// Times the pauses that slow down wrong passwords. It is apart from <see cref="Clock"/>, which may be a simulated
    /// one that stands still while a call is under way: a sign-in waiting on it would then wait for ever. Tests hold it
    /// still to keep guesses waiting.
    /// </summary>
    public TimeProvider GuessingClock { get; init; } = TimeProvider.System;

    /// <summary>How often a quiz begins, at whole multiples on the clock. Tests and playtests shorten it.</summary>
    public TimeSpan QuizEvery { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>Hears, on any thread, of faults inside the service. The lines hold nothing that a caller sent.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
