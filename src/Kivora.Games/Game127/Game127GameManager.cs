namespace Kivora.Games.Game127;

public enum G127Result
{
    /// <summary>A fish facing the way asked, and others are still to be found.</summary>
    Found,

    /// <summary>The last fish facing the way asked: the question is found in full.</summary>
    Solved,

    /// <summary>A fish facing another way, or the time ran out: the question is failed.</summary>
    Wrong,
}

/// <summary>
/// Draws each question's way, fish and places, and judges every tap: each right fish earns its share of the question,
/// the last one completes it; a wrong fish or the time's end fails it.
/// </summary>
public sealed class Game127GameManager : BaseGameManager<Game127GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        gvm.questionCorrectCount = 0;
        gvm.questionCorrectDir = Random.Range(0, row.DirectionCount);
        gvm.answerCount = Random.Range(row.MinAnswerCount, row.MaxAnswerCount + 1);
        gvm.selectedFishSprites = Random.Draw(Enumerable.Range(1, row.SceneFishCount), row.FishCount);
        gvm.selectedFishes = Random.Draw(Enumerable.Range(0, row.SceneFishCount - 1), row.FishCount);
        gvm.correctFishIndexes = gvm.selectedFishes.Take(gvm.answerCount).ToList();
    }

    /// <summary>Judges a tap on the fish at that place; -1 is the time's end.</summary>
    public G127Result CheckAnswer(int index)
    {
        SetState(GameState.Answer);
        if (!gvm.correctFishIndexes.Contains(index))
        {
            CountWrong();
            MarkTurn(GameQuestionState.Wrong);
            return G127Result.Wrong;
        }
        gvm.questionCorrectCount++;
        AddScore(gvm.unitScore / gvm.answerCount);
        if (gvm.questionCorrectCount < gvm.answerCount)
        {
            HudUpdater();
            return G127Result.Found;
        }
        CountRight();
        MarkTurn(GameQuestionState.Right);
        return G127Result.Solved;
    }
}
