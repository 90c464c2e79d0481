/*
 * Checks game 12 at two levels: its rules, for how long a number stays away after being the
 * target, and its scene, for what happens after a tap. The scene tests tap a window and then watch
 * the answer, the held timer or the reveal ring. Each test makes its own rig, so none depends on
 * another.
 */
using Kivora.Games.Game12;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game12Tests
{
    [Fact]
    public void ATargetReturnsOnlyWhenTheWindowsCouldNotBeFilledWithoutIt()
    {
        const int windows = 25;
        const int questionsWithoutRepeat = 122;
        using var rig = new GameRig();
        var rules = rig.Rules<Game12GameManager>(gameId: 12, level: 10);
        var targets = new List<int>();

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();

            Assert.Equal(windows, rules.gvm.questionListIndexes.Distinct().Count());
            // Targets are added after this check, so a number asked at question n can appear in a
            // window again at n + 122 at the earliest.
            Assert.Empty(rules.gvm.questionListIndexes.Intersect(targets.TakeLast(questionsWithoutRepeat - 1)));
            targets.Add(rules.gvm.correctAnswer);
        }
    }

    [Fact]
    public void TheClockStandsWhileATargetShowsEvenAfterAPause()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game12SceneController)GameVisit.Open(driver, gameId: 12, level: 1).Game;
        driver.WaitUntil(() => game.HasBegun);
        // The clock must be seen running first, or finding it held later would prove nothing.
        driver.WaitUntil(() => game.isInteractable && !game.Answer.Active);
        Assert.False(game.Hud.timerPanel.IsHeld);
        driver.Tap(game.windows[0]);
        driver.WaitUntil(() => game.Answer.Active);

        // Pausing and resuming must not release a clock that the shown answer is holding.
        driver.Back();
        driver.Wait(1);
        driver.Tap("Resume");
        driver.WaitUntil(() => game.IsPlaying);

        Assert.True(game.Answer.Active);
        Assert.True(game.Hud.timerPanel.IsHeld);
    }

    [Fact]
    public void AWrongTapsRingIsGoneWhenTheTargetWindowGoesDark()
    {
        using var rig = new GameRig();
        var game = (Game12SceneController)GameVisit.Open(rig.Driver, gameId: 12, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The target window is kept now, before a later question can move the index.
        var target = game.windows[game.gm.gvm.correctAnswerIndex];

        rig.Driver.Tap(game.windows.First(window => window != target));
        rig.Driver.Wait(0.6f);
        Assert.NotNull(target.Node.FindByName("Reveal"));
        // The ring is there at 0.6 s and gone by 1.3 s.
        rig.Driver.Wait(0.7f);
        Assert.Null(target.Node.FindByName("Reveal"));
    }
}
