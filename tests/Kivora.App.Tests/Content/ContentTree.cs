/*
 * Builds the content directory that serves both the app's built-in library and the service's
 * remote files. The constructor writes the built-in bundles, the remote catalog, two paths and two
 * games, then packs the config archives. WriteBundle zips each bundle with a manifest and returns
 * the hash and checksum that go into the matching record. SetGame writes its bundle at once, but
 * its record reaches the app's config after WriteArchives, whereas AddRemoteBundle rewrites the
 * catalog itself. Tests may overwrite any file through Write to damage it.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;

namespace Kivora.App.Tests;

/// <summary>A small stand-in for the packer's output, which a test may change or damage.</summary>
public sealed class ContentTree
{
    /// <summary>
    /// These paths are relative to the root, as Write and PathOf expect.
    /// </summary>
    public const string Game1File = "remote/games/android/game_1_0";
    public const string CommonArchive = "remote/config/commonFile.zip";
    public const string Catalog = "remote/catalog/catalog.json";

    private readonly string root;
    /// <summary>
    /// Keyed by bundle name, so setting a game again replaces its record, while variants such as
    /// game_17_0_1 and game_17_0_2 stand side by side.
    /// </summary>
    private readonly Dictionary<string, object> games = [];
    private readonly List<object> paths = [];

    public ContentTree(string root)
    {
        this.root = root;
        WriteBuiltIn();
        WriteRemoteCatalog();
        Write("remote/service/games.json", """{ "games": [] }""");
        Write("remote/service/paths.json", """{ "paths": [] }""");
        Write("remote/service/store.json", """{ "items": [] }""");
        foreach (var id in new[] { 2, 3 })
            AddPath(id);
        SetGame(1, greeting: "Hello");
        SetGame(17, greeting: "Easy", variant: "1");
        SetGame(17, greeting: "Harder", variant: "2");
        // This comes last because it serialises the records that AddPath and SetGame have
        // collected.
        WriteArchives();
    }

    /// <summary>The common archive's files, by name; <see cref="WriteArchives"/> packs them.</summary>
    public Dictionary<string, string> CommonFiles { get; } =
        new()
        {
            ["urlConfig.json"] = """
                { "data": { "gameURL": "../games", "pathURL": "../paths", "addressableCatalogURL": { "android": "../catalog/catalog.json" } } }
                """,
            ["packagesInfo.json"] = """
                { "data": { "packages": [{ "ID": 2, "order": 3 }, { "ID": 1, "order": 1, "isAdult": true }] } }
                """,
        };

    /// <summary>
    /// The 4 in the name matches infoVersion in Versions; change both together.
    /// </summary>
    public static string InfoFileOf(int pathId) => $"remote/paths/info/Path{pathId}v4.json";

    public string PathOf(string file) => Path.Combine(root, file);

    public void Write(string file, string text) => AtomicFile.Write(PathOf(file), text);

    /// <summary>
    /// Writes the game's bundle and replaces its record; call WriteArchives afterwards to publish
    /// the new hash. The file name keeps its 0 whatever version is passed, since the version goes
    /// into the record alone.
    /// </summary>
    public void SetGame(int id, string greeting, string? variant = null, string version = "0", string since = "1.0")
    {
        var name = variant is null ? $"game_{id}_0" : $"game_{id}_0_{variant}";
        // The pictures and sounds include pairs with and without a language ending, such as
        // "long-en" with 4 seconds and "long" with 9.
        var (hash, crc) = WriteBundle(
            $"remote/games/android/{name}",
            name,
            texts: new() { [$"Game{id}_en"] = new { greeting } },
            pictures: ["card", "htp-1", "htp-1-de"],
            sounds: new()
            {
                ["long-en"] = 4,
                ["long"] = 9,
                ["short"] = 1.2f,
            }
        );
        // The negative order puts higher ids first: -17 sorts before -1.
        games[name] = new
        {
            gameId = id,
            suffix = variant,
            activeMinVersion = since,
            packageId = 1,
            orderInPackage = -id,
            versions = Versions(version, hash, crc),
        };
    }

    /// <summary>
    /// Packs CommonFiles and the current game and path records, replacing both archives, so it also
    /// mends one that a test has damaged. Call it after a change to either, or the app keeps seeing
    /// the earlier state.
    /// </summary>
    public void WriteArchives()
    {
        WriteZip(CommonArchive, CommonFiles);
        WriteZip(
            "remote/config/platformFile_android.zip",
            new()
            {
                ["gamesInfo.json"] = JsonSerializer.Serialize(new { data = new { gameVersionList = games.Values } }),
                ["pathsInfo.json"] = JsonSerializer.Serialize(new { data = new { pathVersionList = paths } }),
            }
        );
    }

    /// <summary>
    /// Gives a list of one version, whose range from 1.0 to 99.0 is wide, so that a game is held
    /// back through activeMinVersion instead.
    /// </summary>
    private static object[] Versions(string version, string hash, uint crc) =>
        [
            JsonElement.Parse(
                $$"""
                { "version": "{{version}}", "hash": "{{hash}}", "crc": {{crc}}, "minVersion": "1.0", "maxVersion": "99.0", "infoVersion": 4 }
                """
            ),
        ];

    private void WriteBuiltIn()
    {
        // The file name ends in 999 while the manifest inside names the bundle path_1_0.
        WriteBundle("builtin/path_1_999", "path_1_0", new() { ["pathInfo"] = new { id = 1 } });
        // The text for lng_pt_br is a JSON string where the other languages have an object, which
        // makes it a damaged language table.
        WriteBundle(
            "builtin/app",
            "app",
            new()
            {
                ["lng_en"] = new { kOk = "OK", kCount = "{0} of {1}" },
                ["lng_de"] = new { kOk = "Gut" },
                ["lng_tr"] = new { kOk = "Tamam" },
                ["lng_pt_br"] = "damaged",
                ["gameInfoData"] = JsonElement.Parse(
                    """{ "games": [{ "id": 7, "catid": 2, "improves": [9, 28, 30] }] }"""
                ),
            }
        );
        // Each key here names a text of the app bundle above, so a text added there needs its key
        // here to be listed.
        Write(
            "builtin/catalog.json",
            """
            {
              "bundles": { "app": { "file": "app", "hash": "", "crc": 0 } },
              "keys": { "lng_en": "app", "lng_de": "app", "lng_tr": "app", "lng_pt_br": "app", "gameInfoData": "app" }
            }
            """
        );
    }

    /// <summary>Adds a bundle to the remote catalog, fetched with it or only when asked for, with labels and keyed assets.</summary>
    public void AddRemoteBundle(
        string name,
        bool onDemand,
        string[] labels,
        string[]? pictures = null,
        Dictionary<string, object>? texts = null,
        Dictionary<string, float>? sounds = null
    )
    {
        // The slash becomes a dot, so "fitness/trainer" is served as bundles/fitness.trainer and
        // shows up in Downloads as "fitness.trainer".
        var file = "bundles/" + name.Replace('/', '.');
        var (hash, crc) = WriteBundle("remote/catalog/" + file, name, texts ?? [], pictures, sounds);
        var size = new FileInfo(PathOf("remote/catalog/" + file)).Length;
        remoteBundles[name] = new
        {
            file,
            hash,
            crc,
            size,
            onDemand,
        };
        // A key that is already in use moves to the newest bundle.
        foreach (var key in (pictures ?? []).Concat(texts?.Keys.ToArray() ?? []).Concat(sounds?.Keys.ToArray() ?? []))
            remoteKeys[key] = name;
        // A label gathers bundles: the name is appended to those already there, so adding one
        // bundle twice under a label lists it twice.
        foreach (var label in labels)
            remoteLabels[label] = [.. remoteLabels.GetValueOrDefault(label) ?? [], name];
        WriteCatalogFile();
    }

    /// <summary>
    /// Field initialisers run before the constructor's body, so these are ready when it writes the
    /// first catalog, although they are declared below it.
    /// </summary>
    private readonly Dictionary<string, object> remoteBundles = [];
    private readonly Dictionary<string, string> remoteKeys = [];
    private readonly Dictionary<string, string[]> remoteLabels = [];

    private void WriteRemoteCatalog()
    {
        // The file name is spelled out here and again in the record below; the two must agree.
        var (hash, crc) = WriteBundle("remote/catalog/bundles/store.items", "store/items", [], ["item1", "item2"]);
        remoteBundles["store/items"] = new
        {
            file = "bundles/store.items",
            hash,
            crc,
        };
        remoteKeys["item1"] = remoteKeys["item2"] = "store/items";
        WriteCatalogFile();
    }

    /// <summary>
    /// Writes the three dictionaries as a whole over the earlier catalog, so it has to follow each
    /// change to them.
    /// </summary>
    private void WriteCatalogFile() =>
        Write(
            Catalog,
            JsonSerializer.Serialize(
                new
                {
                    bundles = remoteBundles,
                    keys = remoteKeys,
                    labels = remoteLabels,
                }
            )
        );

    /// <summary>
    /// The day count is twice the id, 4 for path 2 and 6 for path 3. The info file lies outside the
    /// bundle and is not covered by its hash.
    /// </summary>
    private void AddPath(int id)
    {
        var file = $"remote/paths/android/path_{id}_0_android";
        var (hash, crc) = WriteBundle(file, $"path_{id}_0", new() { ["pathInfo"] = new { id } });
        paths.Add(
            new
            {
                pathId = id,
                dayCount = id * 2,
                versions = Versions("0", hash, crc),
            }
        );
        Write(InfoFileOf(id), $$"""{ "info": [{ "chestInfo": { "en": "Chest of path {{id}}" } }] }""");
    }

    // Pictures and sounds are only listed: nothing here draws or plays them.
    private (string Hash, uint Crc) WriteBundle(
        string file,
        string name,
        Dictionary<string, object> texts,
        string[]? pictures = null,
        Dictionary<string, float>? sounds = null
    )
    {
        // Each value is serialised, so a plain string becomes a quoted JSON string and not raw
        // text.
        var entries = texts.ToDictionary(text => text.Key, text => JsonSerializer.Serialize(text.Value));
        // Set after the texts, so a text with this name would be overwritten by the manifest.
        entries["manifest.json"] = JsonSerializer.Serialize(
            new
            {
                name,
                texts = texts.ToDictionary(text => text.Key, text => new { file = text.Key }),
                pictures = pictures?.ToDictionary(
                    key => key,
                    _ => JsonElement.Parse("""{ "file": "", "width": 1, "height": 1 }""")
                ),
                sounds = sounds?.ToDictionary(sound => sound.Key, sound => new { file = "", seconds = sound.Value }),
            }
        );
        var bytes = WriteZip(file, entries);
        // Both values cover the whole zip, manifest included, so a change to any entry alters what
        // the records must say.
        return (Convert.ToHexStringLower(XxHash128.Hash(bytes)), Crc32.HashToUInt32(bytes));
    }

    private byte[] WriteZip(string file, Dictionary<string, string> entries)
    {
        using var bytes = new MemoryStream();
        // The inner block closes the archive before the bytes are read, because the zip's
        // directory is written on disposal. That also closes the memory stream, but ToArray still
        // works on a closed one.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                var entry = zip.CreateEntry(name);
                // A fixed time keeps equal content byte for byte equal. With the current time,
                // repacking unchanged files would change the hash and cause a new download.
                entry.LastWriteTime = new DateTime(2000, 1, 1);
                // Closed at the end of each turn, since an archive in create mode allows one open
                // entry at a time.
                using var content = entry.Open();
                content.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        AtomicFile.Write(PathOf(file), bytes.ToArray());
        return bytes.ToArray();
    }
}
