namespace Kivora.App.Data;

/// <summary>The best hundred, and the child's own place.</summary>
public sealed class SingleLeaderboardData(StrictJson json)
{
    public LeaderboardMeData leaderboardMe { get; } = new(json["me"]);
    public List<LeaderboardOthersData> leaderboard { get; } =
        json["top100"].List(row => new LeaderboardOthersData(row));
}
