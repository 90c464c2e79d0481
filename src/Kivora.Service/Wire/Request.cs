using System.Text.Json;

namespace Kivora.Service;

/// <summary>One call's body, and who sent it.</summary>
internal sealed class Request(JsonElement body, Caller caller, Session? session, PasswordWork passwords) : Fields(body)
{
    /// <summary>The hashes that this call has had made so far.</summary>
    public PasswordWork Passwords => passwords;

    /// <summary>The scheme, host and port under which the caller reached the service.</summary>
    public string Origin => caller.Origin;

    /// <inheritdoc cref="Caller.IsThisInstallation"/>
    public bool IsThisInstallation => caller.IsThisInstallation;

    public Session Session => session ?? throw Refusal.Unauthorized();

    /// <summary>The body's "accountId", which must be the caller's own.</summary>
    public string OwnAccountId() =>
        Text("accountId") == Session.AccountId ? Session.AccountId : throw Refusal.Unauthorized();
}
