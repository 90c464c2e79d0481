namespace Kivora.Games.Game72;

/// <summary>A level of the clocks.</summary>
/// <param name="OptimumQuestionCount">The clocks found that earn the full score.</param>
/// <param name="ClockCount">The clocks of a set, from 2 to 9.</param>
/// <param name="QuestionType">The minutes of the times: 1 whole hours, 2 half hours, 3 quarters, 4 fives.</param>
public sealed record G72Level(int OptimumQuestionCount, int ClockCount, int QuestionType);

/// <summary>The time that one clock shows: an hour from 0 to 11, where 0 reads twelve, and its minutes.</summary>
public sealed record G72ClockData(int hour, int minute)
{
    /// <summary>The time as the digital clock writes it: 12:05, 3:30, 7:00.</summary>
    public override string ToString() => $"{(hour == 0 ? 12 : hour)}:{minute:00}";
}

/// <summary>The levels of the clocks, the values that the sets are drawn with, and the set on show.</summary>
public sealed class Game72GameViewModel : BaseGameViewModel<G72Level>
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

    public int optimumQuestionCount { get; set; }
    public int clockCount { get; set; }
    public int questionType { get; set; }

    /// <summary>The times of the set still to be found.</summary>
    public List<G72ClockData> allTimes { get; set; } = [];

    /// <summary>The time asked.</summary>
    public G72ClockData currentTime { get; set; } = new(0, 0);

    protected override IReadOnlyList<G72Level> Levels =>
        [
            new(10, ClockCount: 2, QuestionType: 1),
            new(10, ClockCount: 2, QuestionType: 2),
            new(12, ClockCount: 3, QuestionType: 1),
            new(12, ClockCount: 3, QuestionType: 2),
            new(14, ClockCount: 4, QuestionType: 2),
            new(14, ClockCount: 4, QuestionType: 3),
            new(16, ClockCount: 5, QuestionType: 2),
            new(16, ClockCount: 5, QuestionType: 3),
            new(18, ClockCount: 6, QuestionType: 3),
            new(18, ClockCount: 6, QuestionType: 4),
            new(20, ClockCount: 7, QuestionType: 3),
            new(20, ClockCount: 7, QuestionType: 4),
            new(22, ClockCount: 8, QuestionType: 3),
            new(22, ClockCount: 8, QuestionType: 4),
            new(20, ClockCount: 9, QuestionType: 3),
            new(20, ClockCount: 9, QuestionType: 4),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Seconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };

    /// <summary>Draws the sets to come with a row's values, and scores each clock found by its optimum.</summary>
    public void Take(G72Level row)
    {
        (optimumQuestionCount, clockCount, questionType) = (row.OptimumQuestionCount, row.ClockCount, row.QuestionType);
        unitScore = Rules.FullScore / optimumQuestionCount;
    }
}
