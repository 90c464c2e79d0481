/*
 * Opens the rocket game at three levels and compares rectangles on the screen: the time bar's with
 * the board panel's, then the panel's with those of its planets and rockets.
 */
using Kivora.Games.Game108;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The board of every size on the screen, under the time bar.</summary>
public sealed class Game108LayoutTests : IDisposable
{
    /// <summary>The most sky that may show between the time bar and the board.</summary>
    private const float MostGap = 60;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each level gets its own rig, which
    /// Dispose closes afterwards.
    /// </summary>
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void TheBoardStandsJustUnderTheTimeBarAndHoldsItsRocketsAndPlanets(int level)
    {
        var game = (Game108SceneController)GameVisit.Open(rig.Driver, gameId: 108, level).Game;
        // Positions mean something once the question node has come to rest at zero; measured
        // earlier, the board could still be on its way.
        rig.Driver.WaitUntil(() => game.IsPlaying && game.Question.AnchoredPosition == Vector2.Zero);

        var panel = game.gameBoard.Children.Single(node => node.Name == "Panel").WorldRect;
        // Heights grow upwards here, so a negative gap would mean that the board reaches over the
        // bar.
        var gap = game.responseTimeObject.Node.WorldRect.Bottom - panel.Top;
        Assert.InRange(gap, 0, MostGap);
        var board = game.selectedMatris;
        var pieces = board
            .Planets.Select(planet => planet.Node)
            .Concat(board.RocketsSlot.Concat(board.RocketsAngle).Select(rocket => rocket.Node));
        Assert.All(
            pieces,
            piece =>
            {
                var box = piece.WorldRect;
                Assert.True(
                    box.Left >= panel.Left
                        && box.Right <= panel.Right
                        && box.Bottom >= panel.Bottom
                        && box.Top <= panel.Top,
                    $"{piece.Name} at {box} leaves the board {panel}"
                );
            }
        );
    }
}
