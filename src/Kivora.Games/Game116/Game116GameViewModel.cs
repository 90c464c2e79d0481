namespace Kivora.Games.Game116;

/// <summary>A level of the named shapes, as the parameter file gives it for the child's grade.</summary>
/// <param name="QuestionCount">The questions asked, one turn cell each.</param>
/// <param name="OptimumQuestionCount">The questions solved that earn the full score; more score above it.</param>
/// <param name="Durations">The seconds that a question waits for its first tap.</param>
/// <param name="RowCount">The board's rows, until the score reaches half.</param>
/// <param name="ColumnCount">The board's columns, until the score reaches half.</param>
/// <param name="RowCount2">The board's rows from then on.</param>
/// <param name="ColumnCount2">The board's columns from then on.</param>
/// <param name="MinAnswerCount">The fewest right shapes on a board.</param>
/// <param name="MaxAnswerCount">The most right shapes on a board.</param>
/// <param name="Questions">The questions that the level may ask, by number.</param>
public sealed record G116Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int Durations,
    int RowCount,
    int ColumnCount,
    int RowCount2,
    int ColumnCount2,
    int MinAnswerCount,
    int MaxAnswerCount,
    int[] Questions
) : ILimitedLevel
{
    /// <summary>The most rows and columns that keep each shape large enough to tell apart.</summary>
    public const int MostRows = 5;

    public const int MostColumns = 4;

    /// <summary>
    /// A level asks no question twice in a row, so it needs two different ones; its right shapes must fit either board.
    /// </summary>
    public string? Flaw
    {
        get
        {
            if (QuestionCount < 1 || OptimumQuestionCount < 1 || Durations < 1)
                return "the questions, the optimum and the seconds must each be at least 1";
            if (Questions.Any(question => question is < 1 or > G116Shapes.QuestionCount))
                return $"the questions are numbered 1 to {G116Shapes.QuestionCount}";
            if (Questions.Distinct().Count() < 2)
                return "it needs two different questions, so that none comes twice in a row";
            if (!Fits(RowCount, ColumnCount) || !Fits(RowCount2, ColumnCount2))
                return $"a board is 1 to {MostRows} rows of 1 to {MostColumns} columns";
            if (MinAnswerCount < 1 || MinAnswerCount > MaxAnswerCount)
                return $"the right shapes must run from 1 up, not {MinAnswerCount} to {MaxAnswerCount}";
            if (MaxAnswerCount > Math.Min(RowCount * ColumnCount, RowCount2 * ColumnCount2))
                return $"{MaxAnswerCount} right shapes do not fit on a board";
            return null;
        }
    }

    private static bool Fits(int rows, int columns) =>
        rows is >= 1 and <= MostRows && columns is >= 1 and <= MostColumns;
}

/// <summary>The levels of the named shapes, from the parameter file, the questions' words and the question on show.</summary>
public sealed class Game116GameViewModel : BaseGameViewModel<G116Level>
{
    /// <summary>The opening instruction, then the words of each question by its number.</summary>
    public IReadOnlyList<string> instructions { get; private set; } = [];

    /// <summary>The question on show, by number; 0 before the first.</summary>
    public int currentQuestion { get; set; }

    /// <summary>The question before, which the next one is not; -1 before the first.</summary>
    public int lastQuestion { get; set; } = -1;

    /// <summary>The board's drawings, in board order.</summary>
    public IReadOnlyList<string> optionShapes { get; set; } = [];

    /// <summary>The right drawings not yet tapped, one entry for each copy.</summary>
    public List<string> correctShapes { get; set; } = [];

    /// <summary>Whether the board is still the first size.</summary>
    public bool middleControl { get; set; } = true;

    /// <summary>The board's rows and columns in force.</summary>
    public (int Rows, int Columns) Grid =>
        middleControl ? (Row.RowCount, Row.ColumnCount) : (Row.RowCount2, Row.ColumnCount2);

    /// <summary>Takes the words of the opening and of every question, and refuses a list that lacks a question the level asks.</summary>
    public void ReadInstructions(IReadOnlyList<string> words)
    {
        if (Row.Questions.FirstOrDefault(question => question >= words.Count) is var missing && missing != 0)
            throw new InvalidDataException($"\"instruction\" has no words for question {missing}.");
        instructions = words;
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
