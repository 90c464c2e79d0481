namespace Kivora.Games.Game128;

/// <summary>A level of the copied picture.</summary>
/// <param name="QuestionTime">The seconds of the game.</param>
/// <param name="MinID">The first picture that the level may give, from 1.</param>
/// <param name="MaxID">The last picture that the level may give.</param>
public sealed record G128Level(int QuestionTime, int MinID, int MaxID);

/// <summary>The levels of the copied picture, the palette, the picture being copied and its cells' counts.</summary>
public sealed class Game128GameViewModel : BaseGameViewModel<G128Level>
{
    /// <summary>The cells of a picture: eight rows of eight.</summary>
    public const int Columns = 8;

    public const int CellCount = Columns * Columns;

    /// <summary>The palette number of a blank cell, which the eraser paints.</summary>
    public const int Blank = 0;

    /// <summary>What the coloured cells of a finished picture earn together, and what finishing adds.</summary>
    public const float PictureScore = 90;

    public const float FinishBonus = 50;

    /// <summary>The data file that holds the pictures.</summary>
    public const string PatternsFile = "Game128Patterns";

    /// <summary>The palette, by number: the blank, then black, red, blue, yellow, brown and green.</summary>
    public static readonly IReadOnlyList<string> colors =
    [
        "#f7f4e6",
        "#000000",
        "#e30613",
        "#1c9de1",
        "#fbef1f",
        "#754c29",
        "#08eb06",
    ];

    /// <summary>The colour of a palette number.</summary>
    public static Color ColorOf(int index) => Color.Parse(colors[index]);

    /// <summary>The picture being copied.</summary>
    public Game128Pattern pattern { get; set; } = new([]);

    /// <summary>The picture's cells that are not blank.</summary>
    public int imageCellCount { get; set; }

    /// <summary>The cells counted as matching when the score was last worked out.</summary>
    public int matchingCellCount { get; set; }

    protected override IReadOnlyList<G128Level> Levels =>
        [
            new(70, 1, 1),
            new(70, 2, 2),
            new(70, 3, 3),
            new(70, 4, 4),
            new(70, 5, 5),
            new(90, 6, 6),
            new(90, 7, 7),
            new(90, 8, 8),
            new(90, 9, 9),
            new(90, 10, 10),
            new(120, 11, 11),
            new(120, 12, 12),
            new(120, 13, 13),
            new(120, 14, 14),
            new(120, 15, 25),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.QuestionTime,
            OptimumQuestionCount = 1,
            ReportedTime = GameRules.NoClock,
            // One picture: its cells painted right, and the bonus for finishing it.
            GreatestScore = PictureScore + FinishBonus,
        };
}
