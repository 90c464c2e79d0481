namespace Kivora.Games.Game87;

/// <summary>One rain: how many snowflakes of each size fall, which sizes are the targets, and the order of the fall.</summary>
/// <param name="Counts">The snowflakes of each size, large, medium and small.</param>
/// <param name="IsTarget">Whether each size is to be tapped and counted.</param>
/// <param name="Order">The size of each snowflake, in the order in which they fall.</param>
public sealed record G87Question(IReadOnlyList<int> Counts, IReadOnlyList<bool> IsTarget, IReadOnlyList<int> Order)
{
    public static readonly G87Question None = new([0, 0, 0], [false, false, false], []);

    public int Total => Order.Count;

    /// <summary>The snowflakes of the target sizes: the number to type.</summary>
    public int TargetTotal => Counts.Where((_, kind) => IsTarget[kind]).Sum();

    /// <summary>Draws a rain of a level: first the target sizes and their counts, then the counts of the others.</summary>
    public static G87Question Draw(G87Level row, RandomSource random)
    {
        var kinds = Enumerable.Range(0, Game87GameViewModel.SnowflakeCount).ToList();
        var targetCount = Game87GameViewModel.Targets[random.Range(0, row.TargetCount)];
        var targets = random.Draw(kinds, targetCount);
        var counts = kinds
            .Select(kind =>
                targets.Contains(kind)
                    ? random.Range(row.MinNumber, row.MaxNumber)
                    : random.Range(row.MinOtherNumber, row.MaxOtherNumber)
            )
            .ToList();
        var order = kinds.SelectMany(kind => Enumerable.Repeat(kind, counts[kind])).ToList();
        random.Shuffle(order);
        return new G87Question(counts, [.. kinds.Select(targets.Contains)], order);
    }
}
