/*
 * Looks up the pictures that one drawing places in another, and derives a cache key and a measure
 * of size from them. For part: and art: references, Resolve tries the scope of the drawing that
 * holds the reference before the areas registered through AddArea. KeyOf and ExtentOf scan the
 * markup with a regex, pass what they find to Resolve and recurse, remembering the result for each
 * source. Areas must therefore be registered before a key or extent that depends on them is asked
 * for.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Resolves the lib:, part: and art: references between drawings.</summary>
public sealed partial class Gallery(IllustrationLibrary library)
{
    /// <summary>The area whose parts every drawing can place.</summary>
    public const string PartsArea = "theme";

    const int Suggestions = 6;
    /// <summary>
    /// A drawing that places itself never reaches a remembered result, so the recursion goes on
    /// until its depth passes this figure and throws. A longer chain without a loop can fail the
    /// same way.
    /// </summary>
    const int DeepestNesting = 16;

    readonly ConcurrentDictionary<string, PictureScope> areas = [];
    /// <summary>
    /// PictureSource is a record, whose own equality would compare the whole markup; by reference,
    /// two equal sources are worked out separately.
    /// </summary>
    readonly ConcurrentDictionary<PictureSource, string> keys = new(ReferenceEqualityComparer.Instance);
    readonly ConcurrentDictionary<PictureSource, long> extents = new(ReferenceEqualityComparer.Instance);

    public static bool IsReference(string href) => href.Split(':')[0] is "lib" or "part" or "art";

    public void AddArea(string name, PictureScope scope) => areas[name] = scope;

    public PictureSource Resolve(string reference, PictureSource user)
    {
        var name = reference[(reference.IndexOf(':') + 1)..];
        var found = reference.Split(':')[0] switch
        {
            "lib" => FromLibrary(name, user),
            "part" => user.Scope.Part(name) ?? areas.GetValueOrDefault(PartsArea)?.Part(name),
            _ => user.Scope.Picture(name) ?? FromArea(name),
        };
        return found ?? throw user.Fault($"there is no \"{reference}\"");
    }

    /// <summary>A key over the drawing and everything that it places, found without parsing any of them.</summary>
    public string KeyOf(PictureSource source) => KeyOf(source, depth: 0);

    string KeyOf(PictureSource source, int depth)
    {
        if (keys.TryGetValue(source, out var key))
            return key;
        if (depth > DeepestNesting)
            throw source.Fault("it places itself");

        // The pattern also matches whole comments without filling the group, so a reference inside
        // a comment is dropped. References to lib: are left out because library.Key, hashed below,
        // covers them.
        var placed = OwnReference()
            .Matches(source.Markup)
            .Select(match => match.Groups["reference"])
            .Where(group => group.Success);
        var placedKeys = placed.Select(reference => KeyOf(Resolve(reference.Value, source), depth + 1));
        // Line endings are made alike so that CRLF and LF copies of a drawing share a key.
        return keys[source] = Hashes.Key([library.Key, source.Markup.ReplaceLineEndings("\n"), .. placedKeys]);
    }

    /// <summary>
    /// The length of the drawing with all that it places written out, each place anew, which is what the renderer reads:
    /// a measure of the work of drawing it.
    /// </summary>
    public long ExtentOf(PictureSource source) => ExtentOf(source, depth: 0);

    long ExtentOf(PictureSource source, int depth)
    {
        if (extents.TryGetValue(source, out var extent))
            return extent;
        if (depth > DeepestNesting)
            throw source.Fault("it places itself");

        // Repeated references are summed, not merged: 1000 characters that place a part of 300
        // twice measure 1600.
        var placed = AnyReference()
            .Matches(source.Markup)
            .Select(match => match.Groups["reference"])
            .Where(group => group.Success)
            .Sum(reference =>
                reference.Value.StartsWith("lib:", StringComparison.Ordinal)
                    ? library.LengthOf(reference.Value["lib:".Length..])
                    : ExtentOf(Resolve(reference.Value, source), depth + 1)
            );
        return extents[source] = source.Markup.Length + placed;
    }

    PictureSource FromLibrary(string name, PictureSource user)
    {
        // The copy keeps the user's name, origin and scope, so a fault in it names the drawing
        // that placed it.
        if (library.Markup(name) is { } markup)
            return user with { Markup = markup };

        // For "red-apple", names that hold "apple" fill the suggestions before those that hold
        // "red".
        var alike = name.Split('-')
            .OrderByDescending(word => word.Length)
            .SelectMany(library.Find)
            .Distinct()
            .Take(Suggestions)
            .ToList();
        throw user.Fault(
            $"the library has no \"{name}\"" + (alike.Count > 0 ? $"; it has {string.Join(", ", alike)}" : "")
        );
    }

    PictureSource? FromArea(string path)
    {
        // The last slash parts area from picture: "a/b/coin" looks for "coin" in the area "a/b".
        var slash = path.LastIndexOf('/');
        return slash < 0 ? null : areas.GetValueOrDefault(path[..slash])?.Picture(path[(slash + 1)..]);
    }

    [GeneratedRegex("""<!--.*?-->|href\s*=\s*["'](?<reference>(?:art|part):[^"']*)""", RegexOptions.Singleline)]
    private static partial Regex OwnReference();

    [GeneratedRegex("""<!--.*?-->|href\s*=\s*["'](?<reference>(?:art|part|lib):[^"']*)""", RegexOptions.Singleline)]
    private static partial Regex AnyReference();
}
