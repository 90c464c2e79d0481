/*
 * Plays game 120 with real presses on its launcher and checks the counts and heading that result.
 * Open waits until shooting is possible, while Begin returns as soon as the game has begun, so the
 * demonstration can be watched from its start. Both fill the shared game field and must run before
 * a test reads it.
 */
using Kivora.Games.Game120;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game120PlayTests : IDisposable
{
    private readonly GameRig rig = new();
    private Game120SceneController game = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    private void Open(int level)
    {
        Begin(level);
        Driver.WaitUntil(() => game.CanShoot, 8);
    }

    private void Begin(int level)
    {
        game = (Game120SceneController)GameVisit.Open(Driver, gameId: 120, level).Game;
        Driver.WaitUntil(() => game.HasBegun);
    }

    [Fact]
    public void AShotLetGoJustBeforeTheLanternsTimeRunsOutCountsOnceAndTheNextLanternIsAsked()
    {
        Open(level: 4);
        var seconds = game.gm.Duration;
        Driver.Press(game.gun.Node.Position + new Vector2(0, 200));
        // The press is held until less than 0.05 s is left, so the shot is still being settled
        // when the time runs out.
        Driver.WaitUntil(() => game.timerFill.ShareLeft * seconds < 0.05f, seconds + 1);
        Driver.Release();
        Driver.Wait(1.5f);

        var counts = game.gm.gvm;
        // Hit or miss does not matter; a sum of 2 would mean the shot and the timeout both
        // counted.
        Assert.Equal(1, counts.CorrectCount + counts.WrongCount);
        Assert.Equal(2, counts.currentQuestionIndex);
        Assert.True(game.timerFill.IsTicking);
    }

    [Fact]
    public void TheDemonstrationTurnsTheLauncherUpAndHitsTheNinetyDegreeLanternWithoutATouch()
    {
        Begin(level: 1);
        Driver.WaitUntil(() => game.gm.gvm.CorrectCount == 1, 8);
        Assert.Equal(90, game.gun.Heading, 0.5f);
        // The hit lantern may already be out if the next question has come.
        Assert.True(game._correctTargets[0].IsLit || game.gm.gvm.currentQuestionIndex == 2);
        Assert.Equal(0, game.gm.gvm.WrongCount);
    }

    [Fact]
    public void ThePauseMenuNeverAimsTheLauncher()
    {
        Open(level: 2);
        Driver.Back();
        Driver.Wait(1);
        // The heading is read with the menu open, so only the press that follows could change it.
        var heading = game.gun.Heading;
        Driver.Press(game.gun.Node.Position + new Vector2(150, 200));
        Driver.Wait(1);
        Driver.Release();
        Assert.Equal(heading, game.gun.Heading);
        Assert.Equal(0, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }
}
