namespace Kivora.App.Data;

/// <summary>The leaderboards of the last quiz and of all quizzes together.</summary>
public sealed class AllLeaderboardData
{
    /// <summary>Reads a whole REST reply, or the data of a web socket's reply, whose lists come last row first.</summary>
    public AllLeaderboardData(StrictJson json)
    {
        var isFromSocket = !json["data"].Exists;
        var boards = isFromSocket ? json : json["data"];
        lastLeaderboardData = new SingleLeaderboardData(boards["last"]);
        totalLeaderboardData = new SingleLeaderboardData(boards["total"]);
        if (isFromSocket)
        {
            lastLeaderboardData.leaderboard.Reverse();
            totalLeaderboardData.leaderboard.Reverse();
        }
    }

    public SingleLeaderboardData lastLeaderboardData { get; }
    public SingleLeaderboardData totalLeaderboardData { get; }
}
