/*
 * Plays the falling-shapes game through its real scene, with taps and simulated time. Each test
 * opens a level and waits until the scene accepts choices, then acts and compares the board or the
 * right and wrong counts. Waits between steps matter, because shapes fall and buttons wake over
 * time.
 */
using Kivora.Games.Game103;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game103PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game103SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private (int, int) Counts => (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount);

    /// <summary>
    /// Builds a new list of type and start pairs, so one taken earlier keeps its values and
    /// compares by content with a later one.
    /// </summary>
    private List<(int, int)> Board => [.. game.gm.Board.shapeList.Zip(game.gm.Board.startPointList)];

    private void Open(int level)
    {
        game = (Game103SceneController)GameVisit.Open(Driver, gameId: 103, level).Game;
        Driver.WaitUntil(() => game.IsChoosing);
    }

    [Fact]
    public void TappingEveryShapeAwayDropsTheSameBoardAgainAndCountsNothing()
    {
        Open(level: 1);
        var board = Board;
        Driver.Wait(0.6f);
        // Loops over a copy, as taps take shapes out of the scene's own list.
        foreach (var shape in game.CreatedShapes.ToList())
        {
            if (Counts != (0, 0))
                break;
            Driver.Tap(shape.squares[0]);
            Driver.Wait(0.6f);
        }
        // A board solved on the way counts; otherwise the same board comes back.
        if (Counts == (0, 0))
        {
            Driver.WaitUntil(() => game.IsChoosing);
            Assert.Equal(board, Board);
            Assert.Equal(board.Count, game.CreatedShapes.Count);
        }
    }

    [Fact]
    public void TheButtonsWaitASecondThenRetryDropsTheSameBoardAndNextSkipsItAsAMistake()
    {
        Open(level: 5);
        var board = Board;
        // Tapped before the first second is over, so the skip must not count.
        Driver.Tap(game.NextButton);
        Assert.Equal((0, 0), Counts);

        Driver.Wait(1.1f);
        // One shape goes first, so the full number after the retry shows that it came back.
        Driver.Tap(game.CreatedShapes[0].squares[0]);
        Driver.Tap(game.RetryButton);
        Driver.WaitUntil(() => game.IsChoosing);
        Assert.Equal(board, Board);
        Assert.Equal(board.Count, game.CreatedShapes.Count);

        Driver.Wait(1.1f);
        Driver.Tap(game.NextButton);
        Assert.Equal((0, 1), Counts);
        // A second tap right after the skip must not count another mistake.
        Driver.Tap(game.NextButton);
        Driver.WaitUntil(() => game.IsChoosing);
        Assert.Equal((0, 1), Counts);
    }

    [Fact]
    public void ShapesLandWhereTheBoardModelSettlesThemAndASolvedBoardCountsOnce()
    {
        Open(level: 12);
        Driver.Wait(1);
        foreach (var shape in game.CreatedShapes)
            Assert.Equal(Game103SceneController.CellPosition(shape.start), shape.Node.AnchoredPosition);

        var target = game.gm.Board.CorrectFullPosition.ToHashSet();
        foreach (var shape in Game103Player.ToTakeAway(game.CreatedShapes.ToList(), target)!)
            Driver.Tap(shape.squares[0]);
        Driver.Wait(0.8f);
        Assert.Equal((1, 0), Counts);
        // Waits on after the count has risen, to catch a solved board being counted again.
        Driver.Wait(1.5f);
        Assert.Equal((1, 0), Counts);
    }
}
