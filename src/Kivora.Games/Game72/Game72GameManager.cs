namespace Kivora.Games.Game72;

/// <summary>What a tap on a clock comes to.</summary>
public enum G72Verdict
{
    Wrong,
    Right,

    /// <summary>Right, and the last clock of the set.</summary>
    RightAndNext,
}

/// <summary>Draws each set of times and the time asked, and judges the clock tapped.</summary>
public sealed class Game72GameManager : BaseGameManager<Game72GameViewModel>
{
    private const int HoursOnAFace = 12;

    protected override void Initialize() => gvm.Take(gvm.Row);

    /// <summary>A time of the current question type: any hour, and minutes drawn from the type's.</summary>
    public G72ClockData CreateTime()
    {
        var hour = Random.Range(0, HoursOnAFace);
        var minutes = Game72GameViewModel.Minutes[Math.Clamp(gvm.questionType, 1, 4) - 1];
        return new G72ClockData(hour, minutes[Random.Range(0, minutes.Length)]);
    }

    /// <summary>A new set of different times, in shuffled order, and one of them asked.</summary>
    public void CreateQuestion()
    {
        var times = new List<G72ClockData>();
        while (times.Count < gvm.clockCount)
        {
            var time = CreateTime();
            if (!times.Contains(time))
                times.Add(time);
        }
        Random.Shuffle(times);
        gvm.allTimes = times;
        gvm.currentTime = Random.Pick(times);
    }

    public G72Verdict CheckAnswer(G72ClockData time)
    {
        if (time != gvm.currentTime)
        {
            CountWrong();
            HudUpdater();
            return G72Verdict.Wrong;
        }

        CountRight();
        AddScore();
        HudUpdater();
        gvm.allTimes.Remove(time);
        if (gvm.allTimes.Count > 0)
        {
            gvm.currentTime = Random.Pick(gvm.allTimes);
            return G72Verdict.Right;
        }
        CheckLevelThreshold();
        return G72Verdict.RightAndNext;
    }

    /// <summary>
    /// Once, after a set, when half the optimum has been found: the sets after it take the next level's clocks,
    /// minutes and optimum, and a clock found is worth the new optimum's share.
    /// </summary>
    private void CheckLevelThreshold()
    {
        if (gvm.CorrectCount >= gvm.optimumQuestionCount / 2 && gvm.StepUp())
            gvm.Take(gvm.InForce);
    }
}
