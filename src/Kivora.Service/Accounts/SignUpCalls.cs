/*
 * Creates accounts for guests, who must bring a token from generateAuthId, and for families with
 * an e-mail address and a password of their own. Both handlers read the form first, then prepare
 * the password, and leave all storing to Reception.SignUp, so a refusal on the way leaves no
 * account behind.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Makes guest and e-mail accounts, each with its first child.</summary>
internal sealed class SignUpCalls(
    AccountRepository accounts,
    Reception reception,
    Passwords passwords,
    GuestTokens guestTokens,
    LocalCalendar calendar
)
{
    public void AddTo(CallTable calls)
    {
        calls.Add("generateAuthId", request => new() { ["token"] = guestTokens.Issue(request) }, CallTraits.Open);
        calls.Add("generateAccount", GenerateAccount, CallTraits.Open | CallTraits.Once);
        calls.Add("register", Register, CallTraits.Open | CallTraits.Once);
    }

    private JsonObject GenerateAccount(Request request)
    {
        var account = new Account();
        // Read before the token is redeemed, so a form that is refused does not use it up.
        var child = ProfileForm.NewChild(request, account.Id, birthYear: null);
        request.Bools("catList");
        request.OptionalText("refAccountId");

        // The secret comes before the token is spent, for a call may have to run again for its hash.
        var secret = passwords.IssueSecret(request, account);
        if (!guestTokens.Redeem(request.Text("token")))
            throw Refusal.Decline(ErrorCodes.WrongCredentials);

        return reception.SignUp(account, child, secret);
    }

    private JsonObject Register(Request request)
    {
        var account = new Account { Email = EmailAddress.Read(request) };
        var child = ProfileForm.NewChild(request, account.Id, ProfileForm.BirthDate(request, calendar.Today));
        var password = Passwords.ReadChosen(request);
        request.Bools("catList");
        // The address is looked up before the password is set, so a taken one is declined without
        // that work.
        if (accounts.WithEmail(account.Email) is not null)
            throw Refusal.Decline(ErrorCodes.EmailTaken, "ALLREADY_REGISTER");

        passwords.Choose(request, account, password);
        // No secret is passed, so the reply's password is null: the family chose this one and it
        // is not sent back.
        return reception.SignUp(account, child);
    }
}
