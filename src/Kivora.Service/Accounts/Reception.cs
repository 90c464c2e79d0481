using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>The last step of every sign-up and sign-in: stores the account, opens a session and writes the reply.</summary>
internal sealed class Reception(AccountRepository accounts, ProfileRepository profiles, Sessions sessions)
{
    private const int FamilyMembership = 0;
    private const int CorporateMembership = 31;

    /// <summary>Every account is made by the app, which counts as platform 2.</summary>
    private const int RegistrationChannel = 2;

    public JsonObject SignUp(Account account, Profile child, string? secret = null)
    {
        accounts.Save(account);
        profiles.Save(child);
        return SignIn(account, secret);
    }

    /// <param name="account">The account, with any changes still to store.</param>
    /// <param name="secret">A password that the service made; never one that the family chose.</param>
    public JsonObject SignIn(Account account, string? secret = null)
    {
        accounts.Save(account);
        return new()
        {
            ["signInToken"] = sessions.Open(account.Id),
            ["accountId"] = account.Id,
            ["userId"] = account.Id,
            ["password"] = secret,
            ["countryId"] = "",
            ["accountData"] = new JsonObject
            {
                ["accountDetail"] = Detail(account, secret),
                ["userList"] = profiles.OfAccount(account.Id).ToJson(profile => profile.ToListEntry()),
                ["userPreferencesLanguages"] = ProfileForm.Languages.ToJson(language => language),
            },
        };
    }

    public string LanguageOf(Account account) => profiles.OfAccount(account.Id)[0].Language;

    private static JsonObject Detail(Account account, string? secret) =>
        new()
        {
            ["accountId"] = account.Id,
            ["password"] = secret,
            ["email"] = account.Email,
            ["username"] = account.Id,
            ["membershipTypeId"] = account.Kind == AccountKind.Corporate ? CorporateMembership : FamilyMembership,
            ["allowEmail"] = account.AllowEmail,
            ["allowNotification"] = account.AllowNotification,
            ["registrationChannel"] = RegistrationChannel,
            ["countryId"] = "",
            ["B2BShowPackagesMenu"] = true,
            ["B2BShowPerformanceMenu"] = true,
            ["B2BShowGymMenu"] = true,
            ["showCompetitionMenu"] = true,
        };
}
