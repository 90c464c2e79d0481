namespace Kivora.Games.Game42;

/// <summary>A level of the conveyor.</summary>
/// <param name="OptimumQuestionCount">The sorted boards that earn the full score.</param>
/// <param name="QuestionImageCount">The elements of a board.</param>
/// <param name="ColorCount">The bins of a colour board.</param>
/// <param name="PatternCount">The bins of a pattern board.</param>
/// <param name="ShapeCount">The bins of a shape board.</param>
/// <param name="SpeedRate">The belt's pace: an element crosses it in one and a half times these seconds.</param>
/// <param name="SpawnRate">The seconds between two elements coming onto the belt.</param>
public sealed record G42Level(
    int OptimumQuestionCount,
    int QuestionImageCount,
    int ColorCount,
    int PatternCount,
    int ShapeCount,
    float SpeedRate,
    float SpawnRate
);

/// <summary>The levels of the conveyor, and the board being sorted.</summary>
public sealed class Game42GameViewModel : BaseGameViewModel<G42Level>
{
    public const int Color = 0;
    public const int Pattern = 1;
    public const int Shape = 2;

    /// <summary>The values of each feature, by the digit that stands for them in an element's code.</summary>
    public static readonly string[] colorType = ["yellow", "blue", "green", "red", "pink", "purple", "orange"];

    public static readonly string[] patternType = ["none", "dotted", "striped", "squared", "grill", "star", "diamond"];
    public static readonly string[] shapeType =
    [
        "triangle",
        "circle",
        "square",
        "star",
        "hexagon",
        "pentagon",
        "diamond",
    ];

    // Read in pairs: the bins of the upper and of the lower row, for 3 to 7 bins.
    private static readonly int[] _upperColumnCount = [0, 2, 2, 3, 3];
    private static readonly int[] _lowerColumnCount = [3, 2, 3, 3, 4];

    /// <summary>The board's element codes: colour, pattern and shape digits.</summary>
    public List<string> questionList { get; } = [];

    /// <summary>The pictures of the board's bins, in order.</summary>
    public List<string> optionsImageList { get; } = [];

    public int upperColumnCount { get; private set; }
    public int lowerColumnCount { get; private set; }

    /// <summary>The right drops so far.</summary>
    public int correctOptionsCount { get; set; }

    protected override IReadOnlyList<G42Level> Levels =>
        [
            new(3, QuestionImageCount: 3, ColorCount: 3, PatternCount: 3, ShapeCount: 3, SpeedRate: 6, SpawnRate: 1.7f),
            new(4, QuestionImageCount: 3, ColorCount: 3, PatternCount: 3, ShapeCount: 3, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 3, ColorCount: 4, PatternCount: 4, ShapeCount: 4, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 4, ColorCount: 4, PatternCount: 4, ShapeCount: 4, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 4, ColorCount: 5, PatternCount: 4, ShapeCount: 4, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 4, ColorCount: 5, PatternCount: 4, ShapeCount: 5, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 5, ColorCount: 5, PatternCount: 5, ShapeCount: 5, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 5, ColorCount: 6, PatternCount: 5, ShapeCount: 5, SpeedRate: 6, SpawnRate: 1.7f),
            new(5, QuestionImageCount: 5, ColorCount: 6, PatternCount: 5, ShapeCount: 6, SpeedRate: 4, SpawnRate: 1.1f),
            new(5, QuestionImageCount: 6, ColorCount: 6, PatternCount: 6, ShapeCount: 6, SpeedRate: 4, SpawnRate: 1.1f),
            new(5, QuestionImageCount: 6, ColorCount: 7, PatternCount: 6, ShapeCount: 6, SpeedRate: 4, SpawnRate: 1.1f),
            new(5, QuestionImageCount: 6, ColorCount: 7, PatternCount: 6, ShapeCount: 7, SpeedRate: 4, SpawnRate: 1.1f),
            new(
                5,
                QuestionImageCount: 6,
                ColorCount: 7,
                PatternCount: 7,
                ShapeCount: 7,
                SpeedRate: 3,
                SpawnRate: 1.05f
            ),
        ];

    /// <summary>The names of a feature's values.</summary>
    public static string[] Names(int criterion) =>
        criterion switch
        {
            Color => colorType,
            Pattern => patternType,
            _ => shapeType,
        };

    /// <summary>The prefix of the pictures of a feature's bins.</summary>
    public static string BinPrefix(int criterion) =>
        criterion switch
        {
            Color => "color-",
            Pattern => "pattern-",
            _ => "shape-",
        };

    /// <summary>The digit of a feature in an element's code.</summary>
    public static int ValueOf(string code, int criterion) => code[criterion] - '0';

    /// <summary>The bins of a board of the criterion at this level.</summary>
    public int BinCount(int criterion) =>
        criterion switch
        {
            Color => Row.ColorCount,
            Pattern => Row.PatternCount,
            _ => Row.ShapeCount,
        };

    /// <summary>Splits the bins into the upper and the lower row, with the one pair whose sum is the count.</summary>
    public void SetRowColumnCount(int count)
    {
        for (var pair = 0; pair < _upperColumnCount.Length; pair++)
        {
            if (_upperColumnCount[pair] + _lowerColumnCount[pair] == count)
                (upperColumnCount, lowerColumnCount) = (_upperColumnCount[pair], _lowerColumnCount[pair]);
        }
    }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
