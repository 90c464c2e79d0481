namespace Kivora.Games.Game35;

/// <summary>A level of the clocks.</summary>
/// <param name="OptimumQuestionCount">The clocks set right that earn the full score.</param>
/// <param name="ClockCount">The clocks of a set.</param>
/// <param name="QuestionType1">The minutes of the first sets: 1 whole hours, 2 half hours, 3 quarters, 4 fives.</param>
/// <param name="QuestionType2">The minutes once half the clocks are set right, from the next set on.</param>
public sealed record G35Level(int OptimumQuestionCount, int ClockCount, int QuestionType1, int QuestionType2);

/// <summary>The time that one clock shows: an hour from 1 to 12 and minutes in fives.</summary>
public sealed record G35HourData(int hour, int minute)
{
    /// <summary>The time as a digital clock writes it: 07:30.</summary>
    public override string ToString() => $"{hour:00}:{minute:00}";
}

/// <summary>The levels of the clocks, and the set on show.</summary>
public sealed class Game35GameViewModel : BaseGameViewModel<G35Level>
{
    public const int Seconds = 60;

    /// <summary>The minutes that each question type draws from.</summary>
    public static readonly IReadOnlyList<int[]> Minutes =
    [
        [0],
        [0, 30],
        [0, 15, 30, 45],
        [0, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55],
    ];

    /// <summary>The question type of the sets still to come.</summary>
    public int questionType { get; set; }

    /// <summary>Whether the question type can still change to the level's second.</summary>
    public bool middleControl { get; set; } = true;

    /// <summary>The clocks set right in this set.</summary>
    public int correctClockCount { get; set; }

    /// <summary>The times of the set, one for each clock in order.</summary>
    public List<G35HourData> questions { get; set; } = [];

    protected override IReadOnlyList<G35Level> Levels =>
        [
            new(12, ClockCount: 2, QuestionType1: 1, QuestionType2: 2),
            new(14, ClockCount: 3, QuestionType1: 1, QuestionType2: 2),
            new(16, ClockCount: 3, QuestionType1: 2, QuestionType2: 3),
            new(16, ClockCount: 4, QuestionType1: 2, QuestionType2: 3),
            new(18, ClockCount: 5, QuestionType1: 2, QuestionType2: 3),
            new(18, ClockCount: 5, QuestionType1: 3, QuestionType2: 3),
            new(18, ClockCount: 5, QuestionType1: 3, QuestionType2: 4),
            new(20, ClockCount: 5, QuestionType1: 3, QuestionType2: 4),
            new(22, ClockCount: 5, QuestionType1: 4, QuestionType2: 4),
            new(24, ClockCount: 5, QuestionType1: 4, QuestionType2: 4),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Seconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
