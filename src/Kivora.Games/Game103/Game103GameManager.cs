namespace Kivora.Games.Game103;

/// <summary>Draws each board and its target, and keeps the score: a solved board is right, a skipped one wrong.</summary>
public sealed class Game103GameManager : BaseGameManager<Game103GameViewModel>
{
    private G103Board? board;

    /// <summary>The board in play and its target.</summary>
    public G103Board Board => board ??= new G103Board(Random);

    public void CreateQuestion()
    {
        gvm.currentQuestionIndex++;
        var row = gvm.Row;
        Board.CreateQuestion(row.ShapeCount, row.RemoveMinItem, row.RemoveMaxItem);
        SetState(GameState.Question);
    }

    public void CorrectAnswer()
    {
        AddScore();
        CountRight();
        HudUpdater();
    }

    public void WrongAnswer()
    {
        CountWrong();
        HudUpdater();
    }
}
