/*
 * Gathers assets into one zip, sorted and checked once in the constructor, so that the key and the
 * zip both follow that order. The key comes from names and recipe keys alone, without making any
 * product. Only assembly asks the cache for the products, one after another, and writes each one's
 * facts into the manifest beside its bytes.
 */
namespace Kivora.Packer;

/// <summary>A zip of assets with the manifest that names them.</summary>
public sealed class Bundle : OutputFile
{
    /// <summary>
    /// Goes into the key, so changing it gives every bundle a new key even where its assets are the
    /// same.
    /// </summary>
    const string Revision = "bundle 1";

    static readonly Dictionary<AssetKind, (string Section, string Extension)> Shelves = new()
    {
        [AssetKind.Picture] = ("pictures", "webp"),
        [AssetKind.Sound] = ("sounds", "ogg"),
        [AssetKind.Text] = ("texts", "json"),
    };

    public Bundle(string path, string name, IEnumerable<Asset> assets, string origin)
        : base(path, origin)
    {
        Name = name;
        // Sorting makes the key independent of the order given, and puts duplicates side by side
        // for the check of neighbours below.
        Assets = [.. assets.OrderBy(asset => asset.Kind).ThenBy(asset => asset.Name, StringComparer.Ordinal)];
        if (Assets.FirstOrDefault(asset => !IsPlainName(asset.Name)) is { } odd)
            throw new SourceException(odd.Origin, $"\"{odd.Name}\" cannot be the name of an asset");
        foreach (var (first, second) in Assets.Zip(Assets.Skip(1)))
        {
            // Kinds may share a name: a picture and a sound called "cat" become pictures/cat.webp
            // and sounds/cat.ogg.
            if (first.Kind == second.Kind && first.Name == second.Name)
                throw new SourceException(second.Origin, $"\"{second.Name}\" is already defined in {first.Origin}");
        }
    }

    public string Name { get; }

    public IReadOnlyList<Asset> Assets { get; }

    public override string Key =>
        field ??= Hashes.Key([Revision, Name, .. Assets.Select(asset => $"{FileOf(asset)} {asset.Recipe.Key}")]);

    public override IEnumerable<IRecipe> Recipes => Assets.Select(asset => asset.Recipe);

    /// <summary>Whether a person means this bundle: by its name, or by "game_9" for all of that game's.</summary>
    public bool AnswersTo(string name) => Name == name || Name.StartsWith(name + "_", StringComparison.Ordinal);

    public override async Task<byte[]> AssembleAsync(ProductCache cache)
    {
        var manifest = new JsonObject { ["name"] = Name };
        foreach (var shelf in Shelves.Values)
            manifest[shelf.Section] = new JsonObject();

        var entries = new List<(string, byte[])>();
        foreach (var asset in Assets)
        {
            var product = await cache.GetAsync(asset.Recipe);
            // A copy, because a JSON node can have only one parent and the insertion below would
            // otherwise alter the product's own facts.
            var facts = product.Facts.DeepClone().AsObject();
            facts.Insert(0, "file", FileOf(asset));
            manifest[Shelves[asset.Kind].Section]![asset.Name] = facts;
            entries.Add((FileOf(asset), product.Bytes));
        }
        return Zip.Of([("manifest.json", Json.Bytes(manifest)), .. entries]);
    }

    static string FileOf(Asset asset) => $"{Shelves[asset.Kind].Section}/{asset.Name}.{Shelves[asset.Kind].Extension}";
}
