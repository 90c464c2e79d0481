namespace Kivora.Games.Game120;

/// <summary>A level of the launcher and its ring of lanterns.</summary>
/// <param name="QuestionCount">The shots of a game, four to a board.</param>
/// <param name="TotalTargetCount">The lanterns of a board, the four asked ones among them.</param>
/// <param name="OptimumQuestionCount">The hits that earn the full score.</param>
/// <param name="Duration">The seconds in which each asked lantern is to be hit.</param>
public sealed record G120Level(int QuestionCount, int TotalTargetCount, int OptimumQuestionCount, int Duration);

/// <summary>The levels of the launcher, the angles that a board may ask, and the board on show.</summary>
public sealed class Game120GameViewModel : BaseGameViewModel<G120Level>
{
    /// <summary>The shots that one board asks for.</summary>
    public const int AskedPerBoard = 4;

    /// <summary>Every angle that can be asked, in the order of the spoken clips.</summary>
    public static readonly int[] differentAngles =
    [
        15,
        20,
        45,
        50,
        60,
        75,
        80,
        90,
        105,
        120,
        135,
        150,
        170,
        180,
        225,
        240,
        260,
        270,
        300,
        320,
        345,
        360,
    ];

    /// <summary>The angles that may be asked, by table; the first board of a level takes its own, the later ones the next.</summary>
    public static readonly int[][] Angles =
    [
        [90, 180, 270, 360],
        [45, 90, 120, 180, 270, 360],
        [60, 90, 150, 180, 270, 360],
        [90, 135, 225, 300, 360],
        [45, 75, 240, 270, 360],
        [15, 45, 75, 105, 225, 345],
        [20, 50, 80, 170, 260, 320],
        [20, 50, 80, 170, 260, 320],
    ];

    /// <summary>The angles of the other lanterns, by the same tables; the two of one table share no angle.</summary>
    public static readonly int[][] BulkAngles =
    [
        [45, 120, 150, 210, 300],
        [150, 210, 240, 300, 330],
        [30, 120, 210, 240, 300, 330],
        [30, 60, 165, 255, 330],
        [105, 150, 180, 210, 330],
        [135, 165, 195, 255, 285, 315],
        [110, 140, 200, 230, 290],
        [110, 140, 200, 230, 290],
    ];

    /// <summary>The board's asked angles in asking order, the current one first.</summary>
    public List<int> correctAngles { get; } = [];

    /// <summary>The angles of the board's other lanterns.</summary>
    public List<int> wrongAngles { get; } = [];

    protected override IReadOnlyList<G120Level> Levels =>
        [
            new(8, 6, 5, 20),
            new(8, 6, 5, 20),
            new(8, 6, 6, 20),
            new(8, 8, 6, 15),
            new(8, 8, 7, 15),
            new(8, 8, 7, 10),
            new(8, 8, 8, 10),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.QuestionCount,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
