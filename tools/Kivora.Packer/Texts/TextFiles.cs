/*
 * Checks the language files against the reference and hands their entries to the pack. Read opens
 * the reference, then takes each language in turn: Compare holds its keys, kinds and placeholders
 * to the reference, and only then does Add sort each entry by its value and the marks in its key.
 * Lines that must last alike are gathered in a list and spoken together once the language's
 * entries are through.
 */
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Reads a folder's five text files into its texts, word lists and spoken lines, and holds them to each other.</summary>
static partial class TextFiles
{
    const char SpokenMark = '*';
    const string LanguageSlot = "{lang}";

    public static void Read(Pack pack)
    {
        var present = pack.Folder.Files("texts", "*.json");
        // A folder may have no texts at all, but a single file makes those of the other languages
        // compulsory, since Open refuses a missing one.
        if (present.Count == 0)
            return;
        if (
            present.FirstOrDefault(file => !Languages.All.Contains(Path.GetFileNameWithoutExtension(file))) is
            { } stranger
        )
            throw new SourceException(stranger, $"the languages are {string.Join(", ", Languages.All)}");

        var reference = Open(pack.Folder, Languages.Reference).Entries;
        foreach (var language in Languages.All)
        {
            var (file, entries) = Open(pack.Folder, language);
            Compare(entries, reference, file);
            // Begun anew for each language, because lines are evened out within one language and
            // not across them.
            var even = new List<(string Clip, string Text)>();
            foreach (var (key, value) in entries)
                Add(pack, language, key, value, file, even);
            if (even.Count > 0)
                pack.SpeakEvenly(even, language, file);
        }
    }

    static (string File, JsonObject Entries) Open(SourceFolder folder, string language)
    {
        var file = folder.PathOf($"texts/{language}.json");
        return (file, folder.ReadObject(file) ?? throw new SourceException(file, "this language's file is missing"));
    }

    static void Compare(JsonObject entries, JsonObject reference, string file)
    {
        // Lines that are only spoken, such as an alphabet's letters, differ from language to language.
        static IEnumerable<string> SharedKeys(JsonObject texts) =>
            texts.Select(entry => entry.Key).Where(key => !key.StartsWith(SpokenMark));

        if (SharedKeys(reference).Except(SharedKeys(entries)).ToList() is [_, ..] missing)
            throw new SourceException(file, $"lacks {Quoted(missing)}, which {Languages.Reference}.json has");
        if (SharedKeys(entries).Except(SharedKeys(reference)).ToList() is [_, ..] extra)
            throw new SourceException(file, $"has {Quoted(extra)}, which {Languages.Reference}.json lacks");

        // Keys are compared with their marks, so "hi*" in one language does not match "hi" in
        // another.
        foreach (var key in SharedKeys(entries))
        {
            if (entries[key]?.GetValueKind() != reference[key]?.GetValueKind())
                throw new SourceException(
                    file,
                    $"\"{key}\" is another kind of value than in {Languages.Reference}.json"
                );
            // Sets are compared, so order and repetition are free: "{0} of {1}" agrees with "{1}:
            // {0}", but not with "{0}".
            if (!Placeholders(entries[key]).SetEquals(Placeholders(reference[key])))
                throw new SourceException(file, $"\"{key}\" has other placeholders than in {Languages.Reference}.json");
        }
    }

    /// <summary>Adds a text, a word list or a spoken line; a line marked twice joins the lines that must last alike.</summary>
    static void Add(
        Pack pack,
        string language,
        string markedKey,
        JsonNode? value,
        string file,
        List<(string Clip, string Text)> even
    )
    {
        // Cuts at the first mark only: "hi" is not spoken, "hi*" gives "hi" and "", "hi**x" gives
        // "hi" and "*x", and "*a" gives "" and "a".
        var pieces = markedKey.Split(SpokenMark, 2);
        var (key, spoken) = (pieces[0], pieces.Length > 1);
        // An unmarked list or object becomes data of its own for this language; a marked one goes
        // on to the check for a text.
        if (value is JsonArray or JsonObject && !spoken)
        {
            pack.Data($"{key}_{language}", value, file);
            return;
        }

        var text = value.AsText() ?? throw new SourceException(file, $"\"{markedKey}\" must be a text");
        // A key that begins with the mark has nothing before it, so its line is spoken without
        // becoming a text.
        if (key != "")
            pack.Texts.Add(language, key, text, file);
        if (!spoken)
            return;
        if (string.IsNullOrWhiteSpace(text) || Placeholder().IsMatch(text))
            throw new SourceException(
                file,
                $"\"{markedKey}\" is spoken, so it can neither be empty nor hold a placeholder"
            );
        var isEven = pieces[1].StartsWith(SpokenMark);
        var name = isEven ? pieces[1][1..] : pieces[1];
        // Without a name after the marks the clip takes the key's: in "en", "hi*" gives "hi-en"
        // and "**a" gives "a-en".
        var clip = ClipName(name == "" ? key : name, language);
        if (isEven)
            even.Add((clip, RichTextTag().Replace(text, "")));
        else
            pack.Speak(clip, language, RichTextTag().Replace(text, ""), file);
    }

    /// <summary>
    /// The slot puts the language where the name wants it, as "{lang}/hi" gives "en/hi"; without a
    /// slot it goes at the end.
    /// </summary>
    static string ClipName(string name, string language) =>
        name.Contains(LanguageSlot) ? name.Replace(LanguageSlot, language) : $"{name}-{language}";

    static HashSet<string> Placeholders(JsonNode? value) =>
        [.. Placeholder().Matches(value.AsText() ?? "").Select(match => match.Value)];

    static string Quoted(IEnumerable<string> keys) => string.Join(", ", keys.Select(key => $"\"{key}\""));

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Markup is for the eye, so "&lt;b&gt;Go&lt;/b&gt;" is spoken as "Go". Only these four tags
    /// are dropped; the speak, text and pause tags that TimedSentence reads stay in.
    /// </summary>
    [GeneratedRegex(@"</?(b|color|size|link)\b[^>]*>")]
    private static partial Regex RichTextTag();
}
