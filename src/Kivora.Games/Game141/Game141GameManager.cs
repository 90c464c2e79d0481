namespace Kivora.Games.Game141;

/// <summary>
/// The rules of a race: when each racer starts, which way it goes, and the order in which the racers must be tapped,
/// the first to start first. The first tap out of that order loses the race.
/// </summary>
public sealed class Game141GameManager : BaseGameManager<Game141GameViewModel>
{
    public enum Tap
    {
        Wrong,
        Right,
        Finished,
    }

    /// <summary>The racers of each race; on some levels one more once the score passes 49.</summary>
    public int objectCount { get; private set; }

    /// <summary>The one test for the extra racer has been made.</summary>
    public bool optimumQuestionControl { get; private set; }

    /// <summary>The racers' start delays, in the order in which they start.</summary>
    public List<float> startMovementList { get; } = [];

    /// <summary>The heading of each racer, in radians counter-clockwise from the right, in the order in which they start.</summary>
    public List<float> radiantsList { get; } = [];

    /// <summary>The place in the starting order that the next tap must hit.</summary>
    public int currentObjectIndex { get; private set; }

    protected override void Initialize() => objectCount = gvm.Row.ObjectCount;

    /// <summary>Starts the next race, with its extra racer where it has been earned, and draws its starts and headings.</summary>
    public void CreateQuestion()
    {
        if (gvm.Gold > 49 && !optimumQuestionControl)
        {
            optimumQuestionControl = true;
            IncreaseObjectCount();
        }
        BeginQuestion();
        currentObjectIndex = 0;
        startMovementList.Clear();
        radiantsList.Clear();
        for (var i = 0; i < objectCount; i++)
        {
            startMovementList.Add(gvm.Row.DiffMovement * i);
            float angle;
            do angle = Random.Range(0f, MathF.Tau);
            while (angle == 0 || radiantsList.Contains(angle));
            radiantsList.Add(angle);
        }
    }

    public void IncreaseObjectCount()
    {
        if (gvm.Row.ObjectCountIncrease && objectCount < Game141GameViewModel.MAXOBJECTCOUNT)
            objectCount++;
    }

    /// <summary>Judges a tap on the racer that starts after that delay.</summary>
    public Tap Judge(float startTime)
    {
        if (startTime != startMovementList[currentObjectIndex])
        {
            CountWrong();
            MarkTurn(GameQuestionState.Wrong);
            return Tap.Wrong;
        }

        currentObjectIndex++;
        if (currentObjectIndex < objectCount)
        {
            // The last racer is the only one left, so it earns nothing.
            AddScore();
            CountRight();
            HudUpdater();
            return Tap.Right;
        }
        MarkTurn(GameQuestionState.Right);
        return Tap.Finished;
    }
}
