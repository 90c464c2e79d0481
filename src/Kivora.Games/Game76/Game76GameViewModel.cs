namespace Kivora.Games.Game76;

/// <summary>A level of the animal parade.</summary>
/// <param name="QuestionCount">The questions of the game, one turn cell each.</param>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="AnimalCount">The different animals of a parade.</param>
/// <param name="PassingAnimalCount">The passes of a parade in all; always more than the animals.</param>
/// <param name="PassingDuration">Sets the pace: a pass takes five times this, the run off the screen twice.</param>
/// <param name="SpawnDuration">The seconds between the starts of two passes.</param>
public sealed record G76Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int AnimalCount,
    int PassingAnimalCount,
    float PassingDuration,
    float SpawnDuration
) : ILimitedLevel
{
    public string? Flaw =>
        AnimalCount is < 2 or > Game76GameViewModel.MostAnimals
            ? $"{AnimalCount} animals are not between 2 and {Game76GameViewModel.MostAnimals}"
        : PassingAnimalCount <= AnimalCount
            ? $"{PassingAnimalCount} passes of {AnimalCount} animals always leave a tie for the most"
        : QuestionCount < 1 || OptimumQuestionCount < 1 ? "there is no question"
        : PassingDuration <= 0 || SpawnDuration <= 0 ? "the parade has no pace"
        : null;
}

/// <summary>What a parade is made of; the level's, or the next level's after the step up.</summary>
public sealed record G76Parade(int AnimalCount, int PassingAnimalCount, float PassingDuration)
{
    public static G76Parade Of(G76Level level) =>
        new(level.AnimalCount, level.PassingAnimalCount, level.PassingDuration);
}

/// <summary>The levels of the animal parade, and the parade of the current question.</summary>
public sealed class Game76GameViewModel : BaseGameViewModel<G76Level>
{
    /// <summary>Animals 1 to 8 are cats, 9 to 16 dogs.</summary>
    public const int TotalAnimalCount = 16;

    public const int CatCount = 8;

    /// <summary>The most animals that have a spot to stop at.</summary>
    public const int MostAnimals = 5;

    public static readonly G76Level[] Table =
    [
        new(7, 4, 2, 3, 1.25f, 1.75f),
        new(7, 4, 2, 5, 1.0f, 1.75f),
        new(7, 4, 3, 5, 1.0f, 1.75f),
        new(7, 4, 3, 7, 0.75f, 1.5f),
        new(6, 4, 3, 7, 0.5f, 1.5f),
        new(6, 4, 3, 9, 0.75f, 1.5f),
        new(6, 4, 4, 9, 0.75f, 1.5f),
        new(5, 3, 4, 11, 0.75f, 1.25f),
        new(5, 3, 4, 11, 0.5f, 1.25f),
        new(4, 3, 4, 13, 0.5f, 1.25f),
        new(4, 3, 5, 13, 0.5f, 1.25f),
        new(4, 3, 4, 15, 0.5f, 1.0f),
        new(4, 3, 5, 15, 0.5f, 1.0f),
        new(4, 3, 5, 17, 0.5f, 1.0f),
        new(4, 3, 5, 20, 0.5f, 1.0f),
    ];

    /// <summary>The parade in use: the level's until the step up, then the next level's.</summary>
    public G76Parade parade { get; set; } = null!;

    protected override IReadOnlyList<G76Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
