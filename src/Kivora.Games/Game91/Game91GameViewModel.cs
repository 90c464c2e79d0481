using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game91;

/// <summary>A level of the fraction tablets.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="MinDenominator">The smallest denominator that a fraction may show.</param>
/// <param name="MaxDenominator">The largest denominator that a fraction may show.</param>
public sealed record G91Level(int OptimumQuestionCount, int MinDenominator, int MaxDenominator);

/// <summary>The levels of the fraction tablets.</summary>
public sealed class Game91GameViewModel : BaseGameViewModel<G91Level>
{
    public const int GameSeconds = 60;

    /// <summary>The primes from 2 to 97 that fractions are reduced by. 43 has never been among them.</summary>
    public static readonly int[] PRIMENUMBERS =
    [
        2,
        3,
        5,
        7,
        11,
        13,
        17,
        19,
        23,
        29,
        31,
        37,
        41,
        47,
        53,
        59,
        61,
        67,
        71,
        73,
        79,
        83,
        89,
        97,
    ];

    protected override IReadOnlyList<G91Level> Levels =>
        [
            new(6, 2, 6),
            new(6, 4, 8),
            new(6, 6, 10),
            new(6, 10, 18),
            new(6, 18, 26),
            new(7, 26, 34),
            new(7, 34, 49),
            new(7, 49, 64),
            new(7, 64, 78),
            new(7, 78, 100),
        ];

    /// <summary>A fraction in lowest terms, as far as this game's primes take it.</summary>
    public static (int Above, int Below) LowestTerms(int numerator, int denominator) =>
        Fraction.LowestTerms(numerator, denominator, PRIMENUMBERS);

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
