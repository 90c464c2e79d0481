namespace Kivora.Games.Game10;

/// <summary>A level of the mirror hall.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="RowCount">The rows of the grid.</param>
/// <param name="ColumnCount">The columns of the grid.</param>
/// <param name="AngleSlice">The steps of a full turn; at least half as many as the grid has cells.</param>
/// <param name="MirrorChange">Whether the mirror may stand on any side, and not only on the left.</param>
/// <param name="QuestionAngleChange">Whether the picture itself may be turned.</param>
public sealed record G10Level(
    int OptimumQuestionCount,
    int RowCount,
    int ColumnCount,
    int AngleSlice,
    bool MirrorChange = false,
    bool QuestionAngleChange = false
);

/// <summary>The levels of the mirror hall, and the current question.</summary>
public sealed class Game10GameViewModel : BaseGameViewModel<G10Level>
{
    public const int TotalQuestionImageCount = 60;

    /// <summary>The name of the question's picture.</summary>
    public string Picture { get; set; } = "";

    public G10MirrorSide MirrorSide { get; set; }

    /// <summary>The picture's turn in degrees.</summary>
    public int zRotation { get; set; }

    /// <summary>How each cell shows the picture, row by row.</summary>
    public IReadOnlyList<G10Orientation> Cells { get; set; } = [];

    /// <summary>Which of <see cref="Cells"/> is the mirror image.</summary>
    public int AnswerIndex { get; set; }

    protected override IReadOnlyList<G10Level> Levels =>
        [
            new(6, RowCount: 1, ColumnCount: 2, AngleSlice: 2),
            new(7, RowCount: 1, ColumnCount: 2, AngleSlice: 4),
            new(8, RowCount: 1, ColumnCount: 2, AngleSlice: 2),
            new(9, RowCount: 1, ColumnCount: 2, AngleSlice: 4),
            new(8, RowCount: 2, ColumnCount: 2, AngleSlice: 2),
            new(8, RowCount: 2, ColumnCount: 2, AngleSlice: 2, QuestionAngleChange: true),
            new(8, RowCount: 2, ColumnCount: 2, AngleSlice: 4, MirrorChange: true),
            new(8, RowCount: 2, ColumnCount: 2, AngleSlice: 4, MirrorChange: true, QuestionAngleChange: true),
            new(10, RowCount: 2, ColumnCount: 2, AngleSlice: 4),
            new(10, RowCount: 2, ColumnCount: 2, AngleSlice: 4, QuestionAngleChange: true),
            new(10, RowCount: 3, ColumnCount: 3, AngleSlice: 6, MirrorChange: true),
            new(10, RowCount: 3, ColumnCount: 3, AngleSlice: 6, MirrorChange: true, QuestionAngleChange: true),
            new(12, RowCount: 3, ColumnCount: 3, AngleSlice: 6),
            new(12, RowCount: 3, ColumnCount: 3, AngleSlice: 6, QuestionAngleChange: true),
            new(12, RowCount: 3, ColumnCount: 3, AngleSlice: 6, MirrorChange: true),
            new(12, RowCount: 3, ColumnCount: 3, AngleSlice: 6, MirrorChange: true, QuestionAngleChange: true),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
