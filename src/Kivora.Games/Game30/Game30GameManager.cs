namespace Kivora.Games.Game30;

/// <summary>Draws a board of different numbers and the kind asked for, and judges each tap against the number due.</summary>
public sealed class Game30GameManager : BaseGameManager<Game30GameViewModel>
{
    /// <summary>Whether the board asks for the even numbers; otherwise for the odd ones.</summary>
    public bool isEven { get; private set; }

    /// <summary>Whether the asked numbers go from the smallest up; otherwise from the largest down.</summary>
    public bool isAscending { get; private set; }

    /// <summary>The taps judged on this board; a wrong one uses up the number that was due as well.</summary>
    public int CheckedAnswerCount { get; private set; }

    /// <summary>Whether every number of the asked kind has had its tap.</summary>
    public bool IsBoardDone => CheckedAnswerCount == gvm.correctAnswerList.Count;

    /// <summary>The key of the instruction that fits the board: odd or even, from the smallest or the largest.</summary>
    public string InstructionKey => $"instruction{(isEven ? 3 : 1) + (isAscending ? 0 : 1)}";

    /// <summary>
    /// A new board: as many numbers of a kind drawn at random as the level asks for, the rest of the other kind, all
    /// different and below the level's limit, shuffled over the cells.
    /// </summary>
    public void CreateQuestion()
    {
        var row = gvm.Row;
        CheckedAnswerCount = 0;
        isEven = Random.Range(0, 2) == 0;
        isAscending = row.QuestionOrderType == 1;
        var numbers = Enumerable.Range(1, Math.Max(0, row.MaxNumbers - 1));
        var asked = Random.Draw(numbers.Where(number => number % 2 == 0 == isEven), row.AnswerQuestionCount);
        var others = Random.Draw(
            numbers.Where(number => number % 2 == 0 != isEven),
            row.CellCount - row.AnswerQuestionCount
        );
        gvm.questionList.Clear();
        gvm.questionList.AddRange(Random.Draw([.. asked, .. others], row.CellCount));
        gvm.correctAnswerList.Clear();
        gvm.correctAnswerList.AddRange(isAscending ? asked.Order() : asked.OrderDescending());
        SetState(GameState.Question);
    }

    /// <summary>Judges a tap against the number due, which is used up either way, and returns the number that was due.</summary>
    public bool CheckAnswer(int number, out int due)
    {
        due = gvm.correctAnswerList[CheckedAnswerCount++];
        var isRight = number == due;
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
}
