using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game112;

/// <summary>A level of the fraction bubbles.</summary>
/// <param name="OptimumQuestionCount">The bubbles popped in turn that earn the full score.</param>
/// <param name="NumberCount">The bubbles of a set.</param>
/// <param name="MinNumerator">The smallest numerator; the largest is one below its denominator.</param>
/// <param name="MinDenominator">The smallest denominator.</param>
/// <param name="MaxDenominator">The largest denominator.</param>
public sealed record G112Level(
    int OptimumQuestionCount,
    int NumberCount,
    int MinNumerator,
    int MinDenominator,
    int MaxDenominator
) : ILimitedLevel
{
    /// <summary>The fractions that the level's bubbles show, no two of one value.</summary>
    public FractionPool Pool { get; } =
        new(
            [.. Enumerable.Range(MinDenominator, Math.Max(0, MaxDenominator - MinDenominator + 1))],
            MinNumerator,
            apart: 0
        );

    public string? Flaw =>
        NumberCount > Game112GameViewModel.SlotCount
            ? $"{NumberCount} bubbles do not fit the {Game112GameViewModel.SlotCount} places"
            : Pool.FlawFor(NumberCount);
}

/// <summary>The levels of the fraction bubbles, and the set on show, from the smallest value to the largest.</summary>
public sealed class Game112GameViewModel : BaseGameViewModel<G112Level>
{
    public const int GameSeconds = 60;

    /// <summary>The places for bubbles on the board.</summary>
    public const int SlotCount = 6;

    public static readonly G112Level[] Table =
    [
        new(10, 2, 1, 2, 3),
        new(12, 2, 1, 2, 4),
        new(14, 3, 1, 2, 5),
        new(14, 3, 1, 3, 6),
        new(16, 3, 1, 3, 7),
        new(16, 4, 1, 3, 8),
        new(16, 4, 2, 4, 9),
        new(16, 4, 2, 4, 10),
        new(16, 5, 3, 5, 10),
        new(16, 5, 3, 5, 12),
        new(16, 5, 4, 6, 15),
        new(16, 6, 4, 7, 15),
        new(18, 6, 5, 7, 16),
        new(20, 6, 5, 8, 16),
    ];

    /// <summary>The fractions of the set on show, from the smallest value to the largest.</summary>
    public List<ShownFraction> questions { get; } = [];

    protected override IReadOnlyList<G112Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
