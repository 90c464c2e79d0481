namespace Kivora.Games.Game68;

/// <summary>A level of the candy walkers.</summary>
/// <param name="QuestionCount">The questions of the game, one turn cell each.</param>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="Durations">The seconds of each question's countdown.</param>
/// <param name="QuestionMarkLocation">0 to hide the row's last candy, any other value to hide any of them.</param>
/// <param name="PatternIDs">The patterns that a question may use, as indexes of the pattern table.</param>
public sealed record G68Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int Durations,
    int QuestionMarkLocation,
    int[] PatternIDs
) : ILimitedLevel
{
    public string? Flaw =>
        QuestionCount < 1 ? "there is no question"
        : OptimumQuestionCount < 1 ? "the optimum is not a count of answers"
        : Durations < 1 ? "there is no time to answer"
        : PatternIDs.Length == 0 ? "no pattern is allowed"
        : PatternIDs.Any(id => id < 0 || id >= Game68GameViewModel.Patterns.Length)
            ? $"the patterns {string.Join(", ", PatternIDs)} are not all from the table's {Game68GameViewModel.Patterns.Length}"
        : null;
}

/// <summary>One pattern: the run of each candy in its unit, and how often the unit repeats in the row.</summary>
public sealed record G68Pattern(int[] Unit, int LoopCount)
{
    public int OptionCount => Unit.Length;
    public int RowLength => Unit.Sum() * LoopCount;
}

/// <summary>The levels of the candy walkers, and the row and the walkers of the current question.</summary>
public sealed class Game68GameViewModel : BaseGameViewModel<G68Level>
{
    public const int CandyCount = 8;

    /// <summary>The hidden slot of the row, in <see cref="currentPatternIds"/>.</summary>
    public const int QuestionMark = -1;

    /// <summary>The pattern table: rows of 6, 8, 9, 10 and 12 candies, with units of two to six candies.</summary>
    public static readonly G68Pattern[] Patterns =
    [
        new([1, 1], 3),
        new([2, 1], 3),
        new([1, 1, 1], 2),
        new([2, 2], 2),
        new([3, 1], 2),
        new([2, 1, 1], 2),
        new([1, 1, 1, 1], 2),
        new([3, 2], 2),
        new([2, 2, 1], 2),
        new([2, 1, 1, 1], 2),
        new([1, 1, 1, 1, 1], 2),
        new([3, 3], 2),
        new([2, 2, 2], 2),
        new([3, 2, 1], 2),
        new([2, 2, 1, 1], 2),
        new([2, 1, 1, 1, 1], 2),
        new([1, 1, 1, 1, 1, 1], 2),
    ];

    /// <summary>The candy ids, shuffled for every question; the unit takes its candies from the front.</summary>
    public int[] candyIds { get; } = [.. Enumerable.Range(1, CandyCount)];

    /// <summary>The row of the question: a candy id a slot, <see cref="QuestionMark"/> where one is hidden.</summary>
    public List<int> currentPatternIds { get; } = [];

    /// <summary>The candy hidden under the question mark.</summary>
    public int currentAnswer { get; set; }

    /// <summary>The candies that the walkers carry, in walker order: each candy of the unit once.</summary>
    public List<int> optionsIds { get; } = [];

    public int questionMarkIndex { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
