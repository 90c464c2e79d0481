namespace Kivora.Games.Shared;

/// <summary>A level of the till: what customers pay, how far a price may move, and which price list is in use.</summary>
/// <param name="Time">The seconds on the clock.</param>
/// <param name="OptimumQuestionCount">The right change that makes 100 points.</param>
/// <param name="MaxUserPrice">The most that a customer pays.</param>
/// <param name="UserPriceRatio">The step of the payment: it is a multiple of this, and at least this above the price.</param>
/// <param name="ItemPriceChange">How far the price or the payment moves; <see cref="RandomChange"/> means 1 to 4 at random.</param>
/// <param name="CategoryCount">The price list in use, 1 to 3; where customers bring things of several shops, the shops.</param>
public sealed record RegisterLevel(
    int Time,
    int OptimumQuestionCount,
    int MaxUserPrice,
    int UserPriceRatio,
    int ItemPriceChange,
    int CategoryCount
)
{
    /// <summary>The change that stands for a random move of 1 to 4.</summary>
    public const int RandomChange = 4;

    /// <summary>The twelve levels of the till, each with its seconds on the clock.</summary>
    public static IReadOnlyList<RegisterLevel> Table(Func<int, int> time) =>
        [
            new(time(1), 5, 100, 10, 0, 1),
            new(time(2), 5, 100, 10, 5, 1),
            new(time(3), 5, 150, 10, 5, 1),
            new(time(4), 5, 150, 10, RandomChange, 1),
            new(time(5), 5, 250, 10, 0, 2),
            new(time(6), 5, 250, 10, 5, 2),
            new(time(7), 5, 500, 20, 5, 2),
            new(time(8), 5, 500, 20, RandomChange, 2),
            new(time(9), 5, 1000, 50, 0, 3),
            new(time(10), 5, 1000, 50, 10, 3),
            new(time(11), 5, 1500, 50, RandomChange, 3),
            new(time(12), 5, 1500, 50, RandomChange, 3),
        ];
}
