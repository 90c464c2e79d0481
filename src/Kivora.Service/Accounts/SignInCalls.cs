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
        var account = accounts.WithId(name) ?? accounts.WithEmail(name);
        var match = passwords.SignIn(request, account, name, password);
        if (account is null || match == PasswordMatch.None)
            throw Refusal.Decline(ErrorCodes.WrongCredentials);

        switch (match)
        {
            case PasswordMatch.Secret:
                return reception.SignIn(account, password);
            case PasswordMatch.Recovery:
                Passwords.ChooseRecovery(account);
                sessions.CloseAll(account.Id);
                outbox.Withdraw(account);
                break;
        }

        // After a social sign-in the app stores the reply's password, so there must be one that may be sent.
        var secret = account.Kind == AccountKind.Social ? passwords.IssueSecret(request, account) : null;
        return reception.SignIn(account, secret);
    }

    /// <summary>Gives the latest account a new password that it may sign in with.</summary>
    public LocalSignIn? Reopen(PasswordWork work)
    {
        if (accounts.Latest() is not { } account)
            return null;

        var secret = passwords.IssueSecret(work, account);
        accounts.Save(account);
        return new LocalSignIn(account.Id, account.Email, secret);
    }

    private JsonObject ForgotPassword(Request request)
    {
        // The reply is the same whether the address has an account or not, and takes as long.
        var email = EmailAddress.Read(request);
        var account = accounts.WithEmail(email);
        var password = passwords.IssueRecovery(request, account ?? new Account());
        if (account is null)
            return [];

        accounts.Save(account);
        outbox.LeavePassword(account, password, reception.LanguageOf(account));
        return [];
    }
}
