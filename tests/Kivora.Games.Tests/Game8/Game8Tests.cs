using Kivora.Games.Game8;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game8Tests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryBirdIsAskedByPictureAndThenByCallAmongFourOfTheGamesNames(string language)
    {
        using var rig = new GameRig(language: language);

        var book = rig.Rules<Game8GameManager>(gameId: 8, level: 9).gvm;

        var names = book.Birds.Select(bird => bird.Name).ToHashSet();
        Assert.Equal(10, names.Count);
        Assert.Equal(
            names,
            book.Questions.Take(10).Where(page => !page.IsByCall).Select(page => page.Bird.Name).ToHashSet()
        );
        Assert.Equal(
            names,
            book.Questions.Skip(10).Where(page => page.IsByCall).Select(page => page.Bird.Name).ToHashSet()
        );
        Assert.All(book.Questions, page => Assert.Contains(page.Bird.Name, page.Names));
        Assert.All(book.Questions, page => Assert.Equal(4, page.Names.Intersect(names).Count()));
    }

    [Theory]
    [InlineData("Raven", "Cuckoo")]
    [InlineData("Raven", "Cuckoo", "Canary", "Raven")]
    public void TooFewOrEqualNamesAreRefused(params string[] names) =>
        Assert.Throws<InvalidDataException>(() => Game8GameManager.BirdsNamed(names, needed: 3));

    [Fact]
    public void AMissingCallTakesNoTimeAndTheQuizStillComes()
    {
        using var rig = new GameRig();
        var game = (Game8SceneController)GameVisit.Open(rig.Driver, gameId: 8, level: 1).Game;
        rig.Driver.Problems.Expect("404");
        game.gm.gvm.Birds = [new G8Bird(404, "Dodo")];

        rig.Driver.WaitUntil(() => game.HasBegun);
        rig.Driver.Wait(5);

        Assert.Equal(1, game.gm.gvm.currentQuestionIndex);
    }
}
