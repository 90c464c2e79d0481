/*
 * Checks a game in which balls are hidden under cups, the cups swap places and the player finds
 * the balls. The rules tests set CorrectCount by hand to try StepUp, and feed CheckBox with hits
 * and misses after CreateQuestion. The scene tests wait for IsChoosing before a tap that is meant
 * to count, because boxContainer is disabled while the cups move. InPlay gives the cups of the
 * current question, and hasBall tells which of them hide a ball.
 */
using Kivora.Games.Game71;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game71Tests
{
    [Theory]
    [InlineData(1, 2, 3, 5)]
    [InlineData(9, 3, 4, 5)]
    [InlineData(15, 3, 5, 15)]
    public void TheCupsStepUpOnceAfterHalfTheOptimumAndNotAtTheTop(
        int level,
        int rightNeeded,
        int boxesAfter,
        int swapsAfter
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game71GameManager>(gameId: 71, level);
        var gvm = rules.gvm;
        // Kept from before the step, to show at the end that more cups and swaps change neither
        // the level nor the number of questions.
        var questions = gvm.Rules.QuestionCount;

        for (var right = 0; right < rightNeeded; right++)
        {
            gvm.CorrectCount = right;
            Assert.False(rules.StepUp());
        }
        gvm.CorrectCount = rightNeeded;

        // Level 15 is the top and has no harder row to step to, so there the call returns false
        // and the cups and swaps stay as they were.
        Assert.Equal(level < 15, rules.StepUp());
        Assert.False(rules.StepUp());
        Assert.Equal((boxesAfter, swapsAfter), (gvm.boxCount, gvm.mixCount));
        Assert.Equal((level, questions), (gvm.Level, gvm.Rules.QuestionCount));
    }

    [Fact]
    public void WithTwoBallsTheFirstFoundDecidesNothingAndAnEmptyCupThenLosesTheQuestion()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game71GameManager>(gameId: 71, level: 10);
        var gvm = rules.gvm;

        var swaps = rules.CreateQuestion();
        Assert.Equal(2, gvm.ballBoxes.Distinct().Count());
        // A ball's place is an index into the cups, so it runs from 0 to boxCount - 1, and two
        // balls never share a cup.
        Assert.All(gvm.ballBoxes, box => Assert.InRange(box, 0, gvm.boxCount - 1));
        Assert.InRange(swaps, 5, 6);
        var (a, b) = rules.DrawSwap();
        Assert.NotEqual(a, b);

        // CheckBox returns true only when the question is decided. One of two balls found returns
        // false and leaves both counts alone.
        Assert.False(rules.CheckBox(hasBall: true));
        Assert.Equal((0, 0), (gvm.CorrectCount, gvm.WrongCount));
        Assert.True(rules.CheckBox(hasBall: false));
        Assert.Equal((0, 1, 0f), (gvm.CorrectCount, gvm.WrongCount, gvm.Score));

        // A new question forgets the ball found in the lost one, so both balls must be found
        // again.
        rules.CreateQuestion();
        Assert.False(rules.CheckBox(hasBall: true));
        Assert.True(rules.CheckBox(hasBall: true));
        // One right question is worth a sixth of 100, about 16.67, and the lost one before it took
        // nothing off.
        Assert.Equal(100f / 6, gvm.Score, 0.01f);
    }

    [Fact]
    public void TheCupsKeepThePlacesThatTheSwapsGiveThemAndTakeTapsOnlyOnceTheSwapsAreOver()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game71SceneController)GameVisit.Open(driver, gameId: 71, level: 2).Game;
        driver.WaitUntil(() => game.InPlay.Any(box => box.IsLifted), limit: 30);
        // The places are sorted, as the swaps change which cup stands where but not the set of
        // places.
        var slots = game.InPlay.Select(box => box.Node.LocalPosition.X).Order().ToList();

        // A tap while the cups swap is not taken.
        driver.Wait(2.4f);
        // The cups are still swapping 2.4 s after the first lift, so the container that takes the
        // taps is off.
        Assert.False(game.boxContainer.Enabled);
        driver.Tap(game.boxes[0]);
        Assert.Equal(0, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);

        driver.WaitUntil(() => game.IsChoosing, limit: 30);
        driver.Wait(0.5f);
        var places = game.InPlay.Select(box => box.Node.LocalPosition.X).Order().ToList();
        Assert.Equal(slots, places, (x, y) => Math.Abs(x - y) < 1);
        // The ball goes with its cup, so hasBall finds it without following the swaps.
        var withBall = game.InPlay.First(box => box.hasBall);
        driver.Tap(withBall);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }

    [Fact]
    public void AnEmptyCupLiftsTheCupsOverTheBallsOnlyAfterTheCrossWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game71SceneController)GameVisit.Open(rig.Driver, gameId: 71, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsChoosing);
        var balls = game.InPlay.Where(box => box.hasBall).ToList();

        rig.Driver.Tap(game.InPlay.First(box => !box.hasBall));
        rig.Driver.Wait(1.3f);
        Assert.All(balls, box => Assert.False(box.IsLifted));
        Assert.Null(game.Node.FindByName("Reveal"));

        // The cups lift between 1.3 s and 1.6 s after the tap.
        rig.Driver.Wait(0.3f);
        Assert.All(balls, box => Assert.True(box.IsLifted));
    }
}
