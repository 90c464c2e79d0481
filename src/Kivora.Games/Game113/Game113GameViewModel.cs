using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game113;

/// <summary>A level of the greatest fraction.</summary>
/// <param name="OptimumQuestionCount">The right taps that earn the full score.</param>
/// <param name="ShapeCount">The shapes that the board keeps.</param>
/// <param name="DenominatorLevel">The row of <see cref="Game113GameViewModel.DENOMINATORS"/>, from 1.</param>
public sealed record G113Level(int OptimumQuestionCount, int ShapeCount, int DenominatorLevel) : ILimitedLevel
{
    /// <summary>The numbers of pieces that the level's shapes are cut into.</summary>
    public IReadOnlyList<int> Denominators => Game113GameViewModel.DENOMINATORS[DenominatorLevel - 1];

    /// <summary>The fractions that the shapes show, no two on the board within a glance of each other.</summary>
    public FractionPool Pool => field ??= new(Denominators, 1, FractionPool.Glance);

    public string? Flaw =>
        ShapeCount > Game113GameViewModel.CellCount ? $"{ShapeCount} shapes do not fit the board"
        : DenominatorLevel < 1 || DenominatorLevel > Game113GameViewModel.DENOMINATORS.Length
            ? $"there is no row {DenominatorLevel} of denominators"
        : Pool.FlawFor(ShapeCount);
}

/// <summary>The levels of the greatest fraction.</summary>
public sealed class Game113GameViewModel : BaseGameViewModel<G113Level>
{
    public const int GameSeconds = 60;
    public const int CellCount = 6;

    /// <summary>The denominators that a shape may have, row by row.</summary>
    public static readonly int[][] DENOMINATORS =
    [
        [2, 3, 4],
        [3, 4, 6],
        [4, 6, 8],
        [6, 8, 9],
        [8, 9, 12],
        [9, 12, 16],
    ];

    public static readonly G113Level[] Table =
    [
        new(10, 2, 1),
        new(10, 2, 2),
        new(12, 3, 2),
        new(12, 3, 3),
        new(14, 4, 3),
        new(14, 4, 4),
        new(14, 5, 4),
        new(16, 5, 5),
        new(16, 6, 5),
        new(16, 6, 6),
    ];

    protected override IReadOnlyList<G113Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
