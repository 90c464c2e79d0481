/*
 * Plays game 118 through a wrong tap, the change of shape and a right tap, comparing button
 * colours at each stage. Look reads a button's face and ink together, so one comparison covers
 * both.
 */
using Kivora.Games.Game118;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game118PlayTests : IDisposable
{
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    // The right answer is the first button wherever it stands; it takes the verdict's colours at once, and the next
    // shape comes 1.5 s later.
    [Fact]
    public void TheRightAnswersButtonTurnsRedAtOnceAfterAWrongTapAndGreenAfterARightOne()
    {
        var game = (Game118SceneController)GameVisit.Open(Driver, gameId: 118, level: 1).Game;
        Driver.WaitUntil(() => game._canClick, what: "the first shape");
        // The first number is kept to prove later that the shape has not changed yet.
        var (right, first) = (game.buttons[0], game.buttons[0].Number.Value);

        Driver.Tap(game.buttons[1].Button);
        Driver.WaitFrames();
        Assert.Equal((new Color(1, 0, 0), new Color(0.26f, 0, 0)), Look(right));
        Assert.Equal((Palette.Choice.Face, Color.White), Look(game.buttons[1]));
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // At 1.4 s the old shape must still stand, and only then does the test wait for the next.
        Driver.Wait(1.4f);
        Assert.Equal(first, right.Number.Value);
        Driver.WaitUntil(() => game._canClick, what: "the next shape");
        Assert.Equal((Palette.Choice.Face, Color.White), Look(right));

        Driver.Tap(right.Button);
        Driver.WaitFrames();
        Assert.Equal((new Color(0, 1, 0), new Color(0, 0.31f, 0)), Look(right));
    }

    /// <summary>
    /// Number and unit must share a colour, which lets one ink stand for both.
    /// </summary>
    private static (Color Face, Color Ink) Look(G118Answer answer)
    {
        Assert.Equal(answer.Number.Color, answer.Unit.Color);
        return (answer.Button.Tone.Face, answer.Number.Color);
    }
}
