namespace Kivora.Games.Game63;

/// <summary>A level of the letter bars.</summary>
/// <param name="OptimumQuestionCount">The right words that make the full score, and the second step up.</param>
/// <param name="SameLetterCount">The word's letters that each wrong bar holds, from distinct places of the word.</param>
public sealed record G63Level(int OptimumQuestionCount, int SameLetterCount);

/// <summary>The levels of the letter bars, the word lists, and the question on the machine.</summary>
public sealed class Game63GameViewModel : BaseGameViewModel<G63Level>
{
    public const int BarCount = 4;
    public const int ListCount = 8;

    private const int GameSeconds = 60;

    /// <summary>The letters that fill the wrong bars, one each.</summary>
    public IReadOnlyList<string> letters { get; set; } = [];

    /// <summary>The word lists, one a level, each of words of one length.</summary>
    public IReadOnlyList<IReadOnlyList<string>> _words { get; set; } = [];

    /// <summary>The index in <see cref="_words"/> of the list in use.</summary>
    public int listIndex { get; set; }

    /// <summary>The list in use.</summary>
    public IReadOnlyList<string> words => _words[listIndex];

    /// <summary>The word of the question.</summary>
    public string currentWord { get; set; } = "";

    /// <summary>The letters of each bar, in order.</summary>
    public List<List<string>> options { get; } = [];

    /// <summary>The bar whose letters make the word.</summary>
    public int rightAnswer { get; set; }

    /// <summary>Whether the step up at half the optimum is still to come.</summary>
    public bool middleControl1 { get; set; } = true;

    /// <summary>Whether the step up at the optimum is still to come.</summary>
    public bool middleControl2 { get; set; } = true;

    /// <summary>The letters that each wrong bar shares with the word, for every level: the content must allow them.</summary>
    public IReadOnlyList<int> SameLetterCounts => [.. Levels.Select(row => row.SameLetterCount)];

    protected override IReadOnlyList<G63Level> Levels =>
        [
            new(OptimumQuestionCount: 11, SameLetterCount: 2),
            new(OptimumQuestionCount: 12, SameLetterCount: 2),
            new(OptimumQuestionCount: 13, SameLetterCount: 3),
            new(OptimumQuestionCount: 14, SameLetterCount: 4),
            new(OptimumQuestionCount: 15, SameLetterCount: 5),
            new(OptimumQuestionCount: 16, SameLetterCount: 6),
            new(OptimumQuestionCount: 17, SameLetterCount: 7),
            new(OptimumQuestionCount: 18, SameLetterCount: 8),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
