/*
 * Tests a game in which letters are dragged from a tray into the gaps of words. The manager tests
 * draw sets with CreateQuestion and answer them by index with CheckAnswer, checking the word
 * lists, the order of drawing, the gaps and the growth of the sets. The scene tests wait for the
 * word bars to settle or the tiles to appear, then drag tiles or shake bars and check positions.
 * WorldRect values are compared to see that cells stay within the slate.
 */
using Kivora.Games.Game37;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game37Tests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EachLanguageHasFiveListsOfOneLengthLongEnoughForAFastGame(string language)
    {
        using var rig = new GameRig(language: language);
        rig.Rules<Game37GameManager>(gameId: 37, level: 1);
        // Read through the shared manager once the rules have been built for the language; the
        // rules themselves are not needed here.
        var lists = KRAssetBundleManager.instance.GetGameLocalizedListData("words");

        Assert.Equal(5, lists.Count);
        foreach (var list in lists)
        {
            Assert.Equal(list.Count, list.Distinct().Count());
            // Word length is counted by LettersOf, and a single distinct count means that the
            // words of a list are equally long.
            Assert.Single(list.Select(word => Game37GameManager.LettersOf(word).Count).Distinct());
            Assert.True(list.Count >= 30, $"only {list.Count} words in a list");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void SetsDrawnPastTheEndOfTheListRefillItAndRepeatNoWordBeforeItIsUsedUp(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game37GameManager>(gameId: 37, level);
        var shown = new List<string>();

        // Every set shows at least one word, so this many sets runs through the list three times
        // or more.
        for (var set = 0; set < 3 * rules.gvm.words.Count; set++)
        {
            rules.CreateQuestion();
            shown.AddRange(rules.gvm.rightWords);
        }

        // The set that reaches the end of the list may mix old and refilled words, so one set's
        // worth is left out. With 40 words and 5 a set, the first 35 must differ.
        var firstRound = shown.Take(rules.gvm.words.Count - rules.gvm.levelWordCount).ToList();
        Assert.Equal(firstRound.Count, firstRound.Distinct().Count());
        Assert.True(shown.Count >= 3 * rules.gvm.words.Count);
    }

    [Fact]
    public void EverySetTakesTwoLettersFromEachWordAndCanBeFilledInOneWayOnly()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game37GameManager>(gameId: 37, level: 9);

        for (var set = 0; set < 20; set++)
        {
            rules.CreateQuestion();
            var gaps = rules.gvm.questions.Select(word => word.Count(letter => letter == Game37GameViewModel.Gap));
            Assert.All(gaps, count => Assert.Equal(2, count));
            Assert.Equal(10, rules.gvm.options.Count);
            var ways = Game37GameManager.Completions([.. rules.gvm.questions], rules.gvm.options, rules.gvm.words, 2);
            // Single fails on no solution as well as on several, and the one found must spell the
            // right words in their order.
            Assert.Equal(rules.gvm.rightWords, Assert.Single(ways).Select(word => string.Concat(word)));
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void ASetFinishedAfterTheThresholdMakesTheNextSetsTheNextLevelsSize(int level, int laterCount)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game37GameManager>(gameId: 37, level);
        var sizes = new List<int>();

        for (var set = 0; set < 6; set++)
        {
            rules.CreateQuestion();
            sizes.Add(rules.gvm.rightWords.Count);
            // Answers every word of the set, since only a finished set can change the size of the
            // next. The copy keeps the loop independent of what CheckAnswer does to the list.
            foreach (var (i, word) in rules.gvm.rightWords.ToList().Index())
                rules.CheckAnswer(i, word);
        }

        // The sixth set must have the later size, while the first still has the size of the
        // level's own row.
        Assert.Equal(laterCount, sizes[^1]);
        Assert.Equal(rules.gvm.Row.WordCount, sizes[0]);
    }

    [Fact]
    public void AWrongWordCountsOnceAndLeavesTheSetOpen()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game37GameManager>(gameId: 37, level: 3);
        rules.CreateQuestion();

        Assert.Equal(G37Verdict.Wrong, rules.CheckAnswer(0, "XXXX"));
        Assert.Equal(G37Verdict.Right, rules.CheckAnswer(0, rules.gvm.rightWords[0]));
        // Level 3 has two words a set, so the second right one finishes it. The earlier wrong try
        // on word 0 did not stop that word from being answered.
        Assert.Equal(G37Verdict.SetDone, rules.CheckAnswer(1, rules.gvm.rightWords[1]));
        Assert.Equal((1, 2), (rules.gvm.WrongCount, rules.gvm.CorrectCount));
    }

    [Fact]
    public void ALetterDroppedOnAFilledGapGoesBackToTheTray()
    {
        using var rig = new GameRig();
        var game = (Game37SceneController)GameVisit.Open(rig.Driver, gameId: 37, level: 1).Game;
        rig.Driver.WaitUntil(() => game.WordBars.Count == 1 && game.WordBars[0].IsSettled && game.Tiles.Count == 2);
        var bar = game.WordBars[0];
        var gap = bar.letters.First(cell => cell.IsGap);
        rig.Driver.Wait(0.6f);

        rig.Driver.Drag(game.Tiles[0], gap);
        rig.Driver.Wait(0.2f);
        // The first letter already sits in this gap, so the second has to be turned away instead
        // of replacing it.
        rig.Driver.Drag(game.Tiles[1], gap);
        rig.Driver.Wait(0.7f);

        Assert.Equal([game.Tiles[0]], bar.draggedObjects);
        Assert.False(game.Tiles[1].used);
        // The 0.7 s wait gives the refused letter time to slide all the way back.
        Assert.Equal(game.Tiles[1].startPosition, game.Tiles[1].Node.LocalPosition);
        // One of the word's two gaps is still empty, so no answer has been judged.
        Assert.Equal(0, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    [Fact]
    public void AtTimeOverALetterOnItsWayBackStopsWhereItIsAndTheSummaryStillComes()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game37SceneController)GameVisit.Open(driver, gameId: 37, level: 1).Game;
        // The drag takes 0.2 s of the last 0.45, which leaves at most about a quarter of a second
        // for the way back, so time runs out while the letter is moving.
        driver.WaitUntil(
            () => game.Tiles.Count == 2 && game.Hud.timerPanel.IsStarted && game.Hud.timerPanel.TimeLeft < 0.45f,
            limit: 90
        );
        var tile = game.Tiles[0];

        driver.Drag(tile, tile.Node.Position + new Vector2(0, 500), 0.2f);
        driver.WaitUntil(() => game.gm.IsEnded);
        var frozen = tile.Node.LocalPosition;
        driver.Wait(1.5f);

        // Had the letter already arrived, standing still afterwards would prove nothing.
        Assert.NotEqual(tile.startPosition, frozen);
        Assert.Equal(frozen, tile.Node.LocalPosition);
        Assert.Single(game.Node.FindAll<SummaryControl>());
    }

    [Fact]
    public void WordsSlidingInShowOnlyWithinTheBoardsSlate()
    {
        using var rig = new GameRig();
        var game = (Game37SceneController)GameVisit.Open(rig.Driver, gameId: 37, level: 10).Game;
        rig.Driver.WaitUntil(() => game.WordBars.Count > 1);
        var board = game.WordBoard.WorldRect;
        var window = game.BarsWindow.Node.WorldRect;
        var outside = 0;

        // The condition also does the checking: whenever it is polled during the slide, it looks
        // at every cell before it reports whether the bars have settled.
        rig.Driver.WaitUntil(() =>
        {
            foreach (var cell in game.WordBars.SelectMany(bar => bar.letters))
            {
                var rect = cell.Node.WorldRect;
                // A cell that equals its own overlap with the board lies wholly inside and needs
                // no clipping.
                if (rect.Intersect(board) == rect)
                    continue;
                outside++;
                Assert.True(game.BarsWindow.Enabled, $"a cell at {rect} shows beyond the board {board}");
            }
            return game.WordBars.All(bar => bar.IsSettled);
        });

        // Without a cell seen beyond the board, the check inside the loop would have passed
        // untested.
        Assert.True(outside > 0);
        Assert.Equal(window, window.Intersect(board));
        // Clipping is on only for the slide and must be off once the words have settled.
        Assert.False(game.BarsWindow.Enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void AWrongWordShakesWithinTheBoardsSlate(int level)
    {
        using var rig = new GameRig();
        var game = (Game37SceneController)GameVisit.Open(rig.Driver, gameId: 37, level).Game;
        rig.Driver.WaitUntil(() => game.WordBars.Count > 0 && game.WordBars.All(bar => bar.IsSettled));
        var slate = game.BarsWindow.Node.WorldRect;
        // The first and the last word lie nearest the frame, and the longest word reaches furthest when it turns.
        var shaken = new[] { game.WordBars[0], game.WordBars[^1] }.Distinct().ToList();
        // At level 1 the first and last bar are the same one, and Distinct keeps it from being
        // shaken twice.
        shaken.ForEach(bar => bar.FailAnim());

        var turned = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Driver.WaitFrames();
            // Turns the angle into a signed one before taking its size: 350 becomes -10 and counts
            // as 10, and 4 stays 4.
            turned = Math.Max(turned, Math.Abs((shaken[0].Node.Angle + 540) % 360 - 180));
            foreach (var cell in shaken.SelectMany(bar => bar.letters))
            {
                var rect = cell.Node.WorldRect;
                Assert.True(
                    rect.Left >= slate.Left
                        && rect.Right <= slate.Right
                        && rect.Bottom >= slate.Bottom
                        && rect.Top <= slate.Top,
                    $"a cell at {rect} reaches past the slate {slate}"
                );
            }
        }
        // Proves that the shake came near its full swing, so the bounds were tested at their
        // tightest. Half a degree is allowed because frames may miss the exact peak.
        Assert.True(turned > G37WordBar.ShakeDegrees - 0.5f, $"the word turned only {turned} degrees");
    }
}
