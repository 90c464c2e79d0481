using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game34;

/// <summary>
/// The three ways in which the game numbers its operators, side by side: the kind of question that the rules draw, the
/// sign that a ball is given in the template, and the sign that a ball is changed to.
/// </summary>
public static class G34Numbering
{
    /// <summary>The question's kind: 0 sum, 1 difference, 2 quotient, 3 product.</summary>
    private static readonly Operator[] Operations = [Operator.Plus, Operator.Minus, Operator.Divide, Operator.Times];

    /// <summary>A ball's type: 0 difference, 1 sum, 2 quotient, 3 product.</summary>
    private static readonly Operator[] BallTypes = [Operator.Minus, Operator.Plus, Operator.Divide, Operator.Times];

    /// <summary>The argument of a change of sign: 1 difference, 2 sum, 3 quotient, 4 product.</summary>
    private static readonly Operator[] Changes = [Operator.Minus, Operator.Plus, Operator.Divide, Operator.Times];

    public static Operator OfOperation(int operation) => Operations[operation];

    public static Operator OfBallType(int type) => BallTypes[type];

    public static int BallTypeOf(Operator op) => Array.IndexOf(BallTypes, op);

    public static Operator OfChange(int argument) => Changes[argument - 1];
}
