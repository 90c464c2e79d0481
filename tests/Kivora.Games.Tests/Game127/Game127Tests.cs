using Kivora.Games.Game127;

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
            Assert.Equal(row.FishCount, gvm.selectedFishes.Distinct().Count());
            Assert.All(gvm.selectedFishes, place => Assert.InRange(place, 0, row.SceneFishCount - 2));
            Assert.All(gvm.selectedFishSprites, kind => Assert.InRange(kind, 1, row.SceneFishCount));
            Assert.InRange(gvm.correctFishIndexes.Count, row.MinAnswerCount, row.MaxAnswerCount);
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
        gvm.answerCount = 3;
        gvm.correctFishIndexes = [0, 1, 2];

        Assert.Equal(G127Result.Found, rules.CheckAnswer(0));
        Assert.Equal(G127Result.Found, rules.CheckAnswer(1));
        Assert.Equal(G127Result.Wrong, rules.CheckAnswer(-1));
        Assert.Equal(2 * gvm.unitScore / 3, gvm.Score, 3);
        Assert.Equal((0, 1), (gvm.CorrectCount, gvm.WrongCount));

        rules.CreateQuestion();
        gvm.answerCount = 1;
        gvm.correctFishIndexes = [4];
        Assert.Equal(G127Result.Solved, rules.CheckAnswer(4));
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(GameQuestionState.Right, gvm.questionIndexHudList[1]);
    }
}
