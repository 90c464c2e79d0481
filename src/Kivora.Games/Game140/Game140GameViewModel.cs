namespace Kivora.Games.Game140;

/// <summary>A level of the race.</summary>
/// <param name="QuestionCount">The races of a game.</param>
/// <param name="OptimumQuestionCount">The scoring taps that make 100 points.</param>
/// <param name="ObjectCount">The racers of a race at the start.</param>
/// <param name="BaseSpeed">The slowest racer's speed.</param>
/// <param name="IntervalSpeed">How much faster each racer is than the one before.</param>
/// <param name="RandomXPosition">Whether the racers start at their own places across the track, not all in the middle.</param>
public sealed record G140Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int ObjectCount,
    float BaseSpeed,
    float IntervalSpeed,
    bool RandomXPosition
);

/// <summary>The levels of the race, and the lanes that each number of racers takes.</summary>
public sealed class Game140GameViewModel : BaseGameViewModel<G140Level>
{
    public const int COLORCOUNT = 6;
    public const int MAXOBJCOUNT = 6;

    /// <summary>The lanes of a race of 2 to 6 racers, from the top: the k-th racer takes the k-th lane.</summary>
    public static readonly int[][] _laneNumbers =
    [
        [1, 3],
        [0, 2, 4],
        [0, 1, 3, 4],
        [0, 1, 2, 3, 4],
        [0, 1, 2, 3, 4, 5],
    ];

    protected override IReadOnlyList<G140Level> Levels =>
        [
            new(6, 6, 2, 2, 0.5f, false),
            new(6, 11, 3, 2, 0.5f, false),
            new(6, 11, 3, 2, 0.4f, false),
            new(6, 11, 3, 2.5f, 0.4f, false),
            new(6, 16, 4, 2.5f, 0.4f, false),
            new(6, 16, 4, 2.5f, 0.3f, false),
            new(6, 16, 4, 2.5f, 0.5f, true),
            new(6, 21, 5, 2.5f, 0.5f, true),
            new(6, 21, 5, 2.5f, 0.4f, true),
            new(6, 21, 5, 3, 0.4f, true),
            new(6, 24, 6, 3, 0.3f, true),
            new(6, 24, 6, 3, 0.3f, true),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            AnswersPerQuestion = Row.ObjectCount, // one racer joins once, and all but the last score
        };
}
