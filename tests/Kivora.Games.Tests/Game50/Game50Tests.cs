/*
 * Checks game 50, a grid of coloured cards on which one card names a colour other than its own.
 * The rule tests deal with CreateQuestion and answer with CheckAnswer, taking the odd card from
 * wrongColorIndex, which holds for the current question only. The scene tests tap cards and follow
 * the thrown ball and the turning cards by time, so their waits are tied to the moments when the
 * ball hits and the grid closes.
 */
using Kivora.Games.Game50;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game50Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    public void EveryCardNamesItsOwnColourButTheOddOneWhichNamesAColourOnNoCard(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game50GameManager>(gameId: 50, level);
        var gvm = rules.gvm;
        var names = gvm.ColorNames.ToList();

        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            // Turns each card's colour code into its index in ColorCodes; the same index finds its
            // text colour and its name, so the three lists must stay in step.
            var fills = gvm.colorCodes.Select(code => Array.IndexOf(Game50GameViewModel.ColorCodes, code)).ToList();
            Assert.Equal(gvm.CardCount, fills.Distinct().Count());
            Assert.Equal(fills.Select(fill => Game50GameViewModel.TextColorCodes[fill]), gvm.textColorCodes);
            // Comparing two truths checks both sides at once: the odd card must not name its own
            // fill, and any other card must.
            foreach (var (card, fill) in fills.Index())
                Assert.Equal(card == gvm.wrongColorIndex, gvm.colorNames[card] != names[fill]);

            // If the named colour were also the fill of some card, the board would show that
            // colour twice, once as a word and once as a card.
            var named = names.IndexOf(gvm.colorNames[gvm.wrongColorIndex]);
            Assert.DoesNotContain(named, fills);
            // The true colour is the one the odd card names, not the one it is filled with.
            Assert.Equal(
                (Game50GameViewModel.ColorCodes[named], Game50GameViewModel.TextColorCodes[named]),
                (gvm.trueColorCode, gvm.trueTextColorCode)
            );
        }
    }

    // The level, the right answers given, and the grid of the next question.
    [Theory]
    [InlineData(1, 3, 1, 2)]
    [InlineData(1, 4, 1, 3)]
    [InlineData(1, 12, 1, 3)]
    [InlineData(2, 4, 1, 3)]
    [InlineData(2, 5, 2, 2)]
    [InlineData(4, 5, 3, 2)]
    [InlineData(10, 8, 3, 3)]
    public void TheGridGrowsOnceToTheNextLevelsAtHalfTheOptimum(int level, int rights, int rows, int columns)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game50GameManager>(gameId: 50, level);

        for (var answer = 0; answer < rights; answer++)
        {
            rules.CreateQuestion();
            // The card after the odd one, wrapping to 0 from the last, is always a wrong choice.
            // The question stays open after it, so the right answer that follows still counts.
            Assert.False(rules.CheckAnswer((rules.gvm.wrongColorIndex + 1) % rules.gvm.CardCount));
            Assert.True(rules.CheckAnswer(rules.gvm.wrongColorIndex));
        }

        // Read straight after the last answer, with no further CreateQuestion. At level 1 three
        // right answers leave 1 x 2 and four give 1 x 3, which twelve do not enlarge again.
        Assert.Equal((rows, columns), (rules.gvm.rowCount, rules.gvm.columnCount));
        Assert.Equal((rights, rights), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void TwentyRightAnswersAtTheFirstLevelScore250()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game50GameManager>(gameId: 50, level: 1);

        for (var answer = 0; answer < 20; answer++)
        {
            rules.CreateQuestion();
            rules.CheckAnswer(rules.gvm.wrongColorIndex);
        }

        // Compared to three decimals; the total comes to 12.5 an answer on average.
        Assert.Equal(250, rules.gvm.Score, 3);
    }

    [Fact]
    public void TheFacesReadAndTheQueueKeepsTwoBallsWhileTapsDuringAThrowCountForNothing()
    {
        using var rig = new GameRig();
        var game = (Game50SceneController)GameVisit.Open(rig.Driver, gameId: 50, level: 6).Game;
        var area = game.GameArea;

        for (var answer = 1; answer <= 4; answer++)
        {
            rig.Driver.WaitUntil(() => game.isInteractable);
            // Built mirrored, the face is seen the right way round once the card has turned half round.
            Assert.All(area.cards, card => Assert.True(card.ContentText.Node.LocalToScreen.M11 > 0));
            // Checked before every throw, so from the second answer on the ball just thrown must
            // already have been replaced.
            Assert.Equal(2, area.Balls.ChildCount);

            // Kept before the tap, as wrongColorIndex will point to another card once the next
            // question is dealt.
            var odd = area.cards[game.gm.gvm.wrongColorIndex];
            rig.Driver.Tap(odd);
            // Short of the 0.3 s at which the ball hits, so the second tap falls within the throw;
            // it goes to a wrong card and would show in WrongCount.
            rig.Driver.Wait(0.2f);
            rig.Driver.Tap(area.cards.First(card => card != odd));

            Assert.Equal((answer, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        }
    }

    // The ball hits at 0.3 s: the odd card takes the colour it names, the rest turn down; the grid closes from 1.3 s.
    [Fact]
    public void AWrongTapRepaintsTheOddCardWithoutARingAndClosesTheGridAsARightTapWould()
    {
        using var rig = new GameRig();
        var game = (Game50SceneController)GameVisit.Open(rig.Driver, gameId: 50, level: 3).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var gvm = game.gm.gvm;
        var odd = game.GameArea.cards[gvm.wrongColorIndex];
        // Taken before the tap so that it belongs to this question.
        var named = gvm.trueColorCode.ToColor();

        rig.Driver.Tap(game.GameArea.cards.First(card => card != odd));
        rig.Driver.Wait(0.4f);
        Assert.Equal(named, odd.ContentImg.Color);
        Assert.Equal([odd], game.GameArea.cards.Where(card => card.isOpen));
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");

        // At about 1.2 s the odd card is still open, just before the grid starts to close; the
        // next wait goes on to 1.4 s.
        rig.Driver.Wait(0.8f);
        Assert.True(odd.isOpen);
        rig.Driver.Wait(0.2f);
        Assert.False(odd.isOpen);
    }
}
