using Kivora.Playtest;

namespace Kivora.App.Tests;

/// <summary>The base of tests that use the account screens of the real app, against the real service.</summary>
public abstract class AccountScreens : IDisposable
{
    /// <summary>A character that no font has, as many systems have none for an emoji.</summary>
    protected const string Undrawable = "\U0010FFFD";

    protected AccountScreens(HostOptions? options = null) =>
        Driver = new Driver(
            Line.Into(options ?? new HostOptions { Child = new SeededChild { IsChosenAtOnce = false } })
        );

    protected static KRProfileViewModel Family => KRProfileViewModel.instance;
    protected static Credentials? Stored => KRUserManager.instance.Credentials;

    protected Driver Driver { get; }
    protected FaultyLine Line { get; } = new();

    /// <summary>The children as the service has them.</summary>
    protected List<AccountProfile> ChildrenOnService()
    {
        var guest = Driver.Host.Guest!;
        var reply = guest.Call("login", new { credentialUid = guest.AccountId, password = guest.Password });
        return new AccountData(reply["accountData"]).accountProfiles;
    }

    /// <summary>Has another family take an address.</summary>
    protected void Register(string email) =>
        Driver.Host.Guest!.Call(
            "register",
            new
            {
                email,
                password = "other",
                name = "Bo",
                birthDate = "2020-01-01",
                gradeId = Grade.Grade1,
                countSkill = true,
                arithmeticSkill = true,
                alphabeticSkill = true,
                readSkill = true,
                catList = Array.Empty<bool>(),
                language = "en",
            }
        );

    protected void Paste(string field, string text)
    {
        Driver.Fill(field, "");
        Driver.World.Clipboard.Text = text;
        Driver.Key(Key.V, KeyModifiers.Control);
    }

    /// <summary>Has a call come back in an envelope that reports success, with this verdict inside.</summary>
    protected void Answer(string call, string? verdict) =>
        Line.Answers[call] = verdict is null ? "{}" : $$"""{"status": "{{verdict}}"}""";

    /// <summary>Whether an emoji or another script makes a good name depends on the fonts of the computer.</summary>
    protected string? UnlessDrawable(string name) => Driver.World.Fonts.CanDraw(name) ? null : "kFormCannotShow";

    protected void ExpectMessage(string key) => Driver.WaitFor($"* {Texts.Get(key)}", limit: 10);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Driver)
            Driver.Problems.ThrowIfAny();
    }
}
