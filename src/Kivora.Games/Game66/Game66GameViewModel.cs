namespace Kivora.Games.Game66;

/// <summary>A level of the money boxes.</summary>
/// <param name="CoinGroups">How many coin kinds, from the smallest, the boxes are filled from.</param>
/// <param name="OptimumQuestionCount">The right answers that make the full score.</param>
/// <param name="MinCoinCount">The fewest coins in a box.</param>
/// <param name="MaxCoinCount">The most coins in a box.</param>
public sealed record G66Level(int CoinGroups, int OptimumQuestionCount, int MinCoinCount, int MaxCoinCount);

/// <summary>The levels of the money boxes, the coins in use and the two boxes of the question.</summary>
public sealed class Game66GameViewModel : BaseGameViewModel<G66Level>
{
    /// <summary>The seconds for which an answer's totals stand before the boxes are emptied.</summary>
    public const float ShowSeconds = 1.2f;

    /// <summary>The seconds from the emptied boxes to the next question.</summary>
    public const float RefillSeconds = 0.2f;

    public const int GameSeconds = 60;

    /// <summary>What each coin kind is worth, from kind 0 to kind 4.</summary>
    public static readonly int[] CoinValues = [1, 5, 10, 25, 50];

    public static readonly G66Level[] Table =
    [
        new(2, 10, 1, 2),
        new(3, 10, 2, 3),
        new(3, 11, 3, 4),
        new(3, 11, 4, 5),
        new(3, 12, 4, 6),
        new(4, 12, 4, 6),
        new(4, 13, 5, 7),
        new(4, 13, 6, 8),
        new(4, 14, 6, 9),
        new(5, 14, 6, 9),
        new(5, 15, 7, 10),
        new(5, 15, 8, 11),
        new(5, 16, 9, 12),
        new(5, 16, 10, 13),
        new(5, 17, 11, 14),
        new(5, 18, 12, 15),
    ];

    /// <summary>The coins a box can hold at most, at any level: the slots of each box.</summary>
    public static int SlotCount => Table.Max(row => row.MaxCoinCount);

    /// <summary>The row whose coins fill the boxes; it moves up as the child does well, while the level stays.</summary>
    public G66Level Coins { get; set; } = null!;

    /// <summary>The coin kinds of the left box, one entry a coin.</summary>
    public List<int> moneyBox0 { get; } = [];

    /// <summary>The coin kinds of the right box.</summary>
    public List<int> moneyBox1 { get; } = [];

    public int total0 { get; set; }
    public int total1 { get; set; }

    /// <summary>0 when the left box holds more money, 1 when the right one does.</summary>
    public int rightMoneyBoxIndex { get; set; }

    protected override IReadOnlyList<G66Level> Levels => Table;

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = ShowSeconds + RefillSeconds,
        };
}
