/*
 * Plays the scene where a mixed picture is put right by swapping tiles, and checks when taps are
 * taken. Open has to come first, as it fills the game field that the tests and Mixing read.
 */
using Kivora.Games.Game156;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game156PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game156SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private void Open(int level)
    {
        game = (Game156SceneController)GameVisit.Open(Driver, gameId: 156, level).Game;
        Driver.WaitUntil(() => game.HasBegun && game.Question.AnchoredPosition == Vector2.Zero);
    }

    private bool Mixing => game.Tiles.Any(tile => tile.IsMoving);

    [Fact]
    public void NoTapIsTakenWhileThePictureStandsWholeOrIsMixedNorAfterAPauseThereAndEveryTileLandsInACell()
    {
        Open(level: 2);
        // Whole, each tile stands in its own cell.
        var cells = game.Tiles.Select(tile => tile.Node.AnchoredPosition).ToList();
        Driver.Tap(game.Tiles[0]);
        Assert.Null(game.Chosen);
        game.Hud.PauseAction();
        Driver.Wait(1);
        // The second call resumes the game; the tap after it shows that a pause does not open the
        // board early.
        game.Hud.PauseAction();
        Driver.Wait(0.6f);
        Driver.Tap(game.Tiles[1]);
        Assert.Null(game.Chosen);

        Driver.WaitUntil(() => Mixing);
        Driver.Tap(game.Tiles[2]);
        Assert.Null(game.Chosen);

        Driver.WaitUntil(() => game.IsOpen);
        var board = game.gm.Board;
        Assert.Equal(9, cells.Distinct().Count());
        Assert.Contains(game.Tiles, tile => !board.IsInPlace(tile.Number));
        // Tile numbers match the cells they stood in while whole, so cells recorded at the start
        // gives the place for each CellOf.
        foreach (var tile in game.Tiles)
            Assert.Equal(cells[board.CellOf(tile.Number)], tile.Node.AnchoredPosition);
        var loose = game.Tiles.First(tile => !tile.IsLocked);
        Driver.Tap(loose);
        Assert.Equal(loose, game.Chosen);
    }

    [Fact]
    public void TheGuidedSwapTakesOnlyTheTilesTheHandShowsAndTheClockWaitsForIt()
    {
        Open(level: 1);
        Driver.WaitUntil(() => game.Expected is not null);
        var first = game.Expected!;
        // Leaves out both tiles of the guided swap: the expected one and the one now lying in its
        // cell.
        var other = game.Tiles.First(tile => tile != first && tile.Number != game.gm.Board.TileIn(first.Number));
        Driver.Tap(other);
        Driver.Tap(game.thumbnailButton);
        Assert.Null(game.Chosen);
        Assert.False(game.IsThumbnailShown);
        Assert.False(game.Hud.timerPanel.IsStarted);

        Driver.Tap(first);
        // Expected is read afresh, as it has moved on to the second tile.
        Driver.Tap(game.Expected!);
        Driver.WaitUntil(() => game.IsOpen);

        // This one swap brings both tiles home.
        Assert.Equal(2, game.gm.gvm.CorrectCount);
        Assert.True(game.Hud.timerPanel.IsStarted);
        Assert.Null(game.Expected);
    }
}
