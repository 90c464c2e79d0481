namespace Kivora.Games.Game74;

/// <summary>A level of the word classes.</summary>
/// <param name="OptimumQuestionCount">The right drops that make the full score; half of them step the board up.</param>
/// <param name="LevelWordCount">The cards of a board.</param>
/// <param name="LevelWordCount2">The cards of a board once half the optimum has been placed right.</param>
/// <param name="ActiveTabs">The books, each of one word class.</param>
public sealed record G74Level(int OptimumQuestionCount, int LevelWordCount, int LevelWordCount2, int ActiveTabs)
    : ILimitedLevel
{
    /// <summary>The most cards that a board deals of one class.</summary>
    public int MostOfAClass => Math.Max(LevelWordCount, LevelWordCount2) / ActiveTabs;

    public string? Flaw =>
        this switch
        {
            { OptimumQuestionCount: < 1 } => "no drop earns the score",
            { ActiveTabs: < 2 or > 3 } => $"there are no boards of {ActiveTabs} books",
            _ when LevelWordCount < ActiveTabs || LevelWordCount2 < ActiveTabs =>
                "a board must hold a card for every book",
            _ => null,
        };
}

/// <summary>The levels of the word classes, and the cards of the board in play.</summary>
public sealed class Game74GameViewModel : BaseGameViewModel<G74Level>
{
    public const int PlayTime = 60;

    /// <summary>The word class that each book stands for, in book order: 0 adjectives, 1 nouns, 2 verbs.</summary>
    public List<int> selectableGroups { get; } = [];

    /// <summary>The board's words, in the order dealt.</summary>
    public List<string> mainWordList { get; } = [];

    /// <summary>The class name of each word of <see cref="mainWordList"/>.</summary>
    public List<string> mainGroupList { get; } = [];

    /// <summary>The cards of a board: more from half the optimum of right drops on.</summary>
    public int levelWordCount { get; set; }

    protected override IReadOnlyList<G74Level> Levels => Table;

    public static readonly G74Level[] Table =
    [
        new(12, 2, 4, 2),
        new(12, 2, 4, 2),
        new(12, 2, 4, 2),
        new(15, 6, 9, 3),
        new(18, 9, 12, 3),
        new(20, 12, 15, 3),
        new(27, 15, 18, 3),
        new(32, 18, 18, 3),
    ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = PlayTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
