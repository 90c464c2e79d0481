namespace Kivora.Engine;

/// <summary>
/// A world's catalogued bundles: those built into the program and, once one is added, those of a remote catalog. A
/// bundle is opened when it is first asked for and stays open until the world ends.
/// </summary>
public sealed class ContentLibrary : IDisposable
{
    private const string CatalogFile = "catalog.json";

    private readonly World world = World.Current;
    private readonly Dictionary<string, Lazy<AssetBundle?>> bundles = [];
    private readonly Dictionary<string, string> atlases = [];
    private readonly Dictionary<string, string> keys = [];
    private readonly List<AssetBundle> opened = [];

    /// <summary>The library of the content that lies beside the program.</summary>
    public ContentLibrary()
        : this(BesideProgram) { }

    public ContentLibrary(string builtInDirectory)
    {
        BuiltInDirectory = builtInDirectory;
        var path = Path.Combine(builtInDirectory, CatalogFile);
        try
        {
            var catalog = ContentCatalog.Parse(File.ReadAllBytes(path));
            Add(catalog, name => Path.Combine(builtInDirectory, catalog.Bundles[name].File));
        }
        catch (Exception error) when (error.IsDataError())
        {
            world.Log.Error($"The built-in catalog {path} cannot be read: {error.Message}");
        }
    }

    public static string BesideProgram => Path.Combine(AppContext.BaseDirectory, "content", "builtin");

    public string BuiltInDirectory { get; }

    /// <summary>Compares each built-in bundle with its checksum. It may run on any thread.</summary>
    /// <exception cref="InvalidDataException">A bundle or the catalog is damaged.</exception>
    /// <exception cref="IOException">One of them is missing.</exception>
    public static void Verify(string builtInDirectory)
    {
        var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(builtInDirectory, CatalogFile)));
        foreach (var entry in catalog.Bundles.Values)
        {
            var path = Path.Combine(builtInDirectory, entry.File);
            if (BundleCache.ChecksumOf(path) != entry.Crc)
                throw new InvalidDataException($"{path} is damaged. Please install the program again.");
        }
    }

    /// <summary>The bundle of that name; null when no catalog lists it or, logged once, it cannot be opened.</summary>
    public AssetBundle? FindBundle(string? name) => name is null ? null : bundles.GetValueOrDefault(name)?.Value;

    public AssetBundle? FindAtlas(string name) => FindBundle(atlases.GetValueOrDefault(name));

    public Sprite? FindSprite(string key) => FindBundle(keys.GetValueOrDefault(key))?.FindSprite(key);

    public AudioClip? FindClip(string key) => FindBundle(keys.GetValueOrDefault(key))?.FindClip(key);

    public string? FindText(string key) => FindBundle(keys.GetValueOrDefault(key))?.FindText(key);

    /// <summary>Answers with what <paramref name="find"/> finds in a later frame, in the order of the requests.</summary>
    public void Load<T>(Func<ContentLibrary, T> find, Action<T> onLoaded) =>
        world.Dispatcher.Post(() => onLoaded(find(this)));

    /// <summary>Adds the catalog at an address, once every bundle that it lists is in the download cache.</summary>
    public void AddRemoteCatalog(string address, Action onAdded, Action<Exception> onFailed)
    {
        var (downloader, cache) = (world.Get<Downloader>(), world.Get<BundleCache>());
        world.Background.Run(
            async cancellation =>
            {
                var json = await downloader.GetAsync(address, Downloader.DefaultTimeOut, cancellation);
                var catalog = ContentCatalog.Parse(json);
                var paths = new Dictionary<string, string>();
                foreach (var (name, entry) in catalog.Bundles)
                {
                    var location = new Uri(new Uri(address), entry.File).AbsoluteUri;
                    var source = new BundleSource(Path.GetFileName(entry.File), location, entry.Hash, entry.Crc);
                    paths[name] = await cache.FetchAsync(source, Downloader.DefaultTimeOut, cancellation);
                }
                return (Catalog: catalog, Paths: paths);
            },
            fetched =>
            {
                Add(fetched.Catalog, name => fetched.Paths[name]);
                onAdded();
            },
            onFailed
        );
    }

    public void Dispose() => opened.ForEach(bundle => bundle.Dispose());

    private void Add(ContentCatalog catalog, Func<string, string> pathOfBundle)
    {
        foreach (var name in catalog.Bundles.Keys)
            bundles[name] = new Lazy<AssetBundle?>(() => Open(pathOfBundle(name)));
        foreach (var (atlas, bundle) in catalog.Atlases ?? [])
            atlases[atlas] = bundle;
        foreach (var (key, bundle) in catalog.Keys ?? [])
            keys[key] = bundle;
    }

    private AssetBundle? Open(string path)
    {
        try
        {
            opened.Add(AssetBundle.Open(path));
            return opened[^1];
        }
        catch (Exception error) when (error.IsDataError())
        {
            world.Log.Error($"A bundle cannot be opened: {error.Message}");
            return null;
        }
    }
}
