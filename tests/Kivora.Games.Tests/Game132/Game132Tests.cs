using Kivora.Games.Game132;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game132Tests
{
    // Every path walks from node to touching node, diagonals included, never twice over one, in the level's steps.
    [Theory]
    [InlineData(1, 3, 4)]
    [InlineData(5, 7, 8)]
    [InlineData(6, 8, 8)]
    [InlineData(10, 12, 12)]
    public void PathsStepToTouchingNodesOnceEachInTheLevelsNumberOfSteps(int level, int fewest, int most)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game132GameManager>(gameId: 132, level);
        var lengths = new HashSet<int>();
        for (var question = 0; question < 300; question++)
        {
            rules.CreateQuestion();
            var path = rules.Path;
            lengths.Add(path.Count - 1);
            Assert.Equal(path.Count, path.Distinct().Count());
            Assert.All(path, node => Assert.True(node.X is >= 0 and < 4 && node.Y is >= 0 and < 7));
            Assert.All(
                path.Zip(path.Skip(1)),
                step =>
                    Assert.True(
                        Math.Max(Math.Abs(step.First.X - step.Second.X), Math.Abs(step.First.Y - step.Second.Y)) == 1
                    )
            );
            Assert.Equal([path[0]], rules.Answer);
        }

        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), lengths.Order());
    }

    // A path solved just before the time runs out is counted once, by the drawing and not again by the last check.
    [Fact]
    public void ASolvedPathCountsOnceAlsoWhenTheTimeRunsOutJustAfter()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game132GameManager>(gameId: 132, level: 3);
        rules.CreateQuestion();

        Assert.False(rules.UpdateAnswer(rules.Path[0]));
        foreach (var node in rules.Path.Skip(1))
        {
            Assert.False(rules.CheckAnswer());
            Assert.True(rules.UpdateAnswer(node));
        }
        Assert.True(rules.CheckAnswer());
        Assert.False(rules.CheckAnswer());
        rules.LastCheck();

        Assert.Equal((1, 0), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(100f / 6, rules.gvm.Score, 0.001f);
    }

    [Fact]
    public void TakingBackNeverRemovesTheFirstNode()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game132GameManager>(gameId: 132, level: 1);
        rules.CreateQuestion();
        rules.UpdateAnswer(rules.Path[1]);

        rules.RemoveLast();
        rules.RemoveLast();

        Assert.Equal([rules.Path[0]], rules.Answer);
    }

    // A pause during the preview keeps the stars shut and the clock held once play goes on, until the preview ends.
    [Fact]
    public void APauseDuringThePreviewLeavesTheStarsShutAndTheClockHeld()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game132SceneController)GameVisit.Open(driver, gameId: 132, level: 1).Game;
        driver.WaitUntil(() => game.IsPreviewing && game.Hud.IsPauseButtonActive);

        driver.Tap("Pause");
        driver.Wait(0.6f);
        driver.Tap("Resume");
        driver.WaitUntil(() => !game.Hud.IsPaused);
        driver.Wait(1);

        Assert.True(game.IsPreviewing);
        Assert.False(game.isInteractable);
        Assert.False(game.Hud.timerPanel.IsTicking);
        driver.WaitUntil(() => !game.IsPreviewing);
        Assert.True(game.isInteractable);
        Assert.True(game.Hud.timerPanel.IsTicking);
    }
}
