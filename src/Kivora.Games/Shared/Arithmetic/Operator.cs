namespace Kivora.Games.Shared.Arithmetic;

/// <summary>The four operations of the arithmetic games.</summary>
public enum Operator
{
    Plus,
    Minus,
    Times,
    Divide,
}

/// <summary>What each operator looks like and what it gives.</summary>
public static class Operators
{
    public static readonly IReadOnlyList<Operator> All =
    [
        Operator.Plus,
        Operator.Minus,
        Operator.Times,
        Operator.Divide,
    ];

    /// <summary>The sign as a child writes it. The minus is the true minus sign, as long as the plus.</summary>
    public static string Sign(this Operator op) =>
        op switch
        {
            Operator.Plus => "+",
            Operator.Minus => "\u2212",
            Operator.Times => "\u00D7",
            _ => "\u00F7",
        };

    /// <summary>The result of <paramref name="left"/> and <paramref name="right"/>, or null for a division that leaves a remainder.</summary>
    public static int? Apply(this Operator op, int left, int right) =>
        op switch
        {
            Operator.Plus => left + right,
            Operator.Minus => left - right,
            Operator.Times => left * right,
            _ => right != 0 && left % right == 0 ? left / right : null,
        };
}
