using Kivora.Games.Game112;
using Kivora.Games.Shared.Fractions;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game112Tests
{
    [Fact]
    public void EveryLevelCanFillItsSetFromItsRanges() =>
        Assert.All(Game112GameViewModel.Table, row => Assert.Null(row.Flaw));

    // A set holds no two of one value (1/2 and 2/4), keeps each fraction as drawn, and comes smallest first.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(13)]
    [InlineData(14)]
    public void ASetHoldsNoTwoOfOneValueAndComesSmallestFirst(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game112GameManager>(gameId: 112, level);
        var (gvm, row) = (rules.gvm, rules.gvm.Row);
        HashSet<ShownFraction> seen = [];
        for (var set = 0; set < 2000; set++)
        {
            rules.CreateQuestion();
            var fractions = gvm.questions;
            Assert.Equal(row.NumberCount, fractions.Count);
            foreach (var (i, fraction) in fractions.Index())
            {
                Assert.InRange(fraction.Denominator, row.MinDenominator, row.MaxDenominator);
                Assert.InRange(fraction.Numerator, row.MinNumerator, fraction.Denominator - 1);
                Assert.All(fractions.Skip(i + 1), later => Assert.True(fraction.Value < later.Value));
                seen.Add(fraction);
            }
        }
        if (level == 1)
            Assert.Equal([new(1, 2), new(1, 3), new(2, 3)], seen.OrderBy(f => f.Denominator).ThenBy(f => f.Numerator));
        if (level == 14)
            Assert.Contains(seen, fraction => fraction.IsWorth(new(5, 8)) && fraction.Denominator == 16);
    }

    // Half the optimum in whole numbers (5 of 10 at level 1, 8 of 16 at level 5); the count and the ranges change,
    // what a tap earns does not, and the last level has nothing above it.
    [Theory]
    [InlineData(1, 5, 2)]
    [InlineData(5, 8, 4)]
    [InlineData(11, 8, 6)]
    [InlineData(14, 10, 6)]
    public void SetsStepUpOnceAtHalfTheOptimumButNotAtTheLastLevel(int level, int half, int countAfter)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game112GameManager>(gameId: 112, level);
        var gvm = rules.gvm;
        var unit = gvm.unitScore;

        gvm.CorrectCount = half - 1;
        rules.CreateQuestion();
        Assert.Equal(0, gvm.StepsUp);
        gvm.CorrectCount = half;
        rules.CreateQuestion();
        gvm.CorrectCount = 40;
        rules.CreateQuestion();
        Assert.Equal((level == 14 ? 0 : 1, countAfter), (gvm.StepsUp, gvm.questions.Count));
        Assert.Equal((level, unit), (gvm.Level, gvm.unitScore));
    }
}
