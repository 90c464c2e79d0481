namespace Kivora.Games.Shared.Arithmetic;

/// <summary>What a level asks: one operation, a coin between two, or brackets.</summary>
public enum ArithmeticForm
{
    Sum,
    Difference,
    SumOrDifference,
    Product,
    Quotient,
    ProductOrQuotient,
    OneBracket,
    TwoBrackets,
}
