namespace Kivora.Games.Game25;

/// <summary>Hides each set's numbers among the tiles, and judges the stones opened.</summary>
public sealed class Game25GameManager : BaseGameManager<Game25GameViewModel>
{
    protected override void Initialize() => gvm.numberCount = gvm.Row.NumberCount;

    public void CreateQuestion()
    {
        BeginQuestion();
        RaiseOnceAtHalf();
        var tiles = gvm.Row.TileCount;
        var numbers = Random.Draw(Enumerable.Range(1, Game25GameViewModel.maxNumber - 1), gvm.numberCount);
        List<int> boxes = [.. numbers, .. Enumerable.Repeat(Game25GameViewModel.Empty, tiles - numbers.Count)];
        Random.Shuffle(boxes);
        numbers.Sort();
        gvm.numbers = numbers;
        gvm.boxes = boxes;
        gvm.numberIndex = 0;
    }

    /// <summary>Judges an opened stone: right if it holds the lowest number not yet opened. A wrong one loses the set.</summary>
    public bool CheckAnswer(int number)
    {
        SetState(GameState.Answer);
        if (number != gvm.numbers[gvm.numberIndex])
        {
            CountWrong();
            MarkTurn(GameQuestionState.Wrong);
            return false;
        }
        gvm.numberIndex++;
        AddScore();
        CountRight();
        if (gvm.IsSetOpened)
            MarkTurn(GameQuestionState.Right);
        else
            HudUpdater();
        return true;
    }

    // Once the right stones reach those of half the sets, each set holds one number more, for the rest of the game.
    private void RaiseOnceAtHalf()
    {
        if (gvm.middleChange || gvm.CorrectCount < gvm.Row.NumberCount * gvm.Row.SetCount / 2)
            return;
        gvm.numberCount++;
        gvm.middleChange = true;
    }
}
