namespace Kivora.Games.Game18;

/// <summary>Deals the level's board pairs one at a time, each once, and judges the board after every move.</summary>
public sealed class Game18GameManager : BaseGameManager<Game18GameViewModel>
{
    private readonly Queue<int> pairsToCome = new();

    /// <summary>The view model holds a new pair of boards.</summary>
    public event Action? NextQuestionCreated;

    public void CreateQuestion()
    {
        gvm.currentPairIndex = pairsToCome.Dequeue();
        NextQuestionCreated?.Invoke();
    }

    /// <summary>Deals the next pair; once every pair has been played, the game is over.</summary>
    public void CreateQuestionNext()
    {
        if (pairsToCome.Count > 0)
            CreateQuestion();
        else
            Finish();
    }

    /// <summary>Scores the board if it is the target. A board that is not is no mistake: the child plays on.</summary>
    public bool CheckAnswer(IReadOnlyList<int> state)
    {
        if (!state.SequenceEqual(gvm.Target))
            return false;
        AddScore();
        CountRight();
        HudUpdater();
        return true;
    }

    /// <summary>A pair given up counts as a mistake.</summary>
    public void IncreaseWrongCount() => CountWrong();

    protected override void Initialize()
    {
        List<int> order = [.. Enumerable.Range(0, gvm.Row.Pairs.Count)];
        Random.Shuffle(order);
        order.ForEach(pairsToCome.Enqueue);
    }
}
