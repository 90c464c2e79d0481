namespace Kivora.Games.Shared;

/// <summary>The levels of a shop bill, what its shops sell, and the bill being asked.</summary>
public abstract class BillViewModel : BaseGameViewModel<BillLevel>
{
    /// <summary>The seconds from a check-out to the next bill, right or wrong, and so at the least between two scores.</summary>
    public const float NextBillAfter = 1.5f;

    /// <summary>What makes the game the one it is.</summary>
    public abstract BillSettings Settings { get; }

    /// <summary>What each shop sells, by the shop's number (0 for a game without shops).</summary>
    public Dictionary<int, BillContent> shops { get; } = [];

    /// <summary>The shop of the bill being asked, from 1; 0 for a game without shops.</summary>
    public int category { get; set; }

    /// <summary>
    /// The twelve things drawn for the bill, in draw order: the first eight stand on the stall, and the first
    /// <see cref="BillLevel.PricedObjectCount"/> of them are on the bill.
    /// </summary>
    public List<int> SpriteIds { get; } = [];

    /// <summary>The price of each thing on the bill, as its tag shows it.</summary>
    public List<float> PriceList { get; } = [];

    /// <summary>The kilograms or the pieces of each thing on the bill.</summary>
    public List<float> QuantityList { get; } = [];

    /// <summary>What the bill comes to.</summary>
    public float currentTotalPrice { get; set; }

    public BillContent Shop => shops[category];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextBillAfter,
        };
}
