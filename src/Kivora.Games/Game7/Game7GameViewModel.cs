namespace Kivora.Games.Game7;

/// <summary>A level of the word cards.</summary>
/// <param name="Duration">The seconds that the cards lie open.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
public sealed record G7Level(int Duration, int RowCount, int ColumnCount, int OptimumQuestionCount)
{
    public int CardCount => RowCount * ColumnCount;

    /// <summary>Every card's word is asked once, and as many new words.</summary>
    public int QuestionCount => 2 * CardCount;
}

/// <summary>The levels of the word cards, and the words of this game.</summary>
public sealed class Game7GameViewModel : BaseGameViewModel<G7Level>
{
    /// <summary>The words on the cards, in the order of the grid.</summary>
    public IReadOnlyList<string> wrightLetters { get; set; } = [];

    /// <summary>The cards' words and the new ones, in the order in which they are asked.</summary>
    public IReadOnlyList<string> questionLetters { get; set; } = [];

    public string CurrentWord => questionLetters[currentQuestionIndex - 1];

    protected override IReadOnlyList<G7Level> Levels =>
        [
            new(Duration: 60, RowCount: 2, ColumnCount: 2, OptimumQuestionCount: 4),
            new(Duration: 60, RowCount: 3, ColumnCount: 2, OptimumQuestionCount: 6),
            new(Duration: 60, RowCount: 3, ColumnCount: 2, OptimumQuestionCount: 8),
            new(Duration: 60, RowCount: 3, ColumnCount: 3, OptimumQuestionCount: 12),
            new(Duration: 45, RowCount: 3, ColumnCount: 3, OptimumQuestionCount: 12),
            new(Duration: 60, RowCount: 4, ColumnCount: 3, OptimumQuestionCount: 18),
            new(Duration: 45, RowCount: 4, ColumnCount: 3, OptimumQuestionCount: 18),
            new(Duration: 60, RowCount: 4, ColumnCount: 4, OptimumQuestionCount: 24),
            new(Duration: 45, RowCount: 4, ColumnCount: 4, OptimumQuestionCount: 24),
            new(Duration: 45, RowCount: 5, ColumnCount: 4, OptimumQuestionCount: 30),
            new(Duration: 30, RowCount: 5, ColumnCount: 4, OptimumQuestionCount: 30),
            new(Duration: 45, RowCount: 6, ColumnCount: 4, OptimumQuestionCount: 38),
            new(Duration: 30, RowCount: 6, ColumnCount: 4, OptimumQuestionCount: 38),
            new(Duration: 20, RowCount: 6, ColumnCount: 4, OptimumQuestionCount: 43),
            new(Duration: 15, RowCount: 6, ColumnCount: 4, OptimumQuestionCount: 43),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.TurnAndTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
