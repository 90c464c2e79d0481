/*
 * Gives single illustrations out of a large JSON file without parsing the whole file for each.
 * BuildIndex maps each name to a byte range, and the result goes through the workshop's cache and
 * is loaded on first use. Markup then reads and parses only the bytes of one entry and wraps its
 * body in an SVG document, while Find and LengthOf answer from the index alone.
 */
using System.Text;

namespace Kivora.Packer;

/// <summary>The third-party illustrations, read one at a time out of their package's single large file.</summary>
public sealed class IllustrationLibrary
{
    const string PackageFile = "@iconify-json/fluent-emoji/icons.json";
    const int GridSize = 32;
    const int PictureSize = 256;

    readonly NodePackages node;
    readonly Lazy<Dictionary<string, Entry>> index;

    public IllustrationLibrary(Workshop workshop)
    {
        node = workshop.Node;
        // The key follows the packages, but its text must also change when Entry or BuildIndex
        // does, or an index stored in the old form could be read.
        var recipe = new Recipe(Hashes.Key("library index 1", node.Key), () => Task.FromResult(BuildIndex()));
        // The first caller blocks here until the index is there; later ones share the same
        // dictionary.
        index = new(() =>
            JsonSerializer.Deserialize<Dictionary<string, Entry>>(workshop.Cache.GetAsync(recipe).Result.Bytes)!
        );
    }

    public string Key => node.Key;

    /// <summary>
    /// Find sorts by length with a stable sort, so this order settles names of equal length.
    /// </summary>
    public IEnumerable<string> Names => index.Value.Keys.Order(StringComparer.Ordinal);

    /// <summary>The names that hold the word, those with the fewest other letters first.</summary>
    public IEnumerable<string> Find(string word) =>
        Names
            .Where(name => name.Contains(word.Replace(' ', '-'), StringComparison.OrdinalIgnoreCase))
            .OrderBy(name => name.Length);

    /// <summary>About how long its document is, or 0 when the library has none of that name.</summary>
    public int LengthOf(string name) => index.Value.TryGetValue(name, out var entry) ? entry.Length : 0;

    /// <summary>The illustration as an SVG document, or null when the library has none of that name.</summary>
    public string? Markup(string name)
    {
        if (!index.Value.TryGetValue(name, out var entry))
            return null;

        var bytes = new byte[entry.Length];
        using (var file = File.OpenHandle(node.PathOf(PackageFile)))
            RandomAccess.Read(file, bytes, entry.Offset);
        var icon = JsonNode.Parse(bytes)!;
        var (width, height) = ((float?)icon["width"] ?? GridSize, (float?)icon["height"] ?? GridSize);
        // The mirror sends x to width - x: with a width of 32, 0 goes to 32 and 32 to 0, which
        // keeps the picture inside the viewBox.
        var flip = entry.Flipped ? $"matrix(-1 0 0 1 {width} 0)" : "scale(1)";
        return $"""<svg width="{PictureSize}" height="{PictureSize}" viewBox="0 0 {width} {height}"><g transform="{flip}">{(string?)icon["body"]}</g></svg>""";
    }

    Product BuildIndex()
    {
        var entries = new Dictionary<string, Entry>();
        var reader = new Utf8JsonReader(File.ReadAllBytes(node.PathOf(PackageFile)));
        // Steps onto the opening brace, so that the loop meets a property name first. Each branch
        // must leave the reader on the last token of its value.
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("icons"))
                IndexIcons(ref reader, entries);
            else if (reader.ValueTextEquals("aliases"))
                IndexAliases(JsonNode.Parse(ref reader)!.AsObject(), entries);
            else
                reader.Skip();
        }
        return new Product(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entries)));
    }

    static void IndexIcons(ref Utf8JsonReader reader, Dictionary<string, Entry> entries)
    {
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            // Skip moves to the end of the value, so a start of 100 and a BytesConsumed of 160
            // give a length of 60 bytes.
            var start = reader.TokenStartIndex;
            reader.Skip();
            entries[name] = new Entry(start, (int)(reader.BytesConsumed - start), Flipped: false);
        }
    }

    static void IndexAliases(JsonObject aliases, Dictionary<string, Entry> entries)
    {
        // An alias shares its parent's byte range, so the parent must be indexed already, with
        // icons ahead of aliases in the file; an unknown parent throws.
        foreach (var (name, alias) in aliases)
            entries[name] = entries[(string)alias!["parent"]!] with { Flipped = (bool?)alias["hFlip"] ?? false };
    }

    sealed record Entry(long Offset, int Length, bool Flipped);
}
