namespace Kivora.Games.Game73;

/// <summary>Makes the numbers of the balls, so that two on the board make ten whenever they can, and judges a pair.</summary>
public sealed class Game73GameManager : BaseGameManager<Game73GameViewModel>
{
    public const int Ten = 10;
    public const int LowestNumber = 1;
    public const int HighestNumber = 9;

    private List<int> Board => gvm.questionBallList;

    /// <summary>The numbers of the first drop. The last one makes ten with the first, so a pair is there from the start.</summary>
    public void CreateQuestion()
    {
        Board.Clear();
        for (var i = 0; i < gvm.Row.InitialBallCount; i++)
            Board.Add(i == gvm.Row.InitialBallCount - 1 ? Ten - Board[0] : AnyNumber());
        SetState(GameState.Question);
    }

    /// <summary>
    /// The number of the next ball, noted on the board: any number while a pair makes ten already, else the partner of a
    /// ball that is there.
    /// </summary>
    public int GiveNewNumber()
    {
        var number = CheckForTen() || Board.Count == 0 ? AnyNumber() : Ten - Random.Pick(Board);
        if (number < LowestNumber)
            number = Board.LastOrDefault(IsBallNumber) is var last and > 0 ? Ten - last : AnyNumber();
        Board.Add(number);
        return number;
    }

    /// <summary>Whether two different balls on the board make ten.</summary>
    public bool CheckForTen()
    {
        var seen = new HashSet<int>();
        foreach (var number in Board)
        {
            if (seen.Contains(Ten - number))
                return true;
            seen.Add(number);
        }
        return false;
    }

    /// <summary>Judges the pair and scores it; the HUD follows.</summary>
    public bool CheckAnswer(int first, int second)
    {
        var isRight = first + second == Ten;
        if (isRight)
        {
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return isRight;
    }

    public void RemoveCorrectInt(int number) => Board.Remove(number);

    /// <summary>Takes the board's numbers as the balls now lying there show them.</summary>
    public void CheckBoardList(IEnumerable<int> numbers)
    {
        Board.Clear();
        Board.AddRange(numbers);
    }

    protected override void Initialize() =>
        gvm.birdListLocal = GameAssets.Text("birdname").Split(',', StringSplitOptions.TrimEntries);

    private static bool IsBallNumber(int number) => number is >= LowestNumber and <= HighestNumber;

    private int AnyNumber() => Random.Range(LowestNumber, HighestNumber + 1);
}
