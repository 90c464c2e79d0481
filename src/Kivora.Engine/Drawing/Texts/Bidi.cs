using System.Globalization;
using System.Text;

namespace Kivora.Engine;

/// <summary>
/// Works out which way each character runs, by Unicode's bidirectional algorithm without its embeddings and overrides.
/// A character's level is even if it runs to the right and odd if it runs to the left.
/// </summary>
internal static class Bidi
{
    private const string Openers = "([{";
    private const string Closers = ")]}";

    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,

        /// <summary>Belongs to a number if it stands between two digits.</summary>
        Separator,

        /// <summary>Belongs to a number that it touches.</summary>
        Unit,
    }

    /// <summary>The level of each character, or null for a text in which nothing runs to the left.</summary>
    public static byte[]? LevelsOf(string text)
    {
        if (!HasAny(text, Kind.RightToLeft))
            return null;

        var starts = StringInfo.ParseCombiningCharacters(text);
        var kinds = starts.Select(start => KindAt(text, start)).ToArray();
        var whole = ReadsFromRight(text) ? Kind.RightToLeft : Kind.LeftToRight;
        ResolveNumbers(kinds, whole);
        ResolveBrackets([.. starts.Select(start => text[start])], kinds, whole);
        ResolveNeutrals(kinds, whole);

        var levels = new byte[text.Length];
        foreach (var (i, start) in starts.Index())
            levels.AsSpan(start, StringInfo.GetNextTextElementLength(text, start)).Fill(LevelOf(kinds[i], whole));
        return levels;
    }

    /// <summary>Whether all its letters run to the left. One such name does not turn the sentence around it.</summary>
    public static bool ReadsFromRight(string text) => HasAny(text, Kind.RightToLeft) && !HasAny(text, Kind.LeftToRight);

    /// <summary>Puts a line's items, given in reading order, into the order in which they stand from the left.</summary>
    public static void Reorder(Span<int> items, Func<int, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < items.Length; start = end + 1)
            {
                for (end = start; end < items.Length && levelOf(items[end]) >= level; )
                    end++;
                items[start..end].Reverse();
            }
        }
    }

    private static bool HasAny(string text, Kind kind)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (KindOf(character) == kind)
                return true;
        }

        return false;
    }

    private static Kind KindAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out var character) ? KindOf(character) : Kind.Neutral;

    private static Kind KindOf(Rune character) =>
        character.Value switch
        {
            _ when Rune.IsDigit(character) => Kind.Number,
            '\u200E' => Kind.LeftToRight,
            '\u200F' => Kind.RightToLeft,
            ',' or '.' or ':' or '/' or '+' or '-' or '\u060C' or '\u066B' or '\u066C' => Kind.Separator,
            '#' or '%' or '°' or '$' or '€' or '£' => Kind.Unit,
            (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Kind.RightToLeft,
            (>= 0x10800 and <= 0x10FFF) or (>= 0x1E800 and <= 0x1EFFF) => Kind.RightToLeft,
            _ => Rune.IsLetter(character) ? Kind.LeftToRight : Kind.Neutral,
        };

    /// <summary>Joins signs to their numbers. A number after a left-to-right word simply goes on with it.</summary>
    private static void ResolveNumbers(Kind[] kinds, Kind whole)
    {
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            if (kinds.AsSpan(i - 1, 3) is [Kind.Number, Kind.Separator, Kind.Number])
                kinds[i] = Kind.Number;
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            var touchesNumber =
                kinds.ElementAtOrDefault(i - 1) == Kind.Number || kinds.ElementAtOrDefault(i + 1) == Kind.Number;
            if (kinds[i] is Kind.Unit or Kind.Separator)
                kinds[i] = kinds[i] == Kind.Unit && touchesNumber ? Kind.Number : Kind.Neutral;
        }

        var lastLetter = whole;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }
    }

    /// <summary>Gives both brackets of a pair one direction, so that they face each other.</summary>
    private static void ResolveBrackets(char[] characters, Kind[] kinds, Kind whole)
    {
        var open = new Stack<int>();
        foreach (var (end, character) in characters.Index())
        {
            if (Openers.Contains(character))
                open.Push(end);
            if (!open.TryPeek(out var start) || character != Closers[Openers.IndexOf(characters[start])])
                continue;

            open.Pop();
            var inside = kinds[start..end].Where(kind => kind != Kind.Neutral).Select(Pull).ToList();
            var before = Pull(kinds[..start].LastOrDefault(kind => kind != Kind.Neutral, whole));
            if (inside.Count > 0)
                kinds[start] = kinds[end] = inside.Contains(whole) ? whole : before;
        }
    }

    /// <summary>Spaces and signs follow their neighbours if those agree, and else the whole text.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind whole)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral; )
                end++;
            var before = start > 0 ? Pull(kinds[start - 1]) : whole;
            var after = end < kinds.Length ? Pull(kinds[end]) : whole;
            kinds.AsSpan(start..end).Fill(before == after ? before : whole);
        }
    }

    private static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.RightToLeft : kind;

    private static byte LevelOf(Kind kind, Kind whole) =>
        kind switch
        {
            Kind.RightToLeft => 1,
            Kind.LeftToRight when whole == Kind.LeftToRight => 0,
            _ => 2,
        };
}
