namespace Kivora.Games.Game17;

/// <summary>A level of the cube count.</summary>
/// <param name="CubeCounts">The four counts on the buttons, in ascending order; each figure has one of them.</param>
public sealed record G17Level(int[] CubeCounts);

/// <summary>The levels of the cube count, and the figure on show.</summary>
public sealed class Game17GameViewModel : BaseGameViewModel<G17Level>
{
    /// <summary>The figures of each count, named "count-number" from 1.</summary>
    public const int DiffCubeCount = 20;

    private const int GameSeconds = 60;
    private const int OptimumQuestionCount = 8;

    /// <summary>The name of the figure on show.</summary>
    public string currenQuestionImage { get; set; } = "";

    /// <summary>Its count of cubes: the right answer.</summary>
    public int currentAnswer { get; set; }

    // Level L offers 2L + 1 to 2L + 4.
    protected override IReadOnlyList<G17Level> Levels =>
        [
            new([3, 4, 5, 6]),
            new([5, 6, 7, 8]),
            new([7, 8, 9, 10]),
            new([9, 10, 11, 12]),
            new([11, 12, 13, 14]),
            new([13, 14, 15, 16]),
            new([15, 16, 17, 18]),
            new([17, 18, 19, 20]),
            new([19, 20, 21, 22]),
            new([21, 22, 23, 24]),
            new([23, 24, 25, 26]),
            new([25, 26, 27, 28]),
            new([27, 28, 29, 30]),
            new([29, 30, 31, 32]),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = OptimumQuestionCount,
        };
}
