/*
 * Feeds scripted JSON replies to the competition and leaderboard calls and checks the objects, or
 * the failure, that come out.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Outside;

public sealed class CompetitionCallTests : ScriptedClientWorld
{
    [Fact]
    public void TheComingQuizStartsItsRemainingTimeFromNowAndAnEmptyOneIsNone()
    {
        Answer(
            """{"data": {"totalRank": -1, "competition": {"remainingTime": 90, "infotexts": "a&&b&&", "date": "null"}}}"""
        );
        Answer("""{"data": {"competition": {}}}""");

        var info = ReplyTo(Api.GetCompetitionInfo("u1"));

        // The trailing && yields an empty last text, and the word "null" in the date counts as no
        // date.
        Assert.True(info is { totalRank: -1, competition: { dateStr: null, infoTexts: ["a", "b", ""] } });
        // The world's clock starts at midnight, so 90 remaining seconds give 00:01:30.
        Assert.Equal(new DateTimeOffset(2026, 1, 1, 0, 1, 30, TimeSpan.Zero), info.competition.date);
        Assert.Null(ReplyTo(Api.GetCompetitionInfo("u1")).competition);
    }

    [Fact]
    public void ALeaderboardKeepsItsOrderAndOneThatCannotBeReadIsAFailure()
    {
        Answer("""{"data": {"total": {"top100": [{"id": "A"}, {"id": "B"}]}}}""");
        // A number stands where the list belongs; the caller must get the failure callback and no
        // answer.
        Answer("""{"data": {"total": {"top100": 5}}}""");

        var board = ReplyTo(Api.GetLeaderboard("u1")).totalLeaderboardData;
        Assert.Equal(["A", "B"], board.leaderboard.Select(row => row.userId));

        var outcomes = new List<string>();
        Api.GetLeaderboard("u1").Then(Screen, _ => outcomes.Add("answer"), () => outcomes.Add("failure"));
        Run();
        Assert.Equal(["failure"], outcomes);
    }
}
