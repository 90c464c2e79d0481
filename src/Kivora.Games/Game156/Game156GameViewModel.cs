using Kivora.Games.Shared;

namespace Kivora.Games.Game156;

/// <summary>A level of the swap puzzle.</summary>
/// <param name="RowSize">The rows of tiles.</param>
/// <param name="ColumnSize">The columns of tiles.</param>
/// <param name="InitialCorrectCount">The tiles that stay fixed in their own cells when the picture is mixed.</param>
/// <param name="ImageId">The number of the scene that is cut.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G156Level(int RowSize, int ColumnSize, int InitialCorrectCount, int ImageId, int Time)
    : ILimitedLevel
{
    /// <summary>The most rows or columns: more would cut the tiles too small to tell apart.</summary>
    public const int LargestSide = 6;

    public int TileCount => RowSize * ColumnSize;

    /// <summary>The tiles fixed at the start: one more than asked where the rest could not all be paired.</summary>
    public int FixedCount => G156Board.FixedFor(TileCount, InitialCorrectCount);

    /// <summary>The tiles that the child must put in place.</summary>
    public int TargetCount => TileCount - FixedCount;

    /// <summary>Whether the board is square, cut from the square scene and framed as one.</summary>
    public bool IsSquare => RowSize == ColumnSize;

    public string? Flaw =>
        RowSize is < 2 or > LargestSide || ColumnSize is < 2 or > LargestSide
            ? $"a board of {RowSize} x {ColumnSize} is not 2 to {LargestSide} tiles a side"
        : !IsSquare && RowSize * Game156GameViewModel.TallColumns != ColumnSize * Game156GameViewModel.TallRows
            ? $"a board of {RowSize} x {ColumnSize} fits neither the square nor the tall picture"
        : InitialCorrectCount < 0 || TargetCount < 2 ? $"{InitialCorrectCount} fixed tiles leave fewer than 2 to swap"
        : ImageId < 1 || ImageId > ScenePool.Names.Count ? $"there is no scene {ImageId}"
        : Time <= 0 ? "the clock has no time"
        : null;
}

/// <summary>The levels of the swap puzzle.</summary>
public sealed class Game156GameViewModel : BaseGameViewModel<G156Level>
{
    /// <summary>The shape of the tall pictures, for boards that are not square: four rows to three columns.</summary>
    public const int TallRows = 4;

    public const int TallColumns = 3;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.TargetCount,
            // One board, each of its pieces scoring once, and the bonus left at its end.
            GreatestScore = GameRules.CommonFullScore + CoinBonusSettings.FullBonus,
        };
}
