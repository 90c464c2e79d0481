namespace Kivora.Games.Game22;

/// <summary>A level of the giant and dwarf calls.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="ResponseTime">The seconds that the child has to answer a call once it has been spoken.</param>
/// <param name="QuestionCount">The calls of a game, the opening one included.</param>
public sealed record G22Level(int OptimumQuestionCount, float ResponseTime, int QuestionCount) : ILimitedLevel
{
    public string? Flaw =>
        OptimumQuestionCount < 1 ? "no right answer earns the score"
        : QuestionCount < 1 ? $"a game cannot have {QuestionCount} calls"
        : ResponseTime <= 0 ? $"a call cannot be answered in {ResponseTime} seconds"
        : null;
}

/// <summary>The level of the giant and dwarf calls, and the call of the moment.</summary>
public sealed class Game22GameViewModel : BaseGameViewModel<G22Level>
{
    // A full combo bar takes two fifths of the optimum's right answers in a row.
    private const float ComboShare = 0.4f;

    /// <summary>The call of the moment: true for "Giant", false for "Dwarf". The opening call is "Dwarf".</summary>
    public bool isStandUp { get; set; }

    /// <summary>How many times in a row the call has been the one before it.</summary>
    public int repeatCount { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ComboMax = (Row.OptimumQuestionCount * ComboShare).castUpperInt(),
        };
}
