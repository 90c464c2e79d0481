namespace Kivora.Games.Game14;

/// <summary>A level of the puppet signs.</summary>
/// <param name="OptimumQuestionCount">The solved questions that earn the full score.</param>
/// <param name="QuestionFeatureCount">The kinds of feature that a question asks about: shape, pattern, colour.</param>
/// <param name="MinSelectionCount">The fewest right tiles of a question.</param>
/// <param name="MaxSelectionCount">The most right tiles of a question.</param>
/// <param name="OptionCount">The tiles of a question.</param>
public sealed record G14Level(
    int OptimumQuestionCount,
    int QuestionFeatureCount,
    int MinSelectionCount,
    int MaxSelectionCount,
    int OptionCount
);

/// <summary>The levels of the puppet signs, and the question on show.</summary>
public sealed class Game14GameViewModel : BaseGameViewModel<G14Level>
{
    public const int ColorCount = 8;
    public const int PatternCount = 3;
    public const int ShapeCount = 5;

    /// <summary>The kinds of feature, which are also the places of the puppets and of the digits in a tile's name.</summary>
    public const int Shape = 0;
    public const int Pattern = 1;
    public const int Color = 2;

    /// <summary>The colours by their digit.</summary>
    public static readonly string[] colorCodes =
    [
        "#F8EC26",
        "#3C55A3",
        "#00FF00",
        "#E10427",
        "#DE078C",
        "#8A298E",
        "#E76025",
        "#323333",
    ];

    /// <summary>The pattern pictures by their digit; the first is no pattern.</summary>
    public static readonly string[] patternAssets = ["none", "pattern", "pattern-striped"];

    /// <summary>The shape pictures by their digit.</summary>
    public static readonly string[] shapeAssets =
    [
        "shape-triagle",
        "shape-round",
        "shape-square",
        "shape-star",
        "shape-hexagon",
    ];

    /// <summary>The tiles of the question that share an asked feature with the shirt, and those that share none.</summary>
    public List<string> rightAssets { get; set; } = [];

    public List<string> wrongAssets { get; set; } = [];

    /// <summary>The shirt of the question: a colour code and a pattern and a shape picture.</summary>
    public string shirtColor { get; set; } = "";

    public string shirtPattern { get; set; } = "";
    public string shirtShape { get; set; } = "";

    /// <summary>The shirt's digit of each asked kind, or -1 for a kind not asked.</summary>
    public int currentShape { get; set; } = -1;

    public int currentPattern { get; set; } = -1;
    public int currentColor { get; set; } = -1;

    /// <summary>The kinds that the question asks about.</summary>
    public HashSet<int> puppetIndexList { get; } = [];

    /// <summary>The right tiles of the question, all of which must be found.</summary>
    public int selectionCount { get; set; }

    /// <summary>What a solved question earns; a right tap earns its share.</summary>
    public float unitQuestionScore => Rules.FullScore / Rules.OptimumQuestionCount;

    protected override IReadOnlyList<G14Level> Levels =>
        [
            new(8, QuestionFeatureCount: 1, MinSelectionCount: 1, MaxSelectionCount: 1, OptionCount: 3),
            new(8, QuestionFeatureCount: 1, MinSelectionCount: 1, MaxSelectionCount: 2, OptionCount: 4),
            new(8, QuestionFeatureCount: 1, MinSelectionCount: 1, MaxSelectionCount: 3, OptionCount: 5),
            new(8, QuestionFeatureCount: 2, MinSelectionCount: 1, MaxSelectionCount: 2, OptionCount: 5),
            new(8, QuestionFeatureCount: 2, MinSelectionCount: 2, MaxSelectionCount: 3, OptionCount: 6),
            new(8, QuestionFeatureCount: 2, MinSelectionCount: 2, MaxSelectionCount: 4, OptionCount: 7),
            new(8, QuestionFeatureCount: 2, MinSelectionCount: 2, MaxSelectionCount: 4, OptionCount: 8),
            new(8, QuestionFeatureCount: 3, MinSelectionCount: 2, MaxSelectionCount: 4, OptionCount: 9),
            new(8, QuestionFeatureCount: 3, MinSelectionCount: 3, MaxSelectionCount: 5, OptionCount: 9),
            new(8, QuestionFeatureCount: 3, MinSelectionCount: 3, MaxSelectionCount: 6, OptionCount: 10),
            new(10, QuestionFeatureCount: 3, MinSelectionCount: 3, MaxSelectionCount: 6, OptionCount: 12),
            new(10, QuestionFeatureCount: 3, MinSelectionCount: 3, MaxSelectionCount: 6, OptionCount: 14),
        ];

    /// <summary>The name of a tile and of its picture: its colour, pattern and shape digits.</summary>
    public static string TileName(int color, int pattern, int shape) => $"{color}{pattern}{shape}";

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
