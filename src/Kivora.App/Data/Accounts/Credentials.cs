namespace Kivora.App.Data;

/// <summary>What the app keeps in order to sign in again by itself.</summary>
public sealed record Credentials
{
    public LoginType LoginType { get; init; }
    public string? Email { get; init; }
    public string? Password { get; init; }
    public string? AccountId { get; init; }

    /// <summary>The user's id at the social sign-in provider.</summary>
    public string? ConnectId { get; init; }

    /// <summary>False once the user has signed out or a sign-in has failed.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>The login type's number, where a guest counts as 0.</summary>
    public int LoginTypeInt =>
        LoginType is LoginType.Email or LoginType.Facebook or LoginType.Google ? (int)LoginType : 0;

    /// <summary>The record with which a social provider's user first signs in.</summary>
    public static Credentials Of(LoginType provider, SocialUser user) =>
        new()
        {
            LoginType = provider,
            Email = user.Email,
            ConnectId = user.Id,
        };

    /// <summary>What a sign-in form holds; the login may be an address or an account's id.</summary>
    public static Credentials Typed(string login, string password) =>
        new()
        {
            LoginType = LoginType.Email,
            Email = login,
            Password = password,
        };

    /// <summary>Leaves the password out, so that a log line cannot give it away.</summary>
    public override string ToString() => $"{LoginType} {AccountId}";
}
