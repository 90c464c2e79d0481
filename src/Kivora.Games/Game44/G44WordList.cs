using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Kivora.Games.Game44;

/// <summary>A language's word file: the categories, their words, and which categories each level deals from.</summary>
/// <param name="Groups">The name of each category, shown above its boards.</param>
/// <param name="Words">The words of each category, in composed form.</param>
/// <param name="Sets">By level from 1, the categories that its boards take.</param>
public sealed record G44WordList(string[] Groups, string[][] Words, int[][] Sets)
{
    /// <summary>The file of the game's language.</summary>
    public static string NameFor(string language) => $"Game44_{language}_wordList";

    /// <summary>Reads a word file, whose category numbers may be written as numbers or as decimal texts.</summary>
    /// <exception cref="InvalidDataException">A key is missing, a category number is no number, or a text is empty.</exception>
    public static G44WordList Parse(string name, string? json)
    {
        try
        {
            var root = JsonNode.Parse(json ?? throw new InvalidDataException("it is missing"))!.AsObject();
            var groups = Texts(root, "groups").ToArray();
            var words = Arrays(root, "words").Select(entry => Texts(entry).ToArray()).ToArray();
            var sets = Arrays(root, "sets").Select(entry => entry.Select(Number).ToArray()).ToArray();
            return new G44WordList(groups, words, sets);
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{name} cannot be read: {error.Message}", error);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{name} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Why a board of <paramref name="words"/> words cannot be dealt at <paramref name="level"/>, or null.</summary>
    public string? FlawAt(int level, int words)
    {
        if (level > Sets.Length || Sets[level - 1].Length == 0)
            return $"level {level} names no category";
        foreach (var group in Sets[level - 1])
        {
            if (group < 0 || group >= Groups.Length || group >= Words.Length)
                return $"level {level} names the category {group}, which does not exist";
            if (Words[group].Length < words)
                return $"\"{Groups[group]}\" has {Words[group].Length} words, fewer than a board of {words} at level {level}";
            if (Words[group].FirstOrDefault(word => word.Length < 2) is { } tooShort)
                return $"\"{tooShort}\" of \"{Groups[group]}\" is too short to be cut in two";
            if (Words[group].Distinct().Count() < Words[group].Length)
                return $"\"{Groups[group]}\" holds a word twice";
        }
        return null;
    }

    /// <summary>The first half of a word: half of its letters, rounded down; the second half is the rest.</summary>
    public static (string First, string Second) Cut(string word)
    {
        var half = word.Length / 2;
        return (word[..half], word[half..]);
    }

    private static IEnumerable<JsonArray> Arrays(JsonObject root, string key) =>
        (root[key] ?? throw new InvalidDataException($"it has no \"{key}\""))
            .AsArray()
            .Select(entry => entry!.AsArray());

    private static IEnumerable<string> Texts(JsonObject root, string key) =>
        Texts((root[key] ?? throw new InvalidDataException($"it has no \"{key}\"")).AsArray());

    // Letters are counted in their composed forms, so that a letter with its accent is one letter and is never cut.
    private static IEnumerable<string> Texts(JsonArray entries) =>
        entries.Select(entry =>
            entry?.GetValue<string>().Trim().Normalize(NormalizationForm.FormC) is { Length: > 0 } text
                ? text
                : throw new InvalidDataException("it holds an empty text")
        );

    private static int Number(JsonNode? entry) =>
        int.TryParse(entry?.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"\"{entry}\" is no category number");
}
