namespace Kivora.Games.Game59;

/// <summary>A level of the missing parts.</summary>
/// <param name="OptimumQuestionCount">The finished pictures that make the full score.</param>
/// <param name="RowCount">The rows that a picture is cut into.</param>
/// <param name="ColumnCount">The columns that a picture is cut into.</param>
/// <param name="ImageType">1 for the wide pictures, 2 for the square ones.</param>
/// <param name="OptionCount">The loose parts offered below the picture.</param>
/// <param name="MissingCount">The parts missing from the picture, all of them among the loose ones.</param>
public sealed record G59Level(
    int OptimumQuestionCount,
    int RowCount,
    int ColumnCount,
    int ImageType,
    int OptionCount,
    int MissingCount
) : ILimitedLevel
{
    public int Cells => RowCount * ColumnCount;

    public string? Flaw =>
        this switch
        {
            { OptimumQuestionCount: < 1 } => "no picture earns the score",
            { ImageType: < 1 or > 2 } => $"there are no pictures of type {ImageType}",
            { RowCount: < 1 } or { ColumnCount: < 1 } => $"a picture cannot be cut {RowCount} x {ColumnCount}",
            { MissingCount: < 1 } => "a picture without a missing part is finished before it begins",
            _ when MissingCount > OptionCount =>
                $"{MissingCount} missing parts do not fit among {OptionCount} loose ones",
            _ when OptionCount > Cells => $"{OptionCount} loose parts cannot be cut from {Cells} cells",
            _ => null,
        };
}

/// <summary>The levels of the missing parts, and the picture being completed.</summary>
public sealed class Game59GameViewModel : BaseGameViewModel<G59Level>
{
    /// <summary>The seconds from a finished picture to the next, and so at the least between two scores.</summary>
    public const float NextPictureDelay = 1.5f;

    public const int PlayTime = 90;

    /// <summary>The columns of the loose parts' grid.</summary>
    public const int optionColumnCount = 2;

    /// <summary>The size of a whole picture, by its type from 1.</summary>
    public static readonly Vector2[] TypeImageSizes = [new(512, 364), new(512, 512)];

    /// <summary>The pictures of each type that the game's content holds, named type, "-" and number from 1.</summary>
    public static readonly int[] TypeImageCounts = [58, 43];

    public int imageId { get; set; }

    /// <summary>By grid cell, row by row from the top: whether the cell holds its part.</summary>
    public List<bool> questionPartsFullfilment { get; } = [];

    /// <summary>By loose part, in the order shown: the cell it was cut from.</summary>
    public List<int> answerImgIds { get; } = [];

    public Vector2 ImageFullSize => TypeImageSizes[Row.ImageType - 1];

    public Vector2 ImagePartSize => ImageFullSize / new Vector2(Row.ColumnCount, Row.RowCount);

    /// <summary>The picture's name: its type, "-" and its number.</summary>
    public string ImageName => $"{Row.ImageType}-{imageId}";

    protected override IReadOnlyList<G59Level> Levels => Table;

    public static readonly G59Level[] Table =
    [
        new(5, 2, 2, 2, 4, 1),
        new(5, 2, 3, 2, 4, 1),
        new(5, 2, 4, 1, 4, 1),
        new(5, 3, 3, 2, 4, 2),
        new(5, 2, 5, 1, 4, 2),
        new(5, 3, 4, 2, 4, 2),
        new(5, 2, 6, 1, 4, 2),
        new(5, 2, 7, 1, 4, 3),
        new(5, 3, 5, 1, 4, 3),
        new(5, 4, 4, 2, 4, 4),
        new(5, 3, 6, 1, 4, 4),
        new(5, 4, 5, 2, 4, 4),
    ];

    // The game reports no time of its own, so the average answer time of its record is -1.
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = PlayTime,
            ReportedTime = 0,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextPictureDelay,
        };
}
