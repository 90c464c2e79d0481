/*
 * Signs in people whom a social provider or a company link vouches for. Each call turns that
 * outside claim into a digest, looks up the account stored under it, and hands the account to
 * Reception, which saves it and writes the reply. A secret is issued on every path before
 * Reception runs, since issuing may make the call run again and nothing must be stored by then.
 * Refusals are thrown, so a declined call never reaches Reception.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Signs in those for whom someone else vouches: a social provider, or a company's link.</summary>
internal sealed class PartnerCalls(
    AccountRepository accounts,
    Reception reception,
    Passwords passwords,
    LocalCalendar calendar,
    ServiceOptions options
)
{
    private const int FirstProvider = 2;
    private const int LastProvider = 3;
    private const string CorporateChildName = "Kivora";

    public void AddTo(CallTable calls)
    {
        calls.Add("connectRegister", ConnectRegister, CallTraits.Open | CallTraits.Once);
        calls.Add("connectLogin", ConnectLogin, CallTraits.Open);
        calls.Add("loginCorporate", LoginCorporate, CallTraits.Open);
    }

    /// <summary>
    /// The form is read in full even when the identity already has an account, so a bad name, grade
    /// or birth date is refused either way. For a known account the child that was read is dropped
    /// and the reply says LOGIN; only a new account stores it and says REGISTER.
    /// </summary>
    private JsonObject ConnectRegister(Request request)
    {
        var identity = VerifiedIdentity(request);
        var known = accounts.WithIdentity(identity);
        var account =
            known
            ?? new Account
            {
                Kind = AccountKind.Social,
                Identity = identity,
                Email = FreeEmail(request),
            };
        var child = ProfileForm.NewChild(request, account.Id, ProfileForm.BirthDate(request, calendar.Today));
        // Read and dropped: the values reach neither the account nor the child.
        request.Bools("catList");

        var secret = passwords.IssueSecret(request, account);
        var reply = known is null ? reception.SignUp(account, child, secret) : reception.SignIn(account, secret);
        reply["status"] = known is null ? "REGISTER" : "LOGIN";
        return reply;
    }

    private JsonObject ConnectLogin(Request request)
    {
        var account =
            accounts.WithIdentity(VerifiedIdentity(request)) ?? throw Refusal.Decline(ErrorCodes.WrongCredentials);
        return reception.SignIn(account, passwords.IssueSecret(request, account));
    }

    /// <summary>
    /// One id leads to one account: the first sign-in creates it, and later ones with the same id
    /// open it again. No form is read, so the child keeps the defaults of Profile, such as grade
    /// 99, which makes its list entry ask for the grade.
    /// </summary>
    private JsonObject LoginCorporate(Request request)
    {
        var id = request.Text("integrationID");
        if (!options.CorporateIds.Contains(id))
            throw Refusal.Decline(ErrorCodes.WrongCredentials);

        // The prefix keeps these identities apart from the social ones, whose text before hashing
        // begins with the provider's number.
        var identity = RandomText.Digest($"corporate:{id}");
        if (accounts.WithIdentity(identity) is { } known)
            return reception.SignIn(known, passwords.IssueSecret(request, known));

        var account = new Account { Kind = AccountKind.Corporate, Identity = identity };
        var child = new Profile { AccountId = account.Id, Name = CorporateChildName };
        return reception.SignUp(account, child, passwords.IssueSecret(request, account));
    }

    /// <summary>
    /// The provider's number is part of the digest, so user 77 of provider 2 ("2:77") and user 77
    /// of provider 3 ("3:77") get different accounts.
    /// </summary>
    private string VerifiedIdentity(Request request)
    {
        var provider = request.Int("connectType", FirstProvider, LastProvider);
        var userId = request.Text("connectUid");
        // Comparing with true also covers a missing verifier: the null result is not true, so
        // without one every social sign-in is declined.
        return options.SocialVerifier?.IsSignedIn(provider, userId) == true
            ? RandomText.Digest($"{provider}:{userId}")
            : throw Refusal.Decline(ErrorCodes.WrongCredentials);
    }

    /// <summary>Nobody vouches for the address, so it never opens the account that already has it.</summary>
    private string? FreeEmail(Request request) =>
        request.OptionalText("email") is { } email && EmailAddress.IsValid(email) && accounts.WithEmail(email) is null
            ? email
            : null;
}
