namespace Kivora.App.Data;

/// <summary>What a path's bundle says about the path.</summary>
public sealed class PathInfo(LenientJson json)
{
    public int pathId { get; } = json["id"].Int;
    public int dayCount { get; } = json["dayCount"].Int;

    /// <summary>The stamp that its last level earns.</summary>
    public int stampId { get; } = json["stampId"].Int;

    /// <summary>The store items that every tenth level gives, in order.</summary>
    public List<int> rewardIds { get; } = json["rewards"].Ints();
}
