/*
 * Checks the bird quiz: its question list in every language, the refusal of unusable names, the
 * size of the names, and the running scene. The content tests read the view model that the rules
 * fill when they are set up. The scene tests open a visit, wait for the quiz to reach the needed
 * stage and then look at the question index or the page's buttons.
 */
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
        // The names are a set, so ten entries also mean that no two birds share a name.
        Assert.Equal(10, names.Count);
        // The filter makes this check two things: a page asked by call among the first ten would
        // drop its bird, and the sets would differ.
        Assert.Equal(
            names,
            book.Questions.Take(10).Where(page => !page.IsByCall).Select(page => page.Bird.Name).ToHashSet()
        );
        Assert.Equal(
            names,
            book.Questions.Skip(10).Where(page => page.IsByCall).Select(page => page.Bird.Name).ToHashSet()
        );
        Assert.All(book.Questions, page => Assert.Contains(page.Bird.Name, page.Names));
        // Intersect yields each name once, so 4 means four different names that all belong to the
        // game's birds.
        Assert.All(book.Questions, page => Assert.Equal(4, page.Names.Intersect(names).Count()));
    }

    /// <summary>
    /// The first row has fewer than the three names needed. The second has three different ones,
    /// but is refused because Raven comes twice.
    /// </summary>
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
        // The missing call is reported as a problem, so it must be announced before the bird's
        // turn comes.
        rig.Driver.Problems.Expect("404");
        game.gm.gvm.Birds = [new G8Bird(404, "Dodo")];

        rig.Driver.WaitUntil(() => game.HasBegun);
        rig.Driver.Wait(5);

        // The index has already moved on when a page is up, so 1 means that the first question is
        // showing.
        Assert.Equal(1, game.gm.gvm.currentQuestionIndex);
    }

    // A long name wraps at a space or a soft hyphen rather than shrinking every name of the game.
    [Theory]
    [InlineData("tr", 4)]
    [InlineData("en", 4)]
    [InlineData("de", 4)]
    [InlineData("us_es", 4)]
    [InlineData("pt_br", 4)]
    [InlineData("de", 2)]
    public void EveryNameOfALanguageFitsItsButtonAtALargeSize(string language, int optionCount)
    {
        using var rig = new GameRig(language: language);
        rig.Rules<Game8GameManager>(gameId: 8, level: 9);

        // One size serves all the names of the language, so the longest of them decides it; fewer
        // options are tried too, as the size depends on their number.
        Assert.InRange(G8Page.NameSizeFor(GameAssets.Words("birdname"), optionCount), 56, 76);
    }

    // The right name's button takes its gold look at once, and the page turns 1.5 s later; no ring is added.
    [Fact]
    public void AWrongNameTurnsTheRightOneGoldAtOnceWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game8SceneController)GameVisit.Open(rig.Driver, gameId: 8, level: 1).Game;
        rig.Driver.WaitUntil(() => game.Page.IsChoosing, what: "the first question");
        var page = game.Page;
        // currentQuestionIndex is one ahead of the page on show, hence the step back.
        var due = game.gm.gvm.Questions[game.gm.gvm.currentQuestionIndex - 1].Bird.Name;
        var right = page.buttons.Single(button => button.Label!.Value == due);

        rig.Driver.Tap(page.buttons.First(button => button != right));
        // Only frames pass before the tone is checked, which proves that the gold look does not
        // wait for the page to turn.
        rig.Driver.WaitFrames();

        Assert.Equal(Palette.Reward, right.Tone);
        rig.Driver.Wait(0.5f);
        // Half a second later the page has not turned yet, so a ring would still be found; the
        // whole world is searched for it.
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }
}
