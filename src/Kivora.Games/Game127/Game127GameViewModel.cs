namespace Kivora.Games.Game127;

/// <summary>A level of the fish, as the parameter file gives it for the child's grade.</summary>
/// <param name="QuestionCount">The questions asked, one turn cell each.</param>
/// <param name="OptimumQuestionCount">The questions found in full that earn the full score; more score above it.</param>
/// <param name="MinAnswerCount">The fewest fish facing the way asked.</param>
/// <param name="MaxAnswerCount">The most fish facing the way asked.</param>
/// <param name="FishCount">The fish in the pond.</param>
/// <param name="LayoutType">The pond's places for the fish: the number of a pair of layouts.</param>
/// <param name="SceneFishCount">The kinds of fish; the pond has one place fewer.</param>
/// <param name="TimeLimit">The seconds that a question waits.</param>
/// <param name="DirectionCount">The ways that may be asked, from up, down, right and left in that order.</param>
public sealed record G127Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int MinAnswerCount,
    int MaxAnswerCount,
    int FishCount,
    int LayoutType,
    int SceneFishCount,
    int TimeLimit,
    int DirectionCount
) : ILimitedLevel
{
    /// <summary>The kinds of fish drawn.</summary>
    public const int FishKinds = 13;

    /// <summary>
    /// A pond's places hold every fish, and every fish facing the way asked is on show, so that a question can be
    /// found in full rather than only run out of time.
    /// </summary>
    public string? Flaw =>
        QuestionCount < 1 || OptimumQuestionCount < 1 || TimeLimit < 1
            ? "the questions, the optimum and the seconds must each be at least 1"
        : DirectionCount is < 1 or > 4 ? $"{DirectionCount} ways cannot be asked; 1 to 4 can"
        : !G127Ponds.Places.ContainsKey(LayoutType) ? $"there is no pond of type {LayoutType}"
        : SceneFishCount - 1 > G127Ponds.Places[LayoutType] || SceneFishCount > FishKinds
            ? $"{SceneFishCount} kinds of fish need more places or kinds than pond {LayoutType} and {FishKinds} give"
        : MinAnswerCount < 1 || MinAnswerCount > MaxAnswerCount || MaxAnswerCount > FishCount
            ? $"1 to {FishCount} of {FishCount} fish may face the way asked, not {MinAnswerCount} to {MaxAnswerCount}"
        : FishCount > SceneFishCount - 1 ? $"{FishCount} fish do not fit the {SceneFishCount - 1} places"
        : null;
}

/// <summary>The levels of the fish, from the parameter file, and the question on show.</summary>
public sealed class Game127GameViewModel : BaseGameViewModel<G127Level>
{
    /// <summary>The way asked: 0 up, 1 down, 2 right, 3 left.</summary>
    public int questionCorrectDir { get; set; }

    /// <summary>The fish facing the way asked, and of those the ones found so far.</summary>
    public int answerCount { get; set; }

    public int questionCorrectCount { get; set; }

    /// <summary>The kind of each fish shown, in the order of <see cref="selectedFishes"/>.</summary>
    public IReadOnlyList<int> selectedFishSprites { get; set; } = [];

    /// <summary>The pond's places that hold a fish.</summary>
    public IReadOnlyList<int> selectedFishes { get; set; } = [];

    /// <summary>The places of the fish that face the way asked.</summary>
    public IReadOnlyList<int> correctFishIndexes { get; set; } = [];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
