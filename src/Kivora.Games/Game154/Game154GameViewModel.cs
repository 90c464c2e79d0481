namespace Kivora.Games.Game154;

/// <summary>A level of the jigsaw.</summary>
/// <param name="SpriteName">The picture that is cut: a scene 840 high, as wide as its square cells make it.</param>
/// <param name="RowColumn">The rows and the columns of the cut.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G154Level(string SpriteName, int[] RowColumn, int Time) : ILimitedLevel
{
    /// <summary>The most rows: more would leave a piece smaller than a child's finger on the board.</summary>
    public const int MostRows = 7;

    /// <summary>The widest board, over its height, that the screen holds.</summary>
    public const float WidestAspect = 6 / 5f;

    public int Rows => RowColumn[0];

    public int Columns => RowColumn[1];

    public int PieceCount => Rows * Columns;

    public string? Flaw =>
        RowColumn.Length != 2 ? $"the cut is given as {RowColumn.Length} numbers, not rows and columns"
        : Rows is < 2 or > MostRows ? $"the cut has {Rows} rows, not 2 to {MostRows}"
        : Columns < Rows || Columns > Rows * WidestAspect + 0.001f
            ? $"a cut of {Rows} rows and {Columns} columns does not fit the board"
        : Time <= 0 ? "the level has no time"
        : null;
}

/// <summary>The levels of the jigsaw: a picture, its cut and its time.</summary>
public sealed class Game154GameViewModel : BaseGameViewModel<G154Level>
{
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.PieceCount,
            // One board, each of its pieces scoring once, and the bonus left at its end.
            GreatestScore = GameRules.CommonFullScore + CoinBonusSettings.FullBonus,
        };
}
