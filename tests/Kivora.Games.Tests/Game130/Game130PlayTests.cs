using Kivora.Games.Game130;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game130PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game130SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private void Open(int level)
    {
        game = (Game130SceneController)GameVisit.Open(Driver, gameId: 130, level).Game;
        Driver.WaitUntil(() => game.HasBegun && game.isInteractable);
    }

    private Vector2 Dot((int X, int Y) node) => game._drawBoard.Nodes[node.X, node.Y].Node.Position;

    [Fact]
    public void AFingerExtendsTheRouteFromAnyDotNextToItsEndButNeverStraightBackAndBackTakesTheLastDot()
    {
        Open(level: 4);
        var start = game.gm.gvm.Pattern.StartingPoint;
        var (x, y) = start;
        var side = x < 6 ? 1 : -1;
        var far = (x + 2 * side, y);
        var next = (x + side, y);

        // Two columns off the route's end: nothing joins.
        Driver.Press(Dot(far));
        Driver.Release();
        Assert.Single(game.gm.Drawn);

        Driver.Press(Dot(next));
        Driver.Release();
        Driver.Press(Dot(start));
        Driver.Release();
        Assert.Equal([start, next], game.gm.Drawn);

        Driver.Tap(game._refreshButton);
        Driver.Tap(game._refreshButton);
        Assert.Equal([start], game.gm.Drawn);
        Assert.False(game._drawBoard.Nodes[next.Item1, next.Item2].IsConnected);
    }

    [Fact]
    public void AFingerOnTheRouteScoresOnceAndNoNewRouteComesAfterTheEnd()
    {
        Open(level: 2);
        var pattern = game.gm.gvm.Pattern;
        Driver.Press(Dot(pattern.Answer[0]));
        foreach (var node in pattern.Answer.Skip(1))
            Driver.MoveTo(Dot(node), 0.1f);
        Driver.Release();
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Assert.False(game.isInteractable);

        game.gm.Finish(3);
        Driver.Wait(2);
        Assert.Same(pattern, game.gm.gvm.Pattern);
        Assert.False(game.isInteractable);
    }
}
