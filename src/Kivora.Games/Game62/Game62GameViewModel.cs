namespace Kivora.Games.Game62;

/// <summary>A level of the slot machine.</summary>
/// <param name="OptimumQuestionCount">The right machines that make a score of 100; six right make more.</param>
/// <param name="DisplayTime">The seconds that the pictures stay to be memorised, unless Shuffle is pressed sooner.</param>
/// <param name="SlotCount">The reels of the machine: 3, 4 or 5.</param>
/// <param name="ChangeSlotCount">The reels that the shuffle turns to another picture.</param>
public sealed record G62Level(int OptimumQuestionCount, float DisplayTime, int SlotCount, int ChangeSlotCount);

/// <summary>The levels of the slot machine, and the pictures of the machine in play.</summary>
public sealed class Game62GameViewModel : BaseGameViewModel<G62Level>
{
    public const int QuestionCount = 6;

    /// <summary>The pictures are numbered from 1 to this, less one.</summary>
    public const int ImageCount = 30;

    // The seconds that the end record shares among the answers, though the game runs no clock.
    private const int ReportedSeconds = 60;

    /// <summary>The seconds to memorise; a second longer once the child has reached half the optimum.</summary>
    public float displayTime { get; set; }

    /// <summary>Whether the memorising time has been lengthened; it happens once a game.</summary>
    public bool upgradedNextLevel { get; set; }

    /// <summary>The picture that each reel shows before the shuffle, and must show again.</summary>
    public List<int> slotImageIDs { get; } = [];

    /// <summary>The picture that each reel shows after the shuffle.</summary>
    public List<int> slotImageIDsCurrent { get; } = [];

    /// <summary>1 for each reel that the shuffle changes, else 0.</summary>
    public List<int> changedSlots { get; } = [];

    /// <summary>Each reel's strip: its picture after the shuffle, then every other picture of the machine.</summary>
    public List<List<int>> slotImageIDsQueue { get; } = [];

    /// <summary>The machine of the level: 0 has three reels, 1 four and 2 five.</summary>
    public int slotID => Row.SlotCount - 3;

    protected override IReadOnlyList<G62Level> Levels =>
        [
            new(OptimumQuestionCount: 4, DisplayTime: 20, SlotCount: 3, ChangeSlotCount: 1),
            new(OptimumQuestionCount: 4, DisplayTime: 20, SlotCount: 4, ChangeSlotCount: 1),
            new(OptimumQuestionCount: 4, DisplayTime: 20, SlotCount: 3, ChangeSlotCount: 2),
            new(OptimumQuestionCount: 4, DisplayTime: 20, SlotCount: 4, ChangeSlotCount: 2),
            new(OptimumQuestionCount: 4, DisplayTime: 20, SlotCount: 5, ChangeSlotCount: 1),
            new(OptimumQuestionCount: 5, DisplayTime: 20, SlotCount: 5, ChangeSlotCount: 2),
            new(OptimumQuestionCount: 5, DisplayTime: 20, SlotCount: 3, ChangeSlotCount: 3),
            new(OptimumQuestionCount: 5, DisplayTime: 20, SlotCount: 4, ChangeSlotCount: 3),
            new(OptimumQuestionCount: 5, DisplayTime: 20, SlotCount: 5, ChangeSlotCount: 3),
            new(OptimumQuestionCount: 5, DisplayTime: 20, SlotCount: 5, ChangeSlotCount: 4),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            ReportedTime = ReportedSeconds,
        };
}
