namespace Kivora.Games.Game76;

/// <summary>Picks each question's animals and how often each passes, with exactly one passing most often.</summary>
public sealed class Game76GameManager : BaseGameManager<Game76GameViewModel>
{
    /// <summary>The animals of the question, in drawing order.</summary>
    public List<int> animalIdList { get; private set; } = [];

    /// <summary>How often each of <see cref="animalIdList"/> passes.</summary>
    public List<int> animalPassingCountList { get; private set; } = [];

    /// <summary>Which of <see cref="animalIdList"/> passes most often.</summary>
    public int currentCorrectAnswerIndex { get; private set; }

    protected override void Initialize() => gvm.parade = G76Parade.Of(gvm.Row);

    public void CreateQuestion()
    {
        StepUpOnce();
        BeginQuestion();
        animalIdList = Random.Draw(Enumerable.Range(1, Game76GameViewModel.TotalAnimalCount), gvm.parade.AnimalCount);
        // The table keeps more passes than animals, so a draw without a tie exists and comes soon.
        while (CreatePassingCount()) { }
    }

    /// <summary>Deals the passes afresh; true when the most passes are shared.</summary>
    public bool CreatePassingCount()
    {
        animalPassingCountList = [.. Enumerable.Repeat(1, animalIdList.Count)];
        for (var pass = animalIdList.Count; pass < gvm.parade.PassingAnimalCount; pass++)
            animalPassingCountList[Random.Range(0, animalIdList.Count)]++;
        var most = animalPassingCountList.Max();
        currentCorrectAnswerIndex = animalPassingCountList.IndexOf(most);
        return animalPassingCountList.LastIndexOf(most) != currentCorrectAnswerIndex;
    }

    public bool CheckAnswer(int index) => RecordAnswer(index == currentCorrectAnswerIndex);

    /// <summary>Once half the optimum is answered right, the parades of the next level follow; the level stays.</summary>
    private void StepUpOnce()
    {
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount * 0.5f && gvm.StepUp())
            gvm.parade = G76Parade.Of(gvm.InForce);
    }
}
