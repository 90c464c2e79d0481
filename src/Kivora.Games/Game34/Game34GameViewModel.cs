namespace Kivora.Games.Game34;

/// <summary>A level of the penalty kick. Each range runs from its minimum up to just below its maximum.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="SumMin">The least number of a sum, and of a difference and its result.</param>
/// <param name="SumMax">The bound, left out, of those numbers.</param>
/// <param name="Min1">The least divisor, and the least second factor of a product.</param>
/// <param name="Max1">The bound, left out, of those numbers.</param>
/// <param name="Min2">The least quotient, and the least first factor of a product.</param>
/// <param name="Max2">The bound, left out, of those numbers.</param>
/// <param name="OperationCount">2 for sums and differences only, 4 for all four.</param>
public sealed record G34Level(
    int OptimumQuestionCount,
    int SumMin,
    int SumMax,
    int Min1,
    int Max1,
    int Min2,
    int Max2,
    int OperationCount
);

/// <summary>The levels of the penalty kick, and the equation whose operator is hidden.</summary>
public sealed class Game34GameViewModel : BaseGameViewModel<G34Level>
{
    private const int GameSeconds = 30;

    protected override IReadOnlyList<G34Level> Levels =>
        [
            new(8, SumMin: 1, SumMax: 5, Min1: 0, Max1: 0, Min2: 0, Max2: 0, OperationCount: 2),
            new(8, SumMin: 1, SumMax: 7, Min1: 0, Max1: 0, Min2: 0, Max2: 0, OperationCount: 2),
            new(8, SumMin: 1, SumMax: 10, Min1: 0, Max1: 0, Min2: 0, Max2: 0, OperationCount: 2),
            new(8, SumMin: 5, SumMax: 15, Min1: 0, Max1: 0, Min2: 0, Max2: 0, OperationCount: 2),
            new(8, SumMin: 1, SumMax: 5, Min1: 1, Max1: 3, Min2: 1, Max2: 5, OperationCount: 4),
            new(8, SumMin: 1, SumMax: 7, Min1: 1, Max1: 4, Min2: 1, Max2: 7, OperationCount: 4),
            new(8, SumMin: 1, SumMax: 10, Min1: 2, Max1: 5, Min2: 5, Max2: 10, OperationCount: 4),
            new(8, SumMin: 5, SumMax: 15, Min1: 2, Max1: 6, Min2: 5, Max2: 10, OperationCount: 4),
            new(9, SumMin: 5, SumMax: 20, Min1: 2, Max1: 7, Min2: 5, Max2: 12, OperationCount: 4),
            new(10, SumMin: 10, SumMax: 25, Min1: 3, Max1: 8, Min2: 7, Max2: 15, OperationCount: 4),
            new(11, SumMin: 10, SumMax: 30, Min1: 4, Max1: 9, Min2: 10, Max2: 17, OperationCount: 4),
            new(12, SumMin: 10, SumMax: 35, Min1: 5, Max1: 10, Min2: 12, Max2: 20, OperationCount: 4),
            new(13, SumMin: 15, SumMax: 40, Min1: 6, Max1: 11, Min2: 12, Max2: 20, OperationCount: 4),
            new(14, SumMin: 20, SumMax: 45, Min1: 7, Max1: 12, Min2: 15, Max2: 22, OperationCount: 4),
            new(15, SumMin: 25, SumMax: 50, Min1: 8, Max1: 13, Min2: 17, Max2: 25, OperationCount: 4),
            new(16, SumMin: 35, SumMax: 60, Min1: 9, Max1: 14, Min2: 20, Max2: 27, OperationCount: 4),
            new(17, SumMin: 40, SumMax: 70, Min1: 10, Max1: 15, Min2: 22, Max2: 30, OperationCount: 4),
            new(18, SumMin: 45, SumMax: 80, Min1: 11, Max1: 16, Min2: 25, Max2: 32, OperationCount: 4),
            new(19, SumMin: 50, SumMax: 90, Min1: 12, Max1: 17, Min2: 25, Max2: 32, OperationCount: 4),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
