/*
 * Tests the ball-moving puzzle from its stored pairs and column rules up to the played scene. A
 * board is an array of nine cells, three to a row from the top, holding -1 for the blocked cell, 0
 * for an empty one and 1 to 5 for the balls. G18Solver serves twice: it proves how few moves a
 * stored pair takes, and it gives scene tests legal moves to make. Those tests start with
 * OpenedAtPlay, except the one that needs the visit for its summary, and Solve and Carry turn
 * solver moves into drags.
 */
using Kivora.Games.Game18;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game18Tests
{
    /// <summary>
    /// Record 0 takes two rows, because its first nine pairs need 3 moves and the seven from index
    /// 9 on need 4.
    /// </summary>
    public static TheoryData<int, int, int, int> Records =>
        new()
        {
            // record, first pair, pairs, fewest moves
            { 0, 0, 9, 3 },
            { 0, 9, 7, 4 },
            { 1, 0, 14, 5 },
            { 2, 0, 10, 6 },
            { 3, 0, 12, 7 },
            { 4, 0, 8, 8 },
        };

    [Theory]
    [MemberData(nameof(Records))]
    public void EveryPairHoldsTheFiveBallsOnSolidGroundAndTakesItsNumberOfMovesAtFewest(
        int record,
        int first,
        int count,
        int fewest
    )
    {
        var pairs = G18Records.All[record][first..(first + count)];

        Assert.All(
            pairs.SelectMany(pair => new[] { pair.Answer, pair.Question }),
            board =>
            {
                Assert.Equal([-1, 0, 0, 0, 1, 2, 3, 4, 5], board.Order());
                Assert.Equal(G18Columns.Blocked, board[1]);
                // Adding Size steps to the cell below. Only cells 0 to 5 are asked, as the bottom
                // row has nothing beneath it.
                Assert.DoesNotContain(
                    Enumerable.Range(0, 6),
                    cell => board[cell] > 0 && board[cell + G18Columns.Size] == G18Columns.Empty
                );
            }
        );
        // The pair is solved from answer to question. The number is the same the other way, since
        // a ball just dropped lies on top and can go straight back.
        Assert.All(pairs, pair => Assert.Equal(fewest, G18Solver.Solve(pair.Answer, pair.Question)!.Count));
    }

    [Theory]
    [InlineData("0 -1 0 / 0 4 1 / 2 5 3", new[] { 6, 4, 5 }, new[] { 3, 2 })]
    [InlineData("3 -1 0 / 4 1 0 / 2 5 0", new[] { 0, 4 }, new[] { 8 })]
    [InlineData("0 -1 0 / 5 0 4 / 3 0 2", new[] { 3, 5 }, new[] { 0, 7, 2 })]
    public void OnlyATopBallLiftsAndItDropsIntoAColumnsLowestEmptyCellButNeverTheBlockedOne(
        string board,
        int[] tops,
        int[] drops
    )
    {
        // In the first board, column 0 holds one ball in cell 6, so that one lifts and the next
        // lands in 3; the middle column is full up to the blocked cell 1 and takes none. In the
        // third, the middle column is empty and a ball falls to 7, not 4.
        var cells = G18Columns.Parse(board);

        Assert.Equal(tops.Order(), G18Columns.TopBalls(cells).Order());
        Assert.Equal(drops, G18Columns.DropCells(cells));
    }

    [Fact]
    public void ASolvedBoardTakesNoSkipAndAnotherIsDrawnOnlyOnce()
    {
        using var rig = new GameRig();
        var game = OpenedAtPlay(rig, level: 1);
        var firstTarget = game.gm.gvm.Target;

        Solve(rig.Driver, game);
        rig.Driver.Tap(game.SkipButton);
        rig.Driver.Tap(game.RefreshButton);
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The extra time lets a late effect of the two taps show up in the counts or on the rack.
        rig.Driver.Wait(2.5f);

        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.NotEqual(firstTarget, game.gm.gvm.Target);
        Assert.Equal(game.gm.gvm.Start, game.GameArea.Rack.State);
    }

    [Fact]
    public void TheTargetsBallsAreLargeEnoughToTellAndItsRackStaysOnItsCard()
    {
        using var rig = new GameRig();
        var game = OpenedAtPlay(rig, level: 10);
        var card = game.QuestionBar.Node.Parent!.WorldRect;

        // The ball fills about nine tenths of its drawing.
        Assert.All(game.QuestionBar.Balls, ball => Assert.True(ball.Node.WorldRect.Width * 0.9f >= 120));
        var rack = game.QuestionBar.Node.WorldRect;
        Assert.True(card.Contains(rack.Min) && card.Contains(rack.Max), $"{rack} leaves its card {card}");
        // Y grows upwards, so the card's bottom edge must lie above the rack's top.
        Assert.True(card.Bottom > game.GameArea.Node.WorldRect.Top, "the target card runs into the rack below");
    }

    [Fact]
    public void ASkippedBoardTakesNoMoveAndCountsOneMistakeAsItsCrossShows()
    {
        using var rig = new GameRig();
        var game = OpenedAtPlay(rig, level: 3);
        var board = game.GameArea.Rack.State;

        rig.Driver.Tap(game.SkipButton);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        // The first move of a solution is a legal one, so if the ball stays put it is the skip
        // that holds it, not the column rules.
        var move = G18Solver.Solve(board, game.gm.gvm.Target)![0];
        var balls = game.GameArea.Rack.Balls;
        rig.Driver.Press(balls[G18Columns.TopBalls(board).First(cell => G18Columns.ColumnOf(cell) == move.From)]);
        rig.Driver.MoveTo(balls[move.To].Node.WorldRect.Center, 0.3f);
        rig.Driver.Release();
        rig.Driver.Tap(game.SkipButton);
        rig.Driver.Wait(0.5f);

        Assert.False(game.GameArea.ballSelected);
        Assert.Equal(board, game.GameArea.Rack.State);
        rig.Driver.WaitUntil(() => game.isInteractable);
        Assert.Equal((0, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Fact]
    public void AClickWithinOneFrameLandsTheBallBackInItsOwnCellEvenAfterAnotherMove()
    {
        using var rig = new GameRig();
        var game = OpenedAtPlay(rig, level: 5);
        var area = game.GameArea;
        var move = G18Solver.Solve(area.Rack.State, game.gm.gvm.Target)![0];
        Carry(rig.Driver, game, move);
        var board = area.Rack.State;

        foreach (var top in G18Columns.TopBalls(board))
        {
            var point = area.Rack.Balls[top].Node.WorldRect.Center;
            // Pressing and releasing on the input itself leaves no frame between, so the ball is
            // let go before it has been carried anywhere.
            rig.Driver.World.Input.PressPointer(point);
            rig.Driver.World.Input.ReleasePointer(point);
            rig.Driver.WaitUntil(() => !area.ballSelected);
            Assert.Equal(board, area.Rack.State);
        }
    }

    [Fact]
    public void ABallLetGoOutsideTheWindowDropsIntoTheNearestColumnWithRoom()
    {
        using var rig = new GameRig();
        var game = OpenedAtPlay(rig, level: 7);
        var board = game.GameArea.Rack.State;
        var top = G18Columns.TopBalls(board).Last();
        var lifted = (int[])board.Clone();
        // Room is judged with the ball lifted, because its own cell is then free. Lifting from a
        // full column 0 frees cell 0, which would otherwise not be among the drops.
        lifted[top] = G18Columns.Empty;
        // DropCells goes column by column from the left, so its first cell is the nearest to a
        // pointer at x = -300.
        var nearestToTheLeft = G18Columns.DropCells(lifted).First();

        rig.Driver.Press(game.GameArea.Rack.Balls[top]);
        rig.Driver.MoveTo(new Vector2(-300, 900), 0.3f);
        rig.Driver.Release();
        rig.Driver.WaitUntil(() => !game.GameArea.ballSelected);

        lifted[nearestToTheLeft] = board[top];
        Assert.Equal(lifted, game.GameArea.Rack.State);
    }

    [Fact]
    public void APauseWhileABallIsCarriedPutsItBackUnjudged()
    {
        using var rig = new GameRig();
        var game = OpenedAtPlay(rig, level: 2);
        var board = game.GameArea.Rack.State;
        var top = G18Columns.TopBalls(board).First();

        rig.Driver.Press(game.GameArea.Rack.Balls[top]);
        // (top + 1) % 3 is the top-row cell of the next column, wrapping from the last to the
        // first: 6 gives 1 and 5 gives 0.
        rig.Driver.MoveTo(game.GameArea.Rack.Balls[(top + 1) % 3].Node.WorldRect.Center, 0.3f);
        rig.Driver.Back();
        rig.Driver.Release();
        rig.Driver.Wait(1);
        rig.Driver.Tap("Resume");
        rig.Driver.Wait(1);

        Assert.False(game.GameArea.ballSelected);
        Assert.Equal(board, game.GameArea.Rack.State);
        Assert.Equal(1, game.GameArea.Rack.Balls[top].Node.Alpha);
    }

    [Fact]
    public void TheLastPairEndsTheGameAndLeavesNoPauseUnderTheSummary()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 18, level: 9);
        var game = (Game18SceneController)visit.Game;

        for (var pair = 0; pair < 8; pair++)
        {
            // A skip is ignored until the board accepts input again, so each one waits for the
            // next pair.
            rig.Driver.WaitUntil(() => game.isInteractable);
            rig.Driver.Tap(game.SkipButton);
        }
        rig.Driver.WaitUntil(() => visit.Summary is not null);

        Assert.True(game.gm.IsEnded);
        Assert.False(game.Hud.IsPauseButtonActive);
        Assert.False(game.Hud.timerPanel.IsTicking);
        Assert.Equal((0, 8), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    private static Game18SceneController OpenedAtPlay(GameRig rig, int level)
    {
        var game = (Game18SceneController)GameVisit.Open(rig.Driver, gameId: 18, level).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        rig.Driver.Wait(0.4f);
        return game;
    }

    private static void Solve(Driver driver, Game18SceneController game)
    {
        // The solution is worked out once, before the first move. Carry returns only when the ball
        // has landed, so the next move finds its top ball in the new state.
        foreach (var move in G18Solver.Solve(game.GameArea.Rack.State, game.gm.gvm.Target)!)
            Carry(driver, game, move);
    }

    private static void Carry(Driver driver, Game18SceneController game, G18Solver.Move move)
    {
        var balls = game.GameArea.Rack.Balls;
        var top = G18Columns.TopBalls(game.GameArea.Rack.State).First(cell => G18Columns.ColumnOf(cell) == move.From);
        driver.Press(balls[top]);
        // Only X changes and the pointer keeps its height, as the column alone decides where the
        // ball drops.
        driver.MoveTo(new Vector2(balls[move.To].Node.Position.X, driver.World.Input.PointerPosition.Y), 0.3f);
        driver.Release();
        driver.WaitUntil(() => !game.GameArea.ballSelected);
    }
}
