namespace Kivora.Service;

/// <summary>Picks the game for a level of the path.</summary>
internal sealed class GameChoice(IReadOnlyList<Game> games, Random random)
{
    /// <summary>
    /// Of the games that fit the child: one that the training day has not had yet, from a category that it has seen
    /// least, and of those the one unplayed for longest. Chance decides between games never played.
    /// </summary>
    /// <returns>Null when no game but the unwanted one fits.</returns>
    public Game? Choose(Profile child, IReadOnlyList<Play> plays, int pathIndex, int unwantedGameId)
    {
        var today = plays
            .Where(play => play.PathIndex is { } index && PathMap.DayOf(index) == PathMap.DayOf(pathIndex))
            .ToList();
        var lastPlayed = new Dictionary<int, int>();
        foreach (var (order, play) in plays.Index())
            lastPlayed[play.GameId] = order;

        var candidates = Suitable(child).Where(game => game.Id != unwantedGameId).ToArray();
        random.Shuffle(candidates);
        return candidates
            .OrderBy(game => today.Exists(play => play.GameId == game.Id))
            .ThenBy(game => today.Count(play => play.Category == game.Category))
            .ThenBy(game => lastPlayed.GetValueOrDefault(game.Id, -1))
            .FirstOrDefault();
    }

    /// <summary>When nothing fits, any game is better than a path that cannot be walked.</summary>
    private IEnumerable<Game> Suitable(Profile child) =>
        games.Any(game => game.Fits(child)) ? games.Where(game => game.Fits(child)) : games;
}
