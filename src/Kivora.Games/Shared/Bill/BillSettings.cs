namespace Kivora.Games.Shared;

/// <summary>How the things on a bill are measured.</summary>
public enum BillTerm
{
    /// <summary>Whole kilograms, or a half or a quarter of one, shown as a fraction.</summary>
    Weight,

    /// <summary>Whole kilograms, halves and quarters, and from a level on a whole and a half or a quarter, written as decimals.</summary>
    MixedWeight,

    /// <summary>A number of pieces.</summary>
    Count,
}

/// <summary>How a thing's price follows from the price list.</summary>
public enum BillPriceRule
{
    /// <summary>The listed price.</summary>
    Listed,

    /// <summary>For half a kilogram an odd price goes up by 1; for a quarter, up to the next multiple of 4.</summary>
    UpToFraction,

    /// <summary>As <see cref="UpToFraction"/>, but up or down with equal chance; a price of 0 then becomes 4.</summary>
    EitherWayToFraction,

    /// <summary>The first things cost the listed price, the rest that and a half (two of them) or a quarter (four).</summary>
    HalvesAndQuarters,
}

/// <summary>Which shop a bill comes from.</summary>
public enum BillCategories
{
    /// <summary>One stall, whose pictures are named by number alone.</summary>
    None,

    /// <summary>A shop up to the level's count; a count of 3 means the third shop alone.</summary>
    ThreeMeansTheThird,

    /// <summary>Any shop up to the level's count.</summary>
    AnyUpToCount,
}

/// <summary>What makes one game of the shop bill: how it measures and prices, and how its screen behaves.</summary>
public sealed record BillSettings
{
    /// <summary>The number of shops of a game with categories.</summary>
    public const int ShopCount = 3;

    public required BillTerm Term { get; init; }
    public required BillPriceRule PriceRule { get; init; }
    public BillCategories Categories { get; init; } = BillCategories.None;

    /// <summary>The first level at which a mixed weight has a whole part.</summary>
    public int MixedFromLevel { get; init; } = 4;

    /// <summary>The pad's keys: their pictures, and whether a press shows while the pad is closed.</summary>
    public NumberPadSettings Pad { get; init; } = new();

    /// <summary>The scale of a bill of three things; null keeps the template's.</summary>
    public float? ThreeTermScale { get; init; }

    /// <summary>The gap between the terms of a bill of three things, in board units; null keeps the template's.</summary>
    public float? ThreeTermSpacing { get; init; }

    public bool HasShops => Categories != BillCategories.None;
}
