using Kivora.Games.Game146;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game146PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game146SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>Where a point of the picture (its own units, y downwards) lies on the screen.</summary>
    private Vector2 OnScreen(G146Picture part, float x, float y)
    {
        var region = G146Pictures.All[game.gm.gvm.imageID - 1].Parts[part.PartID - 1];
        var local = new Vector2(x - region.Centre.X, region.Centre.Y - y);
        return Vector2.Transform(local, part.Node.LocalToScreen);
    }

    [Fact]
    public void APartTakesATouchOnlyWithinItsShapeAndOnlyWithItsOwnColour()
    {
        game = (Game146SceneController)GameVisit.Open(Driver, gameId: 146, level: 1).Game;
        Driver.WaitUntil(() => game.isInteractable);
        var leaf = game.parts.Single(part => part.Color == G146Pictures.Green);
        Driver.Tap(game.paintColors[G146Pictures.Green - 1]);
        Assert.Equal(G146Pictures.Green, game._currentColor);

        // The corner of the leaf's box lies outside the leaf.
        Driver.Tap(OnScreen(leaf, 500, 150));
        Assert.True(leaf._interactable);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));

        var body = game.parts.Single(part => part.Color == G146Pictures.Red);
        Driver.Tap(OnScreen(body, 450, 520));
        Driver.Wait(0.2f);
        Assert.True(body._interactable);
        Assert.Equal(1, game.gm.gvm.WrongCount);

        Driver.Tap(OnScreen(leaf, 600, 195));
        Assert.False(leaf._interactable);
        Assert.False(leaf.imageNumber!.Node.Active);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }
}
