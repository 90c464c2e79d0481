namespace Kivora.App.Data;

/// <summary>The coming quiz and the child's standing, as the REST service tells them.</summary>
public sealed class CompetitionInfo(StrictJson data, DateTimeOffset now)
{
    public Competition? competition { get; } =
        data["competition"].HasMembers ? new Competition(data["competition"], now) : null;
    public string? assetBundleURL { get; } = data["assetBundleURL"].Text;
    public long bank { get; } = data["bank"].Long;
    public long totalScore { get; } = data["totalScore"].Long;

    /// <summary>Counted from 0; -1 for a child without a rank.</summary>
    public long totalRank { get; } = data["totalRank"].Long;
}
