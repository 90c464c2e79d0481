namespace Kivora.Games.Game65;

/// <summary>A level of the instrument book.</summary>
/// <param name="InstrumentCount">The instruments met; each is asked once by its picture and once by its sound.</param>
/// <param name="UnitScoreShare">The right answers that make 100 points; every level asks more than that.</param>
/// <param name="OptionCount">The name buttons of a question.</param>
/// <param name="DifficultyLevel">The hardest instruments that may take part, from 1 to 3.</param>
public sealed record G65Level(int InstrumentCount, int UnitScoreShare, int OptionCount, int DifficultyLevel);

/// <summary>The levels of the instrument book, and the instruments of the game being played.</summary>
public sealed class Game65GameViewModel : BaseGameViewModel<G65Level>
{
    /// <summary>The names of all instruments, by number from 1; the last is never drawn.</summary>
    public string[] instrumentListLocal { get; set; } = [];

    /// <summary>How hard each instrument is to tell, from 1 to 3, in the same order.</summary>
    public int[] instrumentLevelList { get; set; } = [];

    /// <summary>The numbers of this game's instruments, in the order they are met.</summary>
    public List<int> questionListIndexes { get; } = [];

    /// <summary>Their sounds, in the same order.</summary>
    public List<AudioClip?> questionSounds { get; } = [];

    /// <summary>For each question, the place from 1 in <see cref="questionListIndexes"/> of the instrument asked.</summary>
    public List<int> correctListIndexes { get; } = [];

    protected override IReadOnlyList<G65Level> Levels =>
        [
            new(2, 3, 2, 1),
            new(3, 4, 2, 1),
            new(4, 6, 4, 1),
            new(5, 7, 4, 2),
            new(6, 8, 4, 2),
            new(7, 10, 4, 2),
            new(8, 12, 4, 2),
            new(9, 14, 4, 3),
            new(10, 17, 4, 3),
            new(11, 20, 4, 3),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.UnitScoreShare,
            QuestionCount = 2 * Row.InstrumentCount,
        };
}
