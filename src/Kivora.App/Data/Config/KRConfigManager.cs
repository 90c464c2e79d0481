namespace Kivora.App.Data;

/// <summary>Downloads and reads the configuration files, and answers what they and the built-in game list say.</summary>
public sealed partial class KRConfigManager : KRSingleton<KRConfigManager>
{
    private const string GameListKey = "gameInfoData";

    // Until the files have been read, each record is that of an empty file.
    public RemoteConfig remoteConfig { get; set; } = new(default);
    public SettingsConfig settingsConfig { get; set; } = new(default);
    public UrlsConfig urlsConfig { get; set; } = new(default, "");
    public LocalPushesConfig localPushesConfig { get; set; } = new(default);
    public GymExercisesConfig gymExercisesConfig { get; set; } = new(default);
    public PackagesConfig packagesConfig { get; set; } = new(default, "");
    public GamesConfig gamesConfig { get; set; } = new(default);
    public PathConfig pathConfig { get; set; } = new(default);

    /// <summary>The game list that is built into the app.</summary>
    public IReadOnlyList<GameInfo> gamesCategoryList => field ??= ReadGameList();

    /// <summary>What names this platform's content on the server.</summary>
    public string GetPlatformSuffix() => "android";

    public GamesConfigData? GetGameConfigInfo(int id) => gamesConfig.gameConfigList.Find(game => game.gameId == id);

    public GamesConfigData? GetGameConfigInfoWithSuffix(int id, string suffix) =>
        gamesConfig.gameConfigList.Find(game => game.gameId == id && game.suffix != "" && game.suffix == suffix);

    public PathConfigData? GetPathInfo(int id) => pathConfig.pathConfigList.Find(path => path.pathId == id);

    /// <summary>The days of a path; an unknown path has as many as the last one listed.</summary>
    public int GetPathDayCount(int id) => (GetPathInfo(id) ?? pathConfig.pathConfigList.LastOrDefault())?.dayCount ?? 0;

    public GameInfo? GetGameInfo(int id) => gamesCategoryList.FirstOrDefault(game => game.gameId == id);

    public GameCategory GetGameCategoryForId(int id) => GetGameInfo(id)?.category ?? GameCategory.Memory;

    /// <summary>The content of a file; nothing for an absent file that the app can do without.</summary>
    private static LenientJson ReadData(string folder, string name, bool isRequired = false)
    {
        var path = Path.Combine(folder, $"{name}.json");
        if (!isRequired && !DiskEntry.IsFileAt(path) && !Directory.Exists(path))
            return default;

        var text = DiskEntry.ReadText(path);
        KRLogManager.Log($"{name} : {text}");
        return LenientJson.TryParse(text, out var file) && file["data"].IsObject
            ? file["data"]
            : throw new InvalidDataException($"{name}.json is no JSON object with the member \"data\".");
    }

    private List<GameInfo> ReadGameList()
    {
        if (!LenientJson.TryParse(World.Content.FindText(GameListKey), out var list))
            KRLogManager.Error($"The built-in text \"{GameListKey}\" is missing or damaged.");
        return list["games"].List(game => new GameInfo(game));
    }

    private void ReadFiles(string folder, string configurationURL)
    {
        KRLogManager.Log("Reading Json Files");
        remoteConfig = new(ReadData(folder, "remoteConfig"));
        settingsConfig = new(ReadData(folder, "settings"));
        urlsConfig = new(ReadData(folder, "urlConfig", isRequired: true), configurationURL);
        localPushesConfig = new(ReadData(folder, "localPushes"));
        gymExercisesConfig = new(ReadData(folder, "gymExercises"));
        packagesConfig = new(ReadData(folder, "packagesInfo", isRequired: true), configurationURL);
        gamesConfig = new(ReadData(folder, "gamesInfo", isRequired: true));
        pathConfig = new(ReadData(folder, "pathsInfo", isRequired: true));
        MergeAndSortGamesWithPackages();
    }

    private void MergeAndSortGamesWithPackages()
    {
        var activeGames = gamesConfig.gameConfigList.Where(game => game.isActive()).ToLookup(game => game.packageId);
        foreach (var package in packagesConfig.packagesConfigList)
        {
            var games = activeGames[package.id].DistinctBy(game => game.gameId);
            package.packagesGames.AddRange(games.OrderBy(game => game.orderInPackage));
        }
    }
}
