using System.Globalization;
using System.Text;

namespace Kivora.Games.Shared.Spelling;

/// <summary>Words cut into the letters that fill one box each, and the letter buttons' shuffle.</summary>
public static class Spelling
{
    /// <summary>
    /// The letters of a word as they are written, composed: an accented letter is one letter, however it was typed.
    /// </summary>
    public static string[] Letters(string word)
    {
        var composed = word.Normalize(NormalizationForm.FormC);
        var letters = new List<string>();
        var each = StringInfo.GetTextElementEnumerator(composed);
        while (each.MoveNext())
            letters.Add(each.GetTextElement());
        return [.. letters];
    }

    /// <summary>Whether the first <paramref name="count"/> letters typed are those of the word, exactly.</summary>
    public static bool BeginsRight(IReadOnlyList<string> typed, IReadOnlyList<string> word, int count) =>
        count <= typed.Count && count <= word.Count && Enumerable.Range(0, count).All(i => typed[i] == word[i]);

    /// <summary>Letters drawn from an alphabet, each on its own, never a space.</summary>
    /// <exception cref="InvalidDataException">The alphabet holds nothing but spaces.</exception>
    public static List<string> Fillers(string alphabet, int count, RandomSource random)
    {
        var letters = Letters(alphabet).Where(letter => !string.IsNullOrWhiteSpace(letter)).ToArray();
        if (letters.Length == 0 && count > 0)
            throw new InvalidDataException($"The letters \"{alphabet}\" hold none to draw.");
        return [.. Enumerable.Range(0, count).Select(_ => random.Pick(letters))];
    }

    /// <summary>
    /// Shuffles a grid's children so that each ends away from where it stood: each place in turn takes a child from
    /// one of the places after it.
    /// </summary>
    public static void ShuffleAway(Node grid, RandomSource random)
    {
        var children = grid.Children.ToList();
        for (var i = 0; i < children.Count - 1; i++)
        {
            var other = random.Range(i + 1, children.Count);
            (children[i], children[other]) = (children[other], children[i]);
        }
        foreach (var (place, child) in children.Index())
            child.SiblingIndex = place;
    }
}
