namespace Kivora.Games.Game51;

/// <summary>A level of the candy boards.</summary>
/// <param name="QuestionCount">The boards of a game, one turn each.</param>
/// <param name="OptimumQuestionCount">The right boards that earn the full score.</param>
/// <param name="DifficultyQuestionIndex">Every this many boards a colour may join; 0 never.</param>
/// <param name="BoxCount">Kept in the file for its readers; the board always has rows x columns cells.</param>
/// <param name="Row">The board's rows.</param>
/// <param name="Column">The board's columns.</param>
/// <param name="ColorCount">The candy colours of the first board.</param>
/// <param name="ResponseTime">The seconds for one board.</param>
public sealed record G51Level(
    int QuestionCount,
    int OptimumQuestionCount,
    int DifficultyQuestionIndex,
    int BoxCount,
    int Row,
    int Column,
    int ColorCount,
    int ResponseTime
) : ILimitedLevel
{
    public int Cells => Row * Column;

    /// <summary>The most colours that a game of this level can come to, every growth taken.</summary>
    public int MostColors =>
        ColorCount + (DifficultyQuestionIndex > 0 ? (QuestionCount - 1) / DifficultyQuestionIndex : 0);

    public string? Flaw =>
        QuestionCount < 1 ? "no boards"
        : OptimumQuestionCount < 1 ? "no board earns the score"
        : Row < 1 || Column < 1 ? $"a board of {Row} x {Column} cells"
        : ColorCount < 2 ? $"{ColorCount} colours leave nothing to compare"
        : DifficultyQuestionIndex < 0 ? "a negative growth step"
        : MostColors > Cells ? $"{MostColors} colours do not fit {Cells} cells"
        : MostColors > Game51GameViewModel.CandyColors
            ? $"{MostColors} colours are more than {Game51GameViewModel.CandyColors} candies"
        : ResponseTime < 1 ? "no time to answer"
        : null;
}

/// <summary>The level of the candy boards, the picture set of this game and the board in play.</summary>
public sealed class Game51GameViewModel : BaseGameViewModel<G51Level>
{
    /// <summary>The picture sets, one drawn for each game.</summary>
    public const int DESIGNCOUNT = 5;

    /// <summary>The candies that each picture set holds, one a colour, each of its own shape.</summary>
    public const int CandyColors = 8;

    public int designID { get; set; }

    /// <summary>The colours on the board; grows during the game.</summary>
    public int colorCount { get; set; }

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            QuestionCount = Row.QuestionCount,
        };
}
