using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game45;

/// <summary>A level of the number balloons.</summary>
/// <param name="OptimumQuestionCount">The balloons popped right that make the full score.</param>
/// <param name="MaxNumber">The numbers lie from 1 to one below this.</param>
/// <param name="QuestionType">0 for the smallest number first, 1 for the largest.</param>
public sealed record G45Level(
    int OptimumQuestionCount,
    int MaxNumber,
    int RowCount,
    int ColumnCount,
    int RowCountPart2,
    int ColumnCountPart2,
    int QuestionType
) : IInOrderLevel, ILimitedLevel
{
    public string? Flaw =>
        Math.Max(RowCount * ColumnCount, RowCountPart2 * ColumnCountPart2) <= MaxNumber - 1
            ? null
            : $"the numbers 1 to {MaxNumber - 1} cannot fill a board of {RowCountPart2} x {ColumnCountPart2} balloons";
}

/// <summary>The levels of the number balloons, and the board in play.</summary>
public sealed class Game45GameViewModel : InOrderViewModel<G45Level>
{
    private IReadOnlyList<string>? pool;

    protected override IReadOnlyList<G45Level> Levels => Table;

    /// <summary>The numbers from 1 up, as they are written on the balloons.</summary>
    public override IReadOnlyList<string> Pool =>
        pool ??= [.. Enumerable.Range(1, Row.MaxNumber - 1).Select(number => $"{number}")];

    public static readonly G45Level[] Table =
    [
        new(28, 10, 2, 2, 3, 2, 0),
        new(30, 10, 2, 2, 3, 2, 0),
        new(32, 20, 2, 2, 3, 2, 1),
        new(34, 20, 2, 2, 3, 2, 1),
        new(36, 30, 3, 2, 3, 2, 0),
        new(38, 30, 3, 2, 3, 2, 1),
        new(40, 40, 3, 2, 3, 3, 0),
        new(44, 40, 3, 2, 3, 3, 1),
        new(48, 50, 3, 3, 3, 3, 0),
        new(52, 50, 3, 3, 3, 3, 1),
        new(60, 50, 3, 3, 3, 3, 0),
        new(68, 50, 3, 3, 3, 3, 1),
        new(80, 50, 3, 3, 3, 3, 0),
    ];
}
