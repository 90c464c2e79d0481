namespace Kivora.App.Net;

// What the live quiz asks of the REST service; all else goes over the web socket.
public sealed partial class HTTPAPI
{
    public ServerCall<CompetitionInfo> GetCompetitionInfo(string userId)
    {
        var clock = World.Clock;
        return Post(
            "getCompetitionInfo",
            reply => new CompetitionInfo(new StrictJson(reply.Data), clock.GetLocalNow()),
            ("userId", userId)
        );
    }

    public ServerCall<AllLeaderboardData> GetLeaderboard(string userId) =>
        Post(
            "getCompetitionLeaderBoard",
            reply => new AllLeaderboardData(new StrictJson(reply.Json)),
            ("userId", userId)
        );
}
