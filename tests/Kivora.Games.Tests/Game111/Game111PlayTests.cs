using Kivora.Games.Game111;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game111PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game111SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>In how many of so many frames the wheel or its slices' lights show something new.</summary>
    private int FramesThatMove(int frames)
    {
        var moved = 0;
        var last = Look();
        for (var i = 0; i < frames; i++)
        {
            Driver.WaitFrames();
            var now = Look();
            if (now != last)
                moved++;
            last = now;
        }
        return moved;
    }

    private (float Angle, Color Light) Look() => (game.Wheel.Angle, game.CircleParts[0].Light.Color);

    private bool LightsAreOn => game.CircleParts.All(slice => slice.Light.Node.Active);

    // A second is 60 frames: the slow turn and the blink show where they are in 20 of them, the whirl in every one.
    [Fact]
    public void TheSlowTurnAndTheBlinkShowTwentyTimesASecondAndTheWhirlInEveryFrame()
    {
        game = (Game111SceneController)GameVisit.Open(Driver, gameId: 111, level: 1).Game;
        Driver.WaitUntil(() => game.isInteractable, what: "the first wheel");
        Assert.DoesNotContain(game.CircleParts, slice => slice.Light.Node.Active);
        Assert.InRange(FramesThatMove(PlaytestHost.FramesPerSecond), 19, 21);

        Driver.Tap(game.Buttons[0].Button);
        Driver.WaitFrames();
        Assert.True(LightsAreOn);
        Assert.InRange(FramesThatMove(PlaytestHost.FramesPerSecond), 19, 21);

        Driver.WaitUntil(() => !LightsAreOn, what: "the end of the blink");
        Assert.Equal(20, FramesThatMove(20));
    }
}
