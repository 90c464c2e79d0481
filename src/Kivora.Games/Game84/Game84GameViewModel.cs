namespace Kivora.Games.Game84;

/// <summary>A level of the numbers in order.</summary>
/// <param name="OptimumQuestionCount">The right taps that earn the full score.</param>
/// <param name="RowCount">The board's rows of tiles.</param>
/// <param name="ColumnCount">The tiles in a row.</param>
/// <param name="MinNumber">The first number to tap.</param>
/// <param name="MaxNumber">The last number to tap, which completes the board.</param>
/// <param name="TotalTime">The seconds of the game.</param>
public sealed record G84Level(
    int OptimumQuestionCount,
    int RowCount,
    int ColumnCount,
    int MinNumber,
    int MaxNumber,
    int TotalTime
)
{
    public int TileCount => RowCount * ColumnCount;
}

/// <summary>The levels of the numbers in order.</summary>
public sealed class Game84GameViewModel : BaseGameViewModel<G84Level>
{
    protected override IReadOnlyList<G84Level> Levels =>
        [
            new(30, 2, 2, 1, 10, 60),
            new(35, 3, 3, 1, 15, 60),
            new(40, 3, 3, 1, 20, 60),
            new(40, 4, 4, 1, 25, 60),
            new(40, 4, 4, 1, 30, 60),
            new(40, 5, 5, 1, 40, 60),
            new(50, 5, 5, 1, 50, 90),
            new(55, 6, 5, 1, 60, 90),
            new(60, 6, 5, 1, 70, 90),
            new(65, 6, 5, 1, 80, 90),
            new(70, 6, 5, 1, 90, 90),
            new(75, 6, 5, 1, 100, 90),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TotalTime,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
