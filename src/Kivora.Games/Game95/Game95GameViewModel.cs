namespace Kivora.Games.Game95;

/// <summary>A level of the letter windows.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="MinDelayCount">The fewest balloons before the spoken letter's turn.</param>
/// <param name="MaxDelayCount">The most balloons before the spoken letter's turn.</param>
/// <param name="SpawnRate">The seconds from one balloon to the next.</param>
/// <param name="DisplayDuration">The seconds that a balloon stays.</param>
/// <param name="ComboMultiplier">What both times are multiplied by while the combo bar is full.</param>
/// <param name="ComboFlag">The right answers in a row that fill the combo bar.</param>
public sealed record G95Level(
    int OptimumQuestionCount,
    int MinDelayCount,
    int MaxDelayCount,
    float SpawnRate,
    float DisplayDuration,
    float ComboMultiplier,
    int ComboFlag
);

/// <summary>The levels of the letter windows: a minute and three hearts, with a combo bar.</summary>
public sealed class Game95GameViewModel : BaseGameViewModel<G95Level>
{
    /// <summary>The seconds from a right balloon to the next question, and so at the least between two scores.</summary>
    public const float NextAfterRight = 1;

    public const int TotalTime = 60;
    public const int possibleWrongCount = 3;

    /// <summary>The letters of the language, one character each, in the order in which their clips are numbered.</summary>
    public string letters { get; internal set; } = "";

    /// <summary>The spoken letter.</summary>
    public char targetLetter { get; internal set; }

    /// <summary>The balloons that come before the spoken letter's turn, drawn anew with each letter.</summary>
    public int delayCount { get; internal set; }

    protected override IReadOnlyList<G95Level> Levels =>
        [
            new(5, 1, 2, 1, 5, 0.75f, 2),
            new(5, 1, 3, 0.75f, 4, 0.75f, 2),
            new(6, 1, 3, 0.75f, 4, 0.75f, 3),
            new(6, 1, 3, 0.75f, 3, 0.75f, 3),
            new(7, 2, 4, 0.5f, 3, 0.75f, 3),
            new(7, 2, 4, 0.5f, 2.5f, 0.75f, 3),
            new(8, 2, 4, 0.5f, 2, 0.75f, 4),
            new(9, 2, 4, 0.4f, 2, 0.75f, 4),
            new(9, 2, 5, 0.35f, 2, 0.75f, 4),
            new(10, 2, 5, 0.35f, 1.75f, 0.75f, 4),
            new(11, 2, 5, 0.25f, 1.5f, 0.75f, 5),
            new(12, 2, 5, 0.25f, 1.25f, 0.75f, 5),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextAfterRight,
            Hearts = possibleWrongCount,
            ComboMax = Row.ComboFlag,
        };
}
