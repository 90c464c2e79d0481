/*
 * Checks the game in which growing fish are tapped, and a tap is worth more the further the fish
 * has grown. The size bands and the score are tested on the view model and the manager alone. The
 * other tests go through Open, which starts the scene at a level, and then follow fishList until
 * fish appear, start to grow or are gone. Fish left alone burst and count as wrong, so a game
 * nobody plays still comes to its end.
 */
using Kivora.Games.Game142;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game142Tests
{
    /// <summary>
    /// The upper limit of a band belongs to it: with variant 1, 0.67 still gives 1 and 0.671 gives
    /// 2. Variant 0 joins the two middle bands, so both 0.67 and 0.89 give 1 and the outermost band
    /// gives 2. Past 1.1 both variants fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0)]
    [InlineData(1, 0.45f, 0)]
    [InlineData(1, 0.46f, 1)]
    [InlineData(1, 0.67f, 1)]
    [InlineData(1, 0.671f, 2)]
    [InlineData(1, 0.89f, 2)]
    [InlineData(1, 0.9f, 3)]
    [InlineData(1, 1.1f, 3)]
    [InlineData(1, 1.11f, 0)]
    [InlineData(0, 0.45f, 0)]
    [InlineData(0, 0.67f, 1)]
    [InlineData(0, 0.89f, 1)]
    [InlineData(0, 0.9f, 2)]
    [InlineData(0, 1.1f, 2)]
    [InlineData(0, 1.2f, 0)]
    public void ATapCountsByTheBandThatTheFishHasGrownInto(int variant, float size, int factor) =>
        Assert.Equal(factor, Game142GameViewModel.Factor(variant, size));

    [Theory]
    [InlineData(1, 1, 200)]
    [InlineData(7, 0, 133)]
    [InlineData(9, 0, 133)]
    public void EveryFishTakenInItsOutermostBandScoresTwiceOrThreeTimesTheFirstBand(int level, int variant, int score)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game142GameManager>(gameId: 142, level);
        var fish = rules.gvm.Row.QuestionCount;
        // A unit is 100 / (1.5 × fish). When each fish earns factor 3 the sum is 300 / 1.5 = 200,
        // and with factor 2 it is 200 / 1.5, which Gold shows as 133. The number of fish cancels
        // out, which is why levels 7 and 9 share a score.
        Assert.Equal(100f / (fish * 1.5f), rules.gvm.unitScore, 4);
        for (var i = 0; i < fish; i++)
            Assert.True(rules.CheckAnswer(variant, size: 1.0f) > 0);
        Assert.Equal((score, fish, 0), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void BurstFishOnlyCountWrongAndTheGameEndsOnceTheLastOfAllHasGone()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 2);
        // Nothing is tapped, so the wait has to outlast the whole life of all 15 fish.
        rig.Driver.WaitUntil(() => game.Manager.IsEnded, limit: 300);
        Assert.Equal(
            (0, 15, 0),
            (game.Manager.ViewModel.CorrectCount, game.Manager.ViewModel.WrongCount, game.fishList.Count)
        );
    }

    [Fact]
    public void AFishTappedBeforeTheStartsAreMadeLeavesTheOthersToStartAndTheGameToEnd()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 4);
        rig.Driver.WaitUntil(() => game.fishList.Count == 3);
        Assert.All(game.fishList, fish => Assert.Equal(1, fish.circleIndex));
        var first = game.fishList[0];
        rig.Driver.Tap(first);
        // The tap is judged at once, with no wait in between: a fish that has not started to grow
        // counts as wrong.
        Assert.Equal(1, game.Manager.ViewModel.WrongCount);
        rig.Driver.WaitUntil(() => !game.fishList.Contains(first));

        rig.Driver.WaitUntil(() => game.fishList.Any(fish => fish.growing == 1));
        rig.Driver.WaitUntil(() => game.Manager.IsEnded, limit: 300);
        // The fish tapped early is one of the 25, so it must not be counted again when the other
        // 24 burst.
        Assert.Equal(25, game.Manager.ViewModel.WrongCount);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(9, 4)]
    public void BubblesSideBySideKeepClearOfTheScreensEdgesAndOfEachOther(int level, int count)
    {
        const float margin = 36;
        using var rig = new GameRig();
        var game = Open(rig, level);
        rig.Driver.WaitUntil(() => game.fishList.Count == count);
        rig.Driver.Wait(1);
        var bubbles = game.fishList.Select(fish => fish.Node.WorldRect).ToList();
        // Each bubble is compared only with those after it, so four bubbles make six pairs. Both
        // rectangles grow by half the margin, which demands a gap of 36 between two neighbours.
        foreach (var (i, bubble) in bubbles.Index())
        {
            Assert.True(bubble.Left >= margin && bubble.Right <= 1080 - margin, $"{bubble} near the edge");
            Assert.All(
                bubbles.Skip(i + 1),
                other =>
                    Assert.False(
                        bubble.Inflated(margin / 2).Overlaps(other.Inflated(margin / 2)),
                        $"{bubble} by {other}"
                    )
            );
        }
    }

    private static Game142SceneController Open(GameRig rig, int level) =>
        (Game142SceneController)GameVisit.Open(rig.Driver, gameId: 142, level).Game;
}
