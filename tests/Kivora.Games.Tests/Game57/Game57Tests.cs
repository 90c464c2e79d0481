/*
 * Checks the game of telling whether a card shows the same picture as the one before.
 * CreateQuestion moves the current picture to lastImageIndex and draws the next, and CheckAnswer
 * takes the claim that both are the same. The rules are tested over many cards, and the scene from
 * the start button through one wrong answer.
 */
using Kivora.Games.Game57;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game57Tests
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(7, 10)]
    [InlineData(11, 14)]
    [InlineData(13, 16)]
    public void TheComboBarHoldsFourTenthsOfTheOptimumRoundedHalfUp(int level, int comboMax)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game57GameManager>(gameId: 57, level);
        Assert.Equal(comboMax, rules.gvm.Rules.ComboMax);
    }

    [Fact]
    public void EachAnswerComparesTheNewCardWithTheOneBeforeAndAWrongOneCostsNothing()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game57GameManager>(gameId: 57, level: 5);
        var gvm = rules.gvm;
        // The first card has none before it, so it is not answered; comparison starts with the
        // next deal.
        rules.CreateQuestion();
        Assert.InRange(gvm.currentImageIndex, 1, 3);
        var (same, kept) = (0, 0);
        for (var card = 0; card < 600; card++)
        {
            var before = gvm.currentImageIndex;
            rules.CreateQuestion();
            Assert.Equal(before, gvm.lastImageIndex);
            Assert.InRange(gvm.currentImageIndex, 1, 3);
            var isSame = gvm.currentImageIndex == before;
            same += isSame ? 1 : 0;
            kept++;
            var score = gvm.Score;
            // The wrong claim goes first, so the score can be seen unchanged before the right one
            // adds a unit.
            Assert.False(rules.CheckAnswer(!isSame));
            Assert.Equal(score, gvm.Score);
            Assert.True(rules.CheckAnswer(isSame));
            Assert.Equal(100f / 22, gvm.unitScore, 4);
            Assert.Equal(score + gvm.unitScore, gvm.Score);
        }
        // A kept picture half of the time, and a fresh draw of three that hits it: two in three.
        Assert.InRange(same / (double)kept, 0.6, 0.73);
    }

    // The next card is dealt with the press; the answer's ring comes and goes in the 0.4 s before answers are taken.
    [Fact]
    public void AWrongAnswerDealsTheNextCardAtOnceAndPointsOutTheOtherButtonUntilAnswersAreTakenAgain()
    {
        using var rig = new GameRig();
        var game = (Game57SceneController)GameVisit.Open(rig.Driver, gameId: 57, level: 1).Game;
        rig.Driver.WaitUntil(() => rig.Driver.CanTap(game.startButton), limit: 30);
        rig.Driver.Tap(game.startButton);
        rig.Driver.WaitUntil(() => game.isInteractable);
        var gvm = game.gm.gvm;
        var isSame = gvm.currentImageIndex == gvm.lastImageIndex;
        var card = game.firstCard;

        rig.Driver.Tap(isSame ? game.differentButton : game.sameButton);
        // Compared by reference with no wait after the tap, so a card dealt even one frame later
        // would fail.
        Assert.NotSame(card, game.firstCard);
        rig.Driver.Wait(0.25f);
        Assert.Contains(Rings(game), ring => ring.Alpha > 0.3f);

        // Now 0.25 + 0.2 = 0.45 s after the tap, just past the 0.4 s pause: answers are taken and
        // the ring has faded.
        rig.Driver.Wait(0.2f);
        Assert.True(game.isInteractable);
        Assert.DoesNotContain(Rings(game), ring => ring.Alpha > 0.05f);
    }

    private static IEnumerable<Node> Rings(Game57SceneController game) =>
        Sight.Nodes(game.Node.World).Where(node => node.Name == "Reveal" && node.IsActiveInTree);
}
