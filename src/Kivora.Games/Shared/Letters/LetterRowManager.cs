namespace Kivora.Games.Shared;

/// <summary>The rules of the games that ask for a row of letters: each right letter scores, a wrong one ends the row.</summary>
public abstract class LetterRowManager<TViewModel> : BaseGameManager<TViewModel>
    where TViewModel : LetterRowViewModel, new()
{
    public LetterRow CreateQuestion()
    {
        BeginQuestion();
        return gvm.Question = LetterRow.Draw(gvm.Row.LetterCount, Random);
    }

    /// <summary>Judges a letter, and marks the cell when the row is over. A right one is paid by <see cref="ScoreIncrease"/>.</summary>
    public bool CheckAnswer(char letter)
    {
        SetState(GameState.Answer);
        var isRight = gvm.Question.Give(letter);
        if (!isRight)
            CountWrong();
        if (gvm.Question.IsOver)
            MarkTurn(isRight ? GameQuestionState.Right : GameQuestionState.Wrong);
        return isRight;
    }

    /// <summary>Pays for a right letter. The gold follows at the next HUD update.</summary>
    public void ScoreIncrease()
    {
        AddScore();
        CountRight();
    }
}
