namespace Kivora.Games.Game39;

/// <summary>A level of the picture puzzle.</summary>
/// <param name="OptimumQuestionCount">The words that make the full score.</param>
/// <param name="MaxQuestionCount">Kept with the level; the game asks until the time is over.</param>
public sealed record G39Level(int OptimumQuestionCount, int MaxQuestionCount);

/// <summary>How a picture of a word of some length is cut, and how many letter buttons it gets.</summary>
/// <param name="Columns">The picture's pieces across.</param>
/// <param name="Rows">The picture's pieces down.</param>
/// <param name="ButtonColumns">The letter buttons across.</param>
/// <param name="ButtonRows">The rows of letter buttons.</param>
public sealed record G39Cut(int Columns, int Rows, int ButtonColumns, int ButtonRows);

/// <summary>The levels of the picture puzzle, and the word being spelled.</summary>
public sealed class Game39GameViewModel : BaseGameViewModel<G39Level>
{
    public const int GameSeconds = 90;
    public const int ShortestWord = 2;

    /// <summary>The cut of each word length from 2 letters to 10.</summary>
    public static readonly IReadOnlyList<G39Cut> Cuts =
    [
        new(2, 1, 4, 1),
        new(3, 1, 3, 2),
        new(2, 2, 3, 2),
        new(5, 1, 4, 2),
        new(3, 2, 5, 2),
        new(7, 1, 6, 2),
        new(4, 2, 6, 2),
        new(3, 3, 7, 2),
        new(5, 2, 8, 2),
    ];

    /// <summary>The picture's id, which is also its name.</summary>
    public int imageId { get; set; }

    /// <summary>The letter count that the word list gives.</summary>
    public int letterCount { get; set; }

    /// <summary>The word, as the boxes must read.</summary>
    public string imageName { get; set; } = "";

    /// <summary>The pieces of the picture in reading order, the top row first.</summary>
    public List<Sprite> imageSpriteList { get; set; } = [];

    protected override IReadOnlyList<G39Level> Levels => [new(6, 25), new(7, 20), new(8, 18), new(9, 16), new(10, 16)];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };

    public static G39Cut CutOf(int length) => Cuts[Math.Clamp(length, ShortestWord, 10) - ShortestWord];
}
