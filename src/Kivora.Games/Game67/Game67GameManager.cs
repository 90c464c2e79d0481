namespace Kivora.Games.Game67;

/// <summary>Deals each question's set, the objects taken from it and the choices, and counts every tap.</summary>
public sealed class Game67GameManager : BaseGameManager<Game67GameViewModel>
{
    /// <summary>The places in the set of the objects that will be missing.</summary>
    public List<int> missingIndexList { get; } = [];

    /// <summary>The pictures offered, as indexes into the view model's list: the missing ones and some others.</summary>
    public List<int> choiceList { get; } = [];

    /// <summary>The right taps of the current question.</summary>
    public int _correctCount { get; private set; }

    public bool IsQuestionWon => _correctCount >= gvm.Row.MissingCount;

    /// <summary>Begins a question: a new order of the pictures, whose first ones make the set.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        _correctCount = 0;
        Random.Shuffle(gvm.spriteList);
    }

    /// <summary>Takes objects from the set and mixes them with pictures that were not in it.</summary>
    public void TakeObjects()
    {
        var row = gvm.Row;
        missingIndexList.Clear();
        missingIndexList.AddRange(Random.Shuffled(Enumerable.Range(0, row.ObjectCount)).Take(row.MissingCount));
        choiceList.Clear();
        choiceList.AddRange(missingIndexList);
        choiceList.AddRange(Enumerable.Range(row.ObjectCount, row.ChoiceCount - row.MissingCount));
        Random.Shuffle(choiceList);
    }

    /// <summary>A missing object found: it scores, and the question is won once all have been found.</summary>
    public void RightTap()
    {
        SetState(GameState.Answer);
        _correctCount++;
        AddScore();
        CountRight();
        if (IsQuestionWon)
            MarkTurn(GameQuestionState.Right);
        else
            HudUpdater();
    }

    /// <summary>A choice that was not missing: the question is lost.</summary>
    public void WrongTap()
    {
        SetState(GameState.Answer);
        CountWrong();
        MarkTurn(GameQuestionState.Wrong);
    }

    protected override void Initialize()
    {
        gvm.spriteList = Game67GameViewModel.Checked(GameAssets.Data<List<string>>("objects"));
    }
}
