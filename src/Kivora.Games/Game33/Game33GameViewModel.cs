using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game33;

/// <summary>A level of the equation check.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="LevelParamVal">The bound, itself left out, of the numbers drawn.</param>
/// <param name="Form">The kind of statement.</param>
public sealed record G33Level(int OptimumQuestionCount, int LevelParamVal, ArithmeticForm Form);

/// <summary>The levels of the equation check, and the statement on the board.</summary>
public sealed class Game33GameViewModel : BaseGameViewModel<G33Level>
{
    /// <summary>The seconds from an answer to the next statement, and so at the least between two scores.</summary>
    public const float NextDelay = 0.4f;

    private const int GameSeconds = 60;

    /// <summary>The statement as shown, with its value after " = ".</summary>
    public string questionText { get; set; } = "";

    /// <summary>The value shown after " = ".</summary>
    public int answer { get; set; }

    /// <summary>Whether the shown value differs from the true result, so that the statement is wrong.</summary>
    public bool answerid { get; set; }

    protected override IReadOnlyList<G33Level> Levels =>
        [
            new(OptimumQuestionCount: 10, LevelParamVal: 10, ArithmeticForm.Sum),
            new(OptimumQuestionCount: 12, LevelParamVal: 10, ArithmeticForm.Difference),
            new(OptimumQuestionCount: 14, LevelParamVal: 10, ArithmeticForm.SumOrDifference),
            new(OptimumQuestionCount: 14, LevelParamVal: 20, ArithmeticForm.SumOrDifference),
            new(OptimumQuestionCount: 16, LevelParamVal: 10, ArithmeticForm.Product),
            new(OptimumQuestionCount: 18, LevelParamVal: 10, ArithmeticForm.Quotient),
            new(OptimumQuestionCount: 18, LevelParamVal: 10, ArithmeticForm.ProductOrQuotient),
            new(OptimumQuestionCount: 20, LevelParamVal: 10, ArithmeticForm.OneBracket),
            new(OptimumQuestionCount: 22, LevelParamVal: 10, ArithmeticForm.OneBracket),
            new(OptimumQuestionCount: 20, LevelParamVal: 10, ArithmeticForm.TwoBrackets),
            new(OptimumQuestionCount: 18, LevelParamVal: 20, ArithmeticForm.TwoBrackets),
            new(OptimumQuestionCount: 18, LevelParamVal: 20, ArithmeticForm.TwoBrackets),
            new(OptimumQuestionCount: 18, LevelParamVal: 20, ArithmeticForm.TwoBrackets),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextDelay,
        };
}
