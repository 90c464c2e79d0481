namespace Kivora.Games.Shared;

/// <summary>A level of a shop bill: how many things the bill lists, and what they may weigh or number.</summary>
/// <param name="Time">The seconds on the clock.</param>
/// <param name="OptimumQuestionCount">The right bills that make 100 points.</param>
/// <param name="PricedObjectCount">The things on the bill, each with a price tag on the stall.</param>
/// <param name="Min">The lightest weight, or the smallest count of a thing at a whole price.</param>
/// <param name="Max">The heaviest weight, or the largest count of a thing at a whole price.</param>
/// <param name="WholeCount">
/// How many things, counted from the first, come in whole kilograms; on a bill by count, at a whole price.
/// </param>
/// <param name="CategoryCount">The shops that a bill by count may come from; none for the vegetable stall.</param>
/// <param name="FractionLevel">For prices with a fraction: 1 allows halves only, 2 also quarters.</param>
public sealed record BillLevel(
    int Time,
    int OptimumQuestionCount,
    int PricedObjectCount,
    float Min,
    float Max,
    int WholeCount = 0,
    int CategoryCount = 0,
    int FractionLevel = 1
)
{
    /// <summary>A level of a bill by weight.</summary>
    public static BillLevel ByWeight(
        int time,
        int optimum,
        int priced,
        int intCount,
        float minWeight,
        float maxWeight
    ) => new(time, optimum, priced, minWeight, maxWeight, WholeCount: intCount);

    /// <summary>A level of a bill by count whose prices are all whole.</summary>
    public static BillLevel ByCount(int time, int optimum, int priced, int minCount, int maxCount, int categories) =>
        new(time, optimum, priced, minCount, maxCount, WholeCount: priced, CategoryCount: categories);
}
