namespace Kivora.Playtest;

/// <summary>A guest's child with a past, which is made through the service's real calls before the app starts.</summary>
public sealed record SeededChild
{
    public Grade Grade { get; init; } = Grade.Grade1;

    public string Name { get; init; } = "Ada";

    /// <summary>The level that the child stands on, counted across paths. The clock moves on a day for each one played.</summary>
    public int PathIndex { get; init; } = 1;

    /// <summary>Gold won in the catalogue, besides what the path has paid.</summary>
    public int Gold { get; init; }

    /// <summary>Whether the welcome is behind it.</summary>
    public bool KnowsTheApp { get; init; } = true;

    /// <summary>Whether each start of the program passes by the question who is playing.</summary>
    public bool IsChosenAtOnce { get; init; } = true;

    /// <summary>The family whose account the program signs in to, the child being one it has added; when unset, a
    /// family of the child's own.</summary>
    public GuestAccount? Family { get; init; }

    /// <summary>The child's place among the family's children, which a start that passes by the question chooses.</summary>
    public int Place { get; init; }

    /// <summary>Makes the account, and leaves its sign-in record in the running app.</summary>
    public GuestAccount SignUp(PlaytestHost host)
    {
        var guest = Family ?? new GuestAccount(host.Service, Grade, host.Options.Language, Name);
        if (Family is null)
            guest.WalkTo(PathIndex, endOfDay: () => host.Clock.Advance(TimeSpan.FromDays(1)));
        if (Gold > 0)
            guest.Earn(Gold);

        KRUserManager.instance.Credentials = new Credentials
        {
            LoginType = LoginType.Guest,
            AccountId = guest.AccountId,
            Password = guest.Password,
        };
        KRSettingsManager.instance.ShouldSeeWelcome = !KnowsTheApp;
        return guest;
    }
}
