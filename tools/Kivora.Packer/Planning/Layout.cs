namespace Kivora.Packer;

/// <summary>Where each thing lies in the output, under the names by which the app asks for it.</summary>
static class Layout
{
    /// <summary>A bundle's hash tells its editions apart, so its version never moves; some games read it in their bundle's name.</summary>
    public const string BundleVersion = "0";

    /// <summary>A path's information file is fetched anew at each load, so its version never moves either.</summary>
    public const int PathInfoVersion = 1;

    public const string Platform = "android";
    public const string CommonArchive = "remote/config/commonFile.zip";
    public const string PlatformArchive = $"remote/config/platformFile_{Platform}.zip";
    public const string Portraits = "remote/avatars/";
    public const string WindowIcon = "builtin/icon.png";

    const int BuiltInPath = 1;

    public static string CatalogFolder(bool remote) => remote ? "remote/catalog/" : "builtin/";

    public static string Font(string style) => $"builtin/fonts/Nunito-{style}.ttf";

    public static string Game(string bundle) => $"remote/games/{Platform}/{bundle}";

    public static string PathName(int id) => $"path_{id}_{BundleVersion}";

    public static string Path(int id) =>
        id == BuiltInPath ? $"builtin/path_{id}_999" : $"remote/paths/{Platform}/{PathName(id)}_{Platform}";

    public static string ServiceList(string name) => $"remote/service/{name}.json";

    public static string Remote(string path) => $"remote/{path}";

    /// <summary>A remote file's address relative to the folder of the configuration archives.</summary>
    public static string Address(string remotePath) => ".." + remotePath["remote".Length..];
}
