using Kivora.Games.Shared;

namespace Kivora.Games.Game82;

/// <summary>A level of the animal throw.</summary>
/// <param name="OptimumQuestionCount">The right throws that make the full score.</param>
/// <param name="OptionCount">The class targets on the board at the start.</param>
public sealed record G82Level(int OptimumQuestionCount, int OptionCount);

/// <summary>The levels of the animal throw, the pictures of each class, and the targets in play.</summary>
public sealed class Game82GameViewModel : BaseGameViewModel<G82Level>
{
    public const int GameSeconds = 60;
    public const int _maxOptionCount = 5;

    /// <summary>The class of the animal that the demonstration throws, and its picture.</summary>
    public const int DemonstrationClass = 1;

    public const string DemonstrationPicture = "1-3";

    // Each count is one more than the pictures of its class, which are numbered from 1.
    public const int birdCount = 44;
    public const int fishCount = 26;
    public const int mammalCount = 48;
    public const int insectCount = 47;
    public const int reptileCOunt = 39;

    /// <summary>The count of each class, by class from 1: birds, fish, mammals, insects, reptiles.</summary>
    public static readonly int[] ClassCounts = [birdCount, fishCount, mammalCount, insectCount, reptileCOunt];

    public static readonly G82Level[] Table =
    [
        new(10, 2),
        new(12, 2),
        new(12, 3),
        new(14, 3),
        new(16, 3),
        new(16, 4),
        new(18, 4),
        new(20, 4),
        new(20, 5),
        new(22, 5),
        new(24, 5),
    ];

    /// <summary>The class targets on the board; one more once, half-way to the optimum.</summary>
    public TargetCount targets { get; } = new(_maxOptionCount);

    public int optionCount => targets.Count;

    protected override IReadOnlyList<G82Level> Levels => Table;

    /// <summary>The pictures of a class, from 1: <c>"class-1"</c> up to one below its count.</summary>
    public static int PicturesOf(int type) => ClassCounts[type - 1] - 1;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
