/*
 * Checks a yes-or-no word game, first through its rules and then through its scene. The rules test
 * reads the word lists that a level 15 game sets up. The scene tests open a visit, wait for
 * HasBegun and tap StartButton before answering, since words come only after that tap. Yes is
 * right for a word just when wrightLetters contains it, which lets a test work out the right
 * button from CurrentWord.
 */
using Kivora.Games.Game7;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game7Tests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void TheTopLevelAsksEveryCardAndAsManyNewWordsEndingOnTheFirstCard(string language)
    {
        using var rig = new GameRig(language: language);

        var words = rig.Rules<Game7GameManager>(gameId: 7, level: 15).gvm;

        Assert.Equal((48, 48), (words.questionLetters.Count, words.questionLetters.Distinct().Count()));
        // Intersect counts distinct shared words, so 24 of the 48 questions come from
        // wrightLetters and the other 24 are words it lacks.
        Assert.Equal(24, words.questionLetters.Intersect(words.wrightLetters).Count());
        Assert.Equal(words.wrightLetters[0], words.questionLetters[^1]);
    }

    [Fact]
    public void AnAnswerCountsOnlyOnceItsWordIsOnShow()
    {
        using var rig = new GameRig();
        var game = (Game7SceneController)GameVisit.Open(rig.Driver, gameId: 7, level: 1).Game;
        rig.Driver.WaitUntil(() => game.HasBegun);
        rig.Driver.Tap(game.StartButton);
        // The sum shows whether a tap was judged at all, whichever button was right for the word.
        int Answers() => game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount;

        rig.Driver.Wait(0.3f);
        rig.Driver.Tap(game.RightAnswer);
        Assert.Equal(("", 0), (game.Status.StatusText.Value, Answers()));

        rig.Driver.Wait(1);
        rig.Driver.Tap(game.RightAnswer);
        // This tap follows the last one with no wait, so it falls on a word already answered and
        // must not add a second count.
        rig.Driver.Tap(game.WrongAnswer);
        Assert.Equal(1, Answers());
    }

    // A wrong "no" brings the next word 1 s later, a wrong "yes" 1.5 s later; the other button's ring is gone by then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongAnswersRingIsGoneByTheTimeTheNextWordComes(bool saysYes)
    {
        using var rig = new GameRig();
        var game = (Game7SceneController)GameVisit.Open(rig.Driver, gameId: 7, level: 1).Game;
        rig.Driver.WaitUntil(() => game.HasBegun);
        rig.Driver.Tap(game.StartButton);
        rig.Driver.WaitUntil(() => game.isInteractable);
        var gvm = game.gm.gvm;
        // Answer rightly until a word comes whose right answer is the other one.
        while (gvm.wrightLetters.Contains(gvm.CurrentWord) == saysYes)
        {
            // While the loop runs, the button that saysYes names is the right one, so these taps
            // add no wrong answer.
            rig.Driver.Tap(saysYes ? game.RightAnswer : game.WrongAnswer);
            rig.Driver.WaitUntil(() => game.isInteractable);
        }

        rig.Driver.Tap(saysYes ? game.RightAnswer : game.WrongAnswer);
        Assert.Equal(1, gvm.WrongCount);
        rig.Driver.Wait(0.5f);
        Assert.Contains(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
        // Together with the half second before, this makes 1.5 s after a wrong yes and 1 s after a
        // wrong no.
        rig.Driver.Wait(saysYes ? 1 : 0.5f);
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }
}
