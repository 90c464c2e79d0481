namespace Kivora.Games.Game37;

/// <summary>A level of the missing letters.</summary>
/// <param name="OptimumQuestionCount">The right words that make the full score.</param>
/// <param name="WordCount">The words of a set.</param>
/// <param name="Threshold">The right words after which, once a set is done, sets take the next level's count.</param>
public sealed record G37Level(int OptimumQuestionCount, int WordCount, int Threshold);

/// <summary>The levels of the missing letters, the level's words, and the set on the board.</summary>
public sealed class Game37GameViewModel : BaseGameViewModel<G37Level>
{
    /// <summary>The letters taken out of every word.</summary>
    public const int ChangedLetterCount = 2;

    /// <summary>The word lists of the language file, each serving two levels.</summary>
    public const int ListCount = 5;

    private const int GameSeconds = 70;

    /// <summary>The words of a set while the threshold has not been reached, and after it.</summary>
    public int levelWordCount { get; set; }

    /// <summary>The level's list, all of one length.</summary>
    public IReadOnlyList<string> words { get; set; } = [];

    /// <summary>The words of the current set, in bar order.</summary>
    public List<string> rightWords { get; } = [];

    /// <summary>Each word of the set as its letters, with <see cref="Gap"/> for the ones taken out.</summary>
    public List<List<string>> questions { get; } = [];

    /// <summary>The letters taken out of the whole set, shuffled.</summary>
    public List<string> options { get; } = [];

    /// <summary>The words of the set solved so far.</summary>
    public int correctWordCount { get; set; }

    /// <summary>Stands for a letter taken out of a word.</summary>
    public const string Gap = "-1";

    /// <summary>The list that the level takes its words from: two levels a list.</summary>
    public int ListIndex => (Level - 1) / 2;

    protected override IReadOnlyList<G37Level> Levels =>
        [
            new(OptimumQuestionCount: 6, WordCount: 1, Threshold: 3),
            new(OptimumQuestionCount: 6, WordCount: 1, Threshold: 3),
            new(OptimumQuestionCount: 7, WordCount: 2, Threshold: 4),
            new(OptimumQuestionCount: 7, WordCount: 2, Threshold: 4),
            new(OptimumQuestionCount: 8, WordCount: 3, Threshold: 4),
            new(OptimumQuestionCount: 8, WordCount: 3, Threshold: 3),
            new(OptimumQuestionCount: 9, WordCount: 4, Threshold: 4),
            new(OptimumQuestionCount: 9, WordCount: 4, Threshold: 4),
            new(OptimumQuestionCount: 10, WordCount: 5, Threshold: 5),
            new(OptimumQuestionCount: 10, WordCount: 5, Threshold: 5),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
