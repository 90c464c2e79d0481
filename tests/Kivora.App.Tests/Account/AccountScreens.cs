using Kivora.Playtest;

namespace Kivora.App.Tests;

/// <summary>The base of tests that use the account screens of the real app, against the real service.</summary>
public abstract class AccountScreens : IDisposable
{
    protected AccountScreens(HostOptions? options = null) =>
        Driver = new Driver(options ?? new HostOptions { Child = new SeededChild { IsChosenAtOnce = false } });

    protected static KRProfileViewModel Family => KRProfileViewModel.instance;
    protected static Credentials? Stored => KRUserManager.instance.Credentials;

    protected Driver Driver { get; }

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

    protected void ExpectMessage(string key) => Driver.WaitFor($"* {Texts.Get(key)}", limit: 10);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Driver)
            Driver.Problems.ThrowIfAny();
    }
}
