namespace Kivora.Games.Game48;

/// <summary>Lays each crossing over the lake, and judges the stones that bring the frog back.</summary>
public sealed class Game48GameManager : BaseGameManager<Game48GameViewModel>
{
    /// <summary>Picks the crossing's stones from the lake's, in a random order, each with a picture of its own.</summary>
    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.Path = Random.Draw(Enumerable.Range(0, G48Lake.Stones.Count), gvm.Row.SelectBtnCount);
        gvm.Pictures = Random.Draw(Enumerable.Range(1, G48Lake.RockPictures), gvm.Path.Count);
        gvm.currentCorrectIndex = gvm.Path.Count - 1;
    }

    /// <summary>
    /// Each right stone scores at once; the first wrong one loses the crossing, but not what it has earned.
    /// </summary>
    public bool CheckLanding(int stone)
    {
        if (stone != gvm.Path[gvm.currentCorrectIndex])
        {
            CountWrong();
            MarkTurn(GameQuestionState.Wrong);
            return false;
        }
        gvm.currentCorrectIndex--;
        AddScore();
        CountRight();
        HudUpdater();
        return true;
    }

    public bool IsCrossingDone => gvm.currentCorrectIndex < 0;
}
