namespace Kivora.Games.Game109;

/// <summary>A level of the shape halves: how many matches make 100 points, and the boards that it deals.</summary>
/// <param name="OptimumQuestionCount">The matches that make 100 points.</param>
/// <param name="PairCount">The pairs on one board.</param>
/// <param name="ShapeType">The shape that is cut: 1 circle, 2 square, 3 triangle.</param>
/// <param name="ShapeDifficulty">1 for plainly different cuts, 2 for near-twins.</param>
public sealed record G109Level(int OptimumQuestionCount, int PairCount, int ShapeType, int ShapeDifficulty)
    : ILimitedLevel
{
    public G109Shape Shape => (G109Shape)ShapeType;

    public bool IsEasy => ShapeDifficulty == 1;

    public string? Flaw =>
        !Enum.IsDefined(Shape) ? $"there is no shape {ShapeType}"
        : PairCount < 1 ? "a board needs a pair"
        : G109Halves.Parents(Shape, IsEasy).Count < PairCount
            ? $"{PairCount} pairs cannot be drawn from {G109Halves.Parents(Shape, IsEasy).Count} {G109Halves.Name(Shape)} halves"
        : null;
}

/// <summary>The levels of the shape halves, and the board being played.</summary>
public sealed class Game109GameViewModel : BaseGameViewModel<G109Level>
{
    public static readonly IReadOnlyList<G109Level> Table =
    [
        new(6, 2, 1, 1),
        new(6, 2, 2, 1),
        new(6, 2, 3, 1),
        new(7, 3, 1, 1),
        new(7, 3, 2, 1),
        new(7, 3, 3, 1),
        new(8, 4, 1, 2),
        new(8, 4, 2, 2),
        new(8, 4, 3, 2),
        new(9, 5, 1, 2),
        new(9, 5, 2, 2),
        new(9, 5, 3, 2),
        new(10, 6, 1, 2),
        new(10, 6, 2, 2),
        new(10, 6, 3, 2),
    ];

    protected override IReadOnlyList<G109Level> Levels => GameParameters.Checked(GameId, Table);

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = 60,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
