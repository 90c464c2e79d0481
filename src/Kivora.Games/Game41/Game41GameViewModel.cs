namespace Kivora.Games.Game41;

/// <summary>A level of the word ghosts.</summary>
/// <param name="OptimumQuestionCount">The right shots that make the full score.</param>
/// <param name="LevelBtnCount">The ghosts of a wave.</param>
/// <param name="QuestionType">0 for antonym waves, 1 for synonym waves, 2 for a type drawn for each wave.</param>
/// <param name="Places">Where the ghosts float, as indexes of the ten places round the gun.</param>
public sealed record G41Level(int OptimumQuestionCount, int LevelBtnCount, int QuestionType, int[] Places);

/// <summary>The levels of the word ghosts, their word lists, and the wave on show.</summary>
public sealed class Game41GameViewModel : BaseGameViewModel<G41Level>
{
    public const int Antonym = 0;
    public const int Synonym = 1;
    public const int EitherType = 2;

    private const int GameSeconds = 60;
    private const int LevelsAList = 3;

    /// <summary>The entries of the current wave, each a word, "-" and its answer, asked in this order.</summary>
    public List<string> questionList { get; set; } = [];

    /// <summary>The type of the current wave.</summary>
    public int currentType { get; set; }

    /// <summary>The number of the level's lists: 1 for levels 1-3, 2 for 4-6, 3 for 7-8.</summary>
    public int questionLevel => (Level - 1) / LevelsAList + 1;

    protected override IReadOnlyList<G41Level> Levels =>
        [
            new(12, 2, Antonym, [0, 5]),
            new(16, 3, Antonym, [0, 2, 4]),
            new(20, 3, Synonym, [0, 2, 4]),
            new(24, 4, Synonym, [0, 2, 3, 5]),
            new(28, 4, EitherType, [0, 2, 3, 5]),
            new(32, 5, EitherType, [0, 2, 4, 8, 9]),
            new(36, 5, EitherType, [0, 2, 4, 8, 9]),
            new(40, 6, EitherType, [1, 6, 7, 4, 8, 9]),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };

    /// <summary>The word on the board: the part of an entry before its first "-".</summary>
    public static string Question(string entry) => entry.Split('-')[0];

    /// <summary>The word on a ghost: the part after the first "-".</summary>
    public static string Answer(string entry) => entry.Split('-')[1];
}
