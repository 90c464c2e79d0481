namespace Kivora.Packer;

/// <summary>A folder of sources: an area, a game's assets, one of its variants or a shared set.</summary>
public sealed record SourceFolder(string FullPath)
{
    public string PathOf(string relative) => Path.GetFullPath(relative, FullPath);

    public bool Has(string relative) => File.Exists(PathOf(relative));

    /// <summary>The full paths of a subfolder's matching files, in an order that is the same everywhere.</summary>
    public IReadOnlyList<string> Files(string subfolder, string pattern) =>
        Directory.Exists(PathOf(subfolder))
            ? [.. Directory.GetFiles(PathOf(subfolder), pattern).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The JSON object in the file, or null when there is no such file.</summary>
    public JsonObject? ReadObject(string relative) => Has(relative) ? Json.Read<JsonObject>(PathOf(relative)) : null;
}
