namespace Kivora.Games.Game24;

/// <summary>Deals each board of pairs, and judges the two cards turned up.</summary>
public sealed class Game24GameManager : BaseGameManager<Game24GameViewModel>
{
    /// <summary>
    /// Deals a board. Once the child has found the level's threshold of pairs, the boards take the grid and viewing time
    /// of the next level, for the rest of the game.
    /// </summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.SetThreshold)
            gvm.StepUp();
        var pictures = Random.Draw(Enumerable.Range(1, Game24GameViewModel.PictureCount), gvm.Board.PairCount);
        List<int> cards = [.. pictures, .. pictures];
        Random.Shuffle(cards);
        gvm.Cards = cards;
        gvm.answerCount = 0;
    }

    /// <summary>Judges two cards by their pictures: a pair scores, two different ones count as a mistake.</summary>
    public bool CheckPair(int first, int second)
    {
        var isPair = first == second;
        if (isPair)
        {
            AddScore();
            CountRight();
            gvm.answerCount++;
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return isPair;
    }
}
