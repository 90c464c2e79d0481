/*
 * Maps the folder layout of a checkout to named or numbered source folders, without reading what
 * is in them. Areas lie at any depth below assets, games and their shared folders below
 * src/Kivora.Games. The listings are lazy and go through Subfolders, which fixes their order and
 * treats a missing parent as empty. ContentPlan uses the names and ids found here for bundles and
 * for error messages.
 */
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Finds the source folders of a checkout: its areas, its games and the folders that games share.</summary>
public sealed partial class SourceTree(string root)
{
    public const string ConfigArea = "config";

    /// <summary>Subfolders that belong to an area instead of being areas themselves.</summary>
    static readonly HashSet<string> OwnSubfolders = ["art", "parts", "texts", "data", "recordings"];

    public string Root => root;

    string AssetsFolder => Path.Combine(root, "assets");

    string GamesFolder => Path.Combine(root, "src", "Kivora.Games");

    public IEnumerable<(string Name, SourceFolder Folder)> Areas() => AreasBelow(AssetsFolder, prefix: "");

    /// <summary>
    /// A folder "Game12" gives id 12, provided its Assets folder holds at least one file at some
    /// depth. Sorting by the number puts Game9 before Game10, where the ordinal order of names
    /// would swap them.
    /// </summary>
    public IEnumerable<(int Id, SourceFolder Folder)> Games() =>
        from folder in Subfolders(GamesFolder)
        let name = GameFolderName().Match(folder.Name)
        let assets = Path.Combine(folder.FullName, "Assets")
        where
            name.Success
            && Directory.Exists(assets)
            && Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories).Any()
        let id = int.Parse(name.Groups[1].Value)
        orderby id
        select (id, new SourceFolder(assets));

    public IEnumerable<(string Name, SourceFolder Folder)> SharedFolders() =>
        Named(Path.Combine(GamesFolder, "Shared", "Assets"));

    public static IEnumerable<(string Name, SourceFolder Folder)> Variants(SourceFolder game) =>
        Named(game.PathOf("variants"));

    /// <summary>Every folder that may hold a source, for telling whether anything has changed.</summary>
    public IEnumerable<string> Roots() =>
        Subfolders(GamesFolder).Select(game => Path.Combine(game.FullName, "Assets")).Prepend(AssetsFolder);

    static IEnumerable<(string, SourceFolder)> Named(string parent) =>
        Subfolders(parent).Select(folder => (folder.Name, new SourceFolder(folder.FullName)));

    /// <summary>
    /// Builds names from the path below assets: with assets/game/hud, the first level yields "game"
    /// and passes "game/" down, which yields "game/hud". A parent comes before its children. A name
    /// in OwnSubfolders is skipped together with all that lies below it.
    /// </summary>
    static IEnumerable<(string, SourceFolder)> AreasBelow(string parent, string prefix) =>
        Subfolders(parent)
            .Where(folder => !OwnSubfolders.Contains(folder.Name))
            .SelectMany(folder =>
                AreasBelow(folder.FullName, $"{prefix}{folder.Name}/")
                    .Prepend((prefix + folder.Name, new SourceFolder(folder.FullName)))
            );

    /// <summary>
    /// The explicit ordinal sort makes the order independent of the file system and the culture of
    /// the machine.
    /// </summary>
    static IEnumerable<DirectoryInfo> Subfolders(string parent) =>
        Directory.Exists(parent)
            ? new DirectoryInfo(parent).EnumerateDirectories().OrderBy(folder => folder.Name, StringComparer.Ordinal)
            : [];

    [GeneratedRegex(@"^Game(\d+)$")]
    private static partial Regex GameFolderName();
}
