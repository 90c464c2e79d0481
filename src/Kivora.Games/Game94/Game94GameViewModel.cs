/*
 * Gives the shared bill game its by-count rules and its table of twelve levels, through two
 * overrides of BillViewModel. The screen's template reads the same ByCount settings, so the layout
 * and the levels follow one set of rules.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game94;

/// <summary>The shops' levels: one shop first, then two in turn, and from level 9 the third shop alone.</summary>
public sealed class Game94GameViewModel : BillViewModel
{
    /// <summary>
    /// The Categories rule changes how a level's number is read: 3 picks the third shop alone, not
    /// three shops together.
    /// </summary>
    public static readonly BillSettings ByCount = new()
    {
        Term = BillTerm.Count,
        PriceRule = BillPriceRule.Listed,
        Categories = BillCategories.ThreeMeansTheThird,
    };

    public override BillSettings Settings => ByCount;

    /// <summary>
    /// Rows are in playing order. The categories change after every fourth row, while priced goes
    /// up at rows 2 and 7, and the time at rows 7 and 9, to 75 and then 90.
    /// </summary>
    protected override IReadOnlyList<BillLevel> Levels =>
        [
            BillLevel.ByCount(time: 60, optimum: 5, priced: 1, minCount: 2, maxCount: 5, categories: 1),
            BillLevel.ByCount(time: 60, optimum: 5, priced: 2, minCount: 1, maxCount: 2, categories: 1),
            BillLevel.ByCount(time: 60, optimum: 5, priced: 2, minCount: 1, maxCount: 3, categories: 1),
            BillLevel.ByCount(time: 60, optimum: 5, priced: 2, minCount: 1, maxCount: 3, categories: 1),
            BillLevel.ByCount(time: 60, optimum: 5, priced: 2, minCount: 1, maxCount: 4, categories: 2),
            BillLevel.ByCount(time: 60, optimum: 5, priced: 2, minCount: 2, maxCount: 5, categories: 2),
            BillLevel.ByCount(time: 75, optimum: 5, priced: 3, minCount: 1, maxCount: 2, categories: 2),
            BillLevel.ByCount(time: 75, optimum: 5, priced: 3, minCount: 1, maxCount: 3, categories: 2),
            BillLevel.ByCount(time: 90, optimum: 5, priced: 3, minCount: 2, maxCount: 3, categories: 3),
            BillLevel.ByCount(time: 90, optimum: 5, priced: 3, minCount: 2, maxCount: 4, categories: 3),
            BillLevel.ByCount(time: 90, optimum: 5, priced: 3, minCount: 2, maxCount: 5, categories: 3),
            BillLevel.ByCount(time: 90, optimum: 5, priced: 3, minCount: 1, maxCount: 5, categories: 3),
        ];
}
