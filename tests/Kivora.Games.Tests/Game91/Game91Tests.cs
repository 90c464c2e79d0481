/*
 * Checks a game in which a fraction is shown by selecting pieces of a tablet. The arithmetic tests
 * call LowestTerms and isPrimeNumber directly. The question tests call CreateQuestion on a manager
 * from GameRig and read the pair it leaves in numerator and denominator, with its lowest terms in
 * above and below. The scene tests press, drag and tap tablets to see when a touch may change
 * isSelected: it does at the first touch, which also ends the tutorial, and does not during a
 * pause or after the end.
 */
using Kivora.Games.Game91;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game91Tests
{
    // 43 is not among the primes, so 43/86 stays as it is, too large a tablet to be asked.
    [Theory]
    [InlineData(2, 4, 1, 2)]
    [InlineData(6, 8, 3, 4)]
    [InlineData(45, 75, 3, 5)]
    [InlineData(49, 98, 1, 2)]
    [InlineData(43, 86, 43, 86)]
    [InlineData(3, 5, 3, 5)]
    public void AFractionIsBroughtToLowestTermsByTheTablesPrimes(
        int numerator,
        int denominator,
        int above,
        int below
    ) => Assert.Equal((above, below), Game91GameViewModel.LowestTerms(numerator, denominator));

    /// <summary>
    /// 86 falls to 2 and 91 to its factors 7 and 13, while 43 and 97 have no divisor but 1 and
    /// themselves. 43 counts as prime here although LowestTerms does not divide by it.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(43, true)]
    [InlineData(86, false)]
    [InlineData(97, true)]
    [InlineData(91, false)]
    public void APrimeIsANumberThatNoOtherPrimeOfTheTableDivides(int number, bool isPrime) =>
        Assert.Equal(isPrime, Game91GameManager.isPrimeNumber(number));

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(10)]
    public void EveryQuestionIsATabletOfTwoToTwentyPiecesAndNotThePairJustAsked(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game91GameManager>(gameId: 91, level);
        var row = rules.gvm.Row;
        HashSet<(int, int)> seen = [];
        // No real pair can equal this one, as numerators start at 1, so the first question passes
        // the comparison.
        var last = (-1, -1);
        // The pairs are drawn at random, so many draws are needed to meet the rare refusals and
        // repeats.
        for (var question = 0; question < 400; question++)
        {
            rules.CreateQuestion();
            var (numerator, denominator) = (rules.numerator, rules.denominator);
            // A pair refused for its size may come again; where none can be refused, none repeats.
            if (row.MaxDenominator <= Game91GameManager.MostTablets)
                Assert.NotEqual(last, (numerator, denominator));
            last = (numerator, denominator);
            Assert.InRange(denominator, row.MinDenominator, row.MaxDenominator);
            Assert.InRange(numerator, 1, denominator - 1);
            // The range of the level binds the drawn pair, the size limit its lowest terms: 45/75
            // is asked as 3 of 5 pieces and fits, while 43/86 would need 86 pieces.
            Assert.Equal((rules.above, rules.below), Game91GameViewModel.LowestTerms(numerator, denominator));
            Assert.InRange(rules.below, 2, Game91GameManager.MostTablets);
            seen.Add((numerator, denominator));
        }
        // The checks above compare with whatever row was loaded; this one pins the range of level
        // one itself.
        if (level == 1)
            Assert.All(seen, pair => Assert.InRange(pair.Item2, 2, 6));
    }

    /// <summary>
    /// Level 1 begins with denominators 2 to 6 and moves to 4 to 8; levels 9 and 10 both end on 78
    /// to 100.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 8)]
    [InlineData(9, 78, 100)]
    [InlineData(10, 78, 100)]
    public void QuestionsTakeTheNextLevelsRangeOnceThreeAreRight(int level, int min, int max)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game91GameManager>(gameId: 91, level);
        var gvm = rules.gvm;
        // The count is set by hand instead of by playing; CreateQuestion reads it, so a step shows
        // with the next question, and two right are not yet enough.
        gvm.CorrectCount = 2;
        rules.CreateQuestion();
        Assert.Equal(0, gvm.StepsUp);

        gvm.CorrectCount = 3;
        rules.CreateQuestion();
        // Nine right is three times the threshold, yet the range must stay one level up, not climb
        // again.
        gvm.CorrectCount = 9;
        rules.CreateQuestion();

        Assert.Equal((min, max), (gvm.InForce.MinDenominator, gvm.InForce.MaxDenominator));
        // The step changes the range in force but not the level played or the worth of an answer,
        // which still follows from the opened level's own row.
        Assert.Equal((level, 100f / gvm.Row.OptimumQuestionCount), (gvm.Level, gvm.unitScore));
    }

    [Fact]
    public void TheHandShowsTheFirstTabletUntilTheFirstTouchWhichStartsTheClockAndSelectsWhatItTouches()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game91SceneController)GameVisit.Open(driver, gameId: 91, level: 1).Game;
        Assert.True(driver.TryWaitUntil(() => game.canClick, 30));
        driver.Wait(2);
        Assert.True(game.isTutorialActive);
        Assert.False(game.Hud.timerPanel.IsStarted);
        Assert.False(game.Hud.IsPauseButtonActive);

        // The last tablet is touched while the hand points at the first, so the selection shows
        // that the touch counts and not the hint.
        driver.Tap(game.tablets[^1]);

        Assert.False(game.isTutorialActive);
        Assert.Null(game.hand);
        Assert.True(game.Hud.timerPanel.IsStarted);
        Assert.Equal(
            [.. game.tablets.Select((_, i) => i == game.tablets.Count - 1)],
            game.tablets.Select(t => t.isSelected)
        );
    }

    [Fact]
    public void TouchesFlipNoTabletWhileTheGameIsPausedOrEnded()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game91SceneController)GameVisit.Open(driver, gameId: 91, level: 4).Game;
        // The pause button stays off during the tutorial of level one, so a later level is opened
        // and the button awaited.
        Assert.True(driver.TryWaitUntil(() => game.canClick && game.Hud.IsPauseButtonActive, 30));
        var tablets = game.tablets;

        // The press selects the first tablet at once and is held while the game pauses, so the
        // drag across the others happens under the pause.
        driver.Press(tablets[0]);
        driver.Back();
        driver.WaitUntil(() => game.Hud.IsPaused);
        driver.MoveTo(tablets[^1].Node.Position, 0.3f);
        driver.Release();
        driver.Wait(1);
        // Taps on the pause card over the tablets, wherever they miss its buttons.
        foreach (
            var tablet in tablets.Where(tablet =>
                Aim.ListenerOf(HitTest.At(driver.World.Root, tablet.Node.Position)) is null
            )
        )
            driver.Tap(tablet.Node.Position);
        driver.Tap("Resume");
        driver.WaitUntil(() => !game.Hud.IsPaused);
        // The finger was lifted during the pause, so this move without a press must select
        // nothing.
        driver.MoveTo(tablets[1].Node.Position, 0.3f);
        driver.Wait(0.5f);
        Assert.Equal(
            [true, .. Enumerable.Repeat(false, tablets.Count - 1)],
            tablets.Select(tablet => tablet.isSelected)
        );

        // The end is set directly, and the tap then goes to a tablet known to be unselected.
        game.gm.MarkEnd();
        driver.Tap(tablets[1].Node.Position);
        Assert.False(tablets[1].isSelected);
    }
}
