using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game31;

/// <summary>A level of the meteor shooter.</summary>
/// <param name="OptimumQuestionCount">The right shots that make the full score.</param>
/// <param name="TotalTime">The seconds of play.</param>
/// <param name="LevelParamVal">The bound, itself left out, of the numbers drawn.</param>
/// <param name="Kind">The kind of question.</param>
public sealed record G31Level(int OptimumQuestionCount, int TotalTime, int LevelParamVal, ArithmeticForm Kind);

/// <summary>The levels of the meteor shooter.</summary>
public sealed class Game31GameViewModel : BaseGameViewModel<G31Level>
{
    protected override IReadOnlyList<G31Level> Levels =>
        [
            new(OptimumQuestionCount: 6, TotalTime: 30, LevelParamVal: 10, ArithmeticForm.Sum),
            new(OptimumQuestionCount: 6, TotalTime: 30, LevelParamVal: 10, ArithmeticForm.Difference),
            new(OptimumQuestionCount: 7, TotalTime: 30, LevelParamVal: 10, ArithmeticForm.SumOrDifference),
            new(OptimumQuestionCount: 7, TotalTime: 30, LevelParamVal: 20, ArithmeticForm.SumOrDifference),
            new(OptimumQuestionCount: 7, TotalTime: 30, LevelParamVal: 10, ArithmeticForm.Product),
            new(OptimumQuestionCount: 7, TotalTime: 30, LevelParamVal: 10, ArithmeticForm.Quotient),
            new(OptimumQuestionCount: 7, TotalTime: 30, LevelParamVal: 10, ArithmeticForm.ProductOrQuotient),
            new(OptimumQuestionCount: 11, TotalTime: 45, LevelParamVal: 10, ArithmeticForm.OneBracket),
            new(OptimumQuestionCount: 12, TotalTime: 45, LevelParamVal: 10, ArithmeticForm.OneBracket),
            new(OptimumQuestionCount: 17, TotalTime: 60, LevelParamVal: 10, ArithmeticForm.TwoBrackets),
            new(OptimumQuestionCount: 18, TotalTime: 60, LevelParamVal: 20, ArithmeticForm.TwoBrackets),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
