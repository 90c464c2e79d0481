/*
 * Looks each word up in the library and prints one line of names for it, folding the five skin
 * tone variants of a drawing into its base name, marked with a plus.
 */
namespace Kivora.Packer;

/// <summary>Searches the illustration library by word.</summary>
static class FindCommand
{
    static readonly string[] SkinTones = ["-light", "-medium-light", "-medium", "-medium-dark", "-dark"];

    public static void Run(string[] words)
    {
        var library = new IllustrationLibrary(Workshop.Open());
        var all = library.Names.ToHashSet();
        bool HasTones(string name) => SkinTones.All(tone => all.Contains(name + tone));
        // "wave-medium-light" also ends in "-light", but "wave-medium" lacks the five tones, so
        // only the longer ending, which leaves "wave", hides it.
        bool IsTone(string name) =>
            SkinTones.Any(tone => name.EndsWith(tone, StringComparison.Ordinal) && HasTones(name[..^tone.Length]));

        var found = words
            .Select(word => (Word: word, Names: library.Find(word).Where(name => !IsTone(name)).ToList()))
            .ToList();
        foreach (var (word, names) in found)
            Console.WriteLine(
                $"{word}: {string.Join(' ', names.Select(name => HasTones(name) ? name + "+" : name).DefaultIfEmpty("(nothing)"))}"
            );
        if (found.Any(result => result.Names.Any(HasTones)))
            Console.WriteLine($"+ also with {string.Join(' ', SkinTones)}");
    }
}
