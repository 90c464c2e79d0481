namespace Kivora.Games.Game108;

/// <summary>The levels of the rockets and planets, from the parameter file, and the board on show.</summary>
public sealed class Game108GameViewModel : BaseGameViewModel<G108Level>
{
    /// <summary>The board of the question on show; none before the first.</summary>
    public G108Layout? Layout { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
