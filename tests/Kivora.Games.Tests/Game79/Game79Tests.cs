/*
 * Checks the fraction game, where cards are dragged onto figures of the same value. The first
 * tests deal boards through the manager alone and read the view model's lists, in which a card's
 * numerator, denominator, parts and painted parts share an index. The last two play the scene with
 * a pointer and show which pieces can be held, paired and judged. Those wait for canRunUpdate
 * before pressing anything.
 */
using Kivora.Games.Game79;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game79Tests
{
    /// <summary>
    /// Both numbers are divided by their greatest common divisor: 12/16 shares 4 and becomes 3/4,
    /// while 7/16 shares nothing and stays.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(4, 8, 1, 2)]
    [InlineData(5, 15, 1, 3)]
    [InlineData(6, 16, 3, 8)]
    [InlineData(12, 16, 3, 4)]
    [InlineData(10, 12, 5, 6)]
    [InlineData(9, 15, 3, 5)]
    [InlineData(7, 16, 7, 16)]
    public void AFractionIsBroughtToLowestTerms(int numerator, int denominator, int painted, int parts) =>
        Assert.Equal((painted, parts), Game79GameViewModel.LowestTerms(numerator, denominator));

    // Every value in lowest terms that a board can ask for has a figure of each kind, with a picture for every part.
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(16)]
    public void BoardsDrawDistinctCardsInTheLevelsRangeAndEveryValueHasItsFigures(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game79GameManager>(gameId: 79, level);
        var (gvm, row) = (rules.gvm, rules.gvm.Row);
        HashSet<(int, int)> seen = [];
        for (var board = 0; board < 300; board++)
        {
            rules.CreateQuestion();
            var cards = gvm.numeratorList.Zip(gvm.denominatorList).ToList();
            // Cards are compared as written, so 1/2 and 2/4 would pass as two cards although their
            // values are equal.
            Assert.Equal(row.NumberCount, cards.Distinct().Count());
            foreach (var (i, (numerator, denominator)) in cards.Index())
            {
                Assert.InRange(denominator, row.MinDenominator, row.MaxDenominator);
                Assert.DoesNotContain(denominator, Game79GameViewModel.SkippedDenominators);
                // The numerator stays below the denominator, so a card is always less than a
                // whole.
                Assert.InRange(numerator, row.MinNumerator, denominator - 1);
                // Compares the card with its figure by cross-multiplying, which needs no division:
                // 6/16 and 3/8 both give 48.
                Assert.Equal(numerator * gvm.partList[i], denominator * gvm.paintedPartList[i]);
                // Variants count from 1 and parts from 0. Every variant is checked, not just one
                // that was dealt, because a single missing picture would leave a gap in a figure.
                for (var variant = 1; variant <= G79FigureCreator.Variants; variant++)
                for (var part = 0; part < gvm.partList[i]; part++)
                    Assert.NotNull(GameAssets.Sprite(G79FigureCreator.PartName(gvm.partList[i], variant, part)));
                seen.Add((numerator, denominator));
            }
        }
        if (level == 1)
            Assert.Equal([(1, 2), (1, 3), (2, 3)], seen.Order());
    }

    /// <summary>
    /// The second number is the pairs on a board after the step; level 16 has no next level and
    /// keeps its 6.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(8, 5)]
    [InlineData(16, 6)]
    public void BoardsStepUpOnceAtHalfTheOptimumButNotAtTheLastLevel(int level, int pairsAfter)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game79GameManager>(gameId: 79, level);
        var gvm = rules.gvm;

        // Four right answers are one short of the step, and the fifth brings it.
        gvm.CorrectCount = 4;
        rules.CreateQuestion();
        Assert.Equal(gvm.Row.NumberCount, gvm.partList.Count);
        gvm.CorrectCount = 5;
        rules.CreateQuestion();
        Assert.Equal(pairsAfter, gvm.partList.Count);
        // Far more right answers still bring no second step, unlike a rule that would compare the
        // count anew for each board.
        gvm.CorrectCount = 30;
        rules.CreateQuestion();
        Assert.Equal((pairsAfter, level == 16 ? 0 : 1), (gvm.partList.Count, gvm.StepsUp));
        Assert.Equal((level, 10f), (gvm.Level, gvm.unitScore));
    }

    [Fact]
    public void APairedCardLeavesPlayAtOnceAndCannotBePickedUpOrPairedAgain()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game79SceneController)GameVisit.Open(driver, gameId: 79, level: 1).Game;
        Assert.True(driver.TryWaitUntil(() => game.canRunUpdate, 30));
        var card = game.createdQuestions[0];
        // Matching goes by value, so more than one figure may fit the card; the first is taken.
        var figure = game.createdShapes.First(figure => Game79GameManager.Matches(card, figure));
        var other = game.createdShapes.First(shape => shape != figure);
        var cardPlace = card.Node.Position;

        driver.Drag(card, figure);
        // The card is out of play as soon as it is dropped, while its node is still there to be
        // pressed. The next lines depend on that moment, so no wait may come between.
        Assert.False(card.InPlay);
        Assert.True(card.Node.Active);
        driver.Press(card.Node.Position);
        Assert.Null(game.dragObject);
        // Ends the empty press, so that the drag below starts with a fresh one.
        driver.Release();
        // A figure of the same value dropped where the bursting card stands matches nothing there.
        var twin = game.createdShapes.FirstOrDefault(shape => shape.InPlay && Game79GameManager.Matches(card, shape));
        // With no twin on the board another figure is dropped instead. In either case the card is
        // no longer in play, so the drop must count as neither right nor wrong.
        driver.Drag(twin ?? other, card.Node.Position);

        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        // A paired card must not have returned to the place it was dragged from.
        Assert.NotEqual(cardPlace, card.Node.Position);
    }

    [Fact]
    public void APieceHeldWhenTheGameIsPausedGoesBackAndIsJudgedByNothing()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game79SceneController)GameVisit.Open(driver, gameId: 79, level: 3).Game;
        Assert.True(driver.TryWaitUntil(() => game.canRunUpdate && game.Hud.IsPauseButtonActive, 30));
        var card = game.createdQuestions[0];
        // Every figure may happen to match this card; the right one then stands in below. Either
        // would have changed a count if the drop were judged.
        var wrong = game.createdShapes.FirstOrDefault(figure => !Game79GameManager.Matches(card, figure));
        var right = game.createdShapes.First(figure => Game79GameManager.Matches(card, figure));

        // Pressed without a release, so the card is still held when Back pauses the game.
        driver.Press(card);
        Assert.Same(card, game.dragObject);
        driver.Back();
        driver.WaitUntil(() => game.Hud.IsPaused);
        // The pointer moves and lets go during the pause, over a figure where a drop would
        // normally be judged.
        driver.MoveTo((wrong ?? right).Node.Position, 0.3f);
        driver.Release();
        driver.Wait(1);
        driver.Tap("Resume");
        driver.WaitUntil(() => !game.Hud.IsPaused);
        // Moving over the matching figure after the pause shows that the card no longer follows
        // the pointer.
        driver.MoveTo(right.Node.Position, 0.3f);
        driver.Wait(0.5f);

        Assert.Null(game.dragObject);
        // defaultPos is a local position, so it is compared with LocalPosition rather than
        // Position.
        Assert.Equal(card.defaultPos, card.Node.LocalPosition);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }
}
