/*
 * Checks game 63, where one of several bars holds the letters of a shown word in another order.
 * The content tests pass word lists to the static Flaw, which returns null for playable content
 * and a message otherwise. The rule tests call CreateQuestion on the manager and read the question
 * from its gvm, with CheckAnswer following only once a question exists. The scene tests open the
 * game through GameVisit, wait until it is interactable and then move time on with the rig's
 * driver.
 */
using Kivora.Games.Game63;
using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game63Tests
{
    /// <summary>
    /// One entry for each word list, matched by position. A list's words must be longer than its
    /// entry, so the first list needs at least 3 letters a word and the eighth at least 9.
    /// </summary>
    private static readonly int[] SameLetterCounts = [2, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EachLanguageHasEightPlayableListsOfGrowingWords(string language)
    {
        using var rig = new GameRig(language: language);
        var gvm = rig.Rules<Game63GameManager>(gameId: 63, level: 1).gvm;

        // Null means that no flaw was found. The checks below cover what is asked of the shipped
        // content beyond that.
        Assert.Null(Game63GameManager.Flaw(gvm.letters, gvm._words, SameLetterCounts));
        Assert.All(gvm.letters, letter => Assert.Single(Spelling.Letters(letter)));
        // The first word can stand for its whole list because Flaw refuses a list whose words
        // differ in length.
        var lengths = gvm._words.Select(list => Spelling.Letters(list[0]).Length).ToList();
        // Comparing with the sorted copy allows neighbouring lists of equal length but no list
        // shorter than the one before it.
        Assert.Equal(lengths.Order(), lengths);
        Assert.InRange(lengths[^1], 9, 10);
        Assert.All(
            gvm._words,
            list => Assert.True(list.Count >= 30, $"only {list.Count} words in \"{list[0]}\"'s list")
        );
        Assert.All(gvm._words, list => Assert.Equal(list.Count, list.Distinct().Count()));
    }

    /// <summary>
    /// Each case breaks one rule: "aaa" has one distinct letter, "ab" has no more letters than its
    /// count of 2, "cat" is covered completely by the letters c, a and t, and "cats" has 4 letters
    /// in a list that begins with "sun".
    /// </summary>
    [Theory]
    [InlineData("aaa", null, "fewer than two different letters")]
    [InlineData("ab", null, "not longer than the 2 letters")]
    [InlineData("cat", "c a t", "no letter lies outside")]
    [InlineData("cats", null, "is not 3 letters long")]
    public void ContentThatCannotBePlayedIsRefused(string word, string? letters, string flaw)
    {
        // The word stands second, so "sun" sets the list's length at 3. Seven "dog" lists bring
        // the number to eight, which gets past the check on the number of lists. From the third
        // list on "dog" is itself too short for its count, so the expected message has to come
        // from the first list.
        List<IReadOnlyList<string>> lists =
        [
            ["sun", word],
            .. Enumerable.Repeat<IReadOnlyList<string>>(["dog"], 7),
        ];
        // Beside "sun" a two-letter word would also break the equal-length rule. Alone in its
        // list, only its shortness against the count of 2 is left to report.
        if (word.Length == 2)
            lists[0] = [word];

        // The default letters x, y and z occur in none of the words, so they cannot cause a flaw
        // of their own.
        var found = Game63GameManager.Flaw((letters ?? "x y z").Split(' '), lists, SameLetterCounts);

        Assert.Contains(flaw, found);
    }

    [Fact]
    public void TooFewListsAreRefused() =>
        Assert.Contains(
            "not 8",
            Game63GameManager.Flaw(
                ["x"],
                [
                    ["cat"],
                ],
                SameLetterCounts
            )
        );

    [Theory]
    [InlineData("en", 1)]
    [InlineData("tr", 1)]
    [InlineData("tr", 8)]
    [InlineData("de", 5)]
    public void OnlyTheRightBarMakesTheWordAndNeverInItsOwnOrder(string language, int level)
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game63GameManager>(gameId: 63, level);
        var gvm = rules.gvm;

        // Questions are drawn anew each time, so many of them are checked rather than one.
        for (var question = 0; question < 60; question++)
        {
            rules.CreateQuestion();
            var word = Spelling.Letters(gvm.currentWord);
            foreach (var (bar, letters) in gvm.options.Index())
            {
                Assert.Equal(word.Length, letters.Count);
                if (bar == gvm.rightAnswer)
                {
                    // Sorting both sides compares them with repeats included: the right bar must
                    // hold each letter exactly as often as the word does.
                    Assert.Equal(word.Order(), letters.Order());
                    Assert.False(Game63GameManager.ArrayEquals(word, letters));
                    continue;
                }
                // Repeats in the bar are kept here, so a letter that stands twice in the bar
                // counts as two shared letters.
                var shared = letters.Where(word.Contains).ToList();
                Assert.Equal(gvm.Row.SameLetterCount, shared.Count);
                // A bar may not use a letter more often than the word has it. With one "a" in the
                // word, a bar with two would reach the count above by a letter that the word
                // cannot supply.
                Assert.All(
                    shared.CountBy(letter => letter),
                    pair => Assert.True(pair.Value <= word.Count(pair.Key.Equals))
                );
            }
        }
    }

    [Fact]
    public void AListThatHasBeenAskedOutIsAskedAgainFromTheStart()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game63GameManager>(gameId: 63, level: 3);
        var count = rules.gvm.words.Count;
        var asked = new List<string>();

        // No answer is checked in this loop, so the right answers that move a game to the next
        // list never come in and the words stay those of one list.
        for (var question = 0; question < 3 * count; question++)
        {
            rules.CreateQuestion();
            asked.Add(rules.gvm.currentWord);
        }

        // The first round must show each word once. The total over three rounds must then still be
        // the same number, which proves that the later rounds reuse these words.
        Assert.Equal(count, asked.Take(count).Distinct().Count());
        Assert.Equal(count, asked.Distinct().Count());
    }

    /// <summary>
    /// The arrays give listIndex after each right answer. At level 1 the first five stay on list 0,
    /// the sixth is the first on list 1 and the eleventh the first on list 2. Level 7 can move only
    /// once and level 8 not at all, since index 7 is the last list.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2 })]
    [InlineData(6, new[] { 5, 5, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 6, 6, 7, 7 })]
    [InlineData(7, new[] { 6, 6, 6, 6, 6, 6, 6, 6, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7 })]
    [InlineData(8, new[] { 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7 })]
    public void RightAnswersMoveToTheNextListAtHalfTheOptimumAndTwoListsUpAtIt(int level, int[] listAfterEach)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game63GameManager>(gameId: 63, level);
        var lists = new List<int>();

        foreach (var _ in listAfterEach)
        {
            rules.CreateQuestion();
            rules.CheckAnswer(rules.gvm.rightAnswer);
            lists.Add(rules.gvm.listIndex);
        }

        Assert.Equal(listAfterEach, lists);
    }

    [Fact]
    public void AWrongBarShowsTheRightOneWithoutARingAndTheNextWordRollsAfterSevenTenths()
    {
        using var rig = new GameRig();
        var game = (Game63SceneController)GameVisit.Open(rig.Driver, gameId: 63, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // Index pairs each bar with its position, which is what rightAnswer refers to.
        var wrong = game.GameArea.SlotsBars.Index().First(pair => pair.Index != game.gm.gvm.rightAnswer).Item;

        rig.Driver.Tap(wrong.Button);
        rig.Driver.Wait(0.6f);
        Assert.True(game.RedLamp.Active);
        Assert.Null(game.Node.FindByName("Reveal"));

        // The two waits add up to 0.8 seconds, so the lamp has to go out between 0.6 and 0.8.
        rig.Driver.Wait(0.2f);
        Assert.False(game.RedLamp.Active, "The next word is rolling.");
    }

    // The stars of a right bar, or of the right bar shown after a wrong one, fly over no bar beside it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStarsOfAVerdictStayOnTheBarThatHeldTheWord(bool tapsRight)
    {
        using var rig = new GameRig();
        var game = (Game63SceneController)GameVisit.Open(rig.Driver, gameId: 63, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var bars = game.GameArea.SlotsBars;
        var right = bars[game.gm.gvm.rightAnswer];
        rig.Driver.Tap((tapsRight ? right : bars.First(bar => bar != right)).Button);
        // Counts the places checked. Without the final check on it, the test would pass even if no
        // star ever appeared.
        var stars = 0;

        // The condition returns false on purpose, so the driver keeps polling for the full second
        // and the stars are checked at every poll. The result of the wait is of no interest.
        rig.Driver.TryWaitUntil(
            () =>
            {
                // Read at every poll, so the stars are compared with where the bar is at that
                // moment.
                var bar = right.Node.WorldRect;
                foreach (var emitter in game.Stage.FindAll<ParticleEmitter>())
                foreach (var place in emitter.ParticlePlaces)
                {
                    stars++;
                    Assert.True(bar.Contains(place), $"a star at {place}, off the bar at {bar}");
                }
                return false;
            },
            limit: 1f
        );

        Assert.True(stars > 0);
    }
}
