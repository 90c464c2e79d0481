namespace Kivora.Games.Game44;

/// <summary>A level of the word halves.</summary>
/// <param name="OptimumQuestionCount">The joins that make the full score.</param>
/// <param name="LevelWordCount">The words of a board, each cut onto two papers.</param>
/// <param name="ColumnCount">The columns of the board's grid.</param>
/// <param name="RowCount">The rows of the board's grid.</param>
public sealed record G44Level(int OptimumQuestionCount, int LevelWordCount, int ColumnCount, int RowCount)
    : ILimitedLevel
{
    public string? Flaw =>
        this switch
        {
            { OptimumQuestionCount: < 1 } => "no join earns the score",
            { LevelWordCount: < 1 } => "a board without words can never be cleared",
            _ when ColumnCount * RowCount != 2 * LevelWordCount =>
                $"{2 * LevelWordCount} papers do not fill a grid of {ColumnCount} x {RowCount}",
            _ => null,
        };
}

/// <summary>The levels of the word halves, and the words of the board in play.</summary>
public sealed class Game44GameViewModel : BaseGameViewModel<G44Level>
{
    public const int PlayTime = 60;

    /// <summary>The category of the board.</summary>
    public int currentSelectedGroupIndex { get; set; }

    /// <summary>The board's words, in the order that they were drawn.</summary>
    public List<string> mainWordList { get; } = [];

    /// <summary>The first half of each word of <see cref="mainWordList"/>.</summary>
    public List<string> leftSideWordList { get; } = [];

    /// <summary>The second half of each word of <see cref="mainWordList"/>.</summary>
    public List<string> rightSideWordList { get; } = [];

    protected override IReadOnlyList<G44Level> Levels => Table;

    public static readonly G44Level[] Table =
    [
        new(8, 2, 2, 2),
        new(10, 2, 2, 2),
        new(12, 3, 2, 3),
        new(14, 3, 2, 3),
        new(14, 4, 2, 4),
        new(16, 4, 2, 4),
        new(16, 5, 2, 5),
        new(18, 5, 2, 5),
        new(18, 6, 3, 4),
        new(20, 6, 3, 4),
    ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = PlayTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
