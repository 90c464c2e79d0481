/*
 * Checks a game in which words are sorted into books by word class. WordList holds three groups
 * with their words, and FlawFor returns null when the list can serve a given number of words per
 * class, or else a text that says what is wrong. CreateQuestion deals a board into mainWordList,
 * drawing on each class until it is empty and then refilling it. The scene test looks at which
 * books are out when only two classes are in play.
 */
using Kivora.Games.Game74;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game74Tests
{
    public static TheoryData<string> Languages => ["tr", "en", "de", "us_es", "pt_br"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageNamesThreeClassesLongEnoughForEveryLevelAndNoWordInTwo(string language)
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game74GameManager>(gameId: 74, level: 8);
        var list = rules.WordList;

        Assert.Equal(3, list.groups.Length);
        Assert.All(list.words, words => Assert.InRange(words.Length, 30, 50));
        // Asks for the largest share of a class that a row of the table deals, so one check covers
        // every level.
        Assert.Null(list.FlawFor(Game74GameViewModel.Table.Max(row => row.MostOfAClass)));
    }

    [Theory]
    [InlineData(6, null)]
    [InlineData(7, "fewer than the 7")]
    public void AListWhoseClassIsShorterThanADealOrHoldsAWordTwiceIsRefused(int ofAClass, string? flaw)
    {
        // The endings 1 and 2 added below keep the three classes apart, so a class of six can only
        // fail for being too short.
        string[] six = ["a", "b", "c", "d", "e", "f"];
        var list = new G74WordList(
            ["x", "y", "z"],
            [six, [.. six.Select(word => word + "1")], [.. six.Select(word => word + "2")]]
        );
        var doubled = list with { words = [six, six, six] };

        if (flaw is null)
            Assert.Null(list.FlawFor(ofAClass));
        else
            Assert.Contains(flaw, list.FlawFor(ofAClass));
        // Asks for at most six words, which the classes do have, so the doubled words are the only
        // flaw left to report.
        Assert.Contains("stands in two classes", doubled.FlawFor(ofAClass - 1));
    }

    /// <summary>
    /// At level 7 a board deals five words of each class, so a class of 36 runs dry in the middle of its eighth deal:
    /// it refills there and then, and no board ever holds a word twice.
    /// </summary>
    [Fact]
    public void AClassRefillsAsItEmptiesWithinADealAndNeverDoublesAWordOnTheBoard()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game74GameManager>(gameId: 74, level: 7);
        var nouns = new List<string>();

        for (var board = 0; board < 30; board++)
        {
            rules.CreateQuestion();
            Assert.Equal(15, rules.gvm.mainWordList.Count);
            Assert.Equal(15, rules.gvm.mainWordList.Distinct().Count());
            nouns.AddRange(rules.gvm.mainWordList.Where(word => rules.WordList.words[1].Contains(word)));
        }

        // Seven boards take 35 words of this class and the eighth takes the last one, so the first
        // 36 must differ. This relies on a board keeping a class's words in the order they were
        // drawn.
        Assert.Equal(36, nouns.Take(36).Distinct().Count());
    }

    /// <summary>
    /// Level 1 still deals 2 cards at 5 right answers and deals 4 at 6, while level 4 goes from 6
    /// cards to 9 between 6 and 7.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 2)]
    [InlineData(1, 6, 4)]
    [InlineData(4, 6, 6)]
    [InlineData(4, 7, 9)]
    [InlineData(8, 16, 18)]
    public void ABoardGrowsOnceHalfTheOptimumIsPlacedRight(int level, int right, int cards)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game74GameManager>(gameId: 74, level);
        // Must be set before CreateQuestion, which reads the count to choose the size of the
        // board.
        rules.gvm.CorrectCount = right;

        rules.CreateQuestion();

        Assert.Equal(cards, rules.gvm.mainWordList.Count);
    }

    [Fact]
    public void TwoBooksAreTheFirstAndTheThirdAndTheMiddleOneIsNotThere()
    {
        using var rig = new GameRig();
        var game = (Game74SceneController)GameVisit.Open(rig.Driver, gameId: 74, level: 2).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);

        Assert.Equal([game.firstBook, game.thirdBook], game.ActiveBooks);
        Assert.False(game.secondBook.Node.Active);
        // The names go to the books that are out, in order, so the third book takes Verbs and no
        // name is spent on the missing one.
        Assert.Equal(["Nouns", "Verbs"], game.ActiveBooks.Select(book => book.GroupName));
    }
}
