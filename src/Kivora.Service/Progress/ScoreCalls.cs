using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Takes a finished game's score and gives stars, gold, the next level and the way along the path.</summary>
internal sealed class ScoreCalls(
    AccountRepository accounts,
    ProfileRepository profiles,
    PlayRepository plays,
    Standings standings,
    Wardrobe wardrobe,
    Passwords passwords,
    Sessions sessions,
    Catalogue catalogue,
    LocalCalendar calendar
)
{
    private const int MostAnswers = 100_000;

    /// <summary>The lowest score taken: penalties can take a game's score below zero.</summary>
    private const int LowestScore = -Game.CommonGreatestScore;

    /// <summary>The app's word on things that the service knows better or does not need.</summary>
    private static readonly string[] UnusedNumbers =
    [
        "catId",
        "pathId",
        "maxLevel",
        "rewardStampId",
        "rewardItemId",
        "gradeId",
    ];

    public void AddTo(CallTable calls) => calls.Add("writeScore", WriteScore, CallTraits.Once);

    private JsonObject WriteScore(Request request)
    {
        var child = profiles.NamedIn(request);
        CheckPassword(request, accounts.Get(child.AccountId), request.Text("password"));
        var game = catalogue.RequireGame(request.Int("gameId"));
        var play = ReadPlay(request, child, game);

        var before = standings.Of(child);
        if (play.PathIndex < before.PathIndex)
            play = before.Plays.First(earlier => earlier.PathIndex == play.PathIndex);
        else
            Record(play, child, before);

        var after = standings.Of(child);
        return new()
        {
            ["star"] = play.Stars,
            ["newLevel"] = Scoring.CurrentLevel(game, after.Plays),
            // Null while no other child has played the game, so that the summary shows no average rather than 0.
            ["otherUsersAvgScore"] = plays.ScoresOfOthers(game, child).Average,
            ["profileGameData"] = after.ToJson(),
        };
    }

    /// <summary>Checked once for each session, for a hash is far too slow to be made for every score.</summary>
    private void CheckPassword(Request request, Account account, string password)
    {
        if (sessions.HasShown(request.Session, account, password))
            return;
        if (!passwords.Opens(request, account, password))
            throw Refusal.Unauthorized();
        sessions.Shown(request.Session, account, password);
    }

    private Play ReadPlay(Request request, Profile child, Game game)
    {
        foreach (var key in UnusedNumbers)
            request.Int(key);
        request.Single("accuracy");
        request.Single("averageAnswerTime");

        var isOnPath = request.Int("from", 0, 1) == 1;
        var pathIndex = request.Int("pathIndex", least: isOnPath ? 1 : -1);

        // A score above what the game can give would set every child's average and record of it. Penalties can take
        // a game's score below zero; they never take gold away.
        var score = Math.Max(0, request.Int("score", LowestScore, game.GreatestScore));
        var stars = Scoring.StarsFor(score);
        return new Play
        {
            ProfileId = child.Id,
            GameId = game.Id,
            Category = game.Category,
            PathIndex = isOnPath ? pathIndex : null,
            DayNumber = calendar.Today.DayNumber,
            Score = score,
            Stars = stars,
            Correct = request.Int("correctCount", 0, MostAnswers),
            Wrong = request.Int("wrongCount", 0, MostAnswers),
            NextLevel = Scoring.LevelAfter(request.Int("level", 1, game.Levels), stars, game),
        };
    }

    private void Record(Play play, Profile child, Standing before)
    {
        if (play.PathIndex is { } index)
        {
            if (index != before.PathIndex || !before.MayGoOn)
                throw Refusal.Reject(ErrorCodes.NotAvailable);
            if (before.NextReward is { } itemId)
                wardrobe.Unlock(child, itemId);
        }

        plays.Add(play);
        child.Gold = int.CreateSaturating((long)child.Gold + play.Score);
        profiles.Save(child);
    }
}
