/*
 * Exercises the colouring rules through the game manager alone, with no scene opened. Each test
 * asks a GameRig for a manager at a chosen level; CreateQuestion must then run before gvm holds a
 * picture id and part colours to read. Paint answers true for the right colour, false for a wrong
 * one and null for a part that takes no paint.
 */
using Kivora.Games.Game146;

namespace Kivora.Games.Tests;

public sealed class Game146Tests
{
    [Fact]
    public void ThePictureFileListsEveryPartAndThePicturesGrowFromAFewPartsToMany()
    {
        using var rig = new GameRig();
        rig.Rules<Game146GameManager>(gameId: 146, level: 1);
        var file = GameAssets.Data<G146PictureFile>("Game146Pictures");
        Assert.Equal(14, file.pictures.Count);
        var painted = new List<int>();
        for (var id = 1; id <= 14; id++)
        {
            var artwork = G146Pictures.All[id - 1];
            Assert.Equal(artwork.Parts.Count, file.pictures[id - 1].Count);
            Assert.DoesNotContain('-', artwork.Name);
            Assert.All(artwork.Parts, part => Assert.InRange(part.Color, 0, 10));
            painted.Add(artwork.Parts.Count(part => part.Color > 0));
        }
        // Compares the two ends of the list and not each step between, so pictures may be
        // reordered freely in the middle; the message lists the counts to show where a change
        // went.
        Assert.True(painted[0] <= 4 && painted[^1] >= 15, string.Join(", ", painted));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(9, 9, 9)]
    [InlineData(10, 10, 14)]
    public void ALevelDrawsItsOwnPictureAndTheLastOneOfTheFiveAtTheEnd(int level, int first, int last)
    {
        using var rig = new GameRig();
        var drawn = new HashSet<int>();
        // The draw is random, so a set is filled from 60 fresh managers: with five pictures drawn
        // evenly, the chance of missing a given one is 0.8 to the power 60, about two in a
        // million.
        for (var i = 0; i < 60; i++)
        {
            var rules = rig.Rules<Game146GameManager>(gameId: 146, level);
            rules.CreateQuestion();
            drawn.Add(rules.gvm.imageID);
        }
        Assert.Equal(Enumerable.Range(first, last - first + 1), drawn.Order());
    }

    [Fact]
    public void AWrongColourCountsAndLeavesThePartAndEachRightOneEarnsItsShareOfTheFullScore()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game146GameManager>(gameId: 146, level: 2);
        rules.CreateQuestion();
        var colors = rules.gvm.imageColors.ToArray();
        Assert.Equal(7, rules.FindPartCount());

        // The modulo gives a colour from 1 to 10 that differs from the right one: 3 becomes 4, and
        // 10 wraps to 1.
        Assert.False(rules.Paint(1, colors[0] % 10 + 1));
        Assert.Equal((0, 1, 0f), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Score));
        Assert.Equal(colors[0], rules.gvm.imageColors[0]);

        // The fish's eye is printed, not painted: it takes no tap.
        for (var part = 1; part <= colors.Length; part++)
            Assert.Equal(colors[part - 1] == 0 ? null : true, rules.Paint(part, colors[part - 1]));
        // Part 1 is already painted by now, so a second tap gives null and must leave the counts
        // at 7 and 1.
        Assert.Null(rules.Paint(1, colors[0]));
        Assert.True(rules.IsPaintFinished());
        Assert.Equal((7, 1, 125), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Gold));
    }
}
