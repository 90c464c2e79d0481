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

    /// <summary>Makes the account, and leaves its sign-in record in the running app.</summary>
    public GuestAccount SignUp(PlaytestHost host)
    {
        var guest = new GuestAccount(host.Service, Grade, host.Options.Language, Name);
        guest.WalkTo(PathIndex, endOfDay: () => host.Clock.Advance(TimeSpan.FromDays(1)));
        if (Gold > 0)
            guest.Score(Gold);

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
