using System.Globalization;

namespace Kivora.Games.Shared.Arithmetic;

/// <summary>A sum, product or bracketed combination of whole numbers, with its value.</summary>
public abstract record Expression
{
    public abstract int Value { get; }

    /// <summary>The expression as it is shown, with every inner operation in brackets: "12 ÷ (5 − 2)".</summary>
    public abstract string Text { get; }

    public static Expression operator +(Expression left, Expression right) => new Operation(left, Operator.Plus, right);

    public static Expression operator -(Expression left, Expression right) =>
        new Operation(left, Operator.Minus, right);

    public static Expression operator *(Expression left, Expression right) =>
        new Operation(left, Operator.Times, right);

    public static implicit operator Expression(int value) => new Number(value);

    /// <summary>A division that comes out at <paramref name="quotient"/>: its dividend is made from the two.</summary>
    public static Expression Giving(int quotient, Expression divisor) =>
        new Operation(quotient * divisor.Value, Operator.Divide, divisor);

    public sealed override string ToString() => Text;

    /// <summary>How the expression is written as the operand of another.</summary>
    internal virtual string Inner => Text;
}

public sealed record Number(int Amount) : Expression
{
    public override int Value => Amount;

    public override string Text => Amount.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Two operands and an operator. A division must come out whole.</summary>
public sealed record Operation : Expression
{
    public Operation(Expression left, Operator op, Expression right)
    {
        (Left, Op, Right) = (left, op, right);
        Value =
            op.Apply(left.Value, right.Value)
            ?? throw new ArgumentException($"{left} {op.Sign()} {right} does not come out whole.", nameof(right));
    }

    public Expression Left { get; }
    public Operator Op { get; }
    public Expression Right { get; }
    public override int Value { get; }

    public override string Text => $"{Left.Inner} {Op.Sign()} {Right.Inner}";

    /// <summary>Whether both operands are in brackets, so that the text is long enough to be broken after the sign.</summary>
    public bool JoinsBrackets => Left is Operation && Right is Operation;

    /// <summary>The text on two lines, broken after the operator: "(3 + 9) ×" over "(13 − 5)".</summary>
    public string TwoLines => $"{Left.Inner} {Op.Sign()}\n{Right.Inner}";

    internal override string Inner => $"({Text})";
}
