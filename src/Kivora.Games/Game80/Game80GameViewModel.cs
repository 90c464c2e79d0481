namespace Kivora.Games.Game80;

/// <summary>A level of the locks and the key.</summary>
/// <param name="QuestionCount">The keys of a game.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="RowCount">The locks offered for a key.</param>
/// <param name="KeyCount">The pieces of the key, and the holes of each lock.</param>
/// <param name="DifferentKeyCount">The places in which a lock that does not fit differs from the key.</param>
/// <param name="ResponseTime">The seconds to choose a lock.</param>
public sealed record G80Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int RowCount,
    int KeyCount,
    int DifferentKeyCount,
    float ResponseTime
);

/// <summary>The levels of the locks and the key, and the key and locks of the question.</summary>
public sealed class Game80GameViewModel : BaseGameViewModel<G80Level>
{
    /// <summary>The shapes that a piece of a key, and a hole of a lock, can have.</summary>
    public const int totalKeyCount = 14;

    /// <summary>The shape of each piece of the key, from its bow to its tip.</summary>
    public List<int> keys { get; set; } = [];

    /// <summary>The shapes of each lock's holes, in the order in which the locks are shown.</summary>
    public List<int[]> holes { get; set; } = [];

    /// <summary>The lock that fits the key.</summary>
    public int correctHoleIndex { get; set; }

    protected override IReadOnlyList<G80Level> Levels =>
        [
            new(10, 6, 2, 2, 1, 10),
            new(10, 6, 2, 3, 1, 10),
            new(10, 7, 2, 4, 2, 10),
            new(10, 7, 3, 3, 1, 10),
            new(10, 7, 3, 4, 2, 10),
            new(10, 8, 3, 5, 2, 10),
            new(10, 8, 4, 4, 1, 10),
            new(10, 9, 4, 5, 1, 10),
            new(10, 9, 4, 6, 2, 10),
            new(10, 9, 4, 6, 1, 10),
            new(10, 10, 4, 7, 2, 10),
            new(10, 10, 4, 7, 1, 10),
        ];

    // The game has no clock of its own, so the end record gives no average answer time.
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
