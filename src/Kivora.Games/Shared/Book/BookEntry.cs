using System.Globalization;

namespace Kivora.Games.Shared;

/// <summary>A thing that a picture book may show: its name, its picture, and its place from 0 in the full lists.</summary>
public sealed record BookEntry(string Name, string Picture, int Id)
{
    /// <summary>
    /// The entries of a difficulty, in list order, from three lists separated by commas: names, difficulties and
    /// pictures. Lists that are not aligned, a difficulty that is not a whole number, and a name given twice among the
    /// entries are refused, naming the text.
    /// </summary>
    /// <param name="isMarked">Whether the bundle marks the thing at a place from 1; null when every thing takes part.</param>
    public static List<BookEntry> Candidates(
        BookKind kind,
        Func<string, string> text,
        int difficulty,
        Func<int, bool>? isMarked
    )
    {
        var names = Split(text(kind.NamesText));
        var levels = Split(text(kind.LevelsText));
        var files = Split(text(kind.FilesText));
        if (levels.Length < names.Length || files.Length < names.Length)
            throw new InvalidDataException(
                $"\"{kind.NamesText}\" names {names.Length} things, but \"{kind.LevelsText}\" gives {levels.Length} difficulties and \"{kind.FilesText}\" {files.Length} pictures."
            );
        var entries = new List<BookEntry>();
        foreach (var (index, name) in names.Index())
        {
            if (!int.TryParse(levels[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
                throw new InvalidDataException(
                    $"\"{kind.LevelsText}\" gives \"{levels[index]}\" for \"{name}\", not a whole number."
                );
            if (level == difficulty && (isMarked?.Invoke(index + 1) ?? true))
                entries.Add(new BookEntry(name, files[index], index));
        }
        if (entries.GroupBy(entry => entry.Name).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw new InvalidDataException($"\"{kind.NamesText}\" names \"{twice.Key}\" twice.");
        return entries;
    }

    private static string[] Split(string list) => list.Split(',', StringSplitOptions.TrimEntries);
}
