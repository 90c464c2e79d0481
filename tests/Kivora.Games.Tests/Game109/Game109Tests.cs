/*
 * Tests a game of joining the two halves of cut shapes, in three layers. G109Halves is checked for
 * its geometry and names: how many pairs a shape has, whether two halves fill the whole, and
 * whether cuts differ enough. Game109GameManager is then driven without a scene, by alternating
 * CreateQuestion and Match, to see when the boards move up a level while level and unit score
 * stay. The last test drags halves together in the running scene as its time runs out.
 */
using Kivora.Games.Game109;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game109Tests
{
    private static readonly G109Shape[] Shapes = [G109Shape.Circle, G109Shape.Square, G109Shape.Triangle];

    /// <summary>
    /// Pairs each of the three shapes with the easy and the other array, six cases in all.
    /// </summary>
    public static TheoryData<G109Shape, bool> Arrays()
    {
        var arrays = new TheoryData<G109Shape, bool>();
        foreach (var shape in Shapes)
        {
            arrays.Add(shape, true);
            arrays.Add(shape, false);
        }
        return arrays;
    }

    [Fact]
    public void TheArraysHoldEnoughPairsForEveryBoardOfTheirKind()
    {
        var counts = Shapes.SelectMany(shape =>
            new[] { true, false }.Select(isEasy => (isEasy, G109Halves.Parents(shape, isEasy)))
        );

        Assert.All(counts, array => Assert.True(array.Item2.Count >= (array.isEasy ? 3 : 6)));
        // The least sizes above add up to this total: three shapes with 3 easy and 6 other pairs
        // each make 27.
        Assert.True(counts.Sum(array => array.Item2.Count) >= 27);
        Assert.All(Game109GameViewModel.Table, row => Assert.Null(row.Flaw));
    }

    [Theory]
    [MemberData(nameof(Arrays))]
    public void EachHalfMakesTheWholeShapeWithItsOwnPartnerOnly(G109Shape shape, bool isEasy)
    {
        var cuts = Enumerable.Range(0, G109Halves.CutCount(isEasy)).ToList();
        var parents = G109Halves.Parents(shape, isEasy);

        // A child bears its parent's name with the last character replaced by 2, so a-1 belongs to
        // a-2, and both lists must keep the same order.
        Assert.Equal(parents.Select(name => name[..^1] + "2"), G109Halves.Children(shape, isEasy));
        foreach (var cut in cuts)
        {
            var halves =
                G109Halves.Area(G109Halves.Half(shape, isEasy, cut, true))
                + G109Halves.Area(G109Halves.Half(shape, isEasy, cut, false));
            // The two areas must add up to the whole shape's; a gap or an overlap between the
            // halves would shift the sum. The tolerance of 0.002 absorbs rounding.
            Assert.Equal(G109Halves.WholeArea(shape), halves, 0.002);
        }
        // Two cuts are one line nowhere: somewhere down the shape they lie apart by a twentieth of it or more.
        foreach (var (a, b) in cuts.SelectMany(a => cuts.Where(b => b > a).Select(b => (a, b))))
        {
            // Points at the same place in both cuts are compared by their X alone, and the widest
            // distance counts, so two cuts may touch or cross elsewhere.
            var apart = G109Halves
                .Cut(shape, isEasy, a)
                .Zip(G109Halves.Cut(shape, isEasy, b), (p, q) => MathF.Abs(p.X - q.X))
                .Max();
            Assert.True(apart >= 0.05f, $"cuts {a + 1} and {b + 1} of the {shape} lie at most {apart:0.000} apart");
        }
    }

    [Fact]
    public void ABoardAskingForMoreHalvesThanItsArrayHoldsIsRefusedAndNeverDrawnForever()
    {
        var greedy = new G109Level(10, 9, 1, 1);

        Assert.NotNull(greedy.Flaw);
        Assert.Throws<InvalidDataException>(() => GameParameters.Checked(109, [.. Game109GameViewModel.Table, greedy]));
        // Three names are asked of two, and the picker returns 0 each time, so a draw that kept
        // trying until it met a new name would not come back.
        Assert.Throws<InvalidDataException>(() => Game109GameManager.Draw(["a-1", "b-1"], 3, (_, _) => 0));
    }

    [Theory]
    [InlineData(1, 4, 2)]
    [InlineData(4, 4, 5)]
    [InlineData(6, 4, 7)]
    [InlineData(15, 8, 15)]
    public void HalfTheOptimumMatchedStepsTheBoardsUpOnceWhileTheLevelAndItsPointsStay(
        int level,
        int matches,
        int boardsLevel
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game109GameManager>(gameId: 109, level);
        var unit = rules.gvm.unitScore;
        var boards = new List<G109Level>();

        // The loop makes one board more than it makes matches, so the last board shows the state
        // after the final match.
        for (var match = 0; match <= matches; match++)
        {
            rules.CreateQuestion();
            boards.Add(rules.Board);
            Assert.Equal(rules.Board.PairCount, rules.Pairs.Distinct().Count());
            if (match < matches)
                rules.Match();
        }

        // Board k is drawn after k matches, so the first stepAt boards must still be the level's
        // own. An optimum of 7 would give 3.5, rounded up to 4.
        var stepAt = (int)Math.Ceiling(rules.gvm.Rules.OptimumQuestionCount * 0.5);
        Assert.All(
            boards.Take(Math.Min(stepAt, boards.Count)),
            board => Assert.Equal(Game109GameViewModel.Table[level - 1], board)
        );
        // The last board comes from the next row of the table, as from 4 to 5, but level 15 is
        // expected to stay on its own row.
        Assert.Equal(Game109GameViewModel.Table[boardsLevel - 1], boards[^1]);
        Assert.Equal((level, matches * unit), (rules.gvm.Level, rules.gvm.Score));
    }

    [Fact]
    public void TimeRunningOutJustAfterABoardIsFinishedBuildsNoFurtherBoard()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game109SceneController)GameVisit.Open(driver, gameId: 109, level: 1).Game;
        // Starts with less than 1.3 s left, so that the time ends within the 1.5 s pause before a
        // new board; the drags of 0.1 s each must fit in before it.
        driver.WaitUntil(() => game.Hud.timerPanel.IsStarted && game.Hud.timerPanel.TimeLeft < 1.3f, limit: 90);

        // The board is finished a moment before the time is over, when the next one is still 1.5 s away.
        foreach (var parent in game.createdItems.Where(half => half.IsParent).ToList())
            driver.Drag(
                parent,
                game.createdItems.Single(half => !half.IsParent && half.PairName == parent.PairName),
                0.1f
            );
        Assert.All(game.createdItems, half => Assert.True(half.IsMatched));
        driver.WaitUntil(() => game.gm.IsEnded);
        // Two seconds outlast the pause of 1.5 s, so a board still on its way would have replaced
        // the matched halves by now.
        driver.Wait(2);

        Assert.All(game.createdItems, half => Assert.True(half.IsMatched));
        Assert.Equal(2, game.gm.gvm.CorrectCount);
    }
}
