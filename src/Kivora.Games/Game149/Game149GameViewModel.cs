namespace Kivora.Games.Game149;

/// <summary>A level of the chained sums. A range's upper end is never drawn.</summary>
/// <param name="QuestionCount">The tasks of a game, each a cell of the HUD's bar.</param>
/// <param name="OptimumQuestionCount">The right tasks that make 100 points.</param>
/// <param name="QuestionTime">The seconds that each task's bar runs.</param>
/// <param name="MulMin">The smallest factor and divisor, the same table for both.</param>
/// <param name="MaxResult">The largest result that a task may ask for.</param>
public sealed record G149Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int QuestionTime,
    int AddMin,
    int AddMax,
    int SubMin,
    int SubMax,
    int MulMin,
    int MulMax,
    int MaxResult
);

/// <summary>The levels of the chained sums and the chain on show: the first sum, the result to type, and the next step.</summary>
public sealed class Game149GameViewModel : BaseGameViewModel<G149Level>
{
    /// <summary>The pictures that tasks stand on, "1" to "7".</summary>
    public const int PlanetCount = 7;

    public static readonly string[] Operations = ["+", "-", "x", "/"];

    public int operationType { get; set; }
    public int number1 { get; set; }
    public int number2 { get; set; }

    /// <summary>The result that the child types now.</summary>
    public int currentResult { get; set; }

    public int operationTypeNext { get; set; }
    public int numberNext { get; set; }
    public int nextResult { get; set; }

    /// <summary>The first sum as shown, such as "3 + 4".</summary>
    public string rootQuestionText { get; set; } = "";

    /// <summary>The next step as shown, such as "x 2".</summary>
    public string nextQuestionText { get; set; } = "";

    protected override IReadOnlyList<G149Level> Levels =>
        [
            new(20, 14, 10, 1, 5, 1, 5, 1, 3, 20),
            new(20, 14, 10, 1, 5, 1, 5, 1, 3, 20),
            new(20, 16, 10, 1, 7, 1, 10, 1, 3, 30),
            new(20, 16, 10, 1, 7, 1, 10, 1, 3, 30),
            new(20, 16, 10, 1, 7, 1, 10, 1, 4, 40),
            new(20, 16, 10, 1, 10, 1, 10, 1, 4, 40),
            new(20, 16, 10, 1, 10, 5, 15, 1, 4, 50),
            new(24, 18, 10, 5, 10, 5, 15, 2, 4, 50),
            new(24, 18, 10, 5, 10, 5, 15, 2, 4, 75),
            new(24, 18, 10, 5, 15, 5, 15, 2, 5, 75),
            new(24, 20, 10, 5, 15, 5, 20, 2, 5, 75),
            new(24, 20, 10, 5, 15, 5, 20, 2, 5, 100),
            new(24, 20, 10, 10, 20, 10, 20, 2, 5, 100),
            new(24, 20, 10, 10, 20, 10, 20, 2, 5, 100),
        ];

    /// <summary>Each task's seconds, also the reported time: the end data's answer time is it over the answers.</summary>
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            ReportedTime = Row.QuestionTime,
        };
}
