namespace Kivora.Games.Game50;

/// <summary>A level of the colour cards.</summary>
/// <param name="OptimumQuestionCount">The right answers that earn the full score.</param>
/// <param name="RowCount">The rows of cards.</param>
/// <param name="ColumnCount">The cards of a row: 2 or 3.</param>
public sealed record G50Level(int OptimumQuestionCount, int RowCount, int ColumnCount);

/// <summary>The levels and colours of the colour cards, and the grid on the board.</summary>
public sealed class Game50GameViewModel : BaseGameViewModel<G50Level>
{
    public const int GameSeconds = 75;

    /// <summary>
    /// The fill of each colour, in the order of the colour names of every language: each plainly the colour that it is
    /// named, in the soft tones of the rest of the app rather than a screen's pure primaries.
    /// </summary>
    public static readonly string[] ColorCodes =
    [
        "#E8413C",
        "#FF9A1F",
        "#FFD93B",
        "#3DAA4F",
        "#2F6FE0",
        "#FF9CC8",
        "#8E44C4",
        "#2B2B33",
        "#FFFFFF",
        "#8B5A2B",
        "#9AA0AA",
    ];

    private const string LightInk = "#ffffff";
    private const string DarkInk = "#222222";

    // Orange is as light as pink: white on it hardly reads, so its name is written dark as on the other light fills.
    /// <summary>The ink that each colour's fill is written on in.</summary>
    public static readonly string[] TextColorCodes =
    [
        LightInk,
        DarkInk,
        DarkInk,
        LightInk,
        LightInk,
        DarkInk,
        LightInk,
        LightInk,
        DarkInk,
        LightInk,
        LightInk,
    ];

    /// <summary>The colour names in the child's language, one for each of <see cref="ColorCodes"/>.</summary>
    public IReadOnlyList<string> ColorNames { get; private set; } = [];

    public int rowCount { get; private set; }
    public int columnCount { get; private set; }

    /// <summary>The name, fill and ink of each card of the question.</summary>
    public List<string> colorNames { get; set; } = [];
    public List<string> colorCodes { get; set; } = [];
    public List<string> textColorCodes { get; set; } = [];

    /// <summary>The card whose name is not that of its fill: the right answer.</summary>
    public int wrongColorIndex { get; set; }

    /// <summary>The fill and ink of the colour that the odd card names.</summary>
    public string trueColorCode { get; set; } = "";
    public string trueTextColorCode { get; set; } = "";

    public int CardCount => rowCount * columnCount;

    protected override IReadOnlyList<G50Level> Levels =>
        [
            new(8, 1, 2),
            new(9, 1, 3),
            new(10, 2, 2),
            new(10, 2, 2),
            new(12, 3, 2),
            new(12, 3, 3),
            new(13, 3, 3),
            new(14, 3, 3),
            new(15, 3, 3),
            new(16, 3, 3),
        ];

    protected override GameRules CreateRules()
    {
        ColorNames = GameAssets.Words("G50ColorNames");
        (rowCount, columnCount) = (Row.RowCount, Row.ColumnCount);
        return new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
    }

    /// <summary>Moves the grid to the next level's once half the optimum has been answered right.</summary>
    public void UpdateParamsToNextLevel()
    {
        if (Rules.OptimumQuestionCount * 0.5f <= CorrectCount && StepUp())
            (rowCount, columnCount) = (InForce.RowCount, InForce.ColumnCount);
    }
}
