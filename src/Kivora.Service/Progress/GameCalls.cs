/*
 * Answers two calls from the stored plays of the child that a request names. One settles on a
 * single game, chosen for the path or asked for by id, and adds its level and the other children's
 * scores. The other gives the child's level in each catalogue game.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Tells the app which game to play, and at which level.</summary>
internal sealed class GameCalls(
    ProfileRepository profiles,
    PlayRepository plays,
    Standings standings,
    Catalogue catalogue,
    GameChoice choice
)
{
    private const int NoGame = -1;

    public void AddTo(CallTable calls)
    {
        calls.Add("getTrainingGame", GetTrainingGame);
        calls.Add("getUserGameLevelList", GetLevels);
    }

    private JsonObject GetTrainingGame(Request request)
    {
        var child = profiles.NamedIn(request);
        var standing = standings.Of(child);
        var isForPath = request.Int("fromTraining", 0, 1) == 1;
        var wanted = request.Int("gameId", least: NoGame);
        var before = request.Int("beforeGameId", least: NoGame);

        // Only a path request that names no game gets a choice; off the path, even -1 goes to
        // RequireGame.
        var game =
            isForPath && wanted == NoGame
                ? choice.Choose(child, standing.Plays, standing.PathIndex, before)
                    ?? throw Refusal.Decline(ErrorCodes.NotAvailable)
                : catalogue.RequireGame(wanted);
        var scores = plays.ScoresOfOthers(game, child);
        return new()
        {
            ["gameId"] = game.Id,
            ["level"] = Scoring.CurrentLevel(game, standing.Plays),
            ["otherUsersAvgScore"] = scores.Average,
            ["otherUsersRecordScore"] = scores.Record,
        };
    }

    private JsonObject GetLevels(Request request)
    {
        // The lookup keeps plays oldest first, as CurrentLevel needs to take the latest; an
        // unplayed game yields an empty group, hence level 1.
        var playsByGame = plays.Of(profiles.NamedIn(request)).ToLookup(play => play.GameId);
        return new()
        {
            ["gameLevelList"] = catalogue.Games.ToJson(game => new JsonObject
            {
                ["id"] = game.Id,
                ["userLevel"] = Scoring.CurrentLevel(game, playsByGame[game.Id]),
            }),
        };
    }
}
