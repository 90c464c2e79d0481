/*
 * Checks the rules of game 136 through its manager and view model, without opening the scene: how
 * a question is dealt, how taps change the speed of the fall, how a question is closed, which
 * columns a shower takes and which level rows are refused. The manager tests get the rules of a
 * level from a GameRig, then call CreateQuestion before any Tap, because taps are judged against
 * the target it sets, and EndQuestion last. The column and row tests call static methods of the
 * view model.
 */
using Kivora.Games.Game136;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game136Tests
{
    [Theory]
    [InlineData(1, 6, 2, 6, 9, 2, 3)]
    [InlineData(9, 18, 3, 10, 14, 3, 4)]
    public void EachQuestionDealsManyOfANewTargetAndAFewOfEveryOtherKind(
        int level,
        int kinds,
        int shapesShown,
        int leastTargets,
        int mostTargets,
        int leastOthers,
        int mostOthers
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game136GameManager>(gameId: 136, level);
        FootType? previous = null;
        for (var question = 0; question < 200; question++)
        {
            // The index goes back to 0 before each deal, so 200 questions can be dealt on one set
            // of rules without moving on through the game.
            rules.gvm.currentQuestionIndex = 0;
            rules.CreateQuestion();
            var gvm = rules.gvm;
            // Kinds are grouped by value, so two feet with the same shape and colour fall under
            // one key and the number of keys is the number of different kinds.
            var counts = gvm.footTypeList.CountBy(kind => kind).ToDictionary();
            Assert.Equal(kinds, counts.Count);
            Assert.All(counts.Keys, kind => Assert.InRange(kind.shape, 0, shapesShown - 1));
            Assert.InRange(counts[gvm.target], leastTargets, mostTargets);
            Assert.All(
                counts.Where(pair => pair.Key != gvm.target),
                pair => Assert.InRange(pair.Value, leastOthers, mostOthers)
            );
            Assert.Equal((counts[gvm.target], gvm.footTypeList.Count), (gvm.targetFootCount, gvm.totalFootCount));
            // A question is worth 25 points shared among its targets: 6 targets give about 4.17
            // each, 9 give about 2.78.
            Assert.Equal(25f / gvm.targetFootCount, gvm.footScore, 0.001f);
            Assert.NotEqual(previous, gvm.target);
            previous = gvm.target;
        }
    }

    [Fact]
    public void RightTapsQuickenTheFallToItsLimitAndWrongOnesSlowItToItsStart()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game136GameManager>(gameId: 136, level: 1);
        rules.CreateQuestion();
        var target = rules.gvm.target;
        var other = target with { color = (target.color + 1) % Game136GameViewModel.COLORCOUNT };
        // A lower value is a quicker fall. Seven cuts of 3% from the start of 8 give 8 × 0.97^7,
        // about 6.46; three more would reach 5.90, so the limit of 6 holds. A wrong tap then adds
        // 3%, to 6.18, and twenty more stop at 8.
        for (var tap = 0; tap < 7; tap++)
            Assert.True(rules.Tap(target));
        Assert.Equal(6.46f, rules.gvm.currentSpeed, 0.01f);
        for (var tap = 0; tap < 3; tap++)
            rules.Tap(target);
        Assert.Equal(6f, rules.gvm.currentSpeed);
        Assert.False(rules.Tap(other));
        Assert.Equal(6.18f, rules.gvm.currentSpeed, 0.001f);
        for (var tap = 0; tap < 20; tap++)
            rules.Tap(other);
        Assert.Equal(8f, rules.gvm.currentSpeed);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(0, 0, false)]
    public void AQuestionIsRightWithARightTapAndNoWrongOneAndItsPointsStay(int rights, int wrongs, bool isRight)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game136GameManager>(gameId: 136, level: 1);
        rules.CreateQuestion();
        var target = rules.gvm.target;
        for (var tap = 0; tap < rights; tap++)
            rules.Tap(target);
        // The target may have shape 0 already, so only the colour shift is sure to make this tap
        // wrong; COLORCOUNT must not be 1 or 3, or the shift would lead back to the target.
        for (var tap = 0; tap < wrongs; tap++)
            rules.Tap(target with { shape = 0, color = (target.color + 3) % Game136GameViewModel.COLORCOUNT });
        Assert.Equal(isRight, rules.EndQuestion());
        Assert.Equal(rights * rules.gvm.footScore, rules.gvm.Score, 0.001f);
        // CorrectCount counts questions but WrongCount counts wrong taps, so a question ended
        // without a tap is wrong and still leaves both at 0.
        Assert.Equal((isRight ? 1 : 0, wrongs), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(isRight ? GameQuestionState.Right : GameQuestionState.Wrong, rules.gvm.questionIndexHudList[0]);
    }

    [Fact]
    public void AShowerTakesDifferentColumnsAndNeverStartsDownTheLastOne()
    {
        using var rig = new GameRig();
        var random = rig.Driver.World.Random;
        var previous = -1;
        for (var shower = 0; shower < 500; shower++)
        {
            // The count runs from 2 up to ColumnCount and round again, so the widest shower has to
            // use each column once.
            var count = 2 + shower % (Game136GameViewModel.ColumnCount - 1);
            var columns = Game136GameViewModel.PickColumns(random, count, previous);
            Assert.Equal(count, columns.Distinct().Count());
            Assert.All(columns, column => Assert.InRange(column, 0, Game136GameViewModel.ColumnCount - 1));
            Assert.NotEqual(previous, columns[0]);
            previous = columns[^1];
        }
    }

    /// <summary>
    /// Each row spoils the valid Row() in one respect and names a word the refusal must contain.
    /// Equal target limits of 6 and 6 are refused too, not just reversed ones.
    /// </summary>
    public static TheoryData<G136Level, string> BadRows =>
        new()
        {
            { Row() with { MaxSimultaneousFoot = 6 }, "columns" },
            { Row() with { MinSimultaneousFoot = 4, MaxSimultaneousFoot = 3 }, "showers" },
            { Row() with { MinTargetShapeCount = 6, MaxTargetShapeCount = 6 }, "target" },
            { Row() with { MinTargetShapeCount = 0 }, "target" },
            { Row() with { MaxShapeCount = 2 }, "other kinds" },
            { Row() with { DifferentShapeCount = 4 }, "animals" },
            { Row() with { SpeedLimit = 9 }, "fastest" },
            { Row() with { MinInterval = 2 }, "pauses" },
        };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void ARowThatTheBoardCannotPlayIsRefused(G136Level row, string reason)
    {
        // The unspoilt row must pass first, so that a refusal can come only from the change. It
        // also stands ahead of the bad row, which makes the message name level 2, counted from 1.
        Assert.Null(Row().Flaw(Game136GameViewModel.ColumnCount));
        var refusal = Assert.Throws<InvalidDataException>(() => Game136GameViewModel.Refuse([Row(), row]));
        Assert.Contains("Level 2", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    private static G136Level Row() => new(5, 2, 4, 6, 10, 1, 2, 3, 8, 6, 1, 1.2f);
}
