using System.Globalization;
using System.Net.Mail;

namespace Kivora.Service;

/// <summary>Checks and compares e-mail addresses.</summary>
internal static class EmailAddress
{
    private const int Longest = 254;

    /// <summary>The call's "email", as it was typed.</summary>
    public static string Read(Request request)
    {
        var email = request.Text("email");
        return IsValid(email) ? email : throw Refusal.Decline(ErrorCodes.BadEmail);
    }

    public static bool IsValid(string email) =>
        email.Length <= Longest
        && !email.Any(IsUnseen)
        && MailAddress.TryCreate(email, out var parsed)
        && parsed.Address == email
        && parsed.Host.Contains('.');

    /// <summary>What two spellings of one address have in common.</summary>
    public static string KeyOf(string email) => email.ToLowerInvariant();

    /// <summary>An address with one of these looks like another, and nobody could type it again to sign in.</summary>
    private static bool IsUnseen(char letter) =>
        char.IsControl(letter)
        || char.IsWhiteSpace(letter)
        || char.GetUnicodeCategory(letter) == UnicodeCategory.Format;
}
