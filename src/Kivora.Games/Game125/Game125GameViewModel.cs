namespace Kivora.Games.Game125;

/// <summary>A level of the fraction sums.</summary>
/// <param name="QuestionCount">The questions of a game.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="OperationType">1 adds, 2 takes away, 0 draws one of the two for every question.</param>
/// <param name="TimeLimit">The seconds for each question.</param>
/// <param name="MinDenominator">The smallest denominator.</param>
/// <param name="MaxDenominator">The largest denominator.</param>
/// <param name="MinNumerator">The smallest numerator.</param>
/// <param name="MaxNumerator">1 for fractions below 1; otherwise numerators go up to twice the denominator.</param>
/// <param name="SameNumerator">1 where both fractions share one denominator.</param>
public sealed record G125Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int OperationType,
    int TimeLimit,
    int MinDenominator,
    int MaxDenominator,
    int MinNumerator,
    int MaxNumerator,
    int SameNumerator
);

/// <summary>The levels of the fraction sums.</summary>
public sealed class Game125GameViewModel : BaseGameViewModel<G125Level>
{
    public static readonly G125Level[] Table =
    [
        new(8, 5, 1, 20, 2, 5, 1, 1, 1),
        new(8, 5, 1, 20, 2, 8, 1, 2, 1),
        new(8, 6, 2, 20, 2, 5, 1, 1, 1),
        new(8, 6, 2, 20, 2, 8, 1, 2, 1),
        new(8, 6, 0, 20, 3, 10, 1, 1, 1),
        new(8, 6, 0, 20, 3, 10, 1, 2, 1),
        new(8, 6, 1, 30, 2, 5, 1, 1, 0),
        new(8, 6, 1, 30, 2, 5, 1, 2, 0),
        new(8, 7, 2, 30, 2, 5, 1, 1, 0),
        new(8, 7, 2, 30, 2, 5, 1, 2, 0),
        new(8, 7, 0, 30, 3, 10, 1, 1, 0),
        new(8, 7, 0, 30, 3, 10, 1, 2, 0),
    ];

    protected override IReadOnlyList<G125Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            ReportedTime = GameRules.NoClock,
        };
}
