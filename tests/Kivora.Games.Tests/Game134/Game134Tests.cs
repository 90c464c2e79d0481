using Kivora.Games.Game134;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game134Tests
{
    [Theory]
    [InlineData(10, 1, 12, 2, 1, 2, "no board has 1 columns")]
    [InlineData(10, 6, 12, 2, 1, 2, "no board has 6 columns")]
    [InlineData(10, 3, 12, 2, 3, 2, "cannot need 3 to 2")]
    [InlineData(10, 3, 12, 2, 0, 2, "cannot need 0 to 2")]
    [InlineData(10, 3, 12, 0, 1, 2, "must fall and come")]
    [InlineData(10, 3, 12, 1, 4, 6, "cannot water")]
    [InlineData(10, 3, 8, 3, 5, 6, "falls past the pipes")]
    [InlineData(0, 3, 12, 2, 1, 2, "needs a bloom")]
    public void ARowThatCannotBeWonWithOneFingerIsRefused(
        int optimum,
        int columns,
        float lifeTime,
        float spawnRate,
        int least,
        int most,
        string flaw
    )
    {
        var row = new G134Level(optimum, columns, lifeTime, spawnRate, least, most);
        Assert.Contains(flaw, row.Flaw);
        var json = $$$"""
            {"optimumQuestionCount": {"Grade1": [8, {{{optimum}}}]}, "columnCount": {"Grade1": [2, {{{columns}}}]},
             "lifeTime": {"Grade1": [20, {{{lifeTime}}}]}, "spawnRate": {"Grade1": [3, {{{spawnRate}}}]},
             "minFlowerHealth": {"Grade1": [1, {{{least}}}]}, "maxFlowerHealth": {"Grade1": [2, {{{most}}}]}}
            """;
        var refusal = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G134Level>("Game134Params", json, Grade.Grade1)
        );
        Assert.Contains("level 2", refusal.Message);
    }

    // The rows of every grade load, and so pass the refusal above; the top of each is harder than its start.
    [Theory]
    [InlineData(Grade.PreSchool)]
    [InlineData(Grade.Kindergarten)]
    [InlineData(Grade.Grade1)]
    [InlineData(Grade.Grade6)]
    [InlineData(Grade.Adult)]
    public void EveryGradeHasTwelveWinnableLevelsThatGrowHarder(Grade grade)
    {
        using var rig = new GameRig(grade);
        var levels = Enumerable
            .Range(1, 12)
            .Select(level => rig.Rules<Game134GameManager>(gameId: 134, level).gvm.Row)
            .ToList();
        Assert.All(levels, row => Assert.Null(row.Flaw));
        var (first, last) = (levels[0], levels[^1]);
        Assert.True(last.ColumnCount > first.ColumnCount && last.MaxFlowerHealth > first.MaxFlowerHealth);
        Assert.True(last.LifeTime < first.LifeTime && last.SpawnRate < first.SpawnRate);
    }

    [Fact]
    public void EveryFifthBloomByDropletsBringsOnePowerUpAndBeamBloomsNeitherCountNorReset()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game134GameManager>(gameId: 134, level: 2);
        var powerUps = 0;
        rules.SpawnPowerUp += () => powerUps++;
        bool[] blooms = [true, true, false, true, true, false, true, true, true, true, true, true];
        List<int> counters = [];
        foreach (var byDroplets in blooms)
        {
            rules.OnIncreaseCounter(byDroplets);
            counters.Add(rules.flowerCounter);
        }
        Assert.Equal([1, 2, 2, 3, 4, 4, 0, 1, 2, 3, 4, 0], counters);
        Assert.Equal(2, powerUps);
        Assert.Equal(12, rules.gvm.CorrectCount);
        Assert.True(rules.gvm.Score > 100);
    }

    // At the first level of the youngest, flowers come more often than the guided one takes to arrive: still only
    // that one is guided, no other falls meanwhile, and once it has bloomed every pipe sprays freely.
    [Fact]
    public void OnlyOneFlowerIsGuidedAndAfterItsBloomEveryPipeIsFree()
    {
        using var rig = new GameRig(Grade.PreSchool);
        var game = (Game134SceneController)GameVisit.Open(rig.Driver, gameId: 134, level: 1).Game;
        var row = game.gm.gvm.Row;
        Assert.True(row.SpawnRate < 0.15f * row.LifeTime);
        Assert.True(rig.Driver.TryWaitUntil(() => game.pipes.Any(pipe => pipe.IsInteractable), 30));
        rig.Driver.Wait(row.SpawnRate * 2);
        Assert.Single(game.flowers, flower => flower.Node.Active);
        Assert.False(game.Hud.IsPauseButtonActive);
        var pipe = Assert.Single(game.pipes, pipe => pipe.IsInteractable);
        var guided = game.guided!;
        Assert.Equal(guided.Health, pipe.maxCount);
        Assert.True(game.hand.Node.Active);
        Assert.True(Vector2.Distance(game.hand.Node.Position, pipe.Node.Position) < 1);

        rig.Driver.Press(pipe);
        Assert.True(rig.Driver.TryWaitUntil(() => guided.HasBloomed, 10));
        rig.Driver.Release();
        rig.Driver.Wait(0.5f);
        Assert.False(game.hand.Node.Active);

        Assert.Equal((0, 1, 0), (game.InfoCount, game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.All(game.pipes, pipe => Assert.True(pipe.IsInteractable && pipe.maxCount <= 0));
        Assert.True(game.Hud.IsPauseButtonActive);
        Assert.True(rig.Driver.TryWaitUntil(() => game.flowers.Count(flower => flower.Node.Active) > 1, 10));
    }

    // Three flowers left to wither end the game: the board then stands, and nothing more is counted behind the summary.
    [Fact]
    public void AfterTheThirdHeartNothingFallsComesOrCountsAnyMore()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 134, level: 2);
        var game = (Game134SceneController)visit.Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.gm.gvm.WrongCount == 3, 60));
        var standing = game
            .flowers.Where(flower => flower.Node.Active)
            .ToDictionary(f => f, f => f.Node.AnchoredPosition);
        Assert.True(rig.Driver.TryWaitUntil(() => visit.Summary is not null, 10));
        rig.Driver.Wait(3);

        Assert.Equal(3, game.gm.gvm.WrongCount);
        Assert.Equal(standing.Keys, game.flowers.Where(flower => flower.Node.Active));
        Assert.All(standing, pair => Assert.Equal(pair.Value, pair.Key.Node.AnchoredPosition));
        Assert.All(game.pipes, pipe => Assert.False(pipe.IsInteractable));
    }

    // The cross of a withered flower stands on the top edge of its place, clear of the flower and its number.
    [Fact]
    public void AWitheredFlowersCrossLeavesTheFlowerInSight()
    {
        using var rig = new GameRig();
        var game = (Game134SceneController)GameVisit.Open(rig.Driver, gameId: 134, level: 12).Game;
        var cross = Art.FindSprite("theme/cross");

        rig.Driver.WaitUntil(
            () => game.plot.FindByName("Withered") is { } spot && spot.FindAll<Image>().Any(),
            limit: 60
        );
        rig.Driver.Wait(0.4f);

        var withered = game.plot.FindByName("Withered")!;
        var badge = withered.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var flower = Rect.Around(withered.WorldRect.Center, withered.WorldRect.Size * 0.4f);
        Assert.False(badge.Overlaps(flower), $"{badge} over {flower}");
        Assert.True(game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One));
    }
}
