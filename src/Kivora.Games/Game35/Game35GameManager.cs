namespace Kivora.Games.Game35;

/// <summary>What a drop of a time onto a clock comes to.</summary>
public enum G35Verdict
{
    Wrong,
    Right,

    /// <summary>Right, and the last clock of the set.</summary>
    RightAndNext,
}

/// <summary>Sets the clocks of each set and judges the times dropped onto them.</summary>
public sealed class Game35GameManager : BaseGameManager<Game35GameViewModel>
{
    private const int HoursOnAFace = 12;

    protected override void Initialize() => gvm.questionType = gvm.Row.QuestionType1;

    /// <summary>A new set: a different hour for each clock, with minutes of the current question type.</summary>
    public void CreateQuestion()
    {
        gvm.correctClockCount = 0;
        var minutes = Game35GameViewModel.Minutes[gvm.questionType - 1];
        var hours = Random.Draw(Enumerable.Range(1, HoursOnAFace), gvm.Row.ClockCount);
        gvm.questions = [.. hours.Select(hour => new G35HourData(hour, minutes[Random.Range(0, minutes.Length)]))];
    }

    public G35Verdict CheckAnswer(int clockIndex, G35HourData time)
    {
        if (gvm.questions[clockIndex] != time)
        {
            CountWrong();
            return G35Verdict.Wrong;
        }

        AddScore();
        CountRight();
        HudUpdater();
        if (++gvm.correctClockCount < gvm.Row.ClockCount)
            return G35Verdict.Right;
        CheckLevelThreshold();
        return G35Verdict.RightAndNext;
    }

    /// <summary>Once half the level's clocks are set right, the sets after this one ask the harder minutes.</summary>
    private void CheckLevelThreshold()
    {
        if (!gvm.middleControl || gvm.CorrectCount < gvm.Row.OptimumQuestionCount / 2)
            return;
        gvm.questionType = gvm.Row.QuestionType2;
        gvm.middleControl = false;
    }
}
