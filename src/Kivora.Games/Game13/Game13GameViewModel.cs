namespace Kivora.Games.Game13;

/// <summary>A level of the frog path.</summary>
/// <param name="QuestionCount">The paths of a game.</param>
/// <param name="OptimumQuestionCount">The right leaves that earn the full score.</param>
/// <param name="SelectBtnCount">The leaves of a path.</param>
/// <param name="DisplayTime">The seconds added to the least time between two jumps of the big frog.</param>
public sealed record G13Level(int QuestionCount, int OptimumQuestionCount, int SelectBtnCount, float DisplayTime)
    : ILimitedLevel
{
    public string? Flaw =>
        SelectBtnCount >= 1 && SelectBtnCount <= G13Pond.Leaves.Count
            ? null
            : $"a pond of {G13Pond.Leaves.Count} leaves has no path of {SelectBtnCount}";
}

/// <summary>The level of the frog path, and the current path.</summary>
public sealed class Game13GameViewModel : BaseGameViewModel<G13Level>
{
    private const float LeastJumpInterval = 0.6f;

    /// <summary>The leaves to cross, in order, as indexes into <see cref="G13Pond.Leaves"/>.</summary>
    public IReadOnlyList<int> Path { get; set; } = [];

    /// <summary>How many of the path's leaves the small frog has reached.</summary>
    public int currentCorrectIndex { get; set; }

    public bool IsPathDone => currentCorrectIndex == Path.Count;

    /// <summary>The seconds from the start of one of the big frog's jumps to the start of the next.</summary>
    public float JumpInterval => Row.DisplayTime + LeastJumpInterval;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            AnswersPerQuestion = Row.SelectBtnCount,
        };
}
