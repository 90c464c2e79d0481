namespace Kivora.Games.Game55;

/// <summary>What a tap did to the game.</summary>
public enum G55Result
{
    /// <summary>Right, and more of the sequence is due.</summary>
    True,

    /// <summary>The sequence is complete and another set follows.</summary>
    TrueNextSet,

    /// <summary>Wrong: the set has failed and another follows.</summary>
    FalseNextSet,

    /// <summary>The last set is complete.</summary>
    TrueGameOver,

    /// <summary>The last set has failed.</summary>
    FalseGameOver,
}

/// <summary>Deals each set's sequence of drums, lengthens it once the score passes 50, and judges each tap.</summary>
public sealed class Game55GameManager : BaseGameManager<Game55GameViewModel>
{
    /// <summary>The score that, once passed, makes every later sequence one drum longer.</summary>
    public const int GrowthScore = 50;

    /// <summary>Whether the one growth of the sequence is still to come.</summary>
    public bool _optimumMiddleControl1 { get; private set; } = true;

    public void CreateQuestionNext()
    {
        gvm.current_display = 0;
        BeginQuestion();
        CreateQuestion();
    }

    public G55Result CheckAnswer(int drum)
    {
        var isRight = drum == gvm.question[gvm.current_display];
        var result = G55Result.True;
        if (isRight)
        {
            CountRight();
            AddScore();
            if (gvm.current_display + 1 == gvm.levelDisplay)
                result = EndSet(GameQuestionState.Right, G55Result.TrueNextSet);
        }
        else
        {
            CountWrong();
            result = EndSet(GameQuestionState.Wrong, G55Result.FalseNextSet);
        }
        gvm.current_display++;
        HudUpdater();

        if (gvm.current_set == gvm.Row.SetCount && result != G55Result.True)
            result = isRight ? G55Result.TrueGameOver : G55Result.FalseGameOver;
        return result;
    }

    protected override void Initialize() => gvm.levelDisplay = gvm.Row.DisplayCount;

    private void CreateQuestion()
    {
        gvm.question.Clear();
        if (_optimumMiddleControl1 && PassedGrowthScore())
        {
            _optimumMiddleControl1 = false;
            gvm.levelDisplay++;
        }
        while (gvm.question.Count < gvm.levelDisplay)
        {
            var drum = Random.Range(0, Game55GameViewModel.DrumCount);
            if (gvm.question.Count == 0 || drum != gvm.question[^1])
                gvm.question.Add(drum);
        }
    }

    /// <summary>
    /// Whether the score is above the mark. Every point comes from a right tap, so this asks it of the right taps, which
    /// keeps a score of exactly 50 from passing by a float's rounding.
    /// </summary>
    private bool PassedGrowthScore() =>
        gvm.CorrectCount * gvm.Rules.FullScore > GrowthScore * gvm.Rules.OptimumQuestionCount;

    private G55Result EndSet(GameQuestionState state, G55Result result)
    {
        MarkTurn(state);
        gvm.current_set++;
        return result;
    }
}
