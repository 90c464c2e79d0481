namespace Kivora.Games.Game84;

/// <summary>Lays out each board's numbers, and judges each tap against the number due.</summary>
public sealed class Game84GameManager : BaseGameManager<Game84GameViewModel>
{
    /// <summary>The numbers of the board in the order of its tiles.</summary>
    public List<int> boxes { get; private set; } = [];

    /// <summary>The number to tap next.</summary>
    public int currentMinNumber { get; private set; }

    /// <summary>The largest number handed out so far on this board.</summary>
    public int currentMaxNumber { get; private set; }

    /// <summary>The grid and numbers in force: the level's, or once half the optimum is right, the next level's.</summary>
    public G84Level Board => gvm.InForce;

    /// <summary>Lays out a new board: the numbers from the first on, one to a tile, in a random order.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount * 0.5f)
            gvm.StepUp();
        boxes = [.. Enumerable.Range(Board.MinNumber, Board.TileCount)];
        Random.Shuffle(boxes);
        currentMinNumber = Board.MinNumber;
        currentMaxNumber = Board.MinNumber + Board.TileCount - 1;
    }

    /// <summary>Right when the number is the one due; a right one makes the next number due.</summary>
    public bool CheckAnswer(int number)
    {
        SetState(GameState.Answer);
        var isRight = RecordAnswer(number == currentMinNumber);
        if (isRight)
            currentMinNumber++;
        return isRight;
    }

    /// <summary>The next number for a tile that was just tapped, or none when every number is handed out.</summary>
    public int? HandOut(int tapped) => tapped + Board.TileCount <= Board.MaxNumber ? ++currentMaxNumber : null;

    /// <summary>Whether the board's last number has been tapped.</summary>
    public bool IsBoardComplete => currentMinNumber > Board.MaxNumber;
}
