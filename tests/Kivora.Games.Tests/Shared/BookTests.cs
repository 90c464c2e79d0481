/*
 * Tests the book game from its content lists to its questions. Candidates are first read from
 * three parallel lists of names, difficulties and pictures, then a level checks that there are
 * enough of them, and finally the manager draws pages and asks about each. The first tests use
 * small lists of their own, while the last plays whole games on real content through a rig. One
 * candidate is a spare that is kept off the pages, which explains the limits in several tests.
 */
using Kivora.Games.Game81;
using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class BookTests
{
    private static readonly BookKind Kind = new()
    {
        NamesText = "names",
        LevelsText = "levels",
        OpenPage = "open",
        PageTurnSound = "turn",
    };

    /// <summary>
    /// Any key other than the two named in Kind gets the picture list, so the key for pictures need
    /// not be known here.
    /// </summary>
    private static Func<string, string> Texts(string names, string levels, string files) =>
        key =>
            key switch
            {
                "names" => names,
                "levels" => levels,
                _ => files,
            };

    [Fact]
    public void TheCandidatesAreTheMarkedThingsOfTheDifficultyInListOrderWithTheirPicturesAndPlaces()
    {
        var texts = Texts("Cat, Dog, Cow, Pig, Hen", "1,2,1,1,1", "c,d,w,p,h");

        var all = BookEntry.Candidates(Kind, texts, difficulty: 1, isMarked: null);
        // The bundle has no asset "4", so the pig does not take part whatever its difficulty.
        var marked = BookEntry.Candidates(Kind, texts, difficulty: 1, isMarked: number => number != 4);

        // The place is the position in the full list, counted from 0 and not closed up after
        // filtering: the cow stays at 2 although the dog before it is dropped. The mark is asked
        // for by a number counted from 1, so the pig at place 3 is number 4.
        Assert.Equal([new("Cat", "c", 0), new("Cow", "w", 2), new("Pig", "p", 3), new("Hen", "h", 4)], all);
        Assert.Equal(["Cat", "Cow", "Hen"], marked.Select(entry => entry.Name));
    }

    [Theory]
    [InlineData("Cat, Dog, Cow", "1,1", "c,d,w", "gives 2 difficulties")]
    [InlineData("Cat, Dog, Cow", "1,1,1", "c,d", "2 pictures")]
    [InlineData("Cat, Dog, Cow", "1,one,1", "c,d,w", "\"one\" for \"Dog\"")]
    [InlineData("Cat, Dog, Cat", "1,1,1", "c,d,w", "\"Cat\" twice")]
    public void ListsThatDoNotAgreeAreRefusedNamingTheText(string names, string levels, string files, string told)
    {
        var refusal = Assert.Throws<InvalidDataException>(() =>
            BookEntry.Candidates(Kind, Texts(names, levels, files), difficulty: 1, isMarked: null)
        );

        Assert.Contains(told, refusal.Message);
    }

    /// <summary>
    /// Candidates must outnumber the pages by at least one, for the spare: 4 pages need 5. The last
    /// row is refused in spite of its 10 candidates, because 2 pages cannot supply 4 different
    /// answer names.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 5, false)]
    [InlineData(4, 2, 4, true)]
    [InlineData(20, 4, 21, false)]
    [InlineData(20, 4, 20, true)]
    [InlineData(2, 4, 10, true)]
    public void ALevelRefusesCandidatesThatCannotFillItsPagesBesidesTheSpare(
        int pages,
        int options,
        int candidates,
        bool refused
    )
    {
        var level = new BookLevel(pages, UnitScoreShare: 3, options, PagePassTime: 4, Difficulty: 1);

        var refusal = Record.Exception(() => level.EnsureFilledBy(candidates, "names"));

        Assert.Equal(refused, refusal is InvalidDataException);
    }

    [Fact]
    public void TheLevelsDrawFromTheDifficultyOfTheirBand()
    {
        // The arguments are the first levels of the three difficulties: levels 1 to 3 draw from 1,
        // levels 4 to 8 from 2, and levels 9 to 17 from 3.
        var levels = BookLevel.Table(1, 4, 9);

        Assert.Equal([1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3, 3, 3, 3], levels.Select(level => level.Difficulty));
        Assert.Equal(
            (4, 3, 2, 4f),
            (levels[0].PageCount, levels[0].UnitScoreShare, levels[0].OptionCount, levels[0].PagePassTime)
        );
        Assert.Equal(
            (20, 17, 4, 1f),
            (levels[^1].PageCount, levels[^1].UnitScoreShare, levels[^1].OptionCount, levels[^1].PagePassTime)
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(17)]
    public void EachPageShowsAnotherThingNeverTheSpareAndEachIsAskedOnceAmongDistinctNames(int level)
    {
        using var rig = new GameRig();
        // Pages are drawn at random, so each level is played several times.
        for (var game = 0; game < 4; game++)
        {
            var rules = rig.Rules<BookManager<Game81GameViewModel>>(gameId: 81, level);
            var gvm = rules.gvm;
            rules.CreateQuestion();
            rules.CreateAnswerOptions();

            var pages = gvm.Row.PageCount;
            Assert.Equal(pages, gvm.questionListIndexes.Distinct().Count());
            // Number 0 is the spare and may not appear; the highest number is the last candidate.
            Assert.All(gvm.questionListIndexes, number => Assert.InRange(number, 1, gvm.candidates.Count - 1));
            var shown = Enumerable.Range(0, pages).Select(page => rules.PageEntry(page).Name).ToList();
            // Sorted, the asked pages must equal the run of all pages, which proves that none is
            // skipped or asked twice.
            Assert.Equal(Enumerable.Range(0, pages), Enumerable.Range(0, pages).Select(rules.AskedPage).Order());

            for (var question = 0; question < pages; question++)
            {
                // AnswerNames takes no question number, so the manager keeps its own place; one
                // call with one answer per round holds it in step with this loop. The right name
                // comes first in the list.
                var names = rules.AnswerNames();
                Assert.Equal(shown[rules.AskedPage(question)], names[0]);
                Assert.Equal(gvm.Row.OptionCount, names.Distinct().Count());
                Assert.All(names, name => Assert.Contains(name, shown));
                // Even questions are answered rightly and odd ones wrongly, starting with a right
                // one. An odd number of pages thus gives one more right answer: 5 pages make 3
                // right and 2 wrong.
                Assert.Equal(question % 2 == 0, rules.CheckAnswer(question % 2 == 0 ? names[0] : names[1]));
            }
            Assert.Equal((pages - pages / 2, pages / 2), (gvm.CorrectCount, gvm.WrongCount));
        }
    }
}
