using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game31;

/// <summary>Draws each question and the four numbers that the meteors carry, and judges the meteor that is hit.</summary>
public sealed class Game31GameManager : BaseGameManager<Game31GameViewModel>
{
    // The wrong numbers lie from 5 below the result (never below 0) to 4 above it.
    private const int BelowResult = 5;
    private const int AboveResult = 4;
    private const int WrongNumbers = 3;

    private ExpressionBuilder build = null!;

    /// <summary>The question without its result.</summary>
    public Expression Question { get; private set; } = 0;

    /// <summary>The question as it is shown: "7 + 5 = ?".</summary>
    public string questionStr { get; private set; } = "";

    /// <summary>The result and three other numbers, in the meteors' order, all different.</summary>
    public IReadOnlyList<int> answers { get; private set; } = [];

    public int Answer => Question.Value;

    public void CreateQuestion()
    {
        BeginQuestion();
        Question = Build(gvm.Row.Kind);
        questionStr = $"{Question} = ?";
        answers = Answers(Question.Value);
    }

    public bool CheckAnswer(int number) => RecordAnswer(number == Answer);

    protected override void Initialize() => build = new ExpressionBuilder(Random);

    private (int, int) Numbers => (1, gvm.Row.LevelParamVal);

    private Expression Build(ArithmeticForm form) => build.Build(form, Numbers, Bracket);

    // A difference takes away from 0 up to one less than its first number.
    private Expression Bracket() => build.Coin() ? build.Difference(Numbers, least: 0) : build.Sum(Numbers, Numbers);

    /// <summary>The result among three others drawn without repeats from its neighbourhood, shuffled.</summary>
    private List<int> Answers(int result)
    {
        var least = Math.Max(result - BelowResult, 0);
        var near = Enumerable.Range(least, result + AboveResult - least + 1).Where(number => number != result);
        var numbers = Random.Draw(near, WrongNumbers);
        numbers.Add(result);
        Random.Shuffle(numbers);
        return numbers;
    }
}
