using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game79;

/// <summary>A level of the fraction boards.</summary>
/// <param name="OptimumQuestionCount">The pairs that earn the full score.</param>
/// <param name="NumberCount">The pairs on a board.</param>
/// <param name="MinNumerator">The smallest numerator that a card may show.</param>
/// <param name="MinDenominator">The smallest denominator that a card may show.</param>
/// <param name="MaxDenominator">The largest denominator that a card may show.</param>
public sealed record G79Level(
    int OptimumQuestionCount,
    int NumberCount,
    int MinNumerator,
    int MinDenominator,
    int MaxDenominator
);

/// <summary>The levels of the fraction boards, and the board on show: each card's fraction and its figure's.</summary>
public sealed class Game79GameViewModel : BaseGameViewModel<G79Level>
{
    public const int GameSeconds = 60;

    /// <summary>The divisors tried, in order, when a fraction is brought to lowest terms.</summary>
    public static readonly int[] PRIMENUMBERS = [2, 3, 5, 7];

    /// <summary>Denominators that no figure is drawn for.</summary>
    public static readonly int[] SkippedDenominators = [11, 13, 14];

    /// <summary>The numerator and the denominator that each card shows, in board order.</summary>
    public List<int> numeratorList { get; } = [];

    public List<int> denominatorList { get; } = [];

    /// <summary>The same fractions in lowest terms: the coloured parts and all the parts of each figure.</summary>
    public List<int> paintedPartList { get; } = [];

    public List<int> partList { get; } = [];

    protected override IReadOnlyList<G79Level> Levels =>
        [
            new(10, 2, 1, 2, 3),
            new(10, 2, 1, 2, 4),
            new(10, 3, 1, 2, 5),
            new(10, 3, 1, 3, 6),
            new(10, 3, 1, 3, 7),
            new(10, 4, 1, 3, 8),
            new(10, 4, 1, 4, 9),
            new(10, 4, 1, 4, 10),
            new(10, 5, 2, 5, 10),
            new(10, 5, 2, 5, 12),
            new(10, 5, 3, 6, 12),
            new(10, 5, 3, 6, 15),
            new(10, 6, 4, 7, 15),
            new(10, 6, 4, 7, 16),
            new(10, 6, 5, 8, 16),
            new(10, 6, 5, 8, 16),
        ];

    /// <summary>A fraction in lowest terms, as far as this game's primes take it.</summary>
    public static (int Painted, int Parts) LowestTerms(int numerator, int denominator) =>
        Fraction.LowestTerms(numerator, denominator, PRIMENUMBERS);

    public void ClearBoard()
    {
        numeratorList.Clear();
        denominatorList.Clear();
        paintedPartList.Clear();
        partList.Clear();
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
