using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Kivora.Packer;

/// <summary>Everything that one source folder yields: its own bundle, and whatever its generators add elsewhere.</summary>
public sealed class Pack : BundleDraft
{
    internal Pack(Toolset tools, SourceFolder folder)
        : base(tools, folder) { }

    internal TextTable Texts { get; } = new();

    internal Dictionary<string, BundleDraft> Variants { get; } = [];

    internal List<PathDraft> Paths { get; } = [];

    internal List<LooseFile> RemoteFiles { get; } = [];

    internal List<object> StoreItems { get; } = [];

    internal List<object> GymExercises { get; } = [];

    /// <summary>The full paths of the folder's files that match a pattern such as "*.json" or "landscapes/*.json".</summary>
    public IReadOnlyList<string> Files(string pattern) =>
        Folder.Files(System.IO.Path.GetDirectoryName(pattern) ?? "", System.IO.Path.GetFileName(pattern));

    public T Read<T>(string file) => Json.Read<T>(Folder.PathOf(file));

    /// <summary>
    /// A word list of the folder's texts in each language, with the ending that names a picture for that language.
    /// English has none, and so stands in for any other.
    /// </summary>
    public IEnumerable<(string Suffix, string[] Words)> WordLists(string key) =>
        from file in Files("texts/*.json")
        let language = System.IO.Path.GetFileNameWithoutExtension(file)
        let list = Read<JsonObject>(file)[key] as JsonArray
            ?? throw new SourceException(file, $"There is no list {key}.")
        select (language == "en" ? "" : $"-{language}", list.GetValues<string>().ToArray());

    /// <summary>What only the named variant of this game's bundle holds.</summary>
    public BundleDraft Variant(string name) =>
        Variants.TryGetValue(name, out var variant) ? variant : Variants[name] = Subdraft();

    /// <summary>Starts a path's bundle. A path has one day for each reward, which is the id of a store item.</summary>
    public BundleDraft Path(int id, IReadOnlyList<int> rewards, [CallerFilePath] string origin = "")
    {
        var bundle = Subdraft();
        bundle.Data(
            "pathInfo",
            new
            {
                id,
                dayCount = rewards.Count,
                stampId = id,
                rewards,
            },
            origin
        );
        Paths.Add(new PathDraft(id, rewards, bundle, origin));
        return bundle;
    }

    public void RemotePicture(string path, Svg svg, [CallerFilePath] string origin = "") =>
        Remote(path, Tools.Painter.Png(new PictureSource(path, svg.ToString(), origin, Scope)), origin);

    public void RemoteData(string path, object value, [CallerFilePath] string origin = "") =>
        Remote(path, Recipe.Of(Json.Bytes(value)), origin);

    public void RemoteVoice(string path, string language, string text, [CallerFilePath] string origin = "")
    {
        foreach (var clip in Voice(System.IO.Path.GetFileNameWithoutExtension(path), language, text, origin))
            Remote(path, clip.Recipe, origin);
    }

    /// <summary>An MP4 file that the script describes, served at the path.</summary>
    public void RemoteVideo(string path, VideoScript script, [CallerFilePath] string origin = "") =>
        Remote(
            path,
            new VideoRecipe(script, System.IO.Path.GetFileNameWithoutExtension(path), Scope, Tools, origin),
            origin
        );

    public void StoreItem(object item) => StoreItems.Add(item);

    /// <summary>Lists a fitness exercise with its category, its place there and its kind, for the app and the service.</summary>
    public void GymExercise(object entry) => GymExercises.Add(entry);

    void Remote(string path, IRecipe recipe, string origin) =>
        RemoteFiles.Add(new LooseFile("remote/" + path, recipe, origin));

    BundleDraft Subdraft()
    {
        var draft = new BundleDraft(Tools, Folder);
        draft.Scope.Fallbacks.Add(Scope);
        return draft;
    }
}
