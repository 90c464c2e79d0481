namespace Kivora.App.Data;

/// <summary>The games that the server offers, with one entry for each variant.</summary>
public sealed class GamesConfig(LenientJson data)
{
    public List<GamesConfigData> gameConfigList { get; } =
        data["gameVersionList"].List(game => new GamesConfigData(game));
}

/// <summary>A game, or one variant of it: its place in the catalogue and the versions of its bundle.</summary>
public sealed class GamesConfigData(LenientJson json) : VersionedContent(json["versions"])
{
    private readonly string? activeMinVersion = json["activeMinVersion"].Text;

    public int gameId { get; } = json["gameId"].Int;
    public int packageId { get; } = json["packageId"].Int;
    public int orderInPackage { get; } = json["orderInPackage"].Int;

    /// <summary>The variant's name; empty for a game that has none.</summary>
    public string suffix { get; } = json["suffix"].Text ?? "";

    /// <summary>The profile's level in this game, which the catalogue fills in.</summary>
    public int userLevel { get; set; }

    /// <summary>Whether this version of the app offers the game.</summary>
    public bool isActive() => AppVersion.IsAtLeast(activeMinVersion);
}
