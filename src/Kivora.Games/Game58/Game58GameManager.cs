namespace Kivora.Games.Game58;

/// <summary>Deals two groups of dwarfs of unequal weight, and judges the side that the child picks.</summary>
public sealed class Game58GameManager : BaseGameManager<Game58GameViewModel>
{
    /// <summary>The left group is heavier.</summary>
    public bool weight1B { get; private set; }

    /// <summary>The right group is heavier.</summary>
    public bool weight2B { get; private set; }

    /// <summary>
    /// Draws both groups again until their totals differ. Once half the optimum is right, the counts and weights of
    /// the next level's row are drawn from.
    /// </summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2 ? gvm.NextRow : gvm.Row;
        int left,
            right;
        do
        {
            gvm.weights1 = Draw(row);
            gvm.weights2 = Draw(row);
            left = gvm.weights1.Sum(Game58GameViewModel.Grams);
            right = gvm.weights2.Sum(Game58GameViewModel.Grams);
        } while (left == right);
        weight1B = left > right;
        weight2B = !weight1B;
        gvm.currentAnswer = weight1B ? 1 : 2;
    }

    /// <summary>Right when the side picked holds the heavier group.</summary>
    public bool CheckAnswer(bool pickedRight) => RecordAnswer(pickedRight ? weight2B : weight1B);

    /// <summary>The answer timer ran out: a wrong answer that scores nothing.</summary>
    public void TimedOut() => RecordAnswer(isRight: false);

    private List<int> Draw(G58Level row)
    {
        var count = Random.Range(row.MinWeightCount, row.MaxWeightCount + 1);
        return
        [
            .. Enumerable.Range(0, count).Select(_ => Game58GameViewModel.weights[Random.Range(0, row.WeightCount)]),
        ];
    }
}
