namespace Kivora.Service;

/// <summary>What a score is worth in stars and levels.</summary>
internal static class Scoring
{
    private const int MostStars = 3;

    public static int StarsFor(int score) =>
        score switch
        {
            >= 90 => MostStars,
            >= 60 => 2,
            >= 25 => 1,
            _ => 0,
        };

    /// <summary>All the stars lead a level up, and no star a level down.</summary>
    public static int LevelAfter(int level, int stars, Game game)
    {
        var step = stars switch
        {
            MostStars => 1,
            0 => -1,
            _ => 0,
        };
        return Math.Clamp(level + step, 1, game.Levels);
    }

    public static int CurrentLevel(Game game, IEnumerable<Play> plays) =>
        Math.Min(plays.LastOrDefault(play => play.GameId == game.Id)?.NextLevel ?? 1, game.Levels);
}
