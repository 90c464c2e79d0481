using Kivora.Games.Game131;

namespace Kivora.Games.Tests;

public sealed class Game131Tests
{
    [Theory]
    [InlineData(1, 2, 5, 2)]
    [InlineData(14, 8, 30, 4)]
    public void ABoardShowsEachKindOnceFirstInAskingOrderAndAsksOnlyTheLevelsWays(
        int level,
        int kinds,
        int fruits,
        int ways
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game131GameManager>(gameId: 131, level);

        for (var board = 0; board < 20; board++)
        {
            rules.CreateQuestion();
            Assert.Equal(kinds, rules.uniques.Distinct().Count());
            Assert.Equal(fruits, rules.fruits.Count);
            Assert.Equal(rules.uniques, rules.fruits.Take(kinds));
            Assert.All(rules.fruits, fruit => Assert.Contains(fruit, rules.uniques));
            Assert.All(rules.dirs, dir => Assert.InRange(dir, 0, ways - 1));
            Assert.Equal(rules.uniques[0], rules.currentFruit);
        }
    }

    [Fact]
    public void OnlyTheAskedKindTheAskedWayScoresAndEmptyingAKindAsksTheNext()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game131GameManager>(gameId: 131, level: 14);
        rules.CreateQuestion();
        var (kind, dir) = (rules.currentFruit, rules.AskedDir);
        var other = rules.uniques[1];

        Assert.Equal(G131Verdict.Wrong, rules.CheckFruitDir(other, dir));
        Assert.Equal(G131Verdict.Wrong, rules.CheckFruitDir(kind, (dir + 1) % 4));
        Assert.Equal((0, 2, 0f), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score));

        var ofKind = rules.fruits.Count(fruit => fruit == kind);
        for (var fruit = 0; fruit < ofKind; fruit++)
        {
            Assert.Equal(kind, rules.currentFruit);
            Assert.Equal(G131Verdict.Right, rules.CheckFruitDir(kind, dir));
        }

        Assert.Equal(other, rules.currentFruit);
        Assert.Equal(rules.dirs[1], rules.AskedDir);
        Assert.Equal(ofKind * rules.gvm.unitScore, rules.gvm.Score, 0.001f);
    }

    [Fact]
    public void TheLastFruitOfTheBoardClearsIt()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game131GameManager>(gameId: 131, level: 1);
        rules.CreateQuestion();

        var verdicts = new List<G131Verdict>();
        for (var fruit = 0; fruit < rules.fruits.Count; fruit++)
            verdicts.Add(rules.CheckFruitDir(rules.currentFruit, rules.AskedDir));

        Assert.Equal(G131Verdict.Cleared, verdicts[^1]);
        Assert.All(verdicts[..^1], verdict => Assert.Equal(G131Verdict.Right, verdict));
        Assert.Equal(5 * 6.25f, rules.gvm.Score);
    }

    [Theory]
    [InlineData(1200, 2000, 0)]
    [InlineData(500, 2000, 0)]
    [InlineData(500, -10, 1)]
    [InlineData(1100, 900, 2)]
    [InlineData(-5, 900, 3)]
    [InlineData(540, 960, null)]
    public void AFruitLeavesByTheSideItsMiddleCrossesTheTopFirst(float x, float y, int? side) =>
        Assert.Equal(side, G131Fruit.SideLeft(new(x, y)));
}
