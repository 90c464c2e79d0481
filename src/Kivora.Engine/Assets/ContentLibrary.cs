namespace Kivora.Engine;

/// <summary>
/// A world's catalogued bundles: those built into the program and, once one is added, those of a remote catalog. A
/// bundle is opened when it is first asked for and stays open until the world ends. A remote bundle marked on demand is
/// fetched only by <see cref="Fetch"/>, so that large content does not hold up the start.
/// </summary>
public sealed class ContentLibrary : IDisposable
{
    private const string CatalogFile = "catalog.json";

    private readonly World world = World.Current;
    private readonly Dictionary<string, Lazy<AssetBundle?>> bundles = [];
    private readonly Dictionary<string, string> atlases = [];
    private readonly Dictionary<string, string> keys = [];
    private readonly List<AssetBundle> opened = [];
    private readonly Dictionary<string, string[]> labels = [];
    private readonly Dictionary<string, (BundleSource Source, long Size)> waiting = [];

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

    /// <summary>The bundles that carry a label, in the catalog's order; none for a label that no catalog names.</summary>
    public IReadOnlyList<string> BundlesLabelled(string label) => labels.GetValueOrDefault(label) ?? [];

    /// <summary>The bundle that offers an asset by that key, fetched or not.</summary>
    public string? BundleOfKey(string key) => keys.GetValueOrDefault(key);

    /// <summary>The bundle that is the atlas of that name, fetched or not.</summary>
    public string? BundleOfAtlas(string name) => atlases.GetValueOrDefault(name);

    /// <summary>The bytes that fetching these bundles would still download.</summary>
    public long MissingBytes(IEnumerable<string> bundleNames) =>
        bundleNames.Distinct().Sum(name => waiting.TryGetValue(name, out var entry) ? entry.Size : 0);

    /// <summary>
    /// Fetches those of the bundles that are not here yet, one after another. The fetch is done in a later frame, or
    /// at once when nothing was missing.
    /// </summary>
    public BundleFetch Fetch(IEnumerable<string> bundleNames)
    {
        var wanted = bundleNames
            .Distinct()
            .Where(waiting.ContainsKey)
            .Select(name => (Name: name, waiting[name].Source, waiting[name].Size))
            .ToList();
        var fetch = new BundleFetch();
        if (wanted.Count == 0)
        {
            fetch.Finish(null);
            return fetch;
        }

        var total = Math.Max(1, wanted.Sum(bundle => bundle.Size));
        var cache = world.Get<BundleCache>();
        world.Background.Run(
            async cancellation =>
            {
                var paths = new Dictionary<string, string>();
                long done = 0;
                foreach (var (name, source, size) in wanted)
                {
                    paths[name] = await cache.FetchAsync(
                        source,
                        Downloader.DefaultTimeOut,
                        cancellation,
                        part => fetch.Report((done + part * size) / total)
                    );
                    done += size;
                    fetch.Report((float)done / total);
                }
                return paths;
            },
            paths =>
            {
                foreach (var (name, path) in paths)
                    Arrive(name, path);
                fetch.Finish(null);
            },
            fetch.Finish
        );
        return fetch;
    }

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
                var later = new Dictionary<string, (BundleSource, long)>();
                foreach (var (name, entry) in catalog.Bundles)
                {
                    var location = new Uri(new Uri(address), entry.File).AbsoluteUri;
                    var source = new BundleSource(Path.GetFileName(entry.File), location, entry.Hash, entry.Crc);
                    if (entry.OnDemand && !cache.Holds(source))
                        later[name] = (source, entry.Size);
                    else
                        paths[name] = await cache.FetchAsync(source, Downloader.DefaultTimeOut, cancellation);
                }
                return (Catalog: catalog, Paths: paths, Later: later);
            },
            fetched =>
            {
                Add(fetched.Catalog, name => fetched.Paths[name], fetched.Later);
                onAdded();
            },
            onFailed
        );
    }

    public void Dispose() => opened.ForEach(bundle => bundle.Dispose());

    private void Add(
        ContentCatalog catalog,
        Func<string, string> pathOfBundle,
        IReadOnlyDictionary<string, (BundleSource, long)>? later = null
    )
    {
        foreach (var name in catalog.Bundles.Keys)
        {
            if (later?.GetValueOrDefault(name) is { Item1: not null } missing)
            {
                bundles.Remove(name);
                waiting[name] = missing;
            }
            else
                Arrive(name, pathOfBundle(name));
        }
        foreach (var (label, names) in catalog.Labels ?? [])
            labels[label] = names;
        foreach (var (atlas, bundle) in catalog.Atlases ?? [])
            atlases[atlas] = bundle;
        foreach (var (key, bundle) in catalog.Keys ?? [])
            keys[key] = bundle;
    }

    private void Arrive(string name, string path)
    {
        waiting.Remove(name);
        bundles[name] = new Lazy<AssetBundle?>(() => Open(path));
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
