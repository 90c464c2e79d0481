/*
 * Checks game 69, where the player picks the heavier of two groups of dwarfs. CreateQuestion fills
 * weights1 for the left and weights2 for the right, weight2B tells whether the right side is
 * heavier, and CheckAnswer takes the side picked. How many dwarfs may appear depends on the score
 * so far, so the first test answers questions before it samples. The last test follows the time
 * limit in a running scene.
 */
using Kivora.Games.Game69;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game69Tests
{
    /// <summary>
    /// At level 1 three right answers still give single dwarfs and the fourth brings pairs. At
    /// level 4 the same step leads from two to three.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(1, 4, 2)]
    [InlineData(4, 3, 2)]
    [InlineData(4, 4, 3)]
    [InlineData(10, 10, 4)]
    public void TheNextLevelsDwarfsComeOnceTheScoreIsFifty(int level, int rightBefore, int mostDwarfs)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game69GameManager>(gameId: 69, level);
        for (var i = 0; i < rightBefore; i++)
        {
            rules.CreateQuestion();
            // Passing weight2B back as the pick makes the answer right whichever side is heavier.
            rules.CheckAnswer(pickedRight: rules.weight2B);
        }

        var sizes = new HashSet<int>();
        // Draws many questions without answering, so the score stays put. The question index is
        // set back to 0 after each draw, which keeps the sampling from running on through the
        // game.
        for (var i = 0; i < 200; i++, rules.gvm.currentQuestionIndex = 0)
        {
            rules.CreateQuestion();
            sizes.Add(rules.gvm.weights1.Count);
            sizes.Add(rules.gvm.weights2.Count);
        }

        // The largest group seen must be exactly the limit: a higher one breaks the rule, and a
        // lower one means that the new size never came.
        Assert.Equal(mostDwarfs, sizes.Max());
    }

    [Fact]
    public void TenRightAtLevelOneScore143AndAPickIsRightOnlyOnTheHeavierSide()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game69GameManager>(gameId: 69, level: 1);
        for (var i = 0; i < 10; i++)
        {
            rules.CreateQuestion();
            // The flag is compared with the weights added up independently, so the right answers
            // below rest on real totals.
            Assert.Equal(
                rules.weight2B,
                rules.gvm.weights2.Sum(Game69GameViewModel.Grams) > rules.gvm.weights1.Sum(Game69GameViewModel.Grams)
            );
            Assert.True(rules.CheckAnswer(pickedRight: rules.weight2B));
        }

        Assert.Equal((143, 10, 0), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void OnlyLaterQuestionsRunOutAfterASecondAndFiveAndShowTheirCrossOnTheBar()
    {
        using var rig = new GameRig();
        var game = (Game69SceneController)GameVisit.Open(rig.Driver, gameId: 69, level: 1).Game;
        var gvm = game.gm.gvm;
        rig.Driver.WaitUntil(() => game.isInteractable);
        Assert.False(game.responseTimeObject.Node.Active);
        // Ten seconds is well beyond the limit tested below, so the first question is shown to
        // have none.
        rig.Driver.Wait(10);
        Assert.Equal((true, 0), (game.isInteractable, gvm.WrongCount));

        rig.Driver.Tap(game.gm.weight2B ? game.rightTarget : game.leftTarget);
        rig.Driver.WaitUntil(() => game.isInteractable);
        // At 5.8 seconds the question is still open, and the next wait takes it to 6.2, so time
        // must run out in between and count as a wrong answer.
        rig.Driver.Wait(5.8f);
        Assert.Equal((true, 0), (game.isInteractable, gvm.WrongCount));
        rig.Driver.Wait(0.4f);

        Assert.Equal((false, 1, 1), (game.isInteractable, gvm.CorrectCount, gvm.WrongCount));
        Assert.False(game.responseAnim.Node.Active);
    }
}
