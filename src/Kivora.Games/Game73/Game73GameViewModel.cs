namespace Kivora.Games.Game73;

/// <summary>A level of the number balls.</summary>
/// <param name="OptimumQuestionCount">The right pairs that make the full score.</param>
/// <param name="InitialBallCount">The balls of the first drop.</param>
/// <param name="BallSpawnSpeed">The seconds between two balls that drop in by themselves.</param>
/// <param name="TotalTime">The seconds on the clock.</param>
public sealed record G73Level(int OptimumQuestionCount, int InitialBallCount, int BallSpawnSpeed, int TotalTime);

/// <summary>The levels of the number balls, and the numbers on the board as the rules last knew them.</summary>
public sealed class Game73GameViewModel : BaseGameViewModel<G73Level>
{
    public static readonly G73Level[] Table =
    [
        new(6, 5, 5, 60),
        new(6, 6, 5, 60),
        new(8, 7, 5, 60),
        new(8, 8, 5, 60),
        new(10, 8, 4, 60),
        new(12, 9, 4, 60),
        new(14, 10, 4, 90),
        new(16, 11, 4, 90),
        new(18, 11, 3, 90),
        new(20, 12, 3, 90),
        new(22, 13, 3, 90),
        new(24, 14, 3, 90),
        new(26, 15, 2, 90),
        new(28, 16, 2, 90),
        new(30, 17, 2, 90),
        new(32, 18, 2, 90),
        new(34, 19, 2, 90),
        new(36, 20, 2, 90),
        new(38, 21, 1, 90),
        new(40, 22, 1, 90),
        new(42, 23, 1, 90),
        new(44, 24, 1, 90),
        new(46, 25, 1, 90),
        new(48, 26, 1, 90),
        new(50, 27, 1, 90),
        new(52, 28, 1, 90),
        new(54, 29, 1, 90),
        new(56, 30, 1, 90),
    ];

    /// <summary>The numbers of the balls on the board, in the order of the spawn points and their children.</summary>
    public List<int> questionBallList { get; } = [];

    /// <summary>The game text "birdname", one name at each comma.</summary>
    public IReadOnlyList<string> birdListLocal { get; set; } = [];

    protected override IReadOnlyList<G73Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
