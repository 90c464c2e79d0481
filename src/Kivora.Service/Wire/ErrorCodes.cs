namespace Kivora.Service;

/// <summary>The values of "errorCode". The app's screens tell the numbered ones apart.</summary>
internal static class ErrorCodes
{
    public const string Database = "ERRCODE2";
    public const string BadEmail = "ERRCODE5";
    public const string EmailTaken = "ERRCODE6";
    public const string Other = "ERRCODE8";
    public const string BadRequest = "BAD_REQUEST";
    public const string UnknownCall = "UNKNOWN_CALL";
    public const string Unauthorized = "UNAUTHORIZED";
    public const string WrongCredentials = "WRONG_CREDENTIALS";
    public const string NotAvailable = "NOT_AVAILABLE";
    public const string Internal = "INTERNAL";

    /// <summary>Too many sign-ins of one name wait already; the password was not looked at.</summary>
    public const string TryLater = "TRY_LATER";
}
