namespace Kivora.Games.Game19;

/// <summary>A level of the car park order.</summary>
/// <param name="OptimumQuestionCount">The right taps that earn the full score.</param>
/// <param name="MaxNumber">The numbers of the boxes run from 1 up to and without this.</param>
/// <param name="QuestionType">The order asked for: 0 to 3, as <see cref="G19Order"/> tells.</param>
public sealed record G19Level(
    int OptimumQuestionCount,
    int MaxNumber,
    G19Boxes Boxes,
    G19Boxes BoxesPart2,
    int QuestionType
);

/// <summary>The boxes of a question: rows times columns of them, the numbers taking the larger half.</summary>
public sealed record G19Boxes(int RowCount, int ColumnCount, int NumberCount, int CharCount)
{
    public int BoxCount => RowCount * ColumnCount;
}

/// <summary>How a question type orders the numbers and the letters.</summary>
public sealed record G19Order(bool NumbersRise, bool LettersRise)
{
    public static readonly G19Order[] ByType = [new(true, true), new(false, false), new(false, true), new(true, false)];
}

/// <summary>The levels of the car park order, and the boxes of the question on show.</summary>
public sealed class Game19GameViewModel : BaseGameViewModel<G19Level>
{
    /// <summary>The score from which the questions take the level's second set of boxes.</summary>
    public const float Part2Score = 50;

    /// <summary>The last level that draws its letters from the short run that young children know.</summary>
    public const int LastSmallAlphabetLevel = 6;

    private const int GameSeconds = 75;

    /// <summary>The boxes of the question on show.</summary>
    public G19Boxes Boxes { get; set; } = null!;

    /// <summary>The texts of the boxes in the order in which they are to be tapped: a number, a letter, a number ...</summary>
    public List<string> orderedList { get; } = [];

    /// <summary>How many of the boxes have been filled.</summary>
    public int currentIndex { get; set; }

    public G19Order Order => G19Order.ByType[Row.QuestionType];

    /// <summary>The key of the game text with the level's letters.</summary>
    public string LetterKey => Level <= LastSmallAlphabetLevel ? "smallAlphabet" : "alphabet";

    public bool IsQuestionDone => currentIndex == orderedList.Count;

    // The optimum, the bound of the numbers, the boxes (rows, columns, numbers, letters), the boxes from a score of
    // 50 on, and the question type.
    protected override IReadOnlyList<G19Level> Levels =>
        [
            Of(16, 10, (2, 2, 2, 2), (2, 2, 2, 2), 0),
            Of(16, 10, (2, 2, 2, 2), (3, 2, 3, 3), 0),
            Of(20, 10, (3, 2, 3, 3), (3, 2, 3, 3), 0),
            Of(20, 10, (2, 2, 2, 2), (3, 2, 3, 3), 1),
            Of(22, 10, (3, 2, 3, 3), (3, 2, 3, 3), 1),
            Of(24, 10, (3, 2, 3, 3), (3, 3, 5, 4), 0),
            Of(28, 20, (3, 3, 5, 4), (3, 3, 5, 4), 0),
            Of(30, 20, (3, 2, 3, 3), (3, 3, 5, 4), 1),
            Of(30, 20, (3, 3, 5, 4), (3, 3, 5, 4), 1),
            Of(32, 30, (3, 2, 3, 3), (3, 3, 5, 4), 2),
            Of(34, 30, (3, 2, 3, 3), (3, 3, 5, 4), 3),
            Of(36, 50, (3, 3, 5, 4), (3, 3, 5, 4), 2),
            Of(40, 50, (3, 3, 5, 4), (3, 3, 5, 4), 3),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };

    private static G19Level Of(
        int optimum,
        int maxNumber,
        (int, int, int, int) boxes,
        (int, int, int, int) boxesPart2,
        int type
    ) => new(optimum, maxNumber, BoxesOf(boxes), BoxesOf(boxesPart2), type);

    private static G19Boxes BoxesOf((int Rows, int Columns, int Numbers, int Letters) boxes) =>
        new(boxes.Rows, boxes.Columns, boxes.Numbers, boxes.Letters);
}
