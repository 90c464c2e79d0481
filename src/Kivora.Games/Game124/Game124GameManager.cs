namespace Kivora.Games.Game124;

/// <summary>Draws each question's target and the clock's lead, and scores a stop by the minutes that it missed.</summary>
public sealed class Game124GameManager : BaseGameManager<Game124GameViewModel>
{
    private const int MostLeadBeyondInterval = 14;

    /// <summary>Draws the next target, and how long before it the clock starts; nothing once every question is asked.</summary>
    public void CreateQuestion()
    {
        if (gvm.currentQuestionIndex >= gvm.Rules.QuestionCount)
            return;
        BeginQuestion();
        var row = gvm.Row;
        var hour = Random.Range(0, row.TimeRange == 12 ? 13 : 23);
        var interval = row.QuestionMinuteInterval;
        var minute = interval switch
        {
            1 => Random.Range(0, 60),
            5 or 10 or 15 => interval * Random.Range(0, 60 / interval),
            _ => 0,
        };
        gvm.selectedTime = hour * 60 + minute;
        gvm.lead = Random.Range(interval, interval + MostLeadBeyondInterval + 1);
    }

    /// <summary>
    /// Judges a stop at a clock time in minutes, a fraction included, as it ran: a stop before midnight is minutes
    /// before the target, however the display wrote it. A hit is one whose minutes missed, rounded to the even
    /// neighbour at a half, are fewer than what a stop earns at best; it earns that less the minutes missed.
    /// </summary>
    public bool CheckAnswer(float clock)
    {
        SetState(GameState.Answer);
        var missed = MinutesMissed(gvm.selectedTime, clock);
        var isHit = gvm.unitScore > missed;
        gvm.calculatedScore = isHit ? (gvm.unitScore - missed).castUpperInt() : 0;
        if (isHit)
        {
            AddScore(gvm.calculatedScore);
            CountRight();
        }
        else
            CountWrong();
        MarkTurn(isHit ? GameQuestionState.Right : GameQuestionState.Wrong);
        return isHit;
    }

    public static int MinutesMissed(int target, float clock) =>
        (int)Math.Round(Math.Abs(target - (double)clock), MidpointRounding.ToEven);
}
