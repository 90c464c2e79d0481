using Kivora.Games.Shared;

namespace Kivora.Games.Game105;

/// <summary>A level of the category throw.</summary>
/// <param name="OptimumQuestionCount">The right throws that make the full score.</param>
/// <param name="OptionCount">The category zones on the board at the start.</param>
/// <param name="SelectableOptionCount">The categories, from the first, that the zones are drawn from.</param>
public sealed record G105Level(int OptimumQuestionCount, int OptionCount, int SelectableOptionCount);

/// <summary>The levels of the category throw, the pictures of each category, and the zones in play.</summary>
public sealed class Game105GameViewModel : BaseGameViewModel<G105Level>
{
    public const int GameSeconds = 60;
    public const int _maxOptionCount = 5;
    public const int CategoryCount = 8;

    /// <summary>
    /// Per category from 1, one more than its pictures, which are numbered from 1: a picture is drawn below its count.
    /// </summary>
    public static readonly int[] imageCount = [42, 41, 25, 27, 32, 25, 34, 28];

    public static readonly G105Level[] Table =
    [
        new(10, 2, 3),
        new(12, 2, 3),
        new(12, 3, 4),
        new(14, 3, 4),
        new(16, 3, 5),
        new(16, 4, 5),
        new(18, 4, 6),
        new(20, 4, 6),
        new(20, 5, 7),
        new(22, 5, 7),
        new(24, 5, 8),
    ];

    /// <summary>The zones on the board; one more once, half-way to the optimum.</summary>
    public TargetCount zones { get; } = new(_maxOptionCount);

    public int optionCount => zones.Count;

    public int selectableOptionCount => Row.SelectableOptionCount;

    protected override IReadOnlyList<G105Level> Levels => Table;

    /// <summary>The pictures of a category that are drawn: numbered 1 up to one below its count.</summary>
    public static int PicturesOf(int category) => imageCount[category - 1] - 1;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
