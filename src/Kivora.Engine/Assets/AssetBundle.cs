using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Kivora.Engine;

/// <summary>
/// A zip of named pictures, sounds and texts. Opening it reads only its manifest; an asset is decoded when it is first
/// used, and asking twice gives the same object.
/// </summary>
[NotCloned]
public sealed class AssetBundle : IDisposable
{
    private const string ManifestFile = "manifest.json";

    private readonly ZipArchive zip;
    private readonly BundleManifest manifest;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, AudioClip> clips = [];

    private AssetBundle(string path, Stream content)
    {
        try
        {
            zip = new ZipArchive(content);
            manifest =
                JsonSerializer.Deserialize(Read(ManifestFile), ContentJson.Default.BundleManifest)
                ?? throw new InvalidDataException("Its manifest is empty.");
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            content.Dispose();
            throw new InvalidDataException($"The bundle {path} is damaged: {error.Message}", error);
        }
    }

    /// <summary>The name that the bundle gives itself.</summary>
    public string Name => manifest.Name;

    public IEnumerable<string> SpriteNames => manifest.Pictures?.Keys.AsEnumerable() ?? [];
    public IEnumerable<string> ClipNames => manifest.Sounds?.Keys.AsEnumerable() ?? [];
    public IEnumerable<string> TextNames => manifest.Texts?.Keys.AsEnumerable() ?? [];

    /// <summary>Opens a bundle that reads from its file until it is disposed.</summary>
    /// <exception cref="InvalidDataException">The file is no bundle.</exception>
    public static AssetBundle Open(string path) =>
        new(path, new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

    /// <summary>Takes a bundle into memory: it needs no disposing, and its assets outlive the file.</summary>
    /// <exception cref="InvalidDataException">The file is no bundle.</exception>
    public static AssetBundle Load(string path) => new(path, new MemoryStream(File.ReadAllBytes(path)));

    public bool Contains(string name) =>
        manifest.Pictures?.ContainsKey(name) == true
        || manifest.Sounds?.ContainsKey(name) == true
        || manifest.Texts?.ContainsKey(name) == true;

    public Sprite? FindSprite(string name)
    {
        if (sprites.TryGetValue(name, out var known))
            return known;
        if (manifest.Pictures?.GetValueOrDefault(name) is not { } picture)
            return null;

        var size = new Vector2(picture.Width, picture.Height);
        var border = picture.Border is [var left, var top, var right, var bottom]
            ? new SliceBorder(left, top, right, bottom)
            : default;
        return sprites[name] = Sprite.FromEncoded(name, size, () => Read(picture.File), border, picture.Opaque);
    }

    /// <summary>A picture's bytes as they are stored, undecoded: for a host that shows it before any world is made.</summary>
    /// <exception cref="InvalidDataException">The bundle is damaged.</exception>
    public byte[]? ReadEncodedPicture(string name) =>
        manifest.Pictures?.GetValueOrDefault(name) is { } picture ? Read(picture.File) : null;

    public AudioClip? FindClip(string name)
    {
        if (clips.TryGetValue(name, out var known))
            return known;
        if (manifest.Sounds?.GetValueOrDefault(name) is not { } sound)
            return null;

        return clips[name] = AudioClip.FromEncoded(name, sound.Seconds, () => Read(sound.File));
    }

    /// <summary>The text of that name; null when it is absent or, with a line in the log, unreadable.</summary>
    public string? FindText(string name)
    {
        if (manifest.Texts?.GetValueOrDefault(name) is not { } text)
            return null;
        try
        {
            return Encoding.UTF8.GetString(Read(text.File));
        }
        catch (Exception error) when (error.IsDataError())
        {
            World.Current.Log.Error($"The text \"{name}\" of the bundle {Name} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Gives back the memory of the decoded assets. Any that is still in use is decoded again.</summary>
    public void Unload()
    {
        foreach (var sprite in sprites.Values)
            sprite.Release();
        foreach (var clip in clips.Values)
            clip.Release();
    }

    public void Dispose()
    {
        Unload();
        lock (zip)
            zip.Dispose();
    }

    // Sounds are decoded off the frame, and all entries share one stream.
    private byte[] Read(string file)
    {
        lock (zip)
            return (zip.GetEntry(file) ?? throw new InvalidDataException($"It has no entry {file}.")).ReadChecked();
    }
}
