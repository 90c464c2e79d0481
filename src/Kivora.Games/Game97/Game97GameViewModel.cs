/*
 * Sets up the shared bill game for decimal weights: one settings object fixes how terms and prices
 * are made, and a table of levels sets the time, the number of priced things and the weight range.
 * BillViewModel takes both through the overrides.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game97;

/// <summary>
/// The vegetable stall with weights written as decimals: halves and quarters first, then whole kilograms and a half or
/// a quarter, with prices moved up or down to fit.
/// </summary>
public sealed class Game97GameViewModel : BillViewModel
{
    /// <summary>
    /// Static because the screen's template needs it before any view model is at hand; both read
    /// this one object, so layout and questions stay in step.
    /// </summary>
    public static readonly BillSettings ByMixedWeight = new()
    {
        Term = BillTerm.MixedWeight,
        PriceRule = BillPriceRule.EitherWayToFraction,
        Pad = new NumberPadSettings { Check = new PadKeyLook("case-button-1", "case-button-2", NeedsInput: true) },
        ThreeTermScale = 0.9f,
        ThreeTermSpacing = -12,
    };

    public override BillSettings Settings => ByMixedWeight;

    /// <summary>
    /// In each row intCount stays below priced, as in 2 of 3 at the sixth level. The optimum falls
    /// from 5 to 4 at the seventh, while the time stays at 90.
    /// </summary>
    protected override IReadOnlyList<BillLevel> Levels =>
        [
            BillLevel.ByWeight(time: 60, optimum: 5, priced: 1, intCount: 0, minWeight: 2, maxWeight: 5),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 1, minWeight: 1, maxWeight: 2),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 1, minWeight: 1, maxWeight: 3),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 1, minWeight: 2, maxWeight: 4),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 2, intCount: 0, minWeight: 0.25f, maxWeight: 0.5f),
            BillLevel.ByWeight(time: 90, optimum: 5, priced: 3, intCount: 2, minWeight: 0.25f, maxWeight: 0.5f),
            BillLevel.ByWeight(time: 90, optimum: 4, priced: 3, intCount: 1, minWeight: 0.25f, maxWeight: 2),
            BillLevel.ByWeight(time: 90, optimum: 4, priced: 3, intCount: 1, minWeight: 0.25f, maxWeight: 3),
            BillLevel.ByWeight(time: 90, optimum: 4, priced: 3, intCount: 0, minWeight: 0.25f, maxWeight: 3),
            BillLevel.ByWeight(time: 90, optimum: 4, priced: 3, intCount: 0, minWeight: 0.25f, maxWeight: 4),
        ];
}
