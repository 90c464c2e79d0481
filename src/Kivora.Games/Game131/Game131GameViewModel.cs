namespace Kivora.Games.Game131;

/// <summary>A level of the fruit flicking.</summary>
/// <param name="OptimumQuestionCount">The fruits flicked right that make 100 points.</param>
/// <param name="TimeLimit">The seconds of the game.</param>
/// <param name="FruitCount">The kinds of fruit on a board.</param>
/// <param name="TotalFruitCount">The fruits on a board.</param>
/// <param name="DirCount">The directions asked: 2 (up and down) or 4.</param>
public sealed record G131Level(
    int OptimumQuestionCount,
    int TimeLimit,
    int FruitCount,
    int TotalFruitCount,
    int DirCount
);

/// <summary>The levels of the fruit flicking.</summary>
public sealed class Game131GameViewModel : BaseGameViewModel<G131Level>
{
    /// <summary>The kinds of fruit, each shown by the picture of its number.</summary>
    public const int Kinds = 9;

    protected override IReadOnlyList<G131Level> Levels =>
        [
            new(16, 60, 2, 5, 2),
            new(20, 60, 2, 8, 2),
            new(24, 60, 3, 8, 2),
            new(28, 60, 3, 10, 2),
            new(30, 60, 4, 10, 4),
            new(32, 60, 4, 12, 4),
            new(34, 60, 5, 12, 4),
            new(36, 60, 5, 16, 4),
            new(38, 60, 6, 16, 4),
            new(40, 60, 6, 20, 4),
            new(42, 60, 7, 20, 4),
            new(44, 60, 7, 24, 4),
            new(46, 60, 8, 24, 4),
            new(50, 60, 8, 30, 4),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.TimeLimit,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
