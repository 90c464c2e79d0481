/*
 * Loads the bundle of one path at a time into the slot and reads that path's pictures, sounds and
 * texts from it. Path 1 comes from a file in the built-in directory, the others through the
 * configuration and then the cache or the server. A load that is not superseded ends in
 * EndPathLoad, which records heldPathId on success and posts the outcome. The getters read the
 * held bundle, so screens should call them after the loaded notification.
 */
namespace Kivora.App.Content;

public sealed partial class KRAssetBundleManager
{
    private const int BuiltInPathId = 1;
    private const string BuiltInPathFile = "path_1_999";

    private int heldPathId;

    /// <summary>Ends in <c>PathAssetBundleLoaded</c> or <c>PathAssetBundleFailed</c>, at once if nothing is fetched.</summary>
    public void LoadPathWithIdAndVersion(int id)
    {
        // Needed for the branches that never reach path.Load, which cancels by itself: a download
        // still running would otherwise replace the built-in path later.
        path.Cancel();
        if (id == BuiltInPathId)
        {
            EndPathLoad(id, isLoaded: heldPathId == id || OpenBuiltInPath());
        }
        else if (Config.GetPathInfo(id)?.GetAssetBundleConfigInfoForCurrentVersion() is { IsNumbered: true } entry)
        {
            var platform = Config.GetPlatformSuffix();
            // With id 3, version 12 and platform suffix "ios" this ends in /ios/path_3_12_ios.
            var address = $"{Config.urlsConfig.pathURL}/{platform}/path_{id}_{entry.version}_{platform}";
            var source = new BundleSource(PathCacheName(id), address, entry.hash, entry.crc);
            path.Load(source, isLoaded => EndPathLoad(id, isLoaded));
        }
        else
        {
            ReportUnlisted($"path {id}");
            EndPathLoad(id, isLoaded: false);
        }
    }

    /// <summary>The template "Path" + id, or else "Path", which all paths share; null unless that path is held.</summary>
    public Template? GetLoadedPath(int id)
    {
        var template = id == heldPathId ? Templates.Library.Find($"Path{id}") ?? Templates.Library.Find("Path") : null;
        if (template is null)
            KRLogManager.Error("ASSET BUNDLE PATH PREFAB ERROR, PATH PREFAB FILE NOT FOUND");
        return template;
    }

    public PathInfo? GetCurrentPathInfo() =>
        LenientJson.TryParse(path.Bundle?.FindText("pathInfo"), out var json)
            ? new PathInfo(json)
            : Missing<PathInfo>("text", path, "pathInfo");

    /// <summary>Where the levels and the scenery lie in the path's landscape.</summary>
    public LenientJson GetCurrentPathLayout() =>
        LenientJson.Parse(path.Bundle?.FindText("layout") ?? Missing<string>("text", path, "layout") ?? "{}");

    /// <summary>The path's own texts in the current language.</summary>
    public Dictionary<string, string> GetCurrentPathLocalizationFile() =>
        JsonOf<Dictionary<string, string>>(path, $"Path{heldPathId}_{Language}") ?? [];

    public AudioClip? GetChestAudioForIndex(int index, int pathId, string languagePrefix) =>
        ClipOf(path, $"{languagePrefix}_{pathId}_{index}");

    public Sprite? GetPathPuzzle() => GetPathSprite($"puzzle-{heldPathId}");

    public Sprite? GetPathAwardForDay(int day) => GetPathSprite($"award-{heldPathId}-{day}");

    /// <summary>The store item that a day of the held path gives, as far as the avatar needs it to wear it.</summary>
    public AvatarItem? GetPathAwardItemForDay(int day) =>
        LenientJson.TryParse(path.Bundle?.FindText("awards"), out var json)
        && json.Items.ElementAtOrDefault(day - 1) is { Exists: true } award
            ? new AvatarItem(award)
            : null;

    public Sprite? GetPathSprite(string name) => SpriteOf(path, name);

    /// <summary>
    /// Carries no version, so loading and evicting agree on the name, and the hash in the source
    /// tells versions apart.
    /// </summary>
    private static string PathCacheName(int id) => $"path_{id}_0";

    private bool OpenBuiltInPath()
    {
        try
        {
            // Load runs before Hold, so a file that fails to open leaves the former bundle and
            // heldPathId in place.
            path.Hold(AssetBundle.Load(Path.Combine(World.Content.BuiltInDirectory, BuiltInPathFile)));
            return true;
        }
        catch (Exception error) when (error.IsDataError())
        {
            KRLogManager.Error($"PATH ERROR : {error.Message}");
            return false;
        }
    }

    private void EndPathLoad(int id, bool isLoaded)
    {
        if (isLoaded)
        {
            // Set before the notification is posted, since GetLoadedPath and the puzzle and award
            // names depend on it.
            heldPathId = id;
            // Clears the cache of the downloaded paths before this one: for id 5 it evicts 2, 3
            // and 4, for id 1 or 2 nothing.
            for (var finished = BuiltInPathId + 1; finished < id; finished++)
                World.BundleCache.Evict(PathCacheName(finished));
        }

        KRLogManager.Log(isLoaded ? "PathLoadedSuccessfully" : "PathLoadFail");
        Post(isLoaded ? NotificationType.PathAssetBundleLoaded : NotificationType.PathAssetBundleFailed);
    }
}
