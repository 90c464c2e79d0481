namespace Kivora.Games.Shared.Balloons;

/// <summary>
/// The rules of the falling number balloons: the spoken number, which spawn brings its balloon, the judging of each hit
/// and the speed steps of a run of right hits.
/// </summary>
public abstract class BalloonsManager<TViewModel> : BaseGameManager<TViewModel>, IBalloonsRules
    where TViewModel : BalloonsViewModel, new()
{
    private const int Steps = 3;

    // Which of the three steps of speed and of spawn interval have been taken in this run.
    private readonly bool[] speedSteps = new bool[Steps];
    private readonly bool[] intervalSteps = new bool[Steps];

    private BalloonsLevel Row => gvm.Row;

    public BalloonsViewModel Numbers => gvm;

    /// <summary>A first spoken number.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        SetTargetNumber();
    }

    /// <summary>Draws the next spoken number, which may be the last one again.</summary>
    public void SetTargetNumber() => gvm.targetNumber = GenerateNextNumber();

    public int GenerateNextNumber() => Random.Range(Row.MinNumber, Row.MaxNumber + 1);

    /// <summary>A number for a balloon that is not the spoken one's.</summary>
    public int OtherNumber()
    {
        int number;
        do number = GenerateNextNumber();
        while (number == gvm.targetNumber);
        return number;
    }

    /// <summary>Draws how many spawns until the spoken number's balloon comes.</summary>
    public void SetDelayCount() => gvm.delayCount = Random.Range(Row.MinDelayCount + 1, Row.MaxDelayCount + 2);

    /// <summary>Judges a hit on a balloon, counts and scores it, and sets the speed in force.</summary>
    public bool Judge(int number)
    {
        SetState(GameState.Answer);
        var isRight = number == gvm.targetNumber;
        if (isRight)
        {
            CountRight();
            gvm.comboCounter++;
            AddScore();
        }
        else
        {
            CountWrong();
            gvm.comboCounter = 0;
        }
        CalculateComboValues();
        HudUpdater();
        return isRight;
    }

    /// <summary>
    /// The speed steps: a third, two thirds and the whole of the optimum in a row each make the balloons faster and
    /// more frequent by the level's ratio; a run below a third is the level's own pace.
    /// </summary>
    public void CalculateComboValues()
    {
        var (q, c) = (Row.OptimumQuestionCount, gvm.comboCounter);
        if (c < q / 3)
        {
            gvm.balloonSpeed = Row.Speed;
            gvm.spawnInterval = Row.SpawnInterval;
            Array.Clear(speedSteps);
            Array.Clear(intervalSteps);
            return;
        }
        if (TakeStep(speedSteps, q, c))
            gvm.balloonSpeed *= Row.ComboSpeedRatio;
        if (TakeStep(intervalSteps, q, c))
            gvm.spawnInterval /= Row.ComboSpeedRatio;
    }

    private static bool TakeStep(bool[] taken, int q, int c)
    {
        int[] at = [q / 3, 2 * q / 3, q];
        for (var step = 0; step < Steps; step++)
        {
            if (c == at[step] && !taken[step])
                return taken[step] = true;
        }
        return false;
    }
}
