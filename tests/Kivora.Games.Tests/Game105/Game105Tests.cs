/*
 * Checks the rules of the picture-throwing game without a scene: which categories become zones,
 * which pictures are drawn from them, and when a zone is added. The zones are there as soon as the
 * rules are made. Each CreateQuestion then draws a picture and returns true only when it has also
 * changed the zones, so the tests report answers first and read its result afterwards.
 */
using Kivora.Games.Game105;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game105Tests
{
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(11, 5, 8)]
    public void ZonesAreDistinctCategoriesOfTheLevelAndPicturesComeFromThemBelowTheirCount(
        int level,
        int zones,
        int categories
    )
    {
        using var rig = new GameRig();
        var seenZones = new HashSet<int>();
        var seen = new HashSet<string>();
        // Zones are drawn per game, so many games are needed before every category of the level
        // has turned up.
        for (var game = 0; game < 60; game++)
        {
            var rules = rig.Rules<Game105GameManager>(gameId: 105, level);
            Assert.Equal(zones, rules.UsingCategories.Distinct().Count());
            Assert.All(rules.UsingCategories, category => Assert.InRange(category, 1, categories));
            seenZones.UnionWith(rules.UsingCategories);
            for (var draw = 0; draw < 40; draw++)
            {
                rules.CreateQuestion();
                // A question reads as category, dash, number: "3-7" is picture 7 of category 3.
                var (category, number) = (rules.ReturnCurrentType(), int.Parse(rules.currentQuestion.Split('-')[1]));
                Assert.Contains(category, rules.UsingCategories);
                // The highest number drawn is one below the category's imageCount.
                Assert.InRange(number, 1, Game105GameViewModel.imageCount[category - 1] - 1);
                seen.Add(rules.currentQuestion);
            }
        }
        Assert.Equal(categories, seenZones.Count);
        // Category 3 has 24 pictures: the 25th is never drawn.
        Assert.DoesNotContain("3-25", seen);
    }

    [Fact]
    public void PicturesRepeatOnlyOnceTheirCategoryIsSpent()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game105GameManager>(gameId: 105, level: 1);
        var drawn = new List<string>();
        for (var draw = 0; draw < 400; draw++)
        {
            rules.CreateQuestion();
            drawn.Add(rules.currentQuestion);
        }
        // No category has fewer than 24 pictures: the first twenty draws are all new.
        Assert.Equal(20, drawn.Take(20).Distinct().Count());
        var all = rules.UsingCategories.Sum(Game105GameViewModel.PicturesOf);
        // The 400 draws must reach every picture of the zones in use, and nothing beyond them.
        Assert.Equal(all, drawn.Distinct().Count());
    }

    [Fact]
    public void HalfTheOptimumOfRightAnswersBringsOneMoreZoneOnceWithAllZonesDrawnAnew()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game105GameManager>(gameId: 105, level: 3);
        // Wrong answers alone, however many, must not bring the extra zone.
        for (var wrong = 0; wrong < 10; wrong++)
            rules.WrongAnswer();
        Assert.False(rules.CreateQuestion());
        for (var right = 0; right < 5; right++)
        {
            rules.CorrectAnswer();
            Assert.False(rules.CreateQuestion());
        }
        // The first five right answers changed nothing; the sixth brings the step up, and the
        // question after it reports the new zones.
        rules.CorrectAnswer();
        Assert.True(rules.CreateQuestion());
        Assert.Equal(4, rules.gvm.optionCount);
        Assert.Equal(4, rules.UsingCategories.Distinct().Count());
        Assert.All(rules.UsingCategories, category => Assert.InRange(category, 1, 4));
        // Ten more right answers pass the same mark again, yet the zones must stay at four.
        for (var right = 0; right < 10; right++)
        {
            rules.CorrectAnswer();
            Assert.False(rules.CreateQuestion());
        }
        Assert.Equal(4, rules.gvm.optionCount);
    }

    [Fact]
    public void TheTopLevelStartsWithFiveZonesAndGainsNone()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game105GameManager>(gameId: 105, level: 11);
        // Thirty right answers are far more than the six that add a zone at level 3.
        for (var right = 0; right < 30; right++)
        {
            rules.CorrectAnswer();
            Assert.False(rules.CreateQuestion());
        }
        Assert.Equal(5, rules.gvm.optionCount);
    }
}
