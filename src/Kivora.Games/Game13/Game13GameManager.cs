namespace Kivora.Games.Game13;

/// <summary>Lays each path across the pond, and judges the small frog's landings.</summary>
public sealed class Game13GameManager : BaseGameManager<Game13GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.Path = Random.Draw(Enumerable.Range(0, G13Pond.Leaves.Count), gvm.Row.SelectBtnCount);
        gvm.currentCorrectIndex = 0;
    }

    /// <summary>Each right leaf scores by itself; a wrong one loses the path, but not what it has earned.</summary>
    public bool CheckLanding(int leaf)
    {
        if (leaf != gvm.Path[gvm.currentCorrectIndex])
            return RecordAnswer(isRight: false);
        gvm.currentCorrectIndex++;
        AddScore();
        CountRight();
        HudUpdater();
        return true;
    }
}
