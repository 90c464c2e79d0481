using System.Text.Json;

namespace Kivora.Engine;

/// <summary>Lists bundles by name, and says which of them is each atlas and holds each asset that has a key.</summary>
public sealed record ContentCatalog(
    Dictionary<string, ContentCatalog.Entry> Bundles,
    Dictionary<string, string>? Atlases = null,
    Dictionary<string, string>? Keys = null
)
{
    /// <param name="File">Where the bundle lies, relative to the catalog.</param>
    public sealed record Entry(string File, string Hash, uint Crc);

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
            return catalog;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The catalog is damaged: {error.Message}", error);
        }
    }
}
