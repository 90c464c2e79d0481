namespace Kivora.Games.Game125;

/// <summary>
/// A fraction as a button shows it: a whole part beside a numerator over a denominator. It is never reduced (6 over 4
/// is 1 2/4), a negative numerator never splits, and two are equal only when all three parts are (1/2 is not 2/4).
/// </summary>
public readonly record struct Fraction
{
    /// <summary>Splits off the whole part where the denominator is below the numerator.</summary>
    public Fraction(int numerator, int denominator)
    {
        Denominator = denominator;
        if (denominator < numerator)
            (WholeNumber, Numerator) = (numerator / denominator, numerator % denominator);
        else
            Numerator = numerator;
    }

    public Fraction(int numerator, int denominator, int wholeNumber) =>
        (Numerator, Denominator, WholeNumber) = (numerator, denominator, wholeNumber);

    public int Numerator { get; }
    public int Denominator { get; }
    public int WholeNumber { get; }

    /// <summary>The fraction's value, whole part and all.</summary>
    public double Value => WholeNumber + (double)Numerator / Denominator;

    public override string ToString() =>
        WholeNumber == 0 ? $"{Numerator}/{Denominator}" : $"{WholeNumber} {Numerator}/{Denominator}";
}

/// <summary>
/// Turns a number into the simplest fraction within a relative error of it, descending between 0/1 and 1/1 by
/// mediants, in steps that double and then halve.
/// </summary>
public static class Game125DecimalToFraction
{
    /// <param name="value">The number.</param>
    /// <param name="accuracy">The relative error allowed, above 0 and below 1; for 0 itself, the error allowed.</param>
    /// <exception cref="ArgumentOutOfRangeException">The accuracy is 0 or less, or 1 or more.</exception>
    public static Fraction DecimalToFraction(double value, double accuracy)
    {
        if (accuracy <= 0 || accuracy >= 1)
            throw new ArgumentOutOfRangeException(nameof(accuracy), accuracy, "Must be > 0 and < 1.");
        var sign = Math.Sign(value);
        if (sign == -1)
            value = Math.Abs(value);
        var maxError = sign == 0 ? accuracy : value * accuracy;
        var n = (int)Math.Floor(value);
        var f = value - n;
        if (f < maxError)
            return new Fraction(sign * n, 1);
        if (1 - maxError < f)
            return new Fraction(sign * (n + 1), 1);

        var (lowerN, lowerD, upperN, upperD) = (0, 1, 1, 1);
        while (true)
        {
            var (middleN, middleD) = (lowerN + upperN, lowerD + upperD);
            if (middleD * (f + maxError) < middleN)
            {
                var (ln, ld) = (lowerN, lowerD);
                Seek(ref upperN, ref upperD, ln, ld, (a, b) => (b + ld) * (f + maxError) < a + ln);
            }
            else if (middleN < (f - maxError) * middleD)
            {
                var (un, ud) = (upperN, upperD);
                Seek(ref lowerN, ref lowerD, un, ud, (a, b) => (b + ud) * (f - maxError) > a + un);
            }
            else
            {
                return new Fraction((n * middleD + middleN) * sign, middleD);
            }
        }
    }

    /// <summary>Moves a bound by its step as far as the test allows: doubling the stride, then halving it back.</summary>
    private static void Seek(ref int a, ref int b, int da, int db, Func<int, int, bool> test)
    {
        a += da;
        b += db;
        if (!test(a, b))
            return;
        var weight = 1;
        do
        {
            weight *= 2;
            a += da * weight;
            b += db * weight;
        } while (test(a, b));
        do
        {
            weight /= 2;
            if (!test(a - da * weight, b - db * weight))
            {
                a -= da * weight;
                b -= db * weight;
            }
        } while (weight > 1);
    }
}
