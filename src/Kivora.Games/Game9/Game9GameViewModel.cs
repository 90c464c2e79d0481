namespace Kivora.Games.Game9;

/// <summary>A level of the look-alikes.</summary>
/// <param name="QuestionCount">The cards of the stack, each of which is asked about.</param>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="DisplayTime">The seconds between two throws.</param>
public sealed record G9Level(int QuestionCount, int OptimumQuestionCount, int DisplayTime);

/// <summary>The levels of the look-alikes, and the questions of the game.</summary>
public sealed class Game9GameViewModel : BaseGameViewModel<G9Level>
{
    /// <summary>One question for each card of the stack, in the order in which the cards are shown.</summary>
    public IReadOnlyList<G9Question> Questions { get; set; } = [];

    public G9Question CurrentQuestion => Questions[currentQuestionIndex - 1];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
