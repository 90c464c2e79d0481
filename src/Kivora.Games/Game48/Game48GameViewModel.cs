namespace Kivora.Games.Game48;

/// <summary>A level of the frog stones.</summary>
/// <param name="QuestionCount">The crossings of a game.</param>
/// <param name="OptimumQuestionCount">The right stones that earn a score of 100; a faultless game earns more.</param>
/// <param name="SelectBtnCount">The stepping stones of a crossing.</param>
/// <param name="DisplayTime">The seconds added to the least time between two hops of the frog's crossing.</param>
public sealed record G48Level(int QuestionCount, int OptimumQuestionCount, int SelectBtnCount, float DisplayTime);

/// <summary>The levels of the frog stones, and the stones of the crossing in play.</summary>
public sealed class Game48GameViewModel : BaseGameViewModel<G48Level>
{
    private const float LeastHopInterval = 0.6f;

    /// <summary>The crossing's stepping stones, as indexes into the lake's, in the order that the frog hops onto them.</summary>
    public IReadOnlyList<int> Path { get; set; } = [];

    /// <summary>The rock picture of each stone of <see cref="Path"/>, no two alike.</summary>
    public IReadOnlyList<int> Pictures { get; set; } = [];

    /// <summary>The index in <see cref="Path"/> of the stone to tap next; the path runs back from its end.</summary>
    public int currentCorrectIndex { get; set; }

    /// <summary>The seconds from the start of one of the frog's hops to the start of the next.</summary>
    public float HopInterval => Row.DisplayTime + LeastHopInterval;

    protected override IReadOnlyList<G48Level> Levels =>
        [
            new(6, 8, 2, 1),
            new(6, 12, 3, 1),
            new(6, 16, 4, 1),
            new(6, 18, 4, 1),
            new(6, 20, 5, 1),
            new(6, 22, 5, 1),
            new(6, 26, 6, 1),
            new(6, 28, 6, 0.5f),
            new(6, 30, 7, 0.5f),
            new(6, 32, 7, 0.5f),
            new(6, 36, 8, 0.5f),
            new(6, 38, 8, 0.5f),
            new(6, 42, 9, 0.5f),
            new(6, 44, 9, 0.5f),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            AnswersPerQuestion = Row.SelectBtnCount,
        };
}
