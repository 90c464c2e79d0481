/*
 * Taps a wrong count in the open scene and checks that the right button is red a frame later, with
 * no ring marking it.
 */
using Kivora.Games.Game17;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game17Tests
{
    [Fact]
    public void AWrongCountTurnsTheRightCountsButtonRedAtOnceWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game17SceneController)GameVisit.Open(rig.Driver, gameId: 17, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var right = game.Buttons.First(button => button.Value == game.gm.gvm.currentAnswer);

        rig.Driver.Tap(game.Buttons.First(button => button != right));
        rig.Driver.WaitFrames();
        Assert.Equal(Palette.Stop, right.box.Tone);

        // Half a second gives a ring time to appear if one were coming.
        rig.Driver.Wait(0.5f);
        Assert.Null(right.Node.FindByName("Reveal"));
    }
}
