namespace Kivora.Games.Game56;

/// <summary>A level of the hidden gems.</summary>
/// <param name="QuestionCount">The rounds of a game, one turn cell each.</param>
/// <param name="LightedBoxCount">The boxes with a gem in the first rounds.</param>
/// <param name="DifficultyQuestionIndex">Every how many rounds one gem more is considered; 0 never.</param>
/// <param name="OptimumQuestionCount">The gems found that earn 100 points.</param>
/// <param name="HorizontalBoxCount">The boxes of a row.</param>
/// <param name="VerticalBoxCount">The rows of boxes.</param>
/// <param name="QuestionDuration">The seconds for which the boxes stay open.</param>
public sealed record G56Level(
    int QuestionCount,
    int LightedBoxCount,
    int DifficultyQuestionIndex,
    int OptimumQuestionCount,
    int HorizontalBoxCount,
    int VerticalBoxCount,
    int QuestionDuration
) : ILimitedLevel
{
    public const int MostColumns = 6;
    public const int MostRows = 6;

    public int BoxCount => HorizontalBoxCount * VerticalBoxCount;

    public string? Flaw =>
        HorizontalBoxCount is < 1 or > MostColumns ? $"{HorizontalBoxCount} columns are not between 1 and {MostColumns}"
        : VerticalBoxCount is < 1 or > MostRows ? $"{VerticalBoxCount} rows are not between 1 and {MostRows}"
        : LightedBoxCount < 1 || LightedBoxCount > BoxCount
            ? $"{LightedBoxCount} boxes with a gem are not between 1 and the {BoxCount} boxes"
        : QuestionCount < 1 ? "there is no round"
        : OptimumQuestionCount < 1 ? "no number of gems earns the full score"
        : DifficultyQuestionIndex < 0 ? "the rounds between growths are negative"
        : QuestionDuration <= 0 ? "the boxes never open"
        : null;
}

/// <summary>The level of the hidden gems, and the boxes of the round.</summary>
public sealed class Game56GameViewModel : BaseGameViewModel<G56Level>
{
    /// <summary>The boxes with a gem from now on; one more when the child finds nearly all.</summary>
    public int lightedBoxCount { get; set; }

    /// <summary>The ids of this round's boxes with a gem.</summary>
    public List<int> WrightIds { get; } = [];

    /// <summary>The ids tapped in this round.</summary>
    public List<int> ClickedCeramics { get; } = [];

    /// <summary>The gems found in this round.</summary>
    public int innerCorrectCount { get; set; }

    /// <summary>The gems of all rounds dealt so far.</summary>
    public int cumulativeQuestionCount { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
            AnswersPerQuestion = Row.BoxCount,
        };
}
