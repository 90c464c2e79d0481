/*
 * Gives the packer's tests a small repository in a temporary folder, which they fill, pack and
 * read back. The constructor lays down the configuration, the `Write` methods and `Generate` add a
 * test's own sources, and `PackAsync` packs them into "out", where `Bytes`, `Read`, `Names` and
 * `Picture` look. Sources must therefore be in place before packing, and reading comes after it.
 * Disposing deletes the whole folder, cache and output included.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Kivora.Packer.Tests;

/// <summary>A temporary checkout with the real configuration, a product cache of its own and whatever a test writes.</summary>
sealed class Checkout : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("kivora-pack-").FullName;
    readonly List<Generator> generators = [];

    public Checkout()
    {
        var config = Path.Combine(Workshop.FindRepository(), "assets", "config");
        foreach (var file in Directory.GetFiles(config, "*.json"))
            Write($"assets/config/{Path.GetFileName(file)}", File.ReadAllText(file));
        // Draws a picture for each package that the configuration names, so a package added there
        // needs no change here.
        foreach (var (package, _) in Json.Read<JsonObject>(Path.Combine(config, "packages.json")))
            Write($"assets/config/art/package-{package}.svg", Square("#00F"));
        Write("assets/config/art/window-icon.svg", Square("#00F"));
    }

    public static string Square(string color) =>
        $"""<svg viewBox="0 0 20 20"><rect width="20" height="20" fill="{color}"/></svg>""";

    public string PathOf(string relative) => Path.GetFullPath(relative, root);

    public void Write(string relative, string text) =>
        Disk.Write(PathOf(relative), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the five text files of a folder, with each one's language in place of "LANG".</summary>
    public void WriteTexts(string folder, string json)
    {
        foreach (var language in Languages.All)
            Write($"{folder}/texts/{language}.json", json.Replace("LANG", language));
    }

    /// <summary>Writes the least that a game of three levels needs, and returns its folder.</summary>
    public string WriteGame(int id, string furtherMembers = "")
    {
        var folder = $"src/Kivora.Games/Game{id}/Assets";
        // The further members follow a comma, so they are passed without one in front. When they
        // are empty a trailing comma remains, which the reader of game.json has to accept.
        Write(
            $"{folder}/game.json",
            $$"""{ "category": "Logic", "skills": ["Focusing", "Speed"], "grades": "PreSchool, Grade2-Grade3", "package": "logic", "levels": 3, {{furtherMembers}} }"""
        );
        Write($"{folder}/art/icon.svg", Square("#F00"));
        Write($"{folder}/art/htp-1.svg", Square("#0F0"));
        WriteTexts(folder, """{ "name": "Name LANG", "htp1": "Page LANG" }""");
        return folder;
    }

    /// <summary>
    /// Only registers the generator, under the path of an empty Art.cs in the folder; it is handed
    /// to the plan when PackAsync is called.
    /// </summary>
    public void Generate(string folder, Action<Pack> run)
    {
        Write($"{folder}/Art.cs", "");
        generators.Add(new Generator(PathOf($"{folder}/Art.cs"), run));
    }

    public async Task<IReadOnlyList<string>> PackAsync(Func<OutputFile, bool>? only = null)
    {
        using var tools = new Toolset(Workshop.Open(), new WrittenVoice());
        var plan = ContentPlan.Read(new SourceTree(root), tools, generators);
        // Awaited here rather than returned as a task, because the tools would otherwise be
        // disposed while the run still uses them. The cache and the output stay on disk, so a
        // second call in one test meets what the first one left.
        return await new PackRun(plan, new ProductCache(PathOf("cache")), PathOf("out"))
        {
            Only = only ?? (_ => true),
        }.RunAsync();
    }

    public async Task AssertRefusedAsync(string file, string reason)
    {
        // Accepts any type of exception around the fault, but exactly one fault inside it, so a
        // source that sets off a second complaint fails the test.
        var fault = Assert.Single(SourceException.In(await Assert.ThrowsAnyAsync<Exception>(() => PackAsync())));
        Assert.Equal(PathOf(file), fault.File);
        Assert.Contains(reason, fault.Reason);
    }

    /// <summary>The bytes of an output file, or of an entry in it.</summary>
    public byte[] Bytes(string output, string? entry = null)
    {
        if (entry is null)
            return File.ReadAllBytes(PathOf($"out/{output}"));
        using var zip = ZipFile.OpenRead(PathOf($"out/{output}"));
        using var stream = zip.GetEntry(entry)!.Open();
        using var bytes = new MemoryStream();
        // Copies the entry out in full, since its stream cannot be read once the archive is
        // closed.
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public JsonNode Read(string output, string? entry = null) => JsonNode.Parse(Bytes(output, entry))!;

    public IEnumerable<string> Names(string bundle, string section) =>
        Read(bundle, "manifest.json")[section]!.AsObject().Select(entry => entry.Key);

    public SKBitmap Picture(string area, string name) =>
        SKBitmap.Decode(Bytes($"builtin/bundles/{area}", $"pictures/{name}.webp"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>A voice whose clips hold the words that they would say.</summary>
    sealed class WrittenVoice : ISourceKind, IVoice
    {
        public IEnumerable<Asset> Read(SourceFolder folder) => [];

        /// <summary>
        /// The line's text itself becomes the content of the clip, so no speech has to be made and
        /// a test can read back which words were meant.
        /// </summary>
        public Asset Speak(SpokenLine line) =>
            new(AssetKind.Sound, line.Clip, line.Origin, Recipe.Of(Json.Bytes(line.Text)));

        /// <summary>
        /// Speaks each line by itself, as text has no length to even out.
        /// </summary>
        public IEnumerable<Asset> SpeakEvenly(IReadOnlyList<SpokenLine> lines) => lines.Select(Speak);
    }
}
