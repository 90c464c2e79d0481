namespace Kivora.Games.Game87;

/// <summary>A level of the falling snowflakes.</summary>
/// <param name="QuestionCount">The rains of a game.</param>
/// <param name="OptimumQuestionCount">The counts typed right that earn the full score.</param>
/// <param name="MinNumber">The fewest snowflakes of a size that is a target.</param>
/// <param name="MaxNumber">Just above the most snowflakes of a size that is a target.</param>
/// <param name="MinOtherNumber">The fewest snowflakes of a size that is no target.</param>
/// <param name="MaxOtherNumber">Just above the most snowflakes of a size that is no target.</param>
/// <param name="Speed">The seconds that a snowflake takes to fall.</param>
/// <param name="MinInterval">The shortest pause between two snowflakes, in seconds.</param>
/// <param name="MaxInterval">The longest pause between two snowflakes, in seconds.</param>
/// <param name="TargetCount">How many of the ways to choose target sizes a rain may take.</param>
public sealed record G87Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int MinNumber,
    int MaxNumber,
    int MinOtherNumber,
    int MaxOtherNumber,
    float Speed,
    float MinInterval,
    float MaxInterval,
    int TargetCount
);

/// <summary>The levels of the falling snowflakes, and the current rain.</summary>
public sealed class Game87GameViewModel : BaseGameViewModel<G87Level>
{
    /// <summary>The sizes, large, medium and small.</summary>
    public const int SnowflakeCount = 3;

    /// <summary>The seconds that the end record shares among the answers, though no clock is shown.</summary>
    private const int ReportedSeconds = 60;

    /// <summary>How many sizes are targets, for each way to choose: one, all three, or two.</summary>
    public static readonly int[] Targets = [1, 3, 2];

    /// <summary>The rain being played.</summary>
    public G87Question Question { get; set; } = G87Question.None;

    protected override IReadOnlyList<G87Level> Levels =>
        [
            new(5, 4, 3, 8, 8, 12, 8, 0.7f, 1, 1),
            new(5, 4, 3, 8, 8, 12, 8, 0.7f, 1, 1),
            new(5, 4, 3, 8, 8, 12, 7, 0.6f, 0.85f, 1),
            new(5, 4, 3, 8, 8, 12, 8, 0.7f, 1, 2),
            new(5, 4, 3, 8, 8, 12, 7, 0.6f, 0.85f, 2),
            new(5, 4, 3, 8, 8, 12, 6, 0.6f, 0.85f, 2),
            new(5, 4, 5, 10, 10, 15, 7, 0.6f, 0.85f, 2),
            new(5, 4, 5, 10, 10, 15, 6, 0.4f, 0.7f, 3),
            new(5, 4, 5, 10, 10, 15, 5, 0.4f, 0.5f, 3),
            new(5, 4, 7, 15, 12, 20, 5, 0.4f, 0.5f, 3),
            new(5, 4, 7, 15, 12, 20, 4, 0.4f, 0.5f, 3),
            new(5, 4, 7, 15, 12, 20, 4, 0.4f, 0.5f, 3),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ReportedTime = ReportedSeconds,
        };
}
