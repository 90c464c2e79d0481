namespace Kivora.Games.Game122;

/// <summary>Chooses the level's figure, and counts each piece placed and each wrong throw.</summary>
public sealed class Game122GameManager : BaseGameManager<Game122GameViewModel>
{
    private const int DrawnFigures = 10;

    /// <summary>A piece placed earns its share of the full score.</summary>
    public void CorrectAnswer()
    {
        AddScore();
        CountRight();
        HudUpdater();
    }

    /// <summary>A wrong throw is counted, and costs nothing.</summary>
    public void WrongAnswer()
    {
        CountWrong();
        HudUpdater();
    }

    /// <summary>Levels before the last have a figure each; the last draws one of the remaining ten.</summary>
    protected override void Initialize() =>
        gvm.figureIndex =
            gvm.Level <= G122Figures.OwnFigures
                ? gvm.Level - 1
                : G122Figures.OwnFigures + Random.Range(0, DrawnFigures);
}
