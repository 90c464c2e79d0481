/*
 * Checks the game of tapping lettered balls in the order of a shown sequence. One theory checks
 * the layout that G3Basket computes, and the other test plays a miss in the opened scene.
 */
using Kivora.Games.Game3;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game3Tests
{
    [Theory]
    [InlineData(3, new float[] { -3, 0, 3 }, 1.66f)]
    [InlineData(6, new float[] { -3, 0, 3, -3, 0, 3 }, 1.99f)]
    [InlineData(9, new float[] { -4, -2, 0, 2, 4, -3, -1, 1, 3 }, 1.99f)]
    public void BallsLieInCentredRows(int count, float[] across, float upperHeight)
    {
        var places = G3Basket.Places(count);

        Assert.Equal(across, places.Select(place => place.X));
        // Places come row by row, so the last one lies in the top row: nine balls make five, then
        // four set between them.
        Assert.Equal(upperHeight, places[^1].Y, tolerance: 0.001f);
    }

    [Fact]
    public void AMissCountsOnceShowsTheSequenceAndEndsTheQuestion()
    {
        using var rig = new GameRig();
        var game = (Game3SceneController)GameVisit.Open(rig.Driver, gameId: 3, level: 13).Game;
        rig.Driver.WaitUntil(() => game.HasBegun);
        rig.Driver.WaitUntil(() => game.WordBar.IsReady);
        var shown = game.WordBar.WordText.PlainText.Replace(" ", "");
        rig.Driver.Tap(game.WordBar.Submit);
        rig.Driver.Wait(3);

        // The wrong ball goes first; the right one tapped after it must then add nothing to either
        // count.
        rig.Driver.Tap(game.GameArea.Balls.First(ball => ball.Letter != shown[0]).Body);
        rig.Driver.Tap(game.GameArea.Balls.First(ball => ball.Letter == shown[0]).Body);
        rig.Driver.Wait(2);

        Assert.Equal((0, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(shown, game.GameArea.WordText.Value);
    }
}
