namespace Kivora.Games.Game101;

/// <summary>A level of the crowd of children, as the parameter file gives it for the child's grade.</summary>
/// <param name="QuestionCount">The descriptions asked.</param>
/// <param name="OptimumQuestionCount">The right counts that earn the full score.</param>
/// <param name="TotalObjectCount">The children on the board, three to a row.</param>
/// <param name="MinTargetObjectCount">The fewest children who match.</param>
/// <param name="MaxTargetObjectCount">The most children who match; always fewer than all.</param>
/// <param name="TimerDuration">The seconds to count and answer.</param>
/// <param name="PossibleQuestions">The question codes of the level, one drawn for each question.</param>
public sealed record G101Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int TotalObjectCount,
    int MinTargetObjectCount,
    int MaxTargetObjectCount,
    int TimerDuration,
    long[] PossibleQuestions
) : ILimitedLevel
{
    public const int FewestChildren = 5;
    public const int MostChildren = 12;

    public string? Flaw =>
        TotalObjectCount is < FewestChildren or > MostChildren
            ? $"{TotalObjectCount} children are not between {FewestChildren} and {MostChildren}"
        : MinTargetObjectCount < 1 || MinTargetObjectCount > MaxTargetObjectCount
            ? $"from {MinTargetObjectCount} to {MaxTargetObjectCount} matching children is no range from 1"
        : MaxTargetObjectCount >= TotalObjectCount
            ? $"{MaxTargetObjectCount} matching children leave nobody else among {TotalObjectCount}"
        : QuestionCount < 1 || OptimumQuestionCount < 1 || OptimumQuestionCount > QuestionCount
            ? $"{OptimumQuestionCount} right answers of {QuestionCount} questions cannot earn the score"
        : TimerDuration < 1 ? "the question has no time"
        : PossibleQuestions.Length == 0 ? "there is no question code"
        : PossibleQuestions.FirstOrDefault(code => code > int.MaxValue) is > 0 and var large
            ? $"the code {large} is larger than 32 bits hold"
        : PossibleQuestions.Select(code => new G101Code((int)code).Flaw).FirstOrDefault(flaw => flaw is not null);

    public IEnumerable<G101Code> Codes => PossibleQuestions.Select(code => new G101Code((int)code));
}

/// <summary>The levels of the crowd of children, and the question on the board.</summary>
public sealed class Game101GameViewModel : BaseGameViewModel<G101Level>
{
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
