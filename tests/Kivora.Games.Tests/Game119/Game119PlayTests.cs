/*
 * Follows one wrong answer in game 119 from the tap to the next question. The waits add up from
 * the tap and fall just before or after the end of the shake at 0.75 s and of the red time at 2.75
 * s.
 */
using Kivora.Games.Game119;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game119PlayTests : IDisposable
{
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The minutes' colour stands for the clock here; the hours' colour is checked separately.
    /// </summary>
    private static (string, string, Color) Shown(G119Clock clock) =>
        (clock.HourText.Value, clock.MinuteText.Value, clock.MinuteText.Color);

    // The shake takes 5 x 0.15 s; the right time then stands 2 s, and no ring is added to it.
    [Fact]
    public void AWrongTimeShakesTheClockAndOnlyThenShowsTheRightTimeInRedForTwoSeconds()
    {
        var game = (Game119SceneController)GameVisit.Open(Driver, gameId: 119, level: 1).Game;
        Driver.WaitUntil(() => game.isInteractable, what: "the first question");
        var gvm = game.gm.gvm;
        var (start, right) = (gvm.clockStart, gvm.clockTarget);
        var handedIn = (start.HourToString(), start.MinuteToString(), Palette.Text);

        // The start time unchanged is always wrong.
        Driver.Tap(game.Clock.Submit);
        Assert.False(game.isInteractable);
        // At 0.65 s the clock is still shaking and must show the time handed in.
        Driver.Wait(0.65f);
        Assert.Equal(handedIn, Shown(game.Clock));

        Driver.Wait(0.2f);
        Assert.Equal((right.HourToString(), right.MinuteToString(), G119Clock.WrongColor), Shown(game.Clock));
        Assert.Equal(G119Clock.WrongColor, game.Clock.HourText.Color);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // This reaches 2.65 s. The turn is 0 for the first question and 1 for the second, so its
        // change marks the next question.
        Driver.Wait(1.8f);
        Assert.Equal(0, gvm.positiveOrNegative);
        Driver.Wait(0.2f);
        Assert.Equal(1, gvm.positiveOrNegative);
        Assert.True(game.isInteractable);
    }
}
