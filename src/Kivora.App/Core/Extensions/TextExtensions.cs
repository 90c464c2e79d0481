using System.Buffers;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivora.App.Core;

/// <summary>Converts texts and checks what is typed into the account forms.</summary>
public static partial class TextExtensions
{
    internal static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    private const string EmailPattern =
        """^(?(")(".+?(?<!\\)"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))"""
        + """(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-0-9a-z]*\.)+[a-z0-9][\-a-z0-9]{0,22}[a-z0-9]))\z""";

    private static readonly SearchValues<char> SpecialCharacters = SearchValues.Create(
        "'\"<>!=\\/%;()$&+^#?\0\b\r\t\u001a"
    );

    [GeneratedRegex(EmailPattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Email { get; }

    /// <summary>The colour of a text such as "#RRGGBB" or "#RRGGBBAA"; transparent black when it names none.</summary>
    public static Color ToColor(this string? text) => Color.TryParse(text, out var color) ? color : Color.Clear;

    public static string EscapeURL(this string text) => Uri.EscapeDataString(text);

    /// <summary>Capitals by the Turkish rules, which keep dotted and dotless i apart.</summary>
    public static string ToUpperTR(this string text) => Capitals.Of(text, Languages.Turkish);

    /// <summary>Cuts a longer text after <paramref name="charCount"/> characters and adds "...".</summary>
    public static string Truncate(this string text, int charCount)
    {
        var characters = new StringInfo(text);
        return characters.LengthInTextElements > charCount
            ? $"{characters.SubstringByTextElements(0, charCount)}..."
            : text;
    }

    /// <summary>True for a text that a password may not be: an empty one, or one with a forbidden character.</summary>
    public static bool HasSpecialCharacters(this string? text) =>
        string.IsNullOrEmpty(text) || text.AsSpan().ContainsAny(SpecialCharacters);

    public static bool IsValidEmail(this string? text)
    {
        if (text?.Split('@', 2) is not [var local, var domain])
            return false;

        try
        {
            return Email.IsMatch($"{local}@{new IdnMapping().GetAscii(domain)}");
        }
        catch (ArgumentException)
        {
            // The domain has no ASCII form.
            return false;
        }
    }
}
