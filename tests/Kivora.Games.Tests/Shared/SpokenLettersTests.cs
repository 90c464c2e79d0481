/*
 * Plays game 5 through the rig to check its spoken letters and its letter balls: how even the
 * clips are in five languages, how long a row with a missing clip takes, and how the balls respond
 * to right and wrong taps. Each test opens its own rig and waits in game time before it looks at
 * the result.
 */
using Kivora.Games.Game5;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class SpokenLettersTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryLetterHasAClipThatEndsBeforeTheNextCanBegin(string language)
    {
        using var rig = new GameRig(language: language);
        GameVisit.Open(rig.Driver, gameId: 5, level: 1);

        // Starts at 1 because position 0 has no clip, as the next test shows; a text of 30 letters
        // gives positions 1 to 29.
        var positions = Enumerable.Range(1, GameAssets.Text("letters").Length - 1);
        var lengths = positions.Select(position => GameAssets.Sound($"{language}_{position}")!.Length).ToList();

        // Bounds the gap between the longest and the shortest clip, not the length of either.
        Assert.InRange(lengths.Max() - lengths.Min(), 0, 0.6f);
    }

    [Fact]
    public void AMissingClipTakesNoTimeAndTheRowGoesOn()
    {
        using var rig = new GameRig();
        var game = GameVisit.Open(rig.Driver, gameId: 5, level: 1).Game;
        // The missing clip has to be announced before Speak asks for it.
        rig.Driver.Problems.Expect("en_0");
        var spoken = new List<float>();

        var seconds = SpokenLetters.Speak(game, new LetterRow("-A", [1, 0]), spoken.Add);
        // The lengths are reported while the row plays, so the list is read only after the whole
        // row's time has passed.
        rig.Driver.Wait(seconds);

        Assert.Equal(2.4f, seconds, tolerance: 0.001f);
        Assert.Equal([GameAssets.Sound("en_1")!.Length, 0], spoken);
    }

    [Fact]
    public void BallsTappedInQuickSuccessionAllScoreAndFillTheLine()
    {
        using var rig = new GameRig();
        var game = (Game5SceneController)GameVisit.Open(rig.Driver, gameId: 5, level: 7).Game;
        for (var question = 1; question <= 5; question++)
        {
            rig.Driver.WaitUntil(() => game.isInteractable);
            var letters = game.gm.gvm.Question.Letters;

            // The balls are searched again for each letter and spent ones are skipped, so a letter
            // that occurs twice needs two balls.
            foreach (var letter in letters)
                rig.Driver.Tap(Balls().First(ball => ball.Node.Interactable && ball.contentLetter == letter));
            rig.Driver.Wait(1.8f);

            Assert.Equal(letters, game.AnswerLine.txtAnswer.Value.Replace(" ", ""));
            Assert.Equal(25 * question, game.gm.gvm.Gold);
        }

        IEnumerable<G5ButonBall> Balls() => game.ballPool.FindAll<G5ButonBall>();
    }

    [Fact]
    public void AWrongBallsCrossLeavesItsLetterInSight()
    {
        using var rig = new GameRig();
        var game = (Game5SceneController)GameVisit.Open(rig.Driver, gameId: 5, level: 7).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var due = game.gm.gvm.Question.Letters[0];
        var wrong = game
            .ballPool.FindAll<G5ButonBall>()
            .First(ball => ball.Node.Interactable && ball.contentLetter != due);

        rig.Driver.Tap(wrong);
        rig.Driver.Wait(0.4f);

        var cross = wrong.Node.Children.Single(child => child.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross"));
        // The text's rectangle is in its node's own coordinates and must be brought to the
        // screen's before it can be compared with the cross.
        var letter = wrong.txtContent.TextRect.Transformed(wrong.txtContent.Node.LocalToScreen);
        Assert.False(cross.WorldRect.Overlaps(letter), $"the cross at {cross.WorldRect} covers the letter at {letter}");
    }
}
