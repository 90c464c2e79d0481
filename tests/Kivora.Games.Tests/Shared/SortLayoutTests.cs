/*
 * Opens two sorting games at their last level and measures their nodes, to check that the holders
 * stay clear of the screen's left and right edges and the pieces stay wide enough. `Open` brings a
 * game to a playable board and `AssertFits` does the measuring. xUnit makes a new instance for
 * each test, so each has a rig of its own, disposed after it.
 */
using Kivora.Games.Game151;
using Kivora.Games.Game152;
using Kivora.Games.Shared.Sorting;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The sorting puzzles' widest boards, of seven holders a row, on the screen as they are played.</summary>
public sealed class SortLayoutTests : IDisposable
{
    private const float Margin = 36;
    private const float SmallestPiece = 120;
    private const int LastLevel = 12;

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheGlassesOfTheLastLevelKeepTheMarginsAndTheirLayersStayLarge()
    {
        var game = Open<Game151SceneController, Game151GameViewModel, G151Glass>(151);

        AssertFits(
            game.Holders.Select(glass => glass.Node),
            game.Holders.SelectMany(glass => glass.slots).Select(slot => slot.Node)
        );
    }

    [Fact]
    public void TheTubesOfTheLastLevelKeepTheMarginsAndTheirBallsStayLarge()
    {
        var game = Open<Game152SceneController, Game152GameViewModel, G152Tube>(152);

        AssertFits(
            game.Holders.Select(tube => tube.Node),
            game.Holders.SelectMany(tube => tube.balls).Select(ball => ball.Node)
        );
    }

    private TScene Open<TScene, TViewModel, THolder>(int gameId)
        where TScene : SortScene<TViewModel, THolder>
        where TViewModel : BaseGameViewModel, ISortViewModel, new()
        where THolder : Component, ISortHolder
    {
        var game = (TScene)GameVisit.Open(rig.Driver, gameId, LastLevel).Game;
        // The holders must exist before the rows are read below and the nodes are measured.
        rig.Driver.WaitUntil(() => game.IsPlaying && game.Holders.Count > 0);
        // Fails if the level no longer has a row of seven, since a narrower board would fit
        // without proving anything about the widest one.
        Assert.Equal(7, game.gm.Rows.Max());
        return game;
    }

    private static void AssertFits(IEnumerable<Node> holders, IEnumerable<Node> pieces)
    {
        // Only the width counts here: a holder may reach from 36 to the screen's width less 36.
        var screen = World.ScreenSize.X;
        foreach (var rect in holders.Select(holder => holder.WorldRect))
            Assert.True(
                rect.Left >= Margin && rect.Right <= screen - Margin,
                $"a holder from {rect.Left} to {rect.Right} px"
            );
        Assert.All(
            pieces,
            piece => Assert.True(piece.WorldRect.Width >= SmallestPiece, $"a piece {piece.WorldRect.Width} px wide")
        );
    }
}
