/*
 * Tests the fish game, where the player picks the fish that swim the asked way. The shipped levels
 * are parsed for every grade, and a long run of questions is checked against the bounds of its
 * level. Further tests cover refused levels and the scoring, the latter with an answer planted in
 * the view model after a question is made. The last one taps a wrong fish in the opened scene and
 * measures where its cross lands.
 */
using Kivora.Games.Game127;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game127Tests
{
    [Fact]
    public void EveryShippedLevelOfEveryGradeFitsItsPondAndDrawsFishFromItsKindsAndPlaces()
    {
        using var rig = new GameRig();
        rig.Rules<Game127GameManager>(gameId: 127, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game127Params")!;
        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G127Level>("", file, grade);
            Assert.Equal(11, levels.Count);
            // A fish facing another way is always there to be told apart.
            Assert.All(levels, level => Assert.True(level.MaxAnswerCount < level.FishCount));
        }

        var rules = rig.Rules<Game127GameManager>(gameId: 127, level: 11);
        var (gvm, row) = (rules.gvm, rules.gvm.Row);
        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            // As many different places as fish means that no two fish share one.
            Assert.Equal(row.FishCount, gvm.selectedFishes.Distinct().Count());
            // Both ends are included, and places count from 0 while kinds count from 1: a
            // SceneFishCount of 7 would allow places 0 to 5 and kinds 1 to 7.
            Assert.All(gvm.selectedFishes, place => Assert.InRange(place, 0, row.SceneFishCount - 2));
            Assert.All(gvm.selectedFishSprites, kind => Assert.InRange(kind, 1, row.SceneFishCount));
            Assert.InRange(gvm.correctFishIndexes.Count, row.MinAnswerCount, row.MaxAnswerCount);
            // The first argument is the larger set: each right fish must be among those shown.
            Assert.Subset(gvm.selectedFishes.ToHashSet(), gvm.correctFishIndexes.ToHashSet());
            Assert.InRange(gvm.questionCorrectDir, 0, row.DirectionCount - 1);
        }
    }

    // More right fish than fish shown could only end by the time's end.
    [Theory]
    [InlineData(1, 4, 3, 1, 7, 4)]
    [InlineData(3, 2, 4, 1, 7, 4)]
    [InlineData(1, 2, 7, 1, 7, 4)]
    [InlineData(1, 2, 4, 4, 7, 4)]
    [InlineData(1, 2, 4, 1, 7, 5)]
    [InlineData(1, 2, 4, 1, 14, 4)]
    public void ALevelThatCouldNotBePlayedIsRefused(int fewest, int most, int fish, int pond, int kinds, int ways) =>
        Assert.NotNull(new G127Level(8, 6, fewest, most, fish, pond, kinds, 15, ways).Flaw);

    [Fact]
    public void EachFishFoundEarnsItsShareAndAWrongOneFailsTheQuestionKeepingTheShares()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game127GameManager>(gameId: 127, level: 4);
        var gvm = rules.gvm;
        rules.CreateQuestion();
        // Planted after the question is made, which draws an answer of its own. The count and the
        // list must agree, as the count sets both the size of a share and when the question is
        // solved.
        gvm.answerCount = 3;
        gvm.correctFishIndexes = [0, 1, 2];

        Assert.Equal(G127Result.Found, rules.CheckAnswer(0));
        Assert.Equal(G127Result.Found, rules.CheckAnswer(1));
        // No fish has the place -1, so this is wrong whatever was drawn.
        Assert.Equal(G127Result.Wrong, rules.CheckAnswer(-1));
        // Two of three shares stay: a unit score of 30 would leave 20. The two finds alone do not
        // make a correct question, so the next line expects none.
        Assert.Equal(2 * gvm.unitScore / 3, gvm.Score, 3);
        Assert.Equal((0, 1), (gvm.CorrectCount, gvm.WrongCount));

        rules.CreateQuestion();
        gvm.answerCount = 1;
        gvm.correctFishIndexes = [4];
        // With a single right fish the first find solves the question at once, without a Found
        // before it.
        Assert.Equal(G127Result.Solved, rules.CheckAnswer(4));
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
        // The list counts from 0, so this is the second question.
        Assert.Equal(GameQuestionState.Right, gvm.questionIndexHudList[1]);
    }

    // A wrong fish's cross stands on its corner, leaving the fish and the way it swims in sight, inside the screen.
    [Fact]
    public void AWrongFishsCrossLeavesItsHeadAndTailInSight()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game127SceneController)GameVisit.Open(driver, gameId: 127, level: 10).Game;
        var cross = Art.FindSprite("theme/cross");
        Assert.True(driver.TryWaitUntil(() => game.isInteractable, 30));
        // The top right fish lies nearest the screen's edge.
        var tapped = game
            .activeFishes.Where(fish => !game.gm.gvm.correctFishIndexes.Contains(fish.Index))
            .MaxBy(fish => fish.Node.WorldRect.Center.X + fish.Node.WorldRect.Center.Y)!;
        driver.Tap(tapped);
        driver.Wait(0.3f);

        var badge = tapped.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        // The fish is round, filling the picture as it swims: the badge's point nearest its middle lies outside the
        // ellipse within the picture, shrunk by a tenth.
        var body = tapped.img.Node.WorldRect;
        // Half the width and half the height of the ellipse, each shrunk by a tenth: a picture 100
        // wide gives 45.
        var (across, up) = (0.9f * body.Size.X / 2, 0.9f * body.Size.Y / 2);
        var near = Vector2.Clamp(body.Center, badge.Min, badge.Max) - body.Center;
        // The sum is 1 on the ellipse's edge and more outside it. A badge over the fish's middle
        // gives 0 and fails.
        Assert.True(
            near.X * near.X / (across * across) + near.Y * near.Y / (up * up) > 1,
            $"{badge} over the fish {body}"
        );
        // Two opposite corners inside put the whole badge inside. The far one is drawn in by a
        // unit, so that a badge ending right at the screen's edge still passes.
        Assert.True(game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One));
    }
}
