/*
 * Tests a game in which the player judges whether a shown sum is right. The first two tests ask a
 * Game33GameManager for questions directly and compare its Statement with the text it shows. The
 * last two open the scene and tap its buttons, but only after _isEabled turns true. In both kinds,
 * answerid is true when the shown result is wrong, so the scene tests negate it to pick the
 * button.
 */
using System.Globalization;
using Kivora.Games.Game33;
using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game33Tests
{
    [Fact]
    public void ALevelOneStatementAddsDigitsAndAWrongValueLiesWithinFiveBelowAndFourAbove()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game33GameManager>(gameId: 33, level: 1);
        var (wrong, right) = (0, 0);

        for (var i = 0; i < 300; i++)
        {
            rules.CreateQuestion();
            var sum = (Operation)rules.Statement;
            Assert.Equal(Operator.Plus, sum.Op);
            Assert.All(new[] { sum.Left.Value, sum.Right.Value }, number => Assert.InRange(number, 1, 9));
            var shown = int.Parse(rules.gvm.questionText.Split(" = ")[1], CultureInfo.InvariantCulture);
            // A sum of 12 may be shown as 7 to 16, while a sum of 2 starts at 0 because the lower
            // bound is clamped.
            Assert.InRange(shown, Math.Max(sum.Value - 5, 0), sum.Value + 4);
            Assert.Equal(shown != sum.Value, rules.gvm.answerid);
            _ = rules.gvm.answerid ? wrong++ : right++;
        }

        Assert.InRange(wrong, 90, 160);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(13)]
    public void EveryStatementOfALevelComesOutWholeAndReadsBackToItsValue(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game33GameManager>(gameId: 33, level);
        for (var i = 0; i < 300; i++)
        {
            rules.CreateQuestion();
            var left = rules.gvm.questionText.Split(" = ")[0];
            // Only the part left of the equals sign is evaluated, since the shown result may be
            // deliberately wrong.
            Assert.Equal(rules.Statement.Value, ArithmeticPlayer.Evaluate(left));
            Assert.True(rules.Statement.Value >= 0, left);
        }
    }

    [Fact]
    public void AVerdictThatAgreesWithTheStatementScoresAndASecondPressOnItCountsForNothing()
    {
        using var rig = new GameRig();
        var game = (Game33SceneController)GameVisit.Open(rig.Driver, gameId: 33, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        var isTrue = !game.gm.gvm.answerid;

        rig.Driver.Tap(isTrue ? game.rightButton : game.wrongButton);
        // The opposite button goes second, so a press that still counted would raise WrongCount.
        rig.Driver.Tap(isTrue ? game.wrongButton : game.rightButton);

        var counts = game.gm.gvm;
        Assert.Equal((1, 0, 10), (counts.CorrectCount, counts.WrongCount, counts.Gold));
    }

    [Fact]
    public void AWrongPressRingsTheOtherButtonOnlyInTheFourTenthsBeforeTheNextStatement()
    {
        using var rig = new GameRig();
        var game = (Game33SceneController)GameVisit.Open(rig.Driver, gameId: 33, level: 1).Game;
        rig.Driver.WaitUntil(() => game._isEabled);
        var isTrue = !game.gm.gvm.answerid;
        var (wrong, right) = isTrue ? (game.wrongButton, game.rightButton) : (game.rightButton, game.wrongButton);

        rig.Driver.Tap(wrong);
        // The checks fall at 0.3, 0.45 and 0.85 s after the tap: ring shown, ring gone, input open
        // again.
        rig.Driver.Wait(0.3f);
        Assert.NotNull(right.Node.FindByName("Reveal"));
        rig.Driver.Wait(0.15f);
        Assert.Null(right.Node.FindByName("Reveal"));
        rig.Driver.Wait(0.4f);
        Assert.True(game._isEabled);
    }
}
