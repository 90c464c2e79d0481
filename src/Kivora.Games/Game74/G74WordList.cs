using System.Text;

namespace Kivora.Games.Game74;

/// <summary>A language's word file: the names of the three word classes and the words of each.</summary>
/// <param name="groups">The names of the adjectives, the nouns and the verbs.</param>
/// <param name="words">The words of each class, in the same order.</param>
public sealed record G74WordList(string[] groups, string[][] words)
{
    public const int ClassCount = 3;

    public static string NameFor(string language) => $"Game74_{language}_wordList";

    /// <summary>Why boards that deal <paramref name="ofAClass"/> words of a class cannot be dealt from it, or null.</summary>
    public string? FlawFor(int ofAClass)
    {
        if (groups is not { Length: ClassCount } || words is not { Length: ClassCount })
            return $"it must name {ClassCount} classes and hold their words";
        foreach (var (name, list) in groups.Zip(words))
        {
            if (list.Length < ofAClass)
                return $"\"{name}\" has {list.Length} words, fewer than the {ofAClass} that a board deals";
            if (list.Distinct().Count() < list.Length)
                return $"\"{name}\" holds a word twice";
        }
        if (
            words.SelectMany(list => list.Distinct()).GroupBy(word => word).FirstOrDefault(word => word.Count() > 1) is
            { } twice
        )
            return $"\"{twice.Key}\" stands in two classes";
        return null;
    }

    /// <summary>The same list with its texts in composed form, so that they compare as they read.</summary>
    public G74WordList Composed() =>
        new([.. groups.Select(Compose)], [.. words.Select(list => list.Select(Compose).ToArray())]);

    private static string Compose(string text) => text.Trim().Normalize(NormalizationForm.FormC);
}
