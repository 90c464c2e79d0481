namespace Kivora.Games.Game23;

/// <summary>A level of the waste sorting.</summary>
/// <param name="OptimumQuestionCount">The right drops that earn the full score.</param>
/// <param name="ClassCount">The bins of a question.</param>
/// <param name="TrashCount">The items of a question at the start of the game.</param>
public sealed record G23Level(int OptimumQuestionCount, int ClassCount, int TrashCount);

/// <summary>The levels of the waste sorting, and the question on the board.</summary>
public sealed class Game23GameViewModel : BaseGameViewModel<G23Level>
{
    public const int GameSeconds = 60;

    /// <summary>The last level, at which the items of a question grow only once.</summary>
    public const int MaxLevel = 12;

    /// <summary>From this level on, every question draws its bins anew, and no question is guided.</summary>
    public const int DrawnBinsLevel = 4;

    /// <summary>The item pictures of each waste class, by class: metal, plastic, paper, glass, organic, electronic.</summary>
    public static readonly string[][] Items =
    [
        [
            "canned-food",
            "key",
            "nut-and-bolt",
            "spoon",
            "fork-and-knife",
            "safety-pin",
            "wrench",
            "paperclip",
            "gear",
            "chains",
        ],
        [
            "lotion-bottle",
            "baby-bottle",
            "cup-with-straw",
            "toothbrush",
            "bucket",
            "bubble-tea",
            "flying-disc",
            "yo-yo",
            "razor",
            "goggles",
        ],
        [
            "newspaper",
            "rolled-up-newspaper",
            "envelope",
            "scroll",
            "page-facing-up",
            "notebook",
            "package",
            "roll-of-paper",
            "books",
            "tear-off-calendar",
        ],
        [
            "jar",
            "glass-of-milk",
            "wine-glass",
            "tumbler-glass",
            "cocktail-glass",
            "bottle-with-popping-cork",
            "mirror",
            "test-tube",
            "hourglass-done",
            "window",
        ],
        [
            "red-apple",
            "banana",
            "egg",
            "fallen-leaf",
            "bread",
            "carrot",
            "watermelon",
            "cheese-wedge",
            "ear-of-corn",
            "pear",
        ],
        [
            "mobile-phone",
            "laptop",
            "battery",
            "television",
            "radio",
            "camera",
            "computer-mouse",
            "headphone",
            "video-game",
            "keyboard",
        ],
    ];

    /// <summary>The classes of the bins, in the order in which they stand.</summary>
    public IReadOnlyList<int> trashClass { get; set; } = [];

    /// <summary>The items of a question; it grows twice in a game as the child gets on.</summary>
    public int trashCount { get; set; }

    protected override IReadOnlyList<G23Level> Levels =>
        [
            new(10, 2, 1),
            new(10, 2, 1),
            new(10, 2, 1),
            new(12, 3, 2),
            new(14, 3, 3),
            new(16, 3, 4),
            new(18, 4, 4),
            new(20, 4, 5),
            new(22, 4, 6),
            new(24, 6, 7),
            new(26, 6, 8),
            new(28, 6, 9),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
