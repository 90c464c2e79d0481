/*
 * Checks the question-and-answer spelling game whose lamps light up as letters are typed. The
 * button count and the drawing of questions are tested on Game40GameManager alone; the rest runs
 * in a scene got from Open, where Free yields the letter buttons still to be tapped. An answer is
 * judged by the tap that fills its last box, after which the scene locks input until the next
 * question, and the timing test measures that lock.
 */
using Kivora.Games.Game40;
using Kivora.Games.Shared.Spelling;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game40Tests
{
    /// <summary>
    /// The figures fit one and a half times the letters, rounded down and then raised to an even
    /// number: 5 gives 7 and then 8, while 7 gives 10 and stays there.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    [InlineData(5, 8)]
    [InlineData(6, 10)]
    [InlineData(7, 10)]
    [InlineData(9, 14)]
    [InlineData(10, 16)]
    public void AnAnswerGetsHalfAsManyButtonsAgainAsItHasLettersMadeEven(int letters, int buttons) =>
        Assert.Equal(buttons, Game40GameManager.ButtonCount(letters));

    [Fact]
    public void DrawingFarPastTheLevelsListGoesOnAndRepeatsNoQuestionBeforeAllHaveCome()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game40GameManager>(gameId: 40, level: 8);
        var drawn = new List<string>();

        for (var i = 0; i < 300; i++)
        {
            rules.CreateQuestionNext();
            drawn.Add(rules.gvm.questionText);
            Assert.Equal(rules.gvm.letterCount, rules.Word.Count);
        }

        // As many draws from the start as there are different questions must all differ. With 62
        // questions, a repeat within the first 62 draws fails.
        var listed = drawn.Distinct().Count();
        Assert.True(listed >= 62, $"{listed} questions");
        Assert.Equal(listed, drawn.Take(listed).Distinct().Count());
    }

    [Fact]
    public void OnlyTheWholeAnswerIsJudgedAndBackPutsTheLastLampOut()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var word = game.gm.Word;

        rig.Driver.Tap(Free(game).First(letter => letter.contentString != word[0]));
        // Sprite names are matched exactly as spelled here, so renaming the picture assets breaks
        // these checks.
        Assert.Equal("yelllow-lamb", game.lampElements[0].picture.Sprite!.Name);
        Assert.Equal(0, game.gm.gvm.WrongCount);
        rig.Driver.Tap(game.leftButtonObject);
        Assert.Equal("lamb", game.lampElements[0].picture.Sprite!.Name);

        // The word may hold a letter twice, so a free button is looked up again for each one.
        foreach (var letter in word)
            rig.Driver.Tap(Free(game).First(button => button.contentString == letter));
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Assert.All(game.lampElements, lamp => Assert.Equal("green-lamp", lamp.picture.Sprite!.Name));
    }

    [Fact]
    public void GivingUpMovesOnSoonerThanAJudgedAnswer()
    {
        using var rig = new GameRig();
        var game = Open(rig);
        var gaveUpAt = rig.Driver.Seconds;
        rig.Driver.Tap(game.cancelButtonObject);
        Assert.All(game.lampElements, lamp => Assert.Equal("red-lamb", lamp.picture.Sprite!.Name));
        rig.Driver.WaitUntil(() => game.isInteractable);
        // This span starts before the tap, so it includes the tap itself.
        var afterGivingUp = rig.Driver.Seconds - gaveUpAt;

        var word = game.gm.Word;
        var answeredAt = rig.Driver.Seconds;
        foreach (var letter in word)
            rig.Driver.Tap(Free(game).First(button => button.contentString == letter));
        // Typing time is measured apart and taken off below, so that afterAnswer starts at the
        // last tap and does not grow with the length of the word.
        var tapping = rig.Driver.Seconds - answeredAt;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var afterAnswer = rig.Driver.Seconds - answeredAt - tapping;

        // A judged answer stays about half a second longer than a give-up; the range leaves room
        // for the length of taps and frames.
        Assert.InRange(afterAnswer - afterGivingUp, 0.4, 0.6);
        Assert.Equal((1, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    // The boxes show the right answer in red, as the lamps turn red, and no ring is added to them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongAnswerOrAGiveUpShowsTheRightOneInRedBoxesWithoutARing(bool givesUp)
    {
        // The word is read before the round ends, as it is what the boxes are compared with. In
        // the typed case each tap picks a letter that does not belong at the current index, so no
        // box is right by chance.
        using var rig = new GameRig();
        var game = Open(rig);
        var word = game.gm.Word;
        if (givesUp)
            rig.Driver.Tap(game.cancelButtonObject);
        else
            while (game.charIndex < word.Count)
                rig.Driver.Tap(Free(game).First(letter => letter.contentString != word[game.charIndex]));

        rig.Driver.Wait(0.4f);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.All(
            game.upperLetterElements.Zip(word),
            pair =>
                Assert.Equal(
                    (pair.Second, Palette.Stop.Ink),
                    (pair.First.ReturnContent(), pair.First.contentText.Color)
                )
        );
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }

    private static Game40SceneController Open(GameRig rig)
    {
        var game = (Game40SceneController)GameVisit.Open(rig.Driver, gameId: 40, level: 1).Game;
        // Input opens only some time after the visit begins, and the tests tap as soon as this
        // returns.
        rig.Driver.WaitUntil(() => game.isInteractable);
        return game;
    }

    private static IEnumerable<LetterButton> Free(Game40SceneController game) =>
        game.lowerLetterElements.Where(letter => !letter.IsUsed);
}
