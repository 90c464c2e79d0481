namespace Kivora.Games.Game47;

/// <summary>A level of the two-answer statements.</summary>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="SelectableTopic">How many categories of the word file, from the first, the level asks from.</param>
public sealed record G47Level(int OptimumQuestionCount, int SelectableTopic);

/// <summary>The levels of the two-answer statements, and the statement on the board.</summary>
public sealed class Game47GameViewModel : BaseGameViewModel<G47Level>
{
    /// <summary>The seconds from an answer to the next question, and so at the least between two scores.</summary>
    public const float NextQuestionDelay = 0.8f;

    public const int GameSeconds = 60;

    // The combo bar holds this share of the optimum, cut down to a whole number.
    private const float ComboShare = 0.4f;

    public string questionString { get; set; } = "";

    /// <summary>The label of the first button, which answers a statement of type 0.</summary>
    public string answer1String { get; set; } = "";

    /// <summary>The label of the second button, which answers a statement of type 1.</summary>
    public string answer2String { get; set; } = "";

    protected override IReadOnlyList<G47Level> Levels =>
        [
            new(8, 9),
            new(10, 9),
            new(12, 9),
            new(14, 11),
            new(16, 11),
            new(18, 11),
            new(20, 11),
            new(22, 11),
            new(24, 11),
            new(26, 11),
            new(28, 11),
            new(30, 11),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ComboMax = (int)(Row.OptimumQuestionCount * ComboShare),
            FastestAnswer = NextQuestionDelay,
        };
}
