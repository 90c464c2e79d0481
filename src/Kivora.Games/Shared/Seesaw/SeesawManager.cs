namespace Kivora.Games.Shared;

/// <summary>Deals two groups of dwarfs of unequal weight, and judges the side that the child picks.</summary>
public abstract class SeesawManager<TViewModel> : BaseGameManager<TViewModel>
    where TViewModel : SeesawViewModel, new()
{
    /// <summary>The left group is heavier.</summary>
    public bool weight1B { get; private set; }

    /// <summary>The right group is heavier.</summary>
    public bool weight2B { get; private set; }

    /// <summary>Whether the questions have earned the next level's counts and weights by now.</summary>
    protected abstract bool EarnedStepUp { get; }

    /// <summary>Draws both groups afresh until their totals differ, from the next level's row once the game has earned it.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        if (EarnedStepUp)
            gvm.StepUp();
        var row = gvm.InForce;
        int left,
            right;
        do
        {
            gvm.weights1 = Draw(row);
            gvm.weights2 = Draw(row);
            left = gvm.weights1.Sum(SeesawViewModel.Grams);
            right = gvm.weights2.Sum(SeesawViewModel.Grams);
        } while (left == right);
        weight1B = left > right;
        weight2B = !weight1B;
        gvm.currentAnswer = weight1B ? 1 : 2;
    }

    /// <summary>Right when the side picked holds the heavier group.</summary>
    public bool CheckAnswer(bool pickedRight) => RecordAnswer(pickedRight ? weight2B : weight1B);

    /// <summary>The answer timer ran out: a wrong answer that scores nothing.</summary>
    public void TimedOut() => RecordAnswer(isRight: false);

    private List<int> Draw(SeesawLevel row)
    {
        var count = Random.Range(row.MinWeightCount, row.MaxWeightCount + 1);
        return [.. Enumerable.Range(0, count).Select(_ => SeesawViewModel.weights[Random.Range(0, row.WeightCount)])];
    }
}
