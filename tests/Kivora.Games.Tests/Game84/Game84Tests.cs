/*
 * Checks game 84's rules without a scene: one tray is tapped through to its last number, and the
 * tray's size is followed as the count of right answers grows. For each number CheckAnswer comes
 * first and HandOut then gives the tile that replaces the tapped one.
 */
using Kivora.Games.Game84;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game84Tests
{
    [Fact]
    public void EachTappedTileBringsTheNextNumberUntilTheLastIsOutAndAWrongTapLeavesTheNumberDue()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game84GameManager>(gameId: 84, level: 1);
        rules.CreateQuestion();
        Assert.Equal([1, 2, 3, 4], rules.boxes.Order());

        // 3 lies on the tray but 1 is due, so the tap is refused and counted wrong, and the loop
        // below can still begin at 1.
        Assert.False(rules.CheckAnswer(3));
        List<int?> handedOut = [];
        for (var number = 1; number <= 10; number++)
        {
            Assert.False(rules.IsBoardComplete);
            Assert.True(rules.CheckAnswer(number));
            // With four tiles out, tapping 1 brings 5 and tapping 6 brings 10; from 7 on nothing
            // is left to hand out, hence the nulls.
            handedOut.Add(rules.HandOut(number));
        }

        Assert.Equal([5, 6, 7, 8, 9, 10, null, null, null, null], handedOut);
        Assert.True(rules.IsBoardComplete);
        Assert.Equal((10, 1), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Theory]
    [InlineData(1, 4, 9)]
    [InlineData(7, 25, 30)]
    [InlineData(12, 30, 30)]
    public void ATrayAfterHalfTheOptimumIsTheNextLevelsOnceAndTheClockAndScoreStay(int level, int before, int after)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game84GameManager>(gameId: 84, level);
        var gvm = rules.gvm;
        var (time, unit) = (gvm.Rules.Time, gvm.unitScore);
        List<int> tiles = [];

        // The middle two values straddle half the optimum: an optimum of 9 gives 3 and 5. The 200
        // shows that the tray grows only once, however many answers follow.
        foreach (
            var right in new[] { 0, gvm.Row.OptimumQuestionCount / 2 - 1, (gvm.Row.OptimumQuestionCount + 1) / 2, 200 }
        )
        {
            gvm.CorrectCount = right;
            rules.CreateQuestion();
            tiles.Add(rules.boxes.Count);
            Assert.Equal(Enumerable.Range(1, rules.boxes.Count), rules.boxes.Order());
        }

        Assert.Equal([before, before, after, after], tiles);
        Assert.Equal((level, time, unit), (gvm.Level, gvm.Rules.Time, gvm.unitScore));
    }
}
