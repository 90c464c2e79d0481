namespace Kivora.Packer;

/// <summary>What every kind of source works with: the packer's own files, the cache and the Node.js packages.</summary>
public sealed class Workshop
{
    public Workshop(string repository, string cacheFolder)
    {
        ToolFolder = ToolFolderOf(repository);
        CacheFolder = cacheFolder;
        Cache = new ProductCache(Path.Combine(cacheFolder, "products"));
        Node = new NodePackages(Path.Combine(ToolFolder, "Node"), Path.Combine(cacheFolder, "node"));
    }

    /// <summary>The packer's source folder, which holds its scripts.</summary>
    public string ToolFolder { get; }

    public string CacheFolder { get; }

    public ProductCache Cache { get; }

    public NodePackages Node { get; }

    /// <summary>The workshop of the checkout that this program was built in, with the user's cache.</summary>
    public static Workshop Open() => new(FindRepository(), UserCacheFolder());

    public static string ToolFolderOf(string repository) => Path.Combine(repository, "tools", "Kivora.Packer");

    public static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kivora.slnx")))
                return folder.FullName;
        }
        throw new SourceException(AppContext.BaseDirectory, "the packer runs only inside a checkout");
    }

    static string UserCacheFolder()
    {
        if (Environment.GetEnvironmentVariable("KIVORA_CACHE") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var caches =
            OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
            : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } given ? given
            : Path.Combine(home, ".cache");
        return Path.Combine(caches, "kivora");
    }
}
