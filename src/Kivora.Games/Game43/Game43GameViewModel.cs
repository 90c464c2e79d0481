namespace Kivora.Games.Game43;

/// <summary>A level of the owls and their word grounds.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="OwlCount">The owls of a question, one for each word group of its set.</param>
/// <param name="GroundCount">The grounds of a question, the same number for each owl.</param>
public sealed record G43Level(int OptimumQuestionCount, int OwlCount, int GroundCount)
{
    /// <summary>The grounds that show words of one group.</summary>
    public int WordsPerGroup => GroundCount / OwlCount;
}

/// <summary>The levels of the owls and their word grounds, and the question on the board.</summary>
public sealed class Game43GameViewModel : BaseGameViewModel<G43Level>
{
    public const int GameSeconds = 60;

    /// <summary>The owls on the panel; a set never names more groups.</summary>
    public const int MostOwls = 5;

    /// <summary>The current question's group names, in the order of its set.</summary>
    public List<string> categoryList { get; } = [];

    /// <summary>For each group of <see cref="categoryList"/>, its words, freshly shuffled.</summary>
    public List<IReadOnlyList<string>> wordList { get; } = [];

    protected override IReadOnlyList<G43Level> Levels =>
        [
            new(10, 2, 4),
            new(12, 2, 4),
            new(14, 2, 4),
            new(16, 2, 6),
            new(17, 2, 6),
            new(18, 2, 6),
            new(18, 3, 9),
            new(20, 3, 9),
            new(22, 3, 9),
            new(22, 4, 12),
            new(24, 4, 12),
            new(26, 4, 12),
            new(26, 5, 15),
            new(28, 5, 15),
            new(30, 5, 15),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
