namespace Kivora.App.Data;

/// <summary>What a child has earned, and where it stands on the path.</summary>
/// <param name="clock">As <see cref="ProfileCurrentPathData"/> takes it.</param>
public sealed class ProfileGameData(LenientJson json = default, TimeProvider? clock = null)
{
    public ProfileCurrentPathData profileCurrentPathData { get; } = new(json["currentPath"], clock);

    /// <summary>False in the reply to a game that was not played on the path, which brings only the totals.</summary>
    public bool HasCurrentPath { get; } = json["currentPath"].IsObject;

    public int gold { get; set; } = json["gold"].Int;
    public int star { get; set; } = json["star"].Int;
    public int gem { get; set; } = json["gem"].Int;
}
