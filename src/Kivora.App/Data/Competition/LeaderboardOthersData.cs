namespace Kivora.App.Data;

/// <summary>One row of a leaderboard; ranks count from 0.</summary>
public sealed class LeaderboardOthersData(StrictJson json)
{
    public string? userId { get; } = json["id"].Text;
    public string? userName { get; } = json["username"].Text;
    public int rank { get; } = json["rank"].Int;
    public int score { get; } = json["score"].Int;
}
