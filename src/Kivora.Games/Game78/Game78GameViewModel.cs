namespace Kivora.Games.Game78;

/// <summary>A level of the price labels.</summary>
/// <param name="OptimumQuestionCount">The right labels that earn the full score.</param>
/// <param name="LabelCount">The labels on a board.</param>
/// <param name="DiscountedLabelCount">How many of them, the first ones, carry a discount.</param>
/// <param name="MinPrice">The lowest price that a label may cost in the end.</param>
/// <param name="MaxPrice">One above the highest price that a label may cost in the end.</param>
/// <param name="DiscountType">Which discounts are offered: see <see cref="Game78GameViewModel.DISCOUNTVALUES"/>.</param>
public sealed record G78Level(
    int OptimumQuestionCount,
    int LabelCount,
    int DiscountedLabelCount,
    int MinPrice,
    int MaxPrice,
    int DiscountType
);

/// <summary>The levels of the price labels, and the labels on the board.</summary>
public sealed class Game78GameViewModel : BaseGameViewModel<G78Level>
{
    public const int GameSeconds = 60;

    /// <summary>The percentages of each discount type; the first, no discount, is never drawn.</summary>
    public static readonly string[] DISCOUNTVALUES = ["0", "0,50", "0,50,10", "0,50,10,25"];

    /// <summary>The price shown on each label still on the board.</summary>
    public List<int> prices { get; } = [];

    /// <summary>The discount of each label still on the board, in per cent; 0 for none.</summary>
    public List<int> discounts { get; } = [];

    /// <summary>What each label still on the board costs after its discount.</summary>
    public List<int> totalPrices { get; } = [];

    /// <summary>The discounts that the values in force offer, the first of them none.</summary>
    public int[] discountValues { get; private set; } = [];

    protected override IReadOnlyList<G78Level> Levels =>
        [
            new(20, 2, 0, 1, 5, 0),
            new(20, 3, 0, 1, 10, 0),
            new(20, 4, 1, 1, 10, 1),
            new(20, 5, 1, 5, 15, 1),
            new(20, 6, 2, 5, 15, 2),
            new(20, 7, 2, 10, 20, 2),
            new(20, 8, 2, 15, 25, 2),
            new(20, 9, 3, 20, 35, 2),
            new(20, 10, 3, 25, 40, 3),
            new(20, 11, 3, 30, 45, 3),
            new(20, 12, 4, 35, 55, 3),
            new(20, 13, 4, 40, 60, 3),
            new(20, 14, 4, 45, 70, 3),
            new(20, 15, 5, 50, 80, 3),
            new(20, 16, 5, 60, 90, 3),
        ];

    /// <summary>What a price costs after a discount of that many per cent: whole money, as the shop counts it.</summary>
    public static int TotalOf(int price, int discount) => discount >= 1 ? price - price / (100 / discount) : price;

    /// <summary>Reads the discounts that the values in force offer.</summary>
    public void setDiscountValues() =>
        discountValues = [.. DISCOUNTVALUES[InForce.DiscountType].Split(',').Select(int.Parse)];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = GameSeconds,
            OptimumQuestionCount = Row.OptimumQuestionCount,
        };
}
