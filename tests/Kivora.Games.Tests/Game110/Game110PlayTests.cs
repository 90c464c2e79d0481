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

    // A wrong drop's cross stands at the corner of the umbrella it fell on, leaving its panels' colours in sight and
    // inside the screen, on the fullest board.
    [Fact]
    public void AWrongDropsCrossLeavesTheUmbrellaInSight()
    {
        game = (Game110SceneController)GameVisit.Open(Driver, gameId: 110, level: 10).Game;
        var cross = Art.FindSprite("theme/cross");
        Driver.WaitUntil(() => game.Sides.Count > 0 && game.Sides.All(side => side.CanDrag));
        // The top view in the top right of the board lies nearest the screen's edge.
        var target = game.Tops.MaxBy(top => top.Node.WorldRect.Center.Y)!;
        var dragged = game.Sides.First(side => side.Partner != target);
        Driver.Drag(dragged, target);
        Driver.Wait(0.4f);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        var badge = target.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var canopy = Rect.Around(target.Node.WorldRect.Center, target.Node.WorldRect.Size * 0.85f);
        var circle = canopy.Size.X / 2;
        // The badge's nearest point to the canopy's middle lies beyond all but the canopy's outer rim.
        var nearest = Vector2.Clamp(canopy.Center, badge.Min, badge.Max);
        Assert.True(
            Vector2.Distance(nearest, canopy.Center) > circle,
            $"{badge} over the canopy round {canopy.Center}"
        );
        Assert.True(game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One));
    }
}
