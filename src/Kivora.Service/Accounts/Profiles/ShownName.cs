using System.Globalization;
using System.Text;

namespace Kivora.Service;

/// <summary>The one rule for a name that others see: a child's, and the one under which a player joins the quiz.</summary>
internal static class ShownName
{
    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>
    /// The name without the characters that show nothing, or that turn the direction of the text after them, which
    /// would turn the rest of a list's line as well; trimmed, and cut to at most <paramref name="longest"/> UTF-16
    /// units without splitting a character.
    /// </summary>
    public static string Clean(string name, int longest = int.MaxValue)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var character in name.EnumerateRunes())
        {
            if (!IsInvisible(character))
                kept.Append(character.ToString());
        }

        var visible = kept.ToString().Trim();
        if (visible.Length <= longest)
            return visible;
        var cut = char.IsHighSurrogate(visible[longest - 1]) ? longest - 1 : longest;
        return visible[..cut].TrimEnd();
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) switch
        {
            UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => true,

            // The joiners stay: they hold emoji, and the letters of some scripts, together.
            UnicodeCategory.Format => character.Value is not (ZeroWidthNonJoiner or ZeroWidthJoiner),
            _ => false,
        };
}
