namespace Kivora.Games.Shared.Fractions;

/// <summary>
/// An exact fraction, always in lowest terms with a positive denominator, so that sums and differences come out
/// exactly and equal values are equal: 2/4 is 1/2.
/// </summary>
public readonly record struct Rational : IComparable<Rational>
{
    public Rational(long numerator, long denominator)
    {
        if (denominator == 0)
            throw new DivideByZeroException("A fraction needs a denominator other than 0.");
        var divisor = Gcd(Math.Abs(numerator), Math.Abs(denominator));
        var sign = denominator < 0 ? -1 : 1;
        (Numerator, Denominator) = (sign * numerator / divisor, sign * denominator / divisor);
    }

    public long Numerator { get; }

    /// <summary>Above 0; 1 for a whole number.</summary>
    public long Denominator { get; }

    public bool IsWhole => Denominator == 1;

    /// <summary>The whole part of a mixed number, towards 0.</summary>
    public long Whole => Numerator / Denominator;

    /// <summary>The numerator left beside the whole part, with its sign.</summary>
    public long Remainder => Numerator % Denominator;

    public double Value => (double)Numerator / Denominator;

    public static Rational operator +(Rational one, Rational other) =>
        new(one.Numerator * other.Denominator + other.Numerator * one.Denominator, one.Denominator * other.Denominator);

    public static Rational operator -(Rational one, Rational other) =>
        new(one.Numerator * other.Denominator - other.Numerator * one.Denominator, one.Denominator * other.Denominator);

    public int CompareTo(Rational other) => (Numerator * other.Denominator).CompareTo(other.Numerator * Denominator);

    public static bool operator >(Rational one, Rational other) => one.CompareTo(other) > 0;

    public static bool operator <(Rational one, Rational other) => one.CompareTo(other) < 0;

    public static bool operator >=(Rational one, Rational other) => one.CompareTo(other) >= 0;

    public static bool operator <=(Rational one, Rational other) => one.CompareTo(other) <= 0;

    /// <summary>As a child writes it: "3/4", or "1 3/4" for a mixed number, or "2".</summary>
    public override string ToString() =>
        IsWhole ? $"{Numerator}"
        : Whole == 0 ? $"{Numerator}/{Denominator}"
        : $"{Whole} {Math.Abs(Remainder)}/{Denominator}";

    private static long Gcd(long a, long b)
    {
        while (b != 0)
            (a, b) = (b, a % b);
        return a == 0 ? 1 : a;
    }
}
