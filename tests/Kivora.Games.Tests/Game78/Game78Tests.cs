/*
 * Checks the sale game's prices, boards and answers through its manager, without opening a scene.
 * CreateQuestion deals a board into the view model's prices, discounts and totalPrices, which are
 * matched by index, and the tests read them there. Progress is imitated by setting CorrectCount
 * before the next deal, while answers go through CheckAnswer, which changes the counts and the
 * labels left.
 */
using Kivora.Games.Game78;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game78Tests
{
    /// <summary>
    /// The total is price x (100 - discount) / 100, and each row divides evenly: 84 at 25 % is 84 x
    /// 75 / 100 = 63.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(70, 10, 63)]
    [InlineData(100, 10, 90)]
    [InlineData(122, 50, 61)]
    [InlineData(84, 25, 63)]
    [InlineData(120, 25, 90)]
    public void ASaleCostsWholeMoneyExactly(int price, int discount, int total) =>
        Assert.Equal(total, Game78GameViewModel.TotalOf(price, discount));

    // Level 1: two plain prices from 1 to 4. Level 15: plain 60-89; 50 % an even 122-180, 10 % 70-100 in tens,
    // 25 % a multiple of 4 from 84 to 120, all of them costing 61-90 in the end.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(15)]
    public void EveryBoardHasItsSalesFirstAndNoTwoLabelsCostingTheSame(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game78GameManager>(gameId: 78, level);
        var (gvm, row) = (rules.gvm, rules.gvm.Row);
        // Gathers each discount and price met over all the boards, so that the ends of the ranges
        // can be compared afterwards.
        HashSet<(int, int)> seen = [];

        for (var board = 0; board < 200; board++)
        {
            rules.CreateQuestion();
            Assert.Equal(row.LabelCount, gvm.prices.Count);
            // The cheapest label left is the one due, so two equal totals would leave it open
            // which that is.
            Assert.Equal(gvm.totalPrices.Count, gvm.totalPrices.Distinct().Count());
            Assert.All(gvm.discounts.Take(row.DiscountedLabelCount), discount => Assert.True(discount > 0));
            Assert.All(gvm.discounts.Skip(row.DiscountedLabelCount), discount => Assert.Equal(0, discount));
            foreach (var (price, discount, total) in gvm.prices.Zip(gvm.discounts, gvm.totalPrices))
            {
                // Multiplied out rather than divided, so that integer rounding cannot hide a
                // broken price: 122 at 50 % gives 6100 on both sides.
                Assert.Equal(price * (100 - discount), total * 100);
                // The row's range binds plain prices only, and its upper end is exclusive. A
                // discounted price may lie above it, as 180 at 50 % costs 90.
                if (discount == 0)
                    Assert.InRange(price, row.MinPrice, row.MaxPrice - 1);
                // The level's discount type picks a comma-separated list, which must also contain
                // 0 wherever plain labels are dealt.
                Assert.Contains(
                    discount,
                    Game78GameViewModel.DISCOUNTVALUES[row.DiscountType].Split(',').Select(int.Parse)
                );
                seen.Add((discount, price));
            }
        }

        if (level == 1)
            Assert.Equal([1, 2, 3, 4], seen.Select(label => label.Item2).Order());
        // Relies on 200 boards being enough for the lowest and highest price of each discount to
        // turn up.
        if (level == 15)
        {
            Assert.Equal((60, 89), Span(seen, 0));
            Assert.Equal((122, 180), Span(seen, 50));
            Assert.Equal((70, 100), Span(seen, 10));
            Assert.Equal((84, 120), Span(seen, 25));
        }
    }

    /// <summary>
    /// Min and Max throw on an empty list, so a discount that was never dealt fails the test as
    /// well.
    /// </summary>
    private static (int, int) Span(HashSet<(int Discount, int Price)> seen, int discount)
    {
        var prices = seen.Where(label => label.Discount == discount).Select(label => label.Price).ToList();
        return (prices.Min(), prices.Max());
    }

    /// <summary>
    /// Each row gives the starting level and the levels whose label counts apply after one step and
    /// after two. Level 14 has only one step left and level 15 none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(13, 14, 15)]
    [InlineData(14, 15, 15)]
    [InlineData(15, 15, 15)]
    public void BoardsStepUpAtHalfTheOptimumAndAgainAtTheOptimumOneStepABoard(int level, int first, int second)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game78GameManager>(gameId: 78, level);
        var gvm = rules.gvm;
        int LabelsDealt()
        {
            rules.CreateQuestion();
            return gvm.prices.Count;
        }
        // Sets up another level only to read its row; gvm was taken before and still belongs to
        // the rules under test.
        int LabelsOf(int row) => rig.Rules<Game78GameManager>(gameId: 78, row).gvm.Row.LabelCount;

        gvm.CorrectCount = 9;
        Assert.Equal(LabelsOf(level), LabelsDealt());
        // Far past the optimum at once: still one step for this board, the second on the next.
        gvm.CorrectCount = 25;
        Assert.Equal(LabelsOf(first), LabelsDealt());
        Assert.Equal(LabelsOf(second), LabelsDealt());
        Assert.Equal(LabelsOf(second), LabelsDealt());
        // Harder boards change neither the level on record nor the worth of an answer.
        Assert.Equal((level, 5f), (gvm.Level, gvm.unitScore));
    }

    [Fact]
    public void AWrongTapCountsAndTakesTheDueLabelOffUncountedSoTheNextLowestIsDue()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game78GameManager>(gameId: 78, level: 6);
        rules.CreateQuestion();
        // In ascending order, so totals[0] is the label due first.
        var totals = rules.gvm.totalPrices.Order().ToList();

        // CheckAnswer returns whether the tap was right and the total that was due. The third
        // cheapest is wrong, yet the cheapest leaves the board, so totals[1] is due next.
        Assert.Equal((false, totals[0]), rules.CheckAnswer(totals[2]));
        Assert.Equal((true, totals[1]), rules.CheckAnswer(totals[1]));
        Assert.Equal((1, 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        // One label went with the wrong tap and one with the right tap.
        Assert.Equal(totals.Count - 2, rules.RemainingLabelCount());
        Assert.Equal(totals[2], rules.GetLowestPrice());
    }
}
