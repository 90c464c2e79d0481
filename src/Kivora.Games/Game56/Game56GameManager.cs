namespace Kivora.Games.Game56;

/// <summary>What a tap on a box comes to.</summary>
public enum G56Result
{
    /// <summary>The box was tapped before in this round: nothing changes.</summary>
    Repeated,

    /// <summary>A gem, and more are hidden.</summary>
    Found,

    /// <summary>The round's last gem: the round is won.</summary>
    FoundLast,

    /// <summary>An empty box: the round is lost.</summary>
    Missed,
}

/// <summary>Hides the round's gems, grows their number while the child finds nearly all, and judges each tap.</summary>
public sealed class Game56GameManager : BaseGameManager<Game56GameViewModel>
{
    // More than this share of all gems so far must have been found for one more.
    private const float GrowthShare = 0.9f;

    protected override void Initialize() => gvm.lightedBoxCount = gvm.Row.LightedBoxCount;

    /// <summary>Deals the next round, whose gems lie in <see cref="Game56GameViewModel.WrightIds"/>.</summary>
    public void CreateQuestion()
    {
        UpdateParamsToNextQuestion();
        gvm.ClickedCeramics.Clear();
        gvm.WrightIds.Clear();
        gvm.innerCorrectCount = 0;
        BeginQuestion();
        var ids = Enumerable.Range(0, gvm.Row.BoxCount).ToList();
        for (var gem = 0; gem < gvm.lightedBoxCount; gem++)
        {
            var drawn = Random.Range(0, ids.Count);
            gvm.WrightIds.Add(ids[drawn]);
            ids.RemoveAt(drawn);
        }
        gvm.cumulativeQuestionCount += gvm.lightedBoxCount;
    }

    /// <summary>One gem more at every so many rounds from the third, while more than 90 % of the gems were found.</summary>
    private void UpdateParamsToNextQuestion()
    {
        var index = gvm.currentQuestionIndex;
        var every = gvm.Row.DifficultyQuestionIndex;
        if (
            index >= 2
            && every > 0
            && index % every == 0
            && gvm.CorrectCount > GrowthShare * gvm.cumulativeQuestionCount
            && gvm.lightedBoxCount < gvm.Row.BoxCount
        )
            gvm.lightedBoxCount++;
    }

    public G56Result CheckAnswer(int id)
    {
        if (gvm.ClickedCeramics.Contains(id))
            return G56Result.Repeated;
        gvm.ClickedCeramics.Add(id);
        if (!gvm.WrightIds.Contains(id))
        {
            RecordAnswer(false);
            return G56Result.Missed;
        }
        AddScore();
        CountRight();
        gvm.innerCorrectCount++;
        if (gvm.innerCorrectCount < gvm.lightedBoxCount)
        {
            HudUpdater();
            return G56Result.Found;
        }
        SetState(GameState.Answer);
        MarkTurn(GameQuestionState.Right);
        return G56Result.FoundLast;
    }
}
