using System.Globalization;
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Tells the app when the next quiz begins, and how its players stand.</summary>
internal sealed class CompetitionCalls(
    QuizHost host,
    QuizContent? content,
    ProfileRepository profiles,
    TimeProvider clock
)
{
    private const int Waiting = 1;
    private const int Running = 2;

    public void AddTo(CallTable calls)
    {
        calls.Add("getCompetitionInfo", GetInfo);
        calls.Add("getCompetitionLeaderBoard", GetLeaderboard);
    }

    private JsonObject GetInfo(Request request)
    {
        var (playerId, language) = PlayerNamedIn(request);
        if (host.Current is not { } quiz || content is null)
            throw Refusal.Reject(ErrorCodes.NotAvailable);

        // While the quiz runs the time is negative: the seconds since its start, where the video should be.
        var now = clock.GetUtcNow();
        var hasBegun = now >= quiz.StartsAt;
        var remaining = hasBegun
            ? -(long)Math.Floor((now - quiz.StartsAt).TotalSeconds)
            : (long)Math.Ceiling((quiz.StartsAt - now).TotalSeconds);
        var (score, rank) = host.TotalOf(playerId);
        return new()
        {
            ["competition"] = new JsonObject
            {
                ["id"] = quiz.Id,
                ["state"] = hasBegun ? Running : Waiting,
                ["remainingTime"] = remaining,
                ["date"] = quiz.StartsAt.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture),
                ["title"] = host.Bank.TitleIn(language),
                ["infotexts"] = string.Join("&&", host.Bank.InfoTextsIn(language)),
                ["hash"] = content.Hash,
                ["crc"] = content.Crc,
                ["version"] = QuizContent.BundleVersion,
            },
            ["assetBundleURL"] = $"{request.Origin}{ContentFiles.UrlRoot}/{QuizContent.Folder}",
            ["totalScore"] = score,
            ["totalRank"] = rank,
        };
    }

    private JsonObject GetLeaderboard(Request request)
    {
        var (playerId, _) = PlayerNamedIn(request);
        var last = host.Quizzes.LatestOver();
        return new()
        {
            ["last"] = host.BoardOf(last is { } id ? host.Quizzes.StandingsOf(id) : [], playerId, worstFirst: false),
            ["total"] = host.BoardOf(host.Quizzes.TotalStandings(), playerId, worstFirst: false),
        };
    }

    /// <summary>
    /// The quiz counts each child as a player. The app names the child; a call that names the account speaks for its
    /// first child, as the socket's sign-in does for a name that none of them has.
    /// </summary>
    private (string PlayerId, string Language) PlayerNamedIn(Request request)
    {
        var accountId = request.Session.AccountId;
        var child =
            request.Text("userId") != accountId
                ? profiles.NamedIn(request)
                : profiles.OfAccount(accountId).FirstOrDefault();
        return (child?.Id ?? accountId, child?.Language ?? QuestionBank.Fallback);
    }
}
