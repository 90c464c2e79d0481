namespace Kivora.Games.Game70;

/// <summary>Draws the number to count and the wrong numbers of the other targets, and keeps the score.</summary>
public sealed class Game70GameManager : BaseGameManager<Game70GameViewModel>
{
    /// <summary>How far below the level's lowest number, and above its highest, the wrong numbers may lie.</summary>
    private const int BelowRange = 3;

    private const int AboveRange = 4;

    /// <summary>The number of pictures shown: the right target's number.</summary>
    public int currentQuestion { get; private set; }

    /// <summary>Whether the one added target is still to come.</summary>
    public bool _optimumMiddleControl1 => gvm.targets.IsToCome;

    /// <summary>The numbers of the other targets: distinct, and none of them the right one.</summary>
    public List<int> WrongAnswers { get; } = [];

    /// <summary>Draws a question. True when the board has gained a target for it.</summary>
    public bool CreateQuestion()
    {
        var grew = gvm.targets.GrowHalfWay(gvm.CorrectCount, gvm.Row.OptimumQuestionCount);
        currentQuestion = Random.Range(gvm.Row.MinValue, gvm.Row.MaxValue + 1);
        DecideWrongAnswers();
        SetState(GameState.Question);
        return grew;
    }

    public void DecideWrongAnswers()
    {
        WrongAnswers.Clear();
        var lowest = Math.Max(gvm.Row.MinValue - BelowRange, 1);
        var candidates = Enumerable
            .Range(lowest, gvm.Row.MaxValue + AboveRange - lowest + 1)
            .Where(n => n != currentQuestion);
        WrongAnswers.AddRange(Random.Draw(candidates, gvm.optionCount - 1));
    }

    public void CorrectAnswer()
    {
        AddScore();
        CountRight();
        HudUpdater();
    }

    public void WrongAnswer() => CountWrong();

    protected override void Initialize() => gvm.targets.Count = gvm.Row.CardCount;
}
