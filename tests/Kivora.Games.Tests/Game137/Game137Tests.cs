/*
 * Checks the scoring of game 137 through its manager, and one collision in the running scene. In
 * the scoring test each tree needs a Launch followed by a CheckAnswer, until HasTreeLeft turns
 * false. The collision test taps the launcher twice, timing the second tap by the angle of the
 * first tree on the turning globe.
 */
using Kivora.Games.Game137;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game137Tests
{
    /// <summary>
    /// The trees share 100 points and a full globe adds 50. With 8 trees, seven planted give 87.5,
    /// rounded to 88, and one gives 12.5, rounded to 13.
    /// </summary>
    [Theory]
    [InlineData(1, "11111111", 150, true)]
    [InlineData(1, "01111111", 88, false)]
    [InlineData(1, "10000000", 13, false)]
    [InlineData(9, "111111111111", 150, true)]
    public void EachTreeScoresAndOnlyAGlobeWithNoFallenTreeEarnsTheBonus(
        int level,
        string landings,
        int gold,
        bool green
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game137GameManager>(gameId: 137, level);
        rules.CreateQuestion();
        var outcomes = new List<G137Outcome>();
        foreach (var landing in landings)
        {
            Assert.True(rules.HasTreeLeft);
            rules.Launch();
            outcomes.Add(rules.CheckAnswer(isPlanted: landing == '1'));
        }
        Assert.Equal(gold, rules.gvm.Gold);
        Assert.Equal(green, outcomes[^1].IsGreen);
        Assert.All(outcomes[..^1], outcome => Assert.False(outcome.IsGreen || outcome.IsLast));
        Assert.True(outcomes[^1].IsLast);
        Assert.False(rules.HasTreeLeft);
    }

    [Fact]
    public void ATreeKnockedDownMeetsNothingMoreAsItTumbles()
    {
        using var rig = new GameRig();
        var game = (Game137SceneController)GameVisit.Open(rig.Driver, gameId: 137, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsClickable);
        rig.Driver.Tap(game.launcher);
        rig.Driver.WaitUntil(() => game.TreeCount == 1 && game.IsClickable);
        // Kept now, because the field holds another tree after the second launch.
        var planted = game._tree!;

        // Sent off as the planted tree turns to the bottom of the globe, the next one hits it.
        rig.Driver.WaitUntil(() => Math.Abs(Angles.Between(270, AngleFromGlobe(game, planted))) < 3, limit: 12);
        rig.Driver.Tap(game.launcher);
        rig.Driver.WaitUntil(() => game.gm.gvm.WrongCount == 1);
        var fallen = game._tree!;
        Assert.NotSame(planted, fallen);
        // Only the fallen tree stops meeting others; the planted one keeps its trigger.
        Assert.False(fallen.trigger.Enabled);
        Assert.False(fallen._effectEnabled);
        Assert.True(planted.trigger.Enabled);
    }

    /// <summary>
    /// Atan2 gives -180 to 180 degrees, so the bottom of the globe comes out as -90; the caller
    /// therefore compares it with 270 through Angles.Between, not by subtraction.
    /// </summary>
    private static float AngleFromGlobe(Game137SceneController game, G137Tree tree)
    {
        var direction = tree.Node.Position - game.world.Node.Position;
        return float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }
}
