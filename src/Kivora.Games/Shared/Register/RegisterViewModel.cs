namespace Kivora.Games.Shared;

/// <summary>The levels of the till, its price lists, and the customer being served.</summary>
public abstract class RegisterViewModel : BaseGameViewModel<RegisterLevel>
{
    /// <summary>The seconds from a check-out to the next customer, and so at the least between two scores.</summary>
    public const float NextAfter = 2.5f;

    /// <summary>What makes the game the one it is.</summary>
    public abstract RegisterSettings Settings { get; }

    /// <summary>The price lists, by their number.</summary>
    public Dictionary<int, RegisterContent> lists { get; } = [];

    /// <summary>The price list in use: the one of the values in force.</summary>
    public RegisterContent selectablePrices => lists[InForce.CategoryCount];

    /// <summary>The shop whose picture the customer's thing shows, from 1.</summary>
    public int Category { get; set; } = 1;

    /// <summary>The customer's thing, by its number in the list in use.</summary>
    public int SpriteIds { get; set; } = 1;

    /// <summary>The price on the tag, in whole units.</summary>
    public int ItemPrice { get; set; }

    /// <summary>The hundredths of the price: 0, 25, 50 or 75.</summary>
    public int leftOver { get; set; }

    /// <summary>What the customer pays, in whole units.</summary>
    public int CustomerPrice { get; set; }

    /// <summary>The change due, in whole units and hundredths.</summary>
    public int ChangePrice { get; set; }

    public int ChangeLeftOverPrice { get; set; }

    protected override IReadOnlyList<RegisterLevel> Levels => RegisterLevel.Table(Settings.Time);

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            FastestAnswer = NextAfter,
        };
}
