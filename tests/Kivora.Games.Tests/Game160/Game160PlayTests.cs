/*
 * Drags a puzzle piece in the open scene, first onto another piece's slot and then onto its own,
 * to show that only its own takes it in and counts.
 */
using Kivora.Games.Game160;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game160PlayTests : IDisposable
{
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APieceLetGoOnAnotherHoleStaysThereUncountedAndInItsOwnSnapsInAndCounts()
    {
        var game = (Game160SceneController)GameVisit.Open(Driver, gameId: 160, level: 2).Game;
        // Waiting for zero lets the picture come to rest before places on it serve as drag
        // targets.
        Driver.WaitUntil(() => game.IsPlaying && game.Question.AnchoredPosition == Vector2.Zero);
        var (piece, other) = (game.Pieces[0], game.Pieces[1]);

        Driver.Drag(piece, other.slot);
        Assert.False(piece.IsPlaced);
        Assert.InRange(Vector2.Distance(piece.Node.Position, other.slot.Position), 0, 1);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));

        Driver.Drag(piece, piece.slot);
        Assert.True(piece.IsPlaced);
        Assert.Equal(piece.slot, piece.Node.Parent);
        Assert.Equal(piece.slot.Size, piece.Node.Size);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }
}
