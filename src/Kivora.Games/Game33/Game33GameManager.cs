using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game33;

/// <summary>Writes each statement, right or wrong by a coin, and judges the child's verdict on it.</summary>
public sealed class Game33GameManager : BaseGameManager<Game33GameViewModel>
{
    // A wrong value lies from 5 below the result (never below 0) to 4 above it.
    private const int WrongReach = 5;

    private ExpressionBuilder build = null!;

    /// <summary>The statement without its value: what the child works out.</summary>
    public Expression Statement { get; private set; } = 0;

    public void CreateQuestion()
    {
        BeginQuestion();
        Statement = Build(gvm.Row.Form);
        createButtonVal();
    }

    /// <summary>Whether the child's verdict agrees with the statement, counted and scored.</summary>
    public bool CheckAnswer(bool saysRight) => RecordAnswer(saysRight != gvm.answerid);

    protected override void Initialize() => build = new ExpressionBuilder(Random);

    private (int, int) Numbers => (1, gvm.Row.LevelParamVal);

    private Expression Build(ArithmeticForm form) => build.Build(form, Numbers, Bracket, InnerBracket);

    // A number times or divided by a bracket: a difference there comes to at least 1, so the division is whole.
    private Expression InnerBracket() =>
        build.Coin() ? build.Difference((2, gvm.Row.LevelParamVal), least: 1, gap: 1) : build.Sum(Numbers, Numbers);

    // A difference bracket may come to 0 or 1 when its first number is 1 or 2.
    private Expression Bracket() =>
        build.Coin() ? build.Difference(Numbers, least: 1, gap: 1) : build.Sum(Numbers, Numbers);

    /// <summary>Shows the true result or, on the other side of a coin, a value near it, which may happen to be true.</summary>
    private void createButtonVal()
    {
        var result = Statement.Value;
        gvm.answer = build.Coin() ? build.Draw((Math.Max(result - WrongReach, 0), result + WrongReach)) : result;
        gvm.answerid = gvm.answer != result;
        gvm.questionText = $"{Statement} = {gvm.answer}";
    }
}
