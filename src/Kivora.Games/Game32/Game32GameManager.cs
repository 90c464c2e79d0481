using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game32;

/// <summary>Draws each comparison, steps up to the next level's numbers halfway through, and judges the operator.</summary>
public sealed class Game32GameManager : BaseGameManager<Game32GameViewModel>
{
    public const int LeftGreater = 1;
    public const int Equal = 2;
    public const int RightGreater = 3;

    private const float EqualChance = 0.2f;
    private const int MostAwayFromSum = 9;
    private const string Side = "<color=#FFFFFFFF>";
    private const string Mark = "</color> <color=#FF6D00FF>?</color> ";

    private ExpressionBuilder build = null!;

    /// <summary>The two sides of the comparison.</summary>
    public (Expression Left, Expression Right) Sides { get; private set; } = (0, 0);

    /// <summary>1 when the left side is greater, 2 when both are equal, 3 when the right side is greater.</summary>
    public int _answer { get; private set; }

    /// <summary>The comparison as rich text: white sides and an orange question mark.</summary>
    public string QuestionText { get; private set; } = "";

    public void CreateNextQuestion()
    {
        BeginQuestion();
        // The numbers and kind asked are the next level's once half the optimum has been answered right.
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        Sides = Draw(gvm.InForce);
        var (left, right) = (Sides.Left.Value, Sides.Right.Value);
        _answer =
            left > right ? LeftGreater
            : left == right ? Equal
            : RightGreater;
        QuestionText = $"{Side}{Written(Sides.Left)}{Mark}{Side}{Written(Sides.Right)}</color>";
    }

    /// <summary>Whether the operator button of that index, which stands for answer index + 1, is the right one.</summary>
    public bool CheckAnswer(int index) => RecordAnswer(index + 1 == _answer);

    protected override void Initialize() => build = new ExpressionBuilder(Random);

    private static string Written(Expression side) => side is Operation ? $"({side})" : side.Text;

    private (Expression, Expression) Draw(G32Level level) =>
        level.Kind switch
        {
            G32Kind.TwoNumbers => TwoNumbers(level.MaxValue),
            G32Kind.NumberAgainstSum => NumberAgainstSum(level.MinValue, level.MaxValue),
            G32Kind.SumAgainstSum => Sums(1, level.MaxValue),
            _ => build.Coin() ? Differences(level.MinValue, level.MaxValue) : Sums(level.MinValue, level.MaxValue),
        };

    private (Expression, Expression) TwoNumbers(int max)
    {
        var left = build.Draw((0, max));
        return (left, Random.Chance(EqualChance) ? left : build.Draw((0, max)));
    }

    // What is taken from the sum is at most the sum, so that the number is never below 0.
    private (Expression, Expression) NumberAgainstSum(int min, int max)
    {
        var sum = build.Sum((min, max), (min, max));
        var near = build.Coin()
            ? sum.Value - build.Draw((0, Math.Min(MostAwayFromSum, sum.Value) + 1))
            : sum.Value + build.Draw((0, MostAwayFromSum + 1));
        return (near, sum);
    }

    private (Expression, Expression) Sums(int min, int max) =>
        (build.Sum((min, max), (min, max)), build.Sum((min, max), (min, max)));

    // Each takes away less than the least first number, so that neither comes below 1.
    private (Expression, Expression) Differences(int min, int max) => (Difference(min, max), Difference(min, max));

    private Expression Difference(int min, int max) => (Expression)build.Draw((min, max)) - build.Draw((0, min));
}
