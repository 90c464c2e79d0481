using Kivora.Games.Game130;

namespace Kivora.Games.Tests;

public sealed class Game130Tests
{
    [Fact]
    public void EveryShippedRouteCanBeDrawnAndTheLevelsGrowHarder()
    {
        using var rig = new GameRig();
        rig.Rules<Game130GameManager>(gameId: 130, level: 1);
        var file = GameAssets.Data<Dictionary<string, string>>("Game130Patterns");
        Assert.Equal(130, file.Count);
        var segments = new List<double>();
        for (var level = 1; level <= 13; level++)
        {
            var routes = Enumerable
                .Range(1, 10)
                .Select(i => Pattern130.LoadPattern(file[$"pattern_{level}_{i}"]))
                .ToList();
            Assert.All(routes, route => Assert.Null(route.Problem()));
            Assert.Equal(10, routes.Select(route => string.Join(" ", route.Answer)).Distinct().Count());
            segments.Add(routes.Average(route => route.Counts.Length));
        }
        Assert.True(segments[0] == 2 && segments[^1] == 8, string.Join(", ", segments));
        Assert.Equal(segments.Order(), segments);
    }

    [Theory]
    [InlineData("(4,5)_2-3,1-5", null)]
    [InlineData("(1,1)_1-7", "a node off the board")]
    [InlineData("(4,5)_2-3,1-7", "step 3 goes straight back")]
    [InlineData("(4,5)_0-3", "a count below 1 or a direction other than 1-8")]
    [InlineData("(4,5)_1-9", "a count below 1 or a direction other than 1-8")]
    [InlineData("(4,5)_1-3,1-5,1-7,1-1,1-3,1-5,1-7,1-1,1-3", "9 segments, not 1 to 8")]
    public void ARouteThatAChildCouldNotDrawIsRefused(string text, string? problem) =>
        Assert.Equal(problem, Pattern130.LoadPattern(text).Problem());

    [Fact]
    public void ARouteIsItsStartAndOneNodeForEveryStep()
    {
        var route = Pattern130.LoadPattern("(4,5)_2-3,1-5");
        Assert.Equal((3, 4), route.StartingPoint);
        Assert.Equal([(3, 4), (4, 4), (5, 4), (5, 5)], route.Answer);
        Assert.Equal([0f, 270f], route.Dirs.Select(Pattern130.ArrowAngle));
    }

    [Theory]
    [InlineData("(4,5)_")]
    [InlineData("(4,5)_2+3")]
    [InlineData("(4)_2-3")]
    public void TextThatIsNoRouteIsRefused(string text) =>
        Assert.ThrowsAny<FormatException>(() => Pattern130.LoadPattern(text));

    [Fact]
    public void TenRoutesInARowDifferAndTheNextGameGoesOnWhereTheLastStopped()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game130GameManager>(gameId: 130, level: 3);
        var first = new List<string>();
        for (var i = 0; i < 11; i++)
        {
            rules.CreateQuestion();
            first.Add(string.Join(" ", rules.gvm.Pattern.Answer));
        }
        Assert.Equal(10, first.Take(10).Distinct().Count());
        Assert.Equal(first[0], first[10]);
        Assert.Equal(1, World.Current.Get<G130PatternCursor>().patternIndex);
    }

    [Fact]
    public void OnlyTheWholeRouteNodeForNodeScores()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game130GameManager>(gameId: 130, level: 1);
        rules.CreateQuestion();
        var answer = rules.gvm.Pattern.Answer;
        foreach (var node in answer.Skip(1).SkipLast(1))
        {
            rules.UpdateAnswer(node);
            Assert.False(rules.CheckAnswer());
        }
        rules.UpdateAnswer(answer[^1]);
        Assert.True(rules.CheckAnswer());
        Assert.Equal((20f, 1), (rules.gvm.Score, rules.gvm.CorrectCount));
    }
}
