namespace Kivora.Packer;

/// <summary>A folder of the app's own assets, with what its area.json says about its bundle.</summary>
sealed record Area(string Name, Area.Options Settings, IReadOnlyList<Asset> Assets, string Origin)
{
    const string FileName = "area.json";

    /// <summary>The bundle's place relative to its catalog.</summary>
    public string FileInCatalog => "bundles/" + Name.Replace('/', '.');

    public string OutputPath =>
        Settings.Bundle is { } own ? Layout.Remote(own) : Layout.CatalogFolder(Settings.Remote) + FileInCatalog;

    /// <summary>The name in the bundle's manifest: the last part of a place of its own, else the area's name.</summary>
    public string BundleName => Settings.Bundle is { } own ? own[(own.LastIndexOf('/') + 1)..] : Name;

    public static Area Of(string name, Pack pack)
    {
        var file = pack.Folder.PathOf(FileName);
        var options = File.Exists(file) ? Json.Read<Options>(file) : new Options();
        if (options.OnDemand && !options.Remote)
            throw new SourceException(file, "only a remote bundle can be fetched on demand");
        return new Area(name, options, pack.Assets, file);
    }

    /// <summary>
    /// Whether the bundle is downloaded, and then whether only when asked for; which atlas it is; whether its assets
    /// load by bare name; the labels under which it is fetched with others; or else the place under remote/ of a
    /// bundle that no catalog lists, which the service hands out itself.
    /// </summary>
    public sealed record Options(
        bool Remote = false,
        string? Atlas = null,
        bool Keys = false,
        bool OnDemand = false,
        string[]? Labels = null,
        string? Bundle = null
    );
}
