/*
 * Reads the packages of packagesInfo.json and sorts them. Each starts without games; once
 * gamesInfo.json is read as well, KRConfigManager adds the active games whose packageId equals the
 * package's id.
 */
namespace Kivora.App.Data;

/// <summary>The catalogue's packages, in the order in which it shows them.</summary>
public sealed class PackagesConfig(LenientJson data, string configurationURL)
{
    /// <summary>
    /// The sort is stable: orders 2, 1, 1 put the two 1s first, in the file's order. A missing
    /// order reads as 0.
    /// </summary>
    public List<PackagesConfigData> packagesConfigList { get; } =
    [
        .. data["packages"]
            .List(package => new PackagesConfigData(package, configurationURL))
            .OrderBy(package => package.order),
    ];
}

/// <summary>A themed group of games in the catalogue.</summary>
public sealed class PackagesConfigData(LenientJson json, string configurationURL)
{
    /// <summary>
    /// Two packages with the same id would receive the same game objects, and so share each
    /// userLevel.
    /// </summary>
    public int id { get; } = json["ID"].Int;
    public int order { get; } = json["order"].Int;
    public string iconURL { get; } = ConfigAddress.Resolve(json["iconURL"], configurationURL);
    public LocalizedKeyValueStorage name { get; } = new(json["name"]);
    public LocalizedKeyValueStorage description { get; } = new(json["description"]);

    /// <summary>Its active games, each once and in order.</summary>
    public List<GamesConfigData> packagesGames { get; } = [];

    /// <summary>
    /// Reads the flag from the kept JSON at each call; a missing flag hides the package for that
    /// grade.
    /// </summary>
    public bool IsShownFor(Grade grade) =>
        grade switch
        {
            Grade.PreSchool => json["isPreSchool"].Bool,
            Grade.Kindergarten => json["isKindergarten"].Bool,
            Grade.Grade1 => json["is1stGrade"].Bool,
            Grade.Grade2 => json["is2ndGrade"].Bool,
            Grade.Grade3 => json["is3rdGrade"].Bool,
            Grade.Grade4 => json["is4thGrade"].Bool,
            Grade.Grade5 => json["is5thGrade"].Bool,
            Grade.Grade6 => json["is6thGrade"].Bool,
            Grade.Adult => json["isAdult"].Bool,
            _ => false,
        };
}
