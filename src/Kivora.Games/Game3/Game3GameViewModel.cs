namespace Kivora.Games.Game3;

/// <summary>A level of the letter basketball.</summary>
/// <param name="OptimumQuestionCount">The right letters that earn the full score.</param>
/// <param name="Row1Count">The balls of the lower row.</param>
/// <param name="Row2Count">The balls of the upper row.</param>
public sealed record G3Level(int OptimumQuestionCount, int Row1Count, int Row2Count)
{
    public int LetterCount => Row1Count + Row2Count;
}

/// <summary>The levels of the letter basketball, and the current sequence.</summary>
public sealed class Game3GameViewModel : BaseGameViewModel<G3Level>
{
    /// <summary>The letters in the order in which they are to be thrown; one may occur twice.</summary>
    public IReadOnlyList<string> Sequence { get; set; } = [];

    /// <summary>The position of the letter that is due.</summary>
    public int NextCharIndex { get; set; }

    protected override IReadOnlyList<G3Level> Levels =>
        [
            new(OptimumQuestionCount: 12, Row1Count: 0, Row2Count: 3),
            new(OptimumQuestionCount: 16, Row1Count: 0, Row2Count: 3),
            new(OptimumQuestionCount: 19, Row1Count: 0, Row2Count: 4),
            new(OptimumQuestionCount: 21, Row1Count: 0, Row2Count: 4),
            new(OptimumQuestionCount: 23, Row1Count: 3, Row2Count: 2),
            new(OptimumQuestionCount: 27, Row1Count: 3, Row2Count: 2),
            new(OptimumQuestionCount: 24, Row1Count: 3, Row2Count: 3),
            new(OptimumQuestionCount: 28, Row1Count: 3, Row2Count: 3),
            new(OptimumQuestionCount: 28, Row1Count: 4, Row2Count: 3),
            new(OptimumQuestionCount: 33, Row1Count: 4, Row2Count: 3),
            new(OptimumQuestionCount: 27, Row1Count: 4, Row2Count: 4),
            new(OptimumQuestionCount: 32, Row1Count: 4, Row2Count: 4),
            new(OptimumQuestionCount: 24, Row1Count: 5, Row2Count: 4),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
