using Kivora.Games.Game110;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game110PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game110SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    // At level 1 the hand drags the top side view to its top view until the child's first drag. A side view takes no
    // drag while it fades in, and once it has, its drop passes through it to the top view below the finger.
    [Fact]
    public void TheHandGuidesUntilTheFirstDragAndASideViewFadingInRefusesItsDrag()
    {
        game = (Game110SceneController)GameVisit.Open(Driver, gameId: 110, level: 1).Game;
        Driver.WaitUntil(() => game.Sides.Count > 0);
        var side = game.Sides[0];
        Assert.False(side.CanDrag);
        Assert.True(game.Tops[0].CanDrag);

        Driver.Drag(side, side.Partner, seconds: 0.15f);
        Assert.Equal(0, game.gm.gvm.CorrectCount);
        Assert.Equal(side.Home, side.Node.Position);

        Driver.WaitUntil(() => side.CanDrag && game.hand.Node.Active);
        Driver.Drag(side, side.Partner);
        Assert.False(game.hand.Node.Active);
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.True(side.IsPaired && side.Partner.IsPaired);
    }
}
