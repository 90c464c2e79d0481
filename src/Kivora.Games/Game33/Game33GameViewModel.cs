namespace Kivora.Games.Game33;

/// <summary>The kinds of statement that a level asks.</summary>
public enum G33Form
{
    Sum,
    Difference,
    SumOrDifference,
    Product,
    Quotient,
    ProductOrQuotient,
    OneBracket,
    TwoBrackets,
}

/// <summary>A level of the equation check.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="LevelParamVal">The bound, itself left out, of the numbers drawn.</param>
/// <param name="Form">The kind of statement.</param>
public sealed record G33Level(int OptimumQuestionCount, int LevelParamVal, G33Form Form);

/// <summary>The levels of the equation check, and the statement on the board.</summary>
public sealed class Game33GameViewModel : BaseGameViewModel<G33Level>
{
    private const int GameSeconds = 60;

    /// <summary>The statement as shown, with its value after " = ".</summary>
    public string questionText { get; set; } = "";

    /// <summary>The value shown after " = ".</summary>
    public int answer { get; set; }

    /// <summary>Whether the shown value differs from the true result, so that the statement is wrong.</summary>
    public bool answerid { get; set; }

    protected override IReadOnlyList<G33Level> Levels =>
        [
            new(OptimumQuestionCount: 10, LevelParamVal: 10, G33Form.Sum),
            new(OptimumQuestionCount: 12, LevelParamVal: 10, G33Form.Difference),
            new(OptimumQuestionCount: 14, LevelParamVal: 10, G33Form.SumOrDifference),
            new(OptimumQuestionCount: 14, LevelParamVal: 20, G33Form.SumOrDifference),
            new(OptimumQuestionCount: 16, LevelParamVal: 10, G33Form.Product),
            new(OptimumQuestionCount: 18, LevelParamVal: 10, G33Form.Quotient),
            new(OptimumQuestionCount: 18, LevelParamVal: 10, G33Form.ProductOrQuotient),
            new(OptimumQuestionCount: 20, LevelParamVal: 10, G33Form.OneBracket),
            new(OptimumQuestionCount: 22, LevelParamVal: 10, G33Form.OneBracket),
            new(OptimumQuestionCount: 20, LevelParamVal: 10, G33Form.TwoBrackets),
            new(OptimumQuestionCount: 18, LevelParamVal: 20, G33Form.TwoBrackets),
            new(OptimumQuestionCount: 18, LevelParamVal: 20, G33Form.TwoBrackets),
            new(OptimumQuestionCount: 18, LevelParamVal: 20, G33Form.TwoBrackets),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
