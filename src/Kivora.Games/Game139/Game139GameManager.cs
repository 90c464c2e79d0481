namespace Kivora.Games.Game139;

/// <summary>The player's place on the podium.</summary>
public enum GameStatus
{
    Gold = 1,
    Plat = 2,
    Bronze = 3,
    Unranked = 4,
}

/// <summary>Scores the race: each racer overtaken, each obstacle hit, the finish line's bonus and the place.</summary>
public sealed class Game139GameManager : BaseGameManager<Game139GameViewModel>
{
    /// <summary>The running rank: one behind every racer at the start, one better for each overtaken.</summary>
    public int ranking { get; private set; }

    public GameStatus gameStatus { get; private set; } = GameStatus.Unranked;

    /// <summary>Whether the car has crossed the finish line.</summary>
    public bool IsFinished { get; private set; }

    public int Contenders => gvm.Row.TotalRacerCount + 1;

    /// <summary>A racer has been overtaken: it scores, and the rank gives the place from the third on.</summary>
    public void Overtake()
    {
        SetState(GameState.Answer);
        AddScore();
        CountRight();
        ranking = Math.Max(ranking - 1, 1);

        // The winner stays the winner, whatever is overtaken while braking after the line.
        if (!IsFinished && ranking <= 3)
            gameStatus = (GameStatus)ranking;
        HudUpdater();
    }

    /// <summary>An obstacle or a slowing zone has been hit: a mistake, which costs time but no points.</summary>
    public void Hit()
    {
        SetState(GameState.Answer);
        CountWrong();
        HudUpdater();
    }

    /// <summary>The car has crossed the finish line: it wins, with the bonus, and the race is over.</summary>
    public void CrossFinishLine()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        gameStatus = GameStatus.Gold;
        BonusScore(1);
        MarkEnd();
    }

    /// <summary>Adds a place's bonus: 100 for the first, 50 for the second and 25 for any other.</summary>
    public void BonusScore(int place)
    {
        AddScore(
            place switch
            {
                1 => Game139GameViewModel.FinishBonus,
                2 => 50,
                _ => 25,
            }
        );
        HudUpdater();
    }

    protected override void Initialize() => ranking = Contenders;
}
