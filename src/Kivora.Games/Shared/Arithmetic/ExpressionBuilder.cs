namespace Kivora.Games.Shared.Arithmetic;

/// <summary>
/// Draws the questions of the arithmetic games. Each range is from its first number up to just below its second, and an
/// empty one gives its first number, so that a game keeps its own ranges and its own small cases.
/// </summary>
public sealed class ExpressionBuilder(RandomSource random)
{
    public int Draw((int Min, int Max) range) => random.Range(range.Min, range.Max);

    public bool Coin() => random.Range(0, 2) == 1;

    public Expression Sum((int Min, int Max) first, (int Min, int Max) second) =>
        (Expression)Draw(first) + Draw(second);

    public Expression Product((int Min, int Max) first, (int Min, int Max) second) =>
        (Expression)Draw(first) * Draw(second);

    /// <summary>
    /// A difference whose subtrahend is drawn from <paramref name="least"/> up to just below the minuend less
    /// <paramref name="gap"/>. Where that range is empty the subtrahend is <paramref name="least"/>: 1 − 1.
    /// </summary>
    public Expression Difference((int Min, int Max) minuend, int least, int gap = 0)
    {
        var first = Draw(minuend);
        return (Expression)first - Draw((least, first - gap));
    }

    /// <summary>A difference that comes out at a number drawn from <paramref name="result"/>.</summary>
    public Expression DifferenceGiving((int Min, int Max) result, (int Min, int Max) subtrahend)
    {
        var (difference, taken) = (Draw(result), Draw(subtrahend));
        return (Expression)(difference + taken) - taken;
    }

    /// <summary>A division without remainder that comes out at a number drawn from <paramref name="quotient"/>.</summary>
    public Expression QuotientGiving((int Min, int Max) quotient, (int Min, int Max) divisor)
    {
        var result = Draw(quotient);
        return Expression.Giving(result, Draw(divisor));
    }

    /// <summary>
    /// A question of the form, its numbers drawn from <paramref name="numbers"/>. A bracket is the game's own
    /// <paramref name="bracket"/>; a number times or divided by one bracket takes <paramref name="innerBracket"/> if given.
    /// </summary>
    public Expression Build(
        ArithmeticForm form,
        (int Min, int Max) numbers,
        Func<Expression> bracket,
        Func<Expression>? innerBracket = null
    ) =>
        form switch
        {
            ArithmeticForm.Sum => Sum(numbers, numbers),
            ArithmeticForm.Difference => Difference(numbers, least: 1),
            ArithmeticForm.SumOrDifference => Build(
                Coin() ? ArithmeticForm.Difference : ArithmeticForm.Sum,
                numbers,
                bracket
            ),
            ArithmeticForm.Product => Product(numbers, numbers),
            ArithmeticForm.Quotient => QuotientGiving(numbers, numbers),
            ArithmeticForm.ProductOrQuotient => Build(
                Coin() ? ArithmeticForm.Product : ArithmeticForm.Quotient,
                numbers,
                bracket
            ),
            ArithmeticForm.OneBracket => OneBracket(numbers, innerBracket ?? bracket),
            _ => TwoBrackets(bracket),
        };

    // The bracket comes to at least 1 wherever a game lets it be divided by, so the division is whole.
    private Expression OneBracket((int Min, int Max) numbers, Func<Expression> bracket)
    {
        var inner = bracket();
        var outer = Draw(numbers);
        return Coin() ? Expression.Giving(outer, inner) : outer * inner;
    }

    private Expression TwoBrackets(Func<Expression> bracket)
    {
        var (first, second) = (bracket(), bracket());
        return Coin() ? first + second : first * second;
    }
}
