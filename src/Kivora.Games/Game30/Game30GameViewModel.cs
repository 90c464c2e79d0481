namespace Kivora.Games.Game30;

/// <summary>A level of the number bubbles.</summary>
/// <param name="OptimumQuestionCount">The right taps that earn the full score.</param>
/// <param name="AnswerQuestionCount">The bubbles of the asked kind on a board, and the taps that a board takes.</param>
/// <param name="VerticalCount">The columns of bubbles.</param>
/// <param name="HorizontalCount">The rows of bubbles.</param>
/// <param name="MaxNumbers">The numbers of a board lie below this.</param>
/// <param name="QuestionOrderType">1 when the asked numbers go from the smallest up, 2 when from the largest down.</param>
public sealed record G30Level(
    int OptimumQuestionCount,
    int AnswerQuestionCount,
    int VerticalCount,
    int HorizontalCount,
    int MaxNumbers,
    int QuestionOrderType
)
{
    public int CellCount => VerticalCount * HorizontalCount;
}

/// <summary>The levels of the number bubbles, the numbers on the board and the order in which they are due.</summary>
public sealed class Game30GameViewModel : BaseGameViewModel<G30Level>
{
    /// <summary>The number of each bubble, in the order of the bubbles; bubble k stands on cell k all game.</summary>
    public List<int> questionList { get; } = [];

    /// <summary>The numbers of the asked kind, in the order in which they are due.</summary>
    public List<int> correctAnswerList { get; } = [];

    protected override IReadOnlyList<G30Level> Levels =>
        [
            new(20, 3, 2, 3, 10, 1),
            new(20, 4, 2, 4, 20, 1),
            new(20, 5, 3, 3, 30, 1),
            new(20, 5, 2, 5, 40, 1),
            new(20, 6, 3, 4, 50, 1),
            new(22, 8, 4, 4, 60, 2),
            new(22, 10, 4, 5, 70, 2),
            new(24, 10, 4, 5, 80, 2),
            new(26, 12, 4, 6, 90, 2),
            new(28, 12, 4, 6, 100, 2),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
