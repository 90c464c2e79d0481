/*
 * Checks the number boards of game 45 at two depths. The rule tests ask a GameRig for the rules
 * object and deal boards with CreateQuestion, which must run before Ranks, Grid or Due are read
 * for a new board; Ranks then lists the pieces in the order they are to be tapped. The balloon
 * test opens the scene instead and moves time on through the rig's driver. The grid test speaks to
 * the rules through IInOrderRules, so the same body also runs for game 46.
 */
using Kivora.Games.Game45;
using Kivora.Games.Shared.InOrder;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game45Tests
{
    [Fact]
    public void EveryLevelCanFillItsBoardsAndABoardLargerThanItsNumbersIsRefused()
    {
        Assert.All(Game45GameViewModel.Table, level => Assert.Null(level.Flaw));

        // The largest number must exceed the cells of the bigger grid, whichever of the two that
        // is: 6 is refused for 3 x 2 and 9 for 3 x 3, while 7 passes for 3 x 2.
        Assert.NotNull(new G45Level(20, MaxNumber: 6, 2, 2, 3, 2, 0).Flaw);
        Assert.NotNull(new G45Level(20, MaxNumber: 9, 3, 3, 2, 2, 0).Flaw);
        Assert.Null(new G45Level(20, MaxNumber: 7, 2, 2, 3, 2, 0).Flaw);
    }

    [Theory]
    [InlineData(1, 1, 9, false)]
    [InlineData(3, 1, 19, true)]
    [InlineData(13, 1, 49, false)]
    public void EachBoardHoldsFreshDistinctNumbersInTheOrderAsked(int level, int least, int most, bool largestFirst)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game45GameManager>(gameId: 45, level);
        var board = rules.Board;

        // Nothing is answered between deals, so each CreateQuestion has to replace a board that
        // was never cleared.
        for (var deal = 0; deal < 40; deal++)
        {
            rules.CreateQuestion();
            var (rows, columns) = board.Grid;
            // Pool holds text and a rank is an index into it. The entries are parsed because as
            // strings 10 would sort before 9.
            var numbers = board.Ranks.Select(rank => int.Parse(board.Pool[rank])).ToList();

            Assert.Equal(rows * columns, numbers.Count);
            Assert.Equal(numbers.Count, numbers.Distinct().Count());
            Assert.All(numbers, number => Assert.InRange(number, least, most));
            Assert.Equal(largestFirst ? numbers.OrderDescending() : numbers.Order(), numbers);
        }
    }

    /// <summary>The board grows from the first one begun at half the full score, a float sum of the unit.</summary>
    [Theory]
    [InlineData(45, 1, 13, 4)]
    [InlineData(45, 1, 14, 6)]
    [InlineData(45, 2, 15, 4)]
    [InlineData(45, 2, 16, 6)]
    [InlineData(46, 2, 13, 4)]
    [InlineData(46, 2, 14, 6)]
    public void TheSecondGridBeginsWithTheFirstBoardAtHalfTheScore(int game, int level, int rightTaps, int pieces)
    {
        using var rig = new GameRig();
        var rules = (IInOrderRules)GameVisit.Open(rig.Driver, game, level).Game.Manager;
        var board = rules.Board;
        rules.CreateQuestion();
        for (var tap = 0; tap < rightTaps; tap++)
        {
            // A cleared board has no due piece, so the next is dealt first. With 13 taps on boards
            // of four, three are cleared and the fourth is one tap in when the closing
            // CreateQuestion deals over it.
            if (board.IsCleared)
                rules.CreateQuestion();
            Assert.True(rules.CheckAnswer(board.Due));
        }

        rules.CreateQuestion();

        Assert.Equal(pieces, board.Ranks.Count);
        Assert.Equal(pieces == 4 ? (2, 2) : (3, 2), board.Grid);
    }

    [Fact]
    public void AGrowingBalloonTakesNoTapAndAWrongTapSendsTheBoardAwayAtOnceAndTheNextOneASecondLater()
    {
        using var rig = new GameRig();
        var game = (Game45SceneController)GameVisit.Open(rig.Driver, gameId: 45, level: 1).Game;
        var gvm = game.gm.gvm;
        rig.Driver.WaitUntil(() => game.isEnabled);
        var first = game.pieces.ToList();

        rig.Driver.Wait(0.3f);
        Assert.All(first, balloon => Assert.False(balloon.IsActive));
        // Due or not, this balloon would change one of the two counts if the tap were taken, so
        // both must still be zero once all have grown.
        rig.Driver.Tap(first[0].Node.WorldRect.Center);
        rig.Driver.WaitUntil(() => first.All(balloon => balloon.IsActive));
        Assert.Equal((0, 0), (gvm.CorrectCount, gvm.WrongCount));

        var due = first.Single(balloon => balloon.Rank == gvm.Ranks[0]);
        var wrong = first.First(balloon => balloon != due);
        // Kept before the tap, because the balloons' nodes move off while the cross must stay
        // where the tapped one stood.
        var (tappedAt, dueAt) = (wrong.Node.Position, due.Node.Position);
        rig.Driver.Tap(wrong);
        rig.Driver.Wait(0.4f);

        var cross = game.gameBoard.FindByName("Tapped")!;
        Assert.Equal(tappedAt, cross.Position);
        Assert.NotNull(cross.Children.FirstOrDefault());
        Assert.True(wrong.Node.Position.Y > tappedAt.Y + 100, "the board flies away at once");
        Assert.True(due.Node.Position.Y > dueAt.Y + 100, "the due balloon with it");
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
        Assert.Equal((0, 1, 0), (gvm.CorrectCount, gvm.WrongCount, gvm.Gold));

        // About 0.9 s after the tap the old pieces are still listed; 0.2 s later none is, which
        // brackets the one second.
        rig.Driver.Wait(0.5f);
        Assert.Equal(first, game.pieces);
        rig.Driver.Wait(0.2f);
        Assert.DoesNotContain(game.pieces, first.Contains);
    }
}
