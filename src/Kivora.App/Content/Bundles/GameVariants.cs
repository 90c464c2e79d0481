namespace Kivora.App.Content;

/// <summary>Chooses among the bundles of the games that have several.</summary>
public static class GameVariants
{
    /// <summary>The variant for a level; null for a game with one bundle.</summary>
    public static string? Choose(int gameId, int level, string language, RandomSource random) =>
        gameId switch
        {
            9 => OneOf(3, random),
            17 => Stage(level, 6, 11),
            26 => OneOf(6, random),
            29 => $"{(level + 1) / 2}",
            39 => $"{language}_{level}",
            61 => $"{level}",
            64 => OneOf(2, random),
            81 => Stage(level, 4, 9),
            83 => Stage(level, 9),
            86 => language,
            _ => null,
        };

    private static string OneOf(int count, RandomSource random) => $"{random.Range(1, count + 1)}";

    private static string Stage(int level, params int[] firstLevelsOfLaterStages) =>
        $"{1 + firstLevelsOfLaterStages.Count(first => level >= first)}";
}
