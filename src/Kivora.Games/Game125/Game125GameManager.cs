using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game125;

/// <summary>One side of a question: a fraction as its bars show it, and its value.</summary>
public readonly record struct G125Side(int Numerator, int Denominator)
{
    public Rational Value => new(Numerator, Denominator);
}

/// <summary>A question: the larger fraction on the left, the operation, and the exact result.</summary>
public sealed record G125Question(G125Side Left, G125Side Right, bool IsAddition)
{
    public Rational Result => IsAddition ? Left.Value + Right.Value : Left.Value - Right.Value;
}

/// <summary>Draws the sums and differences, their answers and the wrong choices, and keeps the score.</summary>
public sealed class Game125GameManager : BaseGameManager<Game125GameViewModel>
{
    /// <summary>The accuracy of the wrong choices' base, which lies near the result but need not be it.</summary>
    public const double WrongChoiceAccuracy = 0.001;

    private const int Choices = 4;
    private const int MostDraws = 10000;

    /// <summary>The question on show; null before the first.</summary>
    public G125Question? question { get; private set; }

    /// <summary>The button that holds the right answer, 0 to 3.</summary>
    public int correctButtonIndex { get; private set; }

    /// <summary>What each of the four buttons shows; the right answer at <see cref="correctButtonIndex"/>.</summary>
    public IReadOnlyList<Fraction> choices { get; private set; } = [];

    /// <summary>
    /// Draws a question whose result is no whole number and which neither repeats the last pair nor moves one of its
    /// fractions to the other side, then the four choices.
    /// </summary>
    public G125Question CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        var previous = question;
        for (var draw = 0; ; draw++)
        {
            if (draw == MostDraws)
                throw new InvalidOperationException($"Level {gvm.Level} has no question to ask after {previous}.");
            var isAddition = row.OperationType switch
            {
                1 => true,
                2 => false,
                _ => Random.Range(1, 3) == 1,
            };
            var first = DrawSide(row, Random.Range(row.MinDenominator, row.MaxDenominator + 1));
            var second = DrawSide(
                row,
                row.SameNumerator == 1 ? first.Denominator : Random.Range(row.MinDenominator, row.MaxDenominator + 1)
            );
            var (left, right) = first.Value > second.Value ? (first, second) : (second, first);
            var candidate = new G125Question(left, right, isAddition);
            if (candidate.Result.IsWhole)
                continue;
            if (
                previous is { } last
                && ((left, right) == (last.Left, last.Right) || left == last.Right || right == last.Left)
            )
                continue;
            question = candidate;
            break;
        }
        correctButtonIndex = Random.Range(0, Choices);
        choices = DealChoices(question.Result, correctButtonIndex);
        return question;
    }

    private G125Side DrawSide(G125Level row, int denominator) =>
        new(
            Random.Range(row.MinNumerator, (row.MaxNumerator == 1 ? denominator - 1 : 2 * denominator) + 1),
            denominator
        );

    /// <summary>The exact result in lowest terms, whole part split off.</summary>
    public static Fraction Answer(Rational result) => new((int)result.Numerator, (int)result.Denominator);

    /// <summary>
    /// The right answer at its button and three wrong ones round it. The wrong ones keep the denominator, or the
    /// numerator, of a fraction near the result; beside a mixed answer they take its whole part, one less or one more.
    /// None shows the result's value, and no two are alike.
    /// </summary>
    private List<Fraction> DealChoices(Rational result, int rightIndex)
    {
        var answer = Answer(result);
        var near = Game125DecimalToFraction.DecimalToFraction(result.Value, WrongChoiceAccuracy);
        var (b, d) = (near.Numerator, near.Denominator);
        var options =
            d >= 5
                ? Enumerable.Range(1, d - 1).Where(k => k != b).Select(k => new Fraction(k, d))
                : Enumerable.Range(2, d + 2).Where(k => k != b && k != d).Select(k => new Fraction(b, k));
        var pool = Random.Shuffled(options);
        List<Fraction> wrong = [];
        foreach (var option in pool)
        {
            var shown = Shown(option, answer.WholeNumber);
            if (Math.Abs(shown.Value - result.Value) < 1e-9 || wrong.Contains(shown) || shown == answer)
                continue;
            wrong.Add(shown);
            if (wrong.Count == Choices - 1)
                break;
        }
        if (wrong.Count < Choices - 1)
            throw new InvalidOperationException($"Too few wrong choices for {result}.");
        wrong.Insert(rightIndex, answer);
        return wrong;
    }

    /// <summary>An option beside a mixed answer takes its whole part, or one less or one more (each a quarter of the time).</summary>
    private Fraction Shown(Fraction option, int answerWhole)
    {
        if (answerWhole < 1)
            return option;
        var shift =
            Random.Range(0, 2) == 0 ? 0
            : Random.Range(0, 2) == 0 ? -1
            : 1;
        return new Fraction(option.Numerator, option.Denominator, answerWhole + shift);
    }

    /// <summary>Judges the button pressed; -1 stands for the time running out.</summary>
    public bool CheckAnswer(int buttonIndex)
    {
        var isRight = RecordAnswer(buttonIndex == correctButtonIndex);
        GameAssets.PlayVerdict(isRight);
        return isRight;
    }
}
