namespace Kivora.Games.Game140;

/// <summary>
/// The rules of a race: the speeds of its racers, the order in which they must be tapped, and what a tap earns. A
/// position is the place in that order, the fastest first; a position tapped wrongly once scores nothing and counts
/// one mistake, however often it is missed.
/// </summary>
public sealed class Game140GameManager : BaseGameManager<Game140GameViewModel>
{
    public enum Tap
    {
        Ignored,
        Wrong,
        Right,
        Finished,
    }

    /// <summary>The racers of each race from now on; one more once the score passes 49, at most once a game.</summary>
    public int objCount { get; private set; }

    public bool objCountIncreased { get; private set; }

    /// <summary>The speeds of the race, in the order in which its racers are made.</summary>
    public List<float> speedList { get; } = [];

    /// <summary>The same speeds, the fastest first.</summary>
    public List<float> sortedSpeedList { get; } = [];

    /// <summary>One per position: -1 while it has had no wrong tap, 0 after one.</summary>
    public int[] userAnswers { get; private set; } = [];

    /// <summary>The position that the next tap must hit.</summary>
    public int currentObjectIndex { get; private set; }

    protected override void Initialize() => objCount = gvm.Row.ObjectCount;

    /// <summary>Starts the next race, with its extra racer where it has been earned, and draws its speeds.</summary>
    public void CreateQuestion()
    {
        if (!objCountIncreased && objCount < Game140GameViewModel.MAXOBJCOUNT && gvm.Gold > 49)
        {
            objCount++;
            objCountIncreased = true;
        }
        BeginQuestion();
        var row = gvm.Row;
        speedList.Clear();
        for (var i = 0; i < objCount; i++)
            speedList.Add(row.BaseSpeed + row.IntervalSpeed * i);
        Random.Shuffle(speedList);
        sortedSpeedList.Clear();
        sortedSpeedList.AddRange(speedList.OrderDescending());
        userAnswers = [.. Enumerable.Repeat(-1, objCount)];
        currentObjectIndex = 0;
    }

    /// <summary>Judges a tap on the racer of that speed.</summary>
    public Tap Judge(float speed)
    {
        if (currentObjectIndex >= objCount)
            return Tap.Ignored;
        var isFirstTry = userAnswers[currentObjectIndex] == -1;
        if (speed != sortedSpeedList[currentObjectIndex])
        {
            if (isFirstTry)
                CountWrong();
            userAnswers[currentObjectIndex] = 0;
            HudUpdater();
            return Tap.Wrong;
        }

        currentObjectIndex++;
        // The last racer is the only one left, so it earns nothing; nor does a position that was missed.
        if (isFirstTry && currentObjectIndex < objCount)
        {
            AddScore();
            CountRight();
            HudUpdater();
        }
        if (currentObjectIndex < objCount)
            return Tap.Right;
        MarkTurn(userAnswers.Contains(0) ? GameQuestionState.Wrong : GameQuestionState.Right);
        return Tap.Finished;
    }
}
