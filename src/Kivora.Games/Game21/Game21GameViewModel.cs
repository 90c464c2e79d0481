namespace Kivora.Games.Game21;

/// <summary>A level of the ink colours.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="RowCount">The rows of buttons.</param>
/// <param name="ColumnCount">The buttons of a row.</param>
public sealed record G21Level(int OptimumQuestionCount, int RowCount, int ColumnCount)
{
    /// <summary>The colour words in play, one button each.</summary>
    public int ColorCount => RowCount * ColumnCount;
}

/// <summary>The levels of the ink colours, the level's words and inks, and the board on show.</summary>
public sealed class Game21GameViewModel : BaseGameViewModel<G21Level>
{
    private const float ComboShare = 0.4f;

    /// <summary>The colour words in play and their inks, index for index.</summary>
    public IReadOnlyList<string> textList { get; set; } = [];

    public IReadOnlyList<Color> colorList { get; set; } = [];

    /// <summary>The index of the ink that the word is written in, which is the right answer.</summary>
    public int InkIndex { get; set; }

    /// <summary>The index of the word that is written.</summary>
    public int WordIndex { get; set; }

    /// <summary>The word of each button, as an index into <see cref="textList"/>.</summary>
    public IReadOnlyList<int> ButtonWords { get; set; } = [];

    protected override IReadOnlyList<G21Level> Levels =>
        [
            new(14, RowCount: 1, ColumnCount: 2),
            new(16, RowCount: 1, ColumnCount: 2),
            new(18, RowCount: 1, ColumnCount: 3),
            new(22, RowCount: 1, ColumnCount: 3),
            new(24, RowCount: 2, ColumnCount: 2),
            new(26, RowCount: 2, ColumnCount: 2),
            new(28, RowCount: 2, ColumnCount: 3),
            new(30, RowCount: 2, ColumnCount: 3),
            new(34, RowCount: 2, ColumnCount: 3),
            new(38, RowCount: 2, ColumnCount: 3),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ComboMax = (Row.OptimumQuestionCount * ComboShare).castUpperInt(),
        };
}
