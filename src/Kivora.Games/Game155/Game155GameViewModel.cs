using System.Text.Json.Serialization;

namespace Kivora.Games.Game155;

/// <summary>A level of the sliding tiles.</summary>
/// <param name="Questions">The picture, a scene drawn at the board's shape.</param>
/// <param name="HaveNumbers">Whether each tile shows its number.</param>
/// <param name="RowSize">The board's rows.</param>
/// <param name="ColumnSize">The board's columns.</param>
/// <param name="Puzzle3x3">The start of a three by three board, tiles counted from 1; empty on other boards.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G155Level(
    string Questions,
    bool HaveNumbers,
    int RowSize,
    int ColumnSize,
    [property: JsonPropertyName("3x3Puzzle")] int[] Puzzle3x3,
    int Time
) : ILimitedLevel
{
    /// <summary>The most rows or columns, whose tiles, a fifth of the board's width, a child still takes in.</summary>
    public const int Widest = 5;

    public string? Flaw =>
        RowSize is < 2 or > Widest || ColumnSize is < 2 or > Widest
            ? $"a board of {RowSize} x {ColumnSize} is not 2 to {Widest} each way"
        : RowSize == 3 && ColumnSize == 3 ? LineUpFlaw(Puzzle3x3)
        : null;

    /// <summary>What keeps a three by three line-up from being a start that can be played and solved, if anything.</summary>
    public static string? LineUpFlaw(int[] lineUp)
    {
        var numbers = lineUp.Length == 9 && lineUp[8] == 9 ? lineUp[..8] : lineUp;
        if (numbers.Length != 8 || !numbers.Order().SequenceEqual(Enumerable.Range(1, 8)))
            return $"the line-up {string.Join(",", lineUp)} is not the tiles 1 to 8 once each, with 9 last or left out";
        var board = G155Board.ForThreeByThree(numbers);
        return !board.IsSolvable ? $"the line-up {string.Join(",", lineUp)} cannot be solved"
            : board.IsSolved ? $"the line-up {string.Join(",", lineUp)} is solved already"
            : null;
    }
}

/// <summary>The levels of the sliding tiles, and the guided two by two board that comes first at level 1.</summary>
public sealed class Game155GameViewModel : BaseGameViewModel<G155Level>
{
    public const string TutorialPicture = "tutorial-puzzle";

    /// <summary>The cells whose tiles the guided board's hand asks to slide, in turn.</summary>
    public static readonly int[] TutorialCells = [2, 0, 1, 3];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.RowSize * Row.ColumnSize,
            // One board, each of its pieces scoring once, and the bonus left at its end.
            GreatestScore = GameRules.CommonFullScore + CoinBonusSettings.FullBonus,
        };
}
