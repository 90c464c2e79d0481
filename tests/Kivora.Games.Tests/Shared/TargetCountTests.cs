/*
 * Counts right answers from 0 up to the optimum and checks that the targets grow by one, once, at
 * half the optimum rounded down (7 of 15), and that a board already at the most of 5 stays there.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class TargetCountTests
{
    [Theory]
    [InlineData(2, 10, 5, 3)]
    [InlineData(3, 15, 7, 4)]
    [InlineData(4, 20, 10, 5)]
    [InlineData(5, 20, 10, 5)]
    public void TheBoardGainsOneTargetAtHalfTheOptimumOnceAndNeverPastTheMost(
        int start,
        int optimum,
        int half,
        int after
    )
    {
        var targets = new TargetCount(most: 5) { Count = start };
        var grown = new List<int>();
        for (var right = 0; right <= optimum; right++)
        {
            if (targets.GrowHalfWay(right, optimum))
                grown.Add(right);
            Assert.Equal(right < half ? start : after, targets.Count);
        }
        Assert.Equal(start < after ? [half] : [], grown);
    }
}
