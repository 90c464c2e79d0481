using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Signs a family in with a password, and helps when that is forgotten.</summary>
internal sealed class SignInCalls(
    AccountRepository accounts,
    Reception reception,
    Passwords passwords,
    Sessions sessions,
    Outbox outbox
)
{
    public void AddTo(CallTable calls)
    {
        calls.Add("login", Login, CallTraits.Open);
        calls.Add("forgotPassword", ForgotPassword, CallTraits.Open | CallTraits.Once);
    }

    private JsonObject Login(Request request)
    {
        // Whatever a stored record or a form holds is a wrong sign-in at worst, which leads to the sign-in screen.
        var name = request.OptionalText("credentialUid", int.MaxValue) ?? "";
        var password = request.OptionalText("password", int.MaxValue) ?? "";
        var account =
            accounts.WithId(name) ?? accounts.WithEmail(name) ?? throw Refusal.Decline(ErrorCodes.WrongCredentials);

        if (passwords.IsSecret(account, password))
            return reception.SignIn(account, password);

        if (!passwords.IsChosen(account, password))
            Recover(account, password);

        // After a social sign-in the app stores the reply's password, so there must be one that may be sent.
        return reception.SignIn(account, account.Kind == AccountKind.Social ? passwords.IssueSecret(account) : null);
    }

    private void Recover(Account account, string password)
    {
        if (!passwords.IsRecovery(account, password))
            throw Refusal.Decline(ErrorCodes.WrongCredentials);

        passwords.Choose(account, password);
        sessions.CloseAll(account.Id);
        outbox.Withdraw(account);
    }

    private JsonObject ForgotPassword(Request request)
    {
        var account = accounts.WithEmail(EmailAddress.Read(request)) ?? throw Refusal.Decline(ErrorCodes.Other);
        var password = passwords.IssueRecovery(account);
        accounts.Save(account);
        return new() { ["messageFile"] = outbox.LeavePassword(account, password, reception.LanguageOf(account)) };
    }
}
