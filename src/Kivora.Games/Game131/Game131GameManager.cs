namespace Kivora.Games.Game131;

/// <summary>What a flick came to.</summary>
public enum G131Verdict
{
    /// <summary>The asked kind, the asked way.</summary>
    Right,

    /// <summary>Right, and the last fruit of the board.</summary>
    Cleared,

    Wrong,
}

/// <summary>
/// Deals the boards of fruit, asks their kinds one after another, each to be flicked its own way, and judges each
/// flick: the asked kind the asked way scores, anything else is wrong.
/// </summary>
public sealed class Game131GameManager : BaseGameManager<Game131GameViewModel>
{
    private readonly Dictionary<int, int> uniqueCounts = [];
    private bool isUpdated;
    private int localCorrectCount;

    /// <summary>The kinds of the board, in the order in which they are asked.</summary>
    public List<int> uniques { get; } = [];

    /// <summary>The kind of every fruit of the board, in grid order: each kind once first, in asking order.</summary>
    public List<int> fruits { get; } = [];

    /// <summary>The way each kind is to be flicked, in asking order: 0 up, 1 down, 2 right, 3 left.</summary>
    public List<int> dirs { get; } = [];

    /// <summary>Which of the board's kinds is asked now, from 0.</summary>
    public int currentDirIndex { get; private set; }

    /// <summary>The kind asked now.</summary>
    public int currentFruit { get; private set; }

    /// <summary>The fruits of the board flicked right so far.</summary>
    public int fruitCorrectCount { get; private set; }

    public int AskedDir => dirs[currentDirIndex];

    /// <summary>Deals a board: its kinds, a fruit of each, the rest drawn among them, and a way for each kind.</summary>
    public void CreateQuestion()
    {
        var row = gvm.Row;
        (fruitCorrectCount, currentDirIndex, localCorrectCount, isUpdated) = (0, 0, 0, false);
        uniques.Clear();
        uniques.AddRange(Random.Shuffled(Enumerable.Range(1, Game131GameViewModel.Kinds)).Take(row.FruitCount));
        currentFruit = uniques[0];
        fruits.Clear();
        fruits.AddRange(uniques);
        for (var extra = row.FruitCount; extra < row.TotalFruitCount; extra++)
            fruits.Add(Random.Pick(uniques));
        uniqueCounts.Clear();
        foreach (var kind in uniques)
            uniqueCounts[kind] = fruits.Count(fruit => fruit == kind);
        dirs.Clear();
        dirs.AddRange(Random.Shuffled(uniques.Select(_ => Random.Range(0, row.DirCount))));
        SetState(GameState.Question);
    }

    /// <summary>
    /// Judges a fruit of <paramref name="kind"/> that left the board on side <paramref name="dir"/>; after the last
    /// right fruit of the asked kind, the next kind is asked.
    /// </summary>
    public G131Verdict CheckFruitDir(int kind, int dir)
    {
        var isRight = dir == AskedDir && kind == currentFruit;
        if (isRight)
        {
            fruitCorrectCount++;
            AddScore();
            CountRight();
            HudUpdater();
            (isUpdated, localCorrectCount) = (false, localCorrectCount + 1);
            if (fruitCorrectCount == fruits.Count)
                return G131Verdict.Cleared;
        }
        else
        {
            CountWrong();
            HudUpdater();
        }
        if (localCorrectCount == uniqueCounts[currentFruit] && !isUpdated)
        {
            currentDirIndex++;
            localCorrectCount = 0;
            currentFruit = uniques[currentDirIndex];
            isUpdated = true;
        }
        return isRight ? G131Verdict.Right : G131Verdict.Wrong;
    }
}
