namespace Kivora.Games.Game87;

/// <summary>Draws each rain, scores the target snowflakes tapped, and judges the count typed.</summary>
public sealed class Game87GameManager : BaseGameManager<Game87GameViewModel>
{
    /// <summary>The share of a rain's points that its taps earn; the count typed right earns the rest.</summary>
    private const float TapShare = 0.5f;

    public G87Question Question => gvm.Question;

    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.Question = G87Question.Draw(gvm.Row, Random);
    }

    /// <summary>A target snowflake tapped: its share of the points for the taps.</summary>
    public void CountTap()
    {
        AddScore(gvm.unitScore * TapShare / Question.TargetTotal);
        HudUpdater();
    }

    public bool JudgeCount(int typed)
    {
        var isRight = typed == Question.TargetTotal;
        SetState(GameState.Answer);
        if (isRight)
        {
            AddScore(gvm.unitScore * (1 - TapShare));
            CountRight();
        }
        else
        {
            CountWrong();
        }
        MarkTurn(isRight ? GameQuestionState.Right : GameQuestionState.Wrong);
        return isRight;
    }
}
