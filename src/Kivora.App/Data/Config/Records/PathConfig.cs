namespace Kivora.App.Data;

/// <summary>The paths that the server offers.</summary>
public sealed class PathConfig(LenientJson data)
{
    public List<PathConfigData> pathConfigList { get; } =
        data["pathVersionList"].List(path => new PathConfigData(path));
}

/// <summary>A path: its length and the versions of its bundle.</summary>
public sealed class PathConfigData(LenientJson json) : VersionedContent(json["versions"])
{
    public int pathId { get; } = json["pathId"].Int;
    public int dayCount { get; } = json["dayCount"].Int;
    public int stampId => pathId;
}
