namespace Kivora.Games.Game55;

/// <summary>A level of the drum sequences.</summary>
/// <param name="DisplayCount">The drums of a sequence at the start.</param>
/// <param name="SetCount">The sequences of a game.</param>
/// <param name="DisplayTime">The seconds for which each drum of a sequence stays lit.</param>
public sealed record G55Level(int DisplayCount, int SetCount, float DisplayTime);

/// <summary>The levels of the drum sequences, and the sequence being played.</summary>
public sealed class Game55GameViewModel : BaseGameViewModel<G55Level>
{
    public const int DrumCount = 4;

    /// <summary>All the taps of the sets at their first length earn this much together.</summary>
    private const float FullScore = 125;

    /// <summary>The drums of each sequence from now on; one more once the score has passed the growth mark.</summary>
    public int levelDisplay { get; set; }

    /// <summary>The set being played, from 0.</summary>
    public int current_set { get; set; }

    /// <summary>The place in the sequence of the next tap that is due.</summary>
    public int current_display { get; set; }

    /// <summary>The drums of the sequence, 0 to 3.</summary>
    public List<int> question { get; } = [];

    protected override IReadOnlyList<G55Level> Levels =>
        [
            new(DisplayCount: 2, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 3, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 4, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 4, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 5, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 5, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 5, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 6, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 6, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 7, SetCount: 6, DisplayTime: 1),
            new(DisplayCount: 8, SetCount: 6, DisplayTime: 1),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.DisplayCount * Row.SetCount,
            QuestionCount = Row.SetCount,
            AnswersPerQuestion = Row.DisplayCount + 1,
            FullScore = FullScore,
        };
}
