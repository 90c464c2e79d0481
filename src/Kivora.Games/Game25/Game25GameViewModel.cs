namespace Kivora.Games.Game25;

/// <summary>A level of the number stones.</summary>
/// <param name="SetCount">The sets of a game, one turn cell each.</param>
/// <param name="RowCount">The tiles side by side in each row.</param>
/// <param name="ColumnCount">The rows of tiles, one below the other.</param>
/// <param name="NumberCount">The numbered tiles of a set; one more from the set after half of them were played well.</param>
/// <param name="Duration">The seconds that the numbers show before the stones shut.</param>
public sealed record G25Level(int SetCount, int RowCount, int ColumnCount, int NumberCount, int Duration)
    : ILimitedLevel
{
    /// <summary>The most numbers that a set may start with: one is added later, and the numbers run from 1 to 9.</summary>
    public const int MostNumbers = 8;

    public int TileCount => RowCount * ColumnCount;

    // The full score takes every stone of every set with the raise after exactly half the sets, and so an even number
    // of sets and room for the added number.
    public string? Flaw =>
        SetCount < 2 || SetCount % 2 != 0 ? $"the numbers cannot grow after half of {SetCount} sets"
        : NumberCount is < 1 or > MostNumbers ? $"a set cannot start with {NumberCount} numbers and grow by one"
        : TileCount < NumberCount + 1 ? $"{TileCount} tiles cannot hold {NumberCount + 1} numbers"
        : Duration < 0 ? $"the numbers cannot show for {Duration} seconds"
        : null;
}

/// <summary>The level of the number stones, and the set on the board.</summary>
public sealed class Game25GameViewModel : BaseGameViewModel<G25Level>
{
    public const int Empty = -1;

    /// <summary>The numbers of a set are different, from 1 up to and without this.</summary>
    public const int maxNumber = 10;

    /// <summary>The numbered tiles of the set on the board, raised by one once.</summary>
    public int numberCount { get; set; }

    /// <summary>Whether the one raise of the numbers has happened.</summary>
    public bool middleChange { get; set; }

    /// <summary>The set's numbers from the lowest: the order in which the stones are to be opened.</summary>
    public IReadOnlyList<int> numbers { get; set; } = [];

    /// <summary>The number of each tile, or <see cref="Empty"/>, row by row from the top left.</summary>
    public IReadOnlyList<int> boxes { get; set; } = [];

    /// <summary>How many of the set's numbers have been opened.</summary>
    public int numberIndex { get; set; }

    public bool IsSetOpened => numberIndex == numbers.Count;

    // Each right stone earns 125 / (sets x (numbers + 1/2)): opening every stone, with the one raise after half the
    // sets, makes 125.
    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Turn,
            QuestionCount = Row.SetCount,
            OptimumQuestionCount = Row.SetCount * (2 * Row.NumberCount + 1),
            AnswersPerQuestion = Row.NumberCount + 1,
            FullScore = 250,
        };
}
