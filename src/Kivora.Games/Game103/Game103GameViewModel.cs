namespace Kivora.Games.Game103;

/// <summary>A level of the falling shapes.</summary>
/// <param name="OptimumQuestionCount">The boards solved that make the full score.</param>
/// <param name="ShapeCount">The shapes on each board.</param>
/// <param name="RemoveMinItem">The fewest shapes that the target takes away.</param>
/// <param name="RemoveMaxItem">The most shapes that the target takes away.</param>
public sealed record G103Level(int OptimumQuestionCount, int ShapeCount, int RemoveMinItem, int RemoveMaxItem);

/// <summary>The levels of the falling shapes.</summary>
public sealed class Game103GameViewModel : BaseGameViewModel<G103Level>
{
    public const int GameSeconds = 90;

    public static readonly G103Level[] Table =
    [
        new(4, 4, 1, 2),
        new(4, 4, 1, 3),
        new(4, 5, 1, 2),
        new(4, 5, 1, 3),
        new(6, 6, 1, 2),
        new(6, 6, 2, 3),
        new(6, 7, 2, 3),
        new(6, 7, 3, 4),
        new(8, 8, 2, 3),
        new(8, 8, 3, 4),
        new(8, 9, 2, 3),
        new(8, 9, 3, 4),
    ];

    protected override IReadOnlyList<G103Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
