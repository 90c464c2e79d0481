using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game34;

/// <summary>Draws an equation whose operator is hidden, and judges the sign of the ball that the child kicks.</summary>
public sealed class Game34GameManager : BaseGameManager<Game34GameViewModel>
{
    private ExpressionBuilder build = null!;

    /// <summary>The kind of the question: 0 sum, 1 difference, 2 quotient, 3 product.</summary>
    public int operation { get; private set; }

    /// <summary>The numbers of the equation <see cref="op1"/> ? <see cref="op2"/> = <see cref="op3"/>.</summary>
    public int op1 { get; set; }

    public int op2 { get; set; }
    public int op3 { get; set; }

    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        operation = Random.Range(0, row.OperationCount);
        var equation = (Operation)(
            G34Numbering.OfOperation(operation) switch
            {
                Operator.Plus => build.Sum((row.SumMin, row.SumMax), (row.SumMin, row.SumMax)),
                Operator.Minus => build.DifferenceGiving((row.SumMin, row.SumMax), (row.SumMin, row.SumMax)),
                Operator.Divide => build.QuotientGiving((row.Min2, row.Max2), (row.Min1, row.Max1)),
                _ => build.Product((row.Min2, row.Max2), (row.Min1, row.Max1)),
            }
        );
        (op1, op2, op3) = (equation.Left.Value, equation.Right.Value, equation.Value);
    }

    /// <summary>Whether the operator makes the equation true. A division fits only if it comes out whole.</summary>
    public bool Fits(Operator op) => op.Apply(op1, op2) == op3;

    public bool CheckAnswer(Operator op) => RecordAnswer(Fits(op));

    protected override void Initialize() => build = new ExpressionBuilder(Random);
}
