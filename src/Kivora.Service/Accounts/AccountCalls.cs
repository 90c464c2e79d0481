/*
 * Registers the calls that change an account or merely check what they are sent. A change loads
 * the caller's account, runs its setters in order on that one object and saves it once at the end,
 * so a setter that throws leaves the stored row as it was. Acknowledged calls read their fields
 * and answer with an empty object.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Changes a signed-in account's address, password and permissions.</summary>
internal sealed class AccountCalls(AccountRepository accounts, Passwords passwords, Sessions sessions, Outbox outbox)
{
    public void AddTo(CallTable calls)
    {
        calls.Add("updateEmail", Change(SetContact));
        calls.Add("updatePassword", Change(SetPassword));
        calls.Add("updateLoginData", Change(SetContact, SetPassword));

        // The service sends no messages and tracks nobody, so it checks these and keeps nothing of them.
        calls.Add("updateNotificationToken", Acknowledge(request => request.Text("token")));
        calls.Add("insertNotificationLog", Acknowledge(request => request.Int("notificationId")));
        calls.Add("updateIDFAAllow", Acknowledge(request => request.Bool("IDFAAllowed")));
        calls.Add(
            "insertAdID",
            Acknowledge(request => (request.OptionalText("platformAdId"), request.OptionalText("adId")))
        );
    }

    private Func<Request, JsonObject> Change(params Action<Request, Account>[] changes) =>
        request =>
        {
            var account = accounts.Get(request.OwnAccountId());
            foreach (var change in changes)
                change(request, account);
            accounts.Save(account);
            return [];
        };

    private static Func<Request, JsonObject> Acknowledge<T>(Func<Request, T> check) =>
        request =>
        {
            request.OwnAccountId();
            check(request);
            return [];
        };

    /// <summary>
    /// Touches only the loaded object, so in updateLoginData a run that stops later in SetPassword
    /// for want of a hash leaves no new address behind. An account may send its own current address
    /// again, because only a holder with another id is declined.
    /// </summary>
    private void SetContact(Request request, Account account)
    {
        var email = EmailAddress.Read(request);
        if (accounts.WithEmail(email) is { } holder && holder.Id != account.Id)
            throw Refusal.Decline(ErrorCodes.EmailTaken);

        account.Email = email;
        account.AllowEmail = request.Bool("emailAllowed");
        account.AllowNotification = request.Bool("notificationAllowed");
    }

    /// <summary>
    /// Choose must come first: it throws until the hash has been made, and the call then runs
    /// again, so no session is closed or message withdrawn before the new hash is at hand. The
    /// calling session stays open.
    /// </summary>
    private void SetPassword(Request request, Account account)
    {
        passwords.Choose(request, account, Passwords.ReadChosen(request));
        sessions.CloseAll(account.Id, except: request.Session);
        outbox.Withdraw(account);
    }
}
