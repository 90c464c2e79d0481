/*
 * Checks game 66, where the player taps the one of two money boxes that holds more. CreateQuestion
 * fills both boxes with coin kinds, their totals and the index of the richer box, and it picks the
 * coin row from CorrectCount, so answers change only the questions made after them. Two tests work
 * on the manager, one on the pure geometry of G66Belly, and two tap the boxes in a running scene.
 * The scene ignores taps until _isEnabled is set, which is why those tests wait for it first.
 */
using Kivora.Games.Game66;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game66Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(16)]
    public void EveryQuestionFillsBothBoxesAfreshWithinTheLevelsCountsAndNeverAlike(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game66GameManager>(gameId: 66, level);
        var gvm = rules.gvm;
        var row = Game66GameViewModel.Table[level - 1];
        // Worth of a coin by its kind, which is an index from 0: a box with the kinds 0, 0 and 2
        // holds 1 + 1 + 10 = 12.
        int[] values = [1, 5, 10, 25, 50];

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            foreach (var (box, total) in new[] { (gvm.moneyBox0, gvm.total0), (gvm.moneyBox1, gvm.total1) })
            {
                Assert.InRange(box.Count, row.MinCoinCount, row.MaxCoinCount);
                // A row with three coin groups allows the kinds 0 to 2, so nothing worth more than
                // 10.
                Assert.All(box, kind => Assert.InRange(kind, 0, row.CoinGroups - 1));
                Assert.Equal(total, box.Sum(kind => values[kind]));
            }
            // Equal totals would leave a question without a richer box, so they may not occur.
            Assert.NotEqual(gvm.total0, gvm.total1);
            Assert.Equal(gvm.total1 > gvm.total0 ? 1 : 0, gvm.rightMoneyBoxIndex);
        }
    }

    /// <summary>
    /// At level 1 the fifth right answer brings the coins of level 2 and the tenth those of level
    /// 3, with 4 and 9 as the last counts before each change. Level 16 keeps its own coins however
    /// far its count has come here.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(1, 5, 2)]
    [InlineData(1, 9, 2)]
    [InlineData(1, 10, 3)]
    [InlineData(15, 17, 16)]
    [InlineData(16, 18, 16)]
    public void TheCoinsOfTheNextLevelComeAtHalfTheOptimumAndOfTheOneAfterAtTheOptimum(
        int level,
        int right,
        int coinsOf
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game66GameManager>(gameId: 66, level);
        rules.CreateQuestion();
        for (var answer = 0; answer < right; answer++)
        {
            // The count is raised directly, without an answer being checked, because
            // CreateQuestion reads only this number to choose the coins.
            rules.gvm.CorrectCount++;
            rules.CreateQuestion();
        }

        Assert.Equal(Game66GameViewModel.Table[coinsOf - 1], rules.gvm.Coins);
        // Only the coins move up. The level and the points for each answer stay those of the level
        // the game began with.
        Assert.Equal(level, rules.gvm.Level);
        Assert.Equal(100f / Game66GameViewModel.Table[level - 1].OptimumQuestionCount, rules.gvm.unitScore);
    }

    [Fact]
    public void TheLeftBoxAnswersZeroAndTheRightOneOneAndASecondTapCountsNothing()
    {
        using var rig = new GameRig();
        var game = (Game66SceneController)GameVisit.Open(rig.Driver, gameId: 66, level: 3).Game;
        var gvm = game.gm.gvm;
        for (var answer = 0; answer < 4; answer++)
        {
            rig.Driver.WaitUntil(() => game._isEnabled);
            // Taken before the taps, so the comparison below measures this question alone.
            var (right, wrong) = (gvm.CorrectCount, gvm.WrongCount);
            var leftIsMore = gvm.total0 > gvm.total1;
            var box = answer % 2 == 0 ? game.moneyBox0Image : game.moneyBox1Image;

            rig.Driver.Tap(box);
            // Sent at once, while the first answer is still being handled. If it counted, one of
            // the totals would rise by two or both would change.
            rig.Driver.Tap(box);

            // Reads as (box is the left one) == leftIsMore, so it is true for the left box when it
            // holds more and for the right box when the left one does not.
            var tappedMore = box == game.moneyBox0Image == leftIsMore;
            Assert.Equal(
                (right + (tappedMore ? 1 : 0), wrong + (tappedMore ? 0 : 1)),
                (gvm.CorrectCount, gvm.WrongCount)
            );
        }
    }

    [Fact]
    public void EveryHandfulLiesInsideTheBellyWithoutOverlapAndAsLargeAsMeasured()
    {
        // The pitch in pixels that each count of coins was measured to get, the fullest bank's as the last.
        (int Coins, float Pitch)[] measured = [(1, 200), (2, 200), (6, 130), (10, 108), (15, 87)];
        // Covers each possible number of coins, not just the measured ones, since the arrangement
        // is worked out for each count separately.
        for (var count = 1; count <= Game66GameViewModel.SlotCount; count++)
        {
            var (pitch, places) = G66Belly.Arrange(count);
            Assert.Equal(count, places.Count);
            foreach (var (index, place) in places.Index())
            {
                // The disc's rim, all round, lies inside the oval of the belly.
                for (var step = 0; step < 36; step++)
                {
                    var angle = MathF.PI * step / 18;
                    var rim = place + pitch / 2 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                    // Dividing by the reach in x and y turns the oval into a circle of radius 1,
                    // so a squared length up to 1 means inside. The extra 0.001 allows for
                    // rounding.
                    Assert.True(Vector2.Divide(rim, G66Belly.Reach).LengthSquared() <= 1.001f, $"{count} coins: {rim}");
                }
                // The pitch is also the diameter of a disc, so centres at least that far apart
                // cannot overlap. Skipping the earlier places compares each pair once.
                Assert.All(
                    places.Skip(index + 1),
                    other => Assert.True(Vector2.Distance(place, other) >= pitch - 0.01f)
                );
            }
            // For a count that was not measured, FirstOrDefault gives a row of zeros, which the
            // pattern on Coins rejects.
            if (measured.FirstOrDefault(row => row.Coins == count) is { Coins: > 0 } row)
                Assert.True(pitch >= row.Pitch, $"{count} coins lie {pitch:0.#} apart, less than {row.Pitch}");
        }
    }

    [Fact]
    public void AWrongBoxShowsTheTotalsInTheirRedWithoutARingAndTheNextBoxesAfterOnePointFourSeconds()
    {
        using var rig = new GameRig();
        var game = (Game66SceneController)GameVisit.Open(rig.Driver, gameId: 66, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEnabled);
        var gvm = game.gm.gvm;

        // Picks the box with less, so the answer is wrong whichever way the totals fell.
        rig.Driver.Tap(gvm.total0 > gvm.total1 ? game.moneyBox1Image : game.moneyBox0Image);
        rig.Driver.Wait(0.5f);
        Assert.Equal(new Color(0.98f, 0.31f, 0.31f), game.biggerMark.Color);
        Assert.All([game.total0Text, game.total1Text], text => Assert.Equal(game.biggerMark.Color, text.Color));
        Assert.Null(game.Node.FindByName("Reveal"));

        // Brings the time since the tap to 1.35 seconds, and the next wait to 1.45, so the new
        // boxes must open for taps between the two.
        rig.Driver.Wait(0.85f);
        Assert.False(game._isEnabled);
        rig.Driver.Wait(0.1f);
        Assert.True(game._isEnabled);
    }
}
