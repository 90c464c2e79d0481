namespace Kivora.Games.Game54;

/// <summary>A level of the turned copies.</summary>
/// <param name="OptimumQuestionCount">The right taps that make a full score.</param>
/// <param name="HorizontalImageCount">The grid's columns.</param>
/// <param name="VerticalImageCount">The grid's rows.</param>
/// <param name="AnswerCount">The copies of the sample on each board.</param>
/// <param name="DegreeCount">The quarter turns a picture may take: 1 none, 4 any.</param>
public sealed record G54Level(
    int OptimumQuestionCount,
    int HorizontalImageCount,
    int VerticalImageCount,
    int AnswerCount,
    int DegreeCount
);

/// <summary>The levels of the turned copies, and the board on show.</summary>
public sealed class Game54GameViewModel : BaseGameViewModel<G54Level>
{
    /// <summary>The pictures of the bundle, numbered from 1, each as "n_1" (sample, found) and "n_2" (grid).</summary>
    public const int PictureCount = 265;

    private const int GameSeconds = 60;

    public int horizontalCount => Row.HorizontalImageCount;
    public int verticalCount => Row.VerticalImageCount;
    public int imageCount => horizontalCount * verticalCount;

    /// <summary>The copies of the sample a board holds; on even levels one more once the score has reached 50.</summary>
    public int answerCount { get; set; }

    /// <summary>The number of the sample picture.</summary>
    public int correctAnswerName { get; set; }

    /// <summary>The grid's picture numbers, the copies first.</summary>
    public List<int> questionListIndexes { get; } = [];

    /// <summary>The samples of this game; cleared once all pictures have been a sample.</summary>
    public List<int> questionUsedList { get; } = [];

    /// <summary>The copies found on this board.</summary>
    public int correctOptionsCount { get; set; }

    protected override IReadOnlyList<G54Level> Levels =>
        [
            new(10, 3, 3, 1, 1),
            new(15, 3, 3, 1, 1),
            new(20, 3, 4, 2, 2),
            new(25, 3, 4, 2, 2),
            new(30, 4, 4, 3, 3),
            new(35, 4, 4, 3, 3),
            new(40, 4, 5, 4, 4),
            new(45, 4, 5, 4, 4),
            new(50, 4, 6, 5, 4),
            new(60, 4, 6, 5, 4),
        ];

    public static string SampleSprite(int number) => $"{number}_1";

    public static string GridSprite(int number) => $"{number}_2";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
