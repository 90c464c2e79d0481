using System.Text.Json;

namespace Kivora.Engine;

/// <summary>
/// Lists bundles by name, and says which of them is each atlas, holds each asset that has a key, and carries each label.
/// </summary>
public sealed record ContentCatalog(
    Dictionary<string, ContentCatalog.Entry> Bundles,
    Dictionary<string, string>? Atlases = null,
    Dictionary<string, string>? Keys = null,
    Dictionary<string, string[]>? Labels = null
)
{
    /// <param name="File">Where the bundle lies, relative to the catalog.</param>
    /// <param name="Size">Its bytes, which are what a download of it costs.</param>
    /// <param name="OnDemand">Fetched only when asked for, not with the catalog.</param>
    public sealed record Entry(string File, string Hash, uint Crc, long Size = 0, bool OnDemand = false);

    /// <exception cref="InvalidDataException">The bytes are no catalog, or name a file outside its folder.</exception>
    public static ContentCatalog Parse(byte[] json)
    {
        try
        {
            var catalog =
                JsonSerializer.Deserialize(json, ContentJson.Default.ContentCatalog)
                ?? throw new JsonException("It is empty.");
            foreach (var (name, entry) in catalog.Bundles)
            {
                if (!PlainName.IsValidPath(entry?.File))
                    throw new JsonException($"The file of \"{name}\" is no plain path.");
            }
            foreach (var (label, names) in catalog.Labels ?? [])
            {
                if (names.FirstOrDefault(name => !catalog.Bundles.ContainsKey(name)) is { } stray)
                    throw new JsonException($"The label \"{label}\" names \"{stray}\", which it does not list.");
            }
            return catalog;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The catalog is damaged: {error.Message}", error);
        }
    }
}
