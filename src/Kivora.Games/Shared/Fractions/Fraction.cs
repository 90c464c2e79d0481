namespace Kivora.Games.Shared.Fractions;

/// <summary>Fractions as the fraction games reduce them.</summary>
public static class Fraction
{
    /// <summary>
    /// A fraction brought as low as the given primes take it: each in turn, in the order given, while the numerator is
    /// not below it, divides both as often as it divides both. A prime left out of the list leaves its factor in.
    /// </summary>
    public static (int Numerator, int Denominator) LowestTerms(
        int numerator,
        int denominator,
        IReadOnlyList<int> primes
    )
    {
        foreach (var prime in primes)
        {
            if (numerator < prime)
                break;
            while (numerator % prime == 0 && denominator % prime == 0)
                (numerator, denominator) = (numerator / prime, denominator / prime);
        }
        return (numerator, denominator);
    }
}
