namespace Kivora.App.Data;

/// <summary>The child's own place on a leaderboard, counted from 0.</summary>
public sealed class LeaderboardMeData(StrictJson json)
{
    public int rank { get; } = json["rank"].Int;
    public int score { get; } = json["score"].Int;
}
