using Kivora.Games.Shared;

namespace Kivora.Games.Game98;

/// <summary>
/// The shops with prices that end in a half or a quarter: two of a half and four of a quarter, so that every line is
/// whole. Any of the shops up to the level's count may come.
/// </summary>
public sealed class Game98GameViewModel : BillViewModel
{
    public static readonly BillSettings ByCountAndFraction = new()
    {
        Term = BillTerm.Count,
        PriceRule = BillPriceRule.HalvesAndQuarters,
        Categories = BillCategories.AnyUpToCount,
        ThreeTermScale = 1,
        ThreeTermSpacing = -12,
    };

    public override BillSettings Settings => ByCountAndFraction;

    // Columns: time, optimum, things, whole prices, fewest and most of a thing at a whole price, shops, fractions.
    protected override IReadOnlyList<BillLevel> Levels =>
        [
            new(60, 5, 1, 2, 5, WholeCount: 0, CategoryCount: 1, FractionLevel: 1),
            new(90, 5, 2, 1, 2, WholeCount: 1, CategoryCount: 1, FractionLevel: 1),
            new(90, 5, 2, 1, 2, WholeCount: 1, CategoryCount: 2, FractionLevel: 1),
            new(90, 5, 2, 1, 3, WholeCount: 1, CategoryCount: 2, FractionLevel: 2),
            new(90, 5, 2, 1, 3, WholeCount: 1, CategoryCount: 3, FractionLevel: 2),
            new(90, 5, 2, 2, 4, WholeCount: 1, CategoryCount: 3, FractionLevel: 2),
            new(90, 5, 3, 1, 2, WholeCount: 1, CategoryCount: 1, FractionLevel: 1),
            new(90, 5, 3, 1, 3, WholeCount: 1, CategoryCount: 1, FractionLevel: 1),
            new(90, 4, 3, 1, 3, WholeCount: 2, CategoryCount: 2, FractionLevel: 1),
            new(90, 4, 3, 2, 3, WholeCount: 2, CategoryCount: 2, FractionLevel: 2),
            new(90, 4, 3, 1, 4, WholeCount: 2, CategoryCount: 3, FractionLevel: 2),
            new(90, 4, 3, 1, 4, WholeCount: 1, CategoryCount: 3, FractionLevel: 2),
        ];
}
