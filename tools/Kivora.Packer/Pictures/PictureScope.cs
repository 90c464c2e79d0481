using System.Collections.Concurrent;

namespace Kivora.Packer;

/// <summary>The pictures and parts of one folder, which its drawings can place by name.</summary>
public sealed class PictureScope(SourceFolder folder)
{
    readonly Dictionary<string, PictureSource> pictures = [];
    readonly ConcurrentDictionary<string, PictureSource?> parts = [];

    /// <summary>Where to look next: a variant's game, or a game's shared folders.</summary>
    public List<PictureScope> Fallbacks { get; } = [];

    public PictureSource Add(string name, string markup, string origin) =>
        pictures[name] = new(name, markup, origin, this);

    public PictureSource? Picture(string name) =>
        pictures.GetValueOrDefault(name)
        ?? Fallbacks.Select(scope => scope.Picture(name)).FirstOrDefault(found => found is not null);

    public PictureSource? Part(string name) =>
        parts.GetOrAdd(name, ReadPart)
        ?? Fallbacks.Select(scope => scope.Part(name)).FirstOrDefault(found => found is not null);

    PictureSource? ReadPart(string name)
    {
        var file = folder.PathOf($"parts/{name}.svg");
        return File.Exists(file) ? new PictureSource(name, File.ReadAllText(file), file, this) : null;
    }
}
