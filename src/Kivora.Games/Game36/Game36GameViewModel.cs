namespace Kivora.Games.Game36;

/// <summary>A level of the number boxes.</summary>
/// <param name="OptimumQuestionCount">The solved columns that earn the full score.</param>
/// <param name="ButtonCount">The boxes of a column.</param>
/// <param name="AnsBtnCount">The boxes that make the target; the others are extra.</param>
/// <param name="SumRangeMin">The least target.</param>
/// <param name="SumRangeMax">The targets lie below this.</param>
public sealed record G36Level(
    int OptimumQuestionCount,
    int ButtonCount,
    int AnsBtnCount,
    int SumRangeMin,
    int SumRangeMax
);

/// <summary>The levels of the number boxes, and the column on the board.</summary>
public sealed class Game36GameViewModel : BaseGameViewModel<G36Level>
{
    public const int GameSeconds = 60;

    /// <summary>The target that the boxes left are to make.</summary>
    public int question { get; set; }

    /// <summary>The numbers still in play: first those drawn to make the target, then the extra ones.</summary>
    public List<int> options { get; set; } = [];

    protected override IReadOnlyList<G36Level> Levels =>
        [
            new(10, 3, 2, 5, 10),
            new(10, 3, 2, 5, 15),
            new(10, 4, 2, 5, 10),
            new(12, 4, 2, 5, 15),
            new(12, 4, 3, 10, 20),
            new(12, 4, 3, 20, 30),
            new(12, 5, 3, 25, 35),
            new(12, 5, 3, 30, 40),
            new(12, 5, 3, 35, 45),
            new(12, 5, 3, 40, 50),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
