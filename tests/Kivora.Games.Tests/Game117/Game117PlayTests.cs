/*
 * Plays the opening comparison of game 117 through the driver on a rig created for the test and
 * disposed after it. It reads the expected answer, taps the opposite button, and checks the scene
 * on both sides of the half-second mark.
 */
using Kivora.Games.Game117;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game117PlayTests : IDisposable
{
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    // The next shape comes 0.5 s after any answer; after a wrong one its continue button takes a press at once.
    [Fact]
    public void TheContinueButtonComesHalfASecondAfterAWrongAnswerWithTheRevealOfTheOtherButtonAlreadyGone()
    {
        var game = (Game117SceneController)GameVisit.Open(Driver, gameId: 117, level: 1).Game;
        Driver.WaitUntil(() => game.IsStarting, what: "the start button");
        Driver.Tap(game.startButton);
        Driver.WaitUntil(() => game.IsChoosing, what: "the first comparison");

        // The expected answer comes from the view model, so the tap is wrong whichever way the
        // comparison fell.
        var isBigger = game.gm.gvm.answerStr == Game117GameViewModel.Bigger;
        var (wrong, right) = isBigger ? (game.minButton, game.maxButton) : (game.maxButton, game.minButton);
        Driver.Tap(wrong);
        Driver.Wait(0.3f);
        Assert.Contains(right.Node.Children, child => child.Name == "Reveal" && child.Alpha > 0.3f);
        Assert.False(game.IsStarting);

        // This makes 0.55 s since the tap, just past the half second.
        Driver.Wait(0.25f);
        Assert.True(game.IsStarting);
        Assert.True(game.startButton.Node.Active);
        Assert.False(right.Node.Active);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }
}
