/*
 * Gives the shared bill game its by-weight rules and its table of eleven levels, through two
 * overrides of BillViewModel. The screen's template reads the same ByWeight settings, so the
 * layout and the levels follow one set of rules.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game93;

/// <summary>The vegetable stall's levels: whole kilograms first, then halves and quarters, then both on one bill.</summary>
public sealed class Game93GameViewModel : BillViewModel
{
    /// <summary>
    /// Static, so the template can pass it on without a view model at hand.
    /// </summary>
    public static readonly BillSettings ByWeight = new()
    {
        Term = BillTerm.Weight,
        PriceRule = BillPriceRule.UpToFraction,
        ThreeTermScale = 0.9f,
        ThreeTermSpacing = -12,
    };

    public override BillSettings Settings => ByWeight;

    /// <summary>
    /// Rows are in playing order. intCount stays within priced: equal to it in the first five rows,
    /// 0 in the next two, and between them in the last four, where the minimum weight is 0.25.
    /// </summary>
    protected override IReadOnlyList<BillLevel> Levels =>
        [
            BillLevel.ByWeight(time: 60, optimum: 5, priced: 1, intCount: 1, minWeight: 2, maxWeight: 5),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 2, minWeight: 1, maxWeight: 2),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 2, minWeight: 1, maxWeight: 3),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 2, minWeight: 2, maxWeight: 4),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 2, minWeight: 3, maxWeight: 5),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 0, minWeight: 0.25f, maxWeight: 0.5f),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 3, intCount: 0, minWeight: 0.25f, maxWeight: 0.5f),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 3, intCount: 2, minWeight: 0.25f, maxWeight: 2),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 3, intCount: 2, minWeight: 0.25f, maxWeight: 3),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 3, intCount: 1, minWeight: 0.25f, maxWeight: 4),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 3, intCount: 1, minWeight: 0.25f, maxWeight: 5),
        ];
}
