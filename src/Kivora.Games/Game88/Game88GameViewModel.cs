namespace Kivora.Games.Game88;

/// <summary>A level of the toy chest.</summary>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="ToyCount">The toys on the board.</param>
/// <param name="ColumnCount">The columns in which they lie.</param>
/// <param name="ToyCountAddMax">One more than the most toys that one instruction puts into the chest.</param>
public sealed record G88Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int ToyCount,
    int ColumnCount,
    int ToyCountAddMax
);

/// <summary>The levels of the toy chest.</summary>
public sealed class Game88GameViewModel : BaseGameViewModel<G88Level>
{
    /// <summary>The toy pictures, "1" to this.</summary>
    public const int ToyPictureCount = 20;

    protected override IReadOnlyList<G88Level> Levels =>
        [
            new(8, 5, 4, 2, 3),
            new(8, 5, 5, 5, 3),
            new(8, 6, 6, 3, 4),
            new(8, 6, 8, 4, 4),
            new(8, 6, 8, 4, 5),
            new(8, 7, 9, 3, 5),
            new(8, 7, 10, 5, 6),
            new(8, 7, 12, 4, 6),
            new(8, 7, 15, 5, 7),
            new(8, 8, 16, 4, 7),
            new(8, 8, 18, 6, 8),
            new(8, 8, 20, 5, 9),
        ];

    // The game has no clock, so the end record gives no average answer time.
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
